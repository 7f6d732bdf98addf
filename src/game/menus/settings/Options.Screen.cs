namespace Thornwake.Game;

// The globals have no key for the screen mode, and their resolution counts only once the player has picked one.
public static partial class Options
{
    const string FullScreenKey = "full_screen";
    const string ResolutionChosenKey = "resolution_chosen";
    const int LeastSide = 320;

    public static void SetFullScreen(bool on)
    {
        Display.FullScreen = on;
        StoredSettings.SetInt(FullScreenKey, on ? 1 : 0);
    }

    public static void SetResolution(Resolution size)
    {
        (Data.fullScreenWidth, Data.fullScreenHeight) = (size.Width, size.Height);
        Display.SetResolution(size.Width, size.Height, Display.FullScreen);
        StoredSettings.SetInt(ResolutionChosenKey, 1);
    }

    public static void ToggleFullScreen()
    {
        SetFullScreen(!Display.FullScreen);
        if (Display.FullScreen)
            ResizeToSaved();
    }

    /// <summary>Gives the window the mode and the size that the player chose in an earlier run.</summary>
    public static void RestoreScreen()
    {
        if (StoredSettings.GetInt(FullScreenKey) == 1)
            Display.FullScreen = true;
        if (StoredSettings.Has(ResolutionChosenKey))
            ResizeToSaved();
    }

    // The file may have been edited by hand, or come from a larger monitor.
    static void ResizeToSaved() =>
        Display.SetResolution(
            Math.Max(LeastSide, Math.Min(Data.fullScreenWidth, Display.MonitorSize.Width)),
            Math.Max(LeastSide, Math.Min(Data.fullScreenHeight, Display.MonitorSize.Height)),
            Display.FullScreen
        );
}
