namespace Thornwake.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Platform
{
    static PlatformSystem State => World.Current.Platform;
    static Host Host => World.Current.Host;

    /// <summary>Set to a phone, the mouse becomes a finger and the pointer is never captured.</summary>
    public static PlatformKind Kind
    {
        get => State.Kind;
        set => State.Kind = value;
    }

    public static bool IsPhone => Kind == PlatformKind.Phone;
    public static string AppId => Host.AppId;
    public static DateTime UtcNow => Host.UtcNow();
    public static bool HasFocus => Host.Devices.HasFocus;
    public static bool IsOnline => Host.Network.IsReachable;

    /// <summary>Frames a second. Zero or less leaves the choice to the host.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    public static string Clipboard
    {
        get => Host.Window.Clipboard;
        set => Host.Window.Clipboard = value;
    }

    /// <summary>Shows a web address in the browser. Links can come from a server, so any other kind is refused.</summary>
    public static bool OpenLink(string link)
    {
        if (Web.TryParseAddress(link, out var address))
            return Host.Window.OpenLink(address);
        Log.Warning($"Not opening \"{link}\": only http and https addresses are opened.");
        return false;
    }

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => State.QuitRequested = true;
}
