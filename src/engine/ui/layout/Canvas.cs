namespace Thornwake.Engine;

/// <summary>
/// The root of a tree of widgets, drawn over the scene. It covers the screen and scales itself so that a world
/// position below it is a position in pixels. Canvases do not nest.
/// </summary>
public sealed class Canvas : Element
{
    /// <summary>The least area in canvas units. A screen of another shape gets more width or more height.</summary>
    public Vector2 DesignSize { get; set; } = new(1280, 720);

    /// <summary>Higher is in front.</summary>
    public int Order { get; set; }

    public float PixelsPerUnit => Math.Min(Ui.ScreenSize.X / DesignSize.X, Ui.ScreenSize.Y / DesignSize.Y);

    protected override void OnEnable()
    {
        World.Ui.Canvases.Add(this);
        FitScreen();
    }

    protected override void OnDisable() => World.Ui.Canvases.Remove(this);

    internal void FitScreen()
    {
        Widget.Size = Ui.ScreenSize / PixelsPerUnit;
        Owner.LocalPosition = new Vector3(Ui.ScreenSize / 2, 0);
        Owner.LocalScale = new Vector3(PixelsPerUnit);
    }
}
