/*
 * Arranges exhibits in a grid before a fixed orthographic camera, with 100 pixels to the metre, so
 * that layout can be reckoned in pixels. BuildStudio sets up the camera and light that successive
 * sheets share. Each sheet owns a stage for its objects and a canvas for its captions, which Stand
 * and Caption fill and Remove destroys together.
 */
namespace Thornwake.Journeys;

/// <summary>One picture of the gallery: a grid of exhibits before a camera without perspective, measured in pixels.</summary>
sealed class GallerySheet
{
    public static readonly Resolution Size = new(1920, 1080);

    const float MetresPerPixel = 0.01f;
    const float CaptionHeight = 30;

    readonly SceneObject stage = new("Sheet");
    readonly SceneObject captions = ScreenKit.NewCanvas("Captions");
    readonly int rows;

    public GallerySheet(int columns, int rows)
    {
        this.rows = rows;
        Cell = new((float)Size.Width / columns, (float)Size.Height / rows);
        // Makes one canvas unit one pixel of the picture, so captions can use the same corners as
        // the stage.
        captions.Require<Canvas>().DesignSize = new(Size.Width, Size.Height);
    }

    /// <summary>The room for one exhibit, in the scene's metres.</summary>
    public Vector2 Room => (Cell - Vector2.UnitY * (CaptionHeight + 12)) * MetresPerPixel;

    Vector2 Cell { get; }

    public static void BuildStudio()
    {
        Quality.Current = Quality.Fantastic with { NearShadows = default, FarShadows = default };
        // Half the picture in metres, (9.6, 5.4). A camera there with a half-height of 5.4 sees
        // exactly the area from the origin to (19.2, 10.8), which is where the cells lie.
        var middle = new Vector2(Size.Width, Size.Height) / 2 * MetresPerPixel;
        var camera = new SceneObject("Camera") { Position = new(middle, -12) }.Add<Camera>();
        (camera.Orthographic, camera.OrthographicSize, camera.ShowsFog) = (true, middle.Y, false);
        (camera.Backdrop, camera.BackgroundColour) = (Backdrop.Colour, Colour.Hex(0x8391A3));
        new SceneObject("Sun") { Euler = new(35, 35, 0) }.Add<Light>();
    }

    /// <summary>An empty object in the middle of a cell's floor, to put an exhibit on.</summary>
    public SceneObject Stand(int column, int row, float scale, Quaternion turn)
    {
        // The caption's strip reaches CaptionHeight + 4 = 34 pixels above the cell's corner, so
        // exhibits stand on its upper edge.
        var floor = Corner(column, row) + new Vector2(Cell.X / 2, CaptionHeight + 4);
        var stand = stage.AddChild("Stand", new(floor * MetresPerPixel, 0));
        (stand.LocalScale, stand.LocalRotation) = (new(scale), turn);
        return stand;
    }

    /// <summary>Writes on the dark strip that is the floor of some cells.</summary>
    public void Caption(string text, int column, int row, int span)
    {
        var (corner, width) = (Corner(column, row), Cell.X * span - 6);
        // Lies at a depth of 600 pixels, or 6 metres, behind the exhibits at zero, so feet and
        // props are drawn in front of it. The width leaves a gap of 3 pixels at either end.
        var strip = new MeshBuilder()
            .Paint(Palette.Charcoal)
            .Box(
                new Vector3(corner + new Vector2(width / 2 + 3, CaptionHeight / 2 + 2), 600) * MetresPerPixel,
                new Vector3(width, CaptionHeight + 4, 1) * MetresPerPixel
            );
        stage
            .AddChild("Floor")
            .Add<MeshRenderer>(floor => (floor.Mesh, floor.Material.Lit) = (strip.Build("Floor"), false));
        captions
            .AddLabel("Caption", text, TextStyle.Body, Anchor.Left)
            .Sized(width - 16, CaptionHeight)
            .Pin(Vector2.Zero, corner.X + 12, corner.Y + 2);
    }

    public void Remove()
    {
        stage.DestroyNow();
        captions.DestroyNow();
    }

    /// <summary>
    /// Row 0 is the top one although y grows upwards: with two rows of 540 pixels, row 0 starts at
    /// y = 540 and row 1 at 0.
    /// </summary>
    Vector2 Corner(int column, int row) => new Vector2(column, rows - 1 - row) * Cell;
}
