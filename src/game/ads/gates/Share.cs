namespace Thornwake.Game;

/// <summary>Shares the game from a phone. The message goes to the clipboard, from where any app can send it on.</summary>
public sealed class Share : Component
{
    public string title = "Thornwake";
    public string content = "Real awesome game";

    /// <summary>Sharing, and the more-games pages, belong to the phone game.</summary>
    public static bool OnAndroid => Data.platform == "Android";

    public static string Message => "Try this game as a challenge " + links.rate_us_link;

    public void share_game()
    {
        if (OnAndroid)
            CallShare();
    }

    public void CallShare() => CallShare(title, content, Message);

    public void CallShare(string handline, string subject, string text)
    {
        if (!OnAndroid)
            return;
        Log.Info("share call start");
        Platform.Clipboard = $"{handline}\n{subject}\n{text}";
        Log.Info("share call end");
    }
}

/// <summary>Keeps a control of the phone game, such as sharing, off every other screen.</summary>
public sealed class AndroidOnly : Component
{
    protected override void OnEnable()
    {
        if (!Share.OnAndroid)
            Owner.Active = false;
    }
}
