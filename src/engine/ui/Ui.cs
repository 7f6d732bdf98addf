namespace Thornwake.Engine;

/// <summary>The running world's interface. It answers from the layout that was last shown.</summary>
public static class Ui
{
    static UiSystem System => World.Current.Ui;

    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize => Vector2.Max(Display.Size, Vector2.One);

    /// <summary>The control that keys and pads work. One that is out of reach by the end of the frame gives way to another.</summary>
    public static Control? Selected
    {
        get => System.Navigator.Selected;
        set => System.Navigator.Select(value);
    }

    /// <summary>Whether keys or a pad worked the interface last, rather than a pointer.</summary>
    public static bool ShowsSelection => System.ShowsSelection;

    /// <summary>Whether a screen is up that keys and pads can move about in.</summary>
    public static bool HasSelection => Selected is not null;

    /// <summary>The frontmost widget that stops the pointer at a pixel.</summary>
    public static SceneObject? At(Vector2 pixel) => System.Map.At(pixel);

    /// <summary>Whether the control is shown, interactive and not covered.</summary>
    public static bool CanReach(Control control) =>
        System.Map.IndexOf(control) is >= 0 and var index && System.Map.CanReach(index);

    /// <summary>Holds an active control down as a finger would, until <see cref="Release"/>.</summary>
    public static void Press(SceneObject control) => System.Press(control);

    /// <summary>Lifts that finger: up, click and exit.</summary>
    public static void Release(SceneObject control) => System.Release(control);

    public static void Click(SceneObject control)
    {
        Press(control);
        Release(control);
    }

    /// <summary>The triangles of the last layout, valid until the next call.</summary>
    public static UiDrawList Paint() => System.Paint();

    /// <summary>One line for each text that is cut off, and each control that overlaps another or leaves the screen.</summary>
    public static List<string> Audit() => LayoutAudit.Of(System.Map);
}
