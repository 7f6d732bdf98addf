/*
 * Builds the reference scene a second time as engine objects and times both versions in turn at
 * each quality level. The World raises PictureDue, the view draws, and the local Frame presents,
 * just as the bare Draw does. Both sides share their meshes, pixels, camera and fog, so the ratio
 * shows the engine's cost and not a difference in content.
 */
using static Thornwake.Benchmarks.ReferenceScene;

namespace Thornwake.Benchmarks;

/// <summary>The reference scene through the engine, over the same by bare calls; then what each quality level adds.</summary>
sealed unsafe class DrawOverhead : Benchmark
{
    public override string[] Names =>
        ["reference_frame_ms", "draw_overhead", "draw_overhead_simple", "draw_overhead_fantastic"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(Size);
        using var reference = new ReferenceFrame(window);
        using var view = new WorldView(window);
        using var world = new World(new() { Window = window });
        world.PictureDue += () => view.Draw(world);
        var grade = Build(reference).Add<ColourGrade>();

        var (bare, ratios) = (0.0, new List<double>());
        foreach (var level in Quality.Levels)
        {
            (Quality.Current, grade.Enabled) = (level, level == Quality.Fantastic);
            var times = Meter.Interleaved(200, reference.Draw, Frame);
            // Each level times the bare frame anew, and this adds up to the mean of those times.
            bare += times[0] / Quality.Levels.Count;
            ratios.Add(times[1] / times[0]);
        }
        // The order must match Names: the bare time, then one ratio for each level in the order of
        // Quality.Levels.
        return [bare, .. ratios];

        void Frame()
        {
            world.Frame(Playthrough.FrameSeconds);
            window.Present();
        }
    }

    /// <summary>From the very meshes and pixels that the bare frame draws. Gives the camera's object.</summary>
    static SceneObject Build(ReferenceFrame reference)
    {
        // Four bytes a pixel, 256 × 256 × 4 = 262,144 in all, copied out of Raylib's unmanaged
        // memory.
        var pixels = new Span<byte>(reference.Picture.Data, TextureSide * TextureSide * 4).ToArray();
        var material = new Material { Texture = new(TextureSide, TextureSide, pixels) };
        var (box, body) = (Convert(reference.Box), Convert(reference.Body));
        // Only the ground has its centre below zero, at -0.5, so it alone casts no shadow.
        foreach (var piece in Pieces)
            new SceneObject("Piece") { Position = piece.Centre, LocalScale = piece.Size }.Add<MeshRenderer>(shown =>
                (shown.Mesh, shown.Material, shown.CastsShadow) = (
                    piece.IsBody ? body : box,
                    material,
                    piece.Centre.Y > 0f
                )
            );
        Lighting.FogDensity = FogDensity;
        var eye = new SceneObject("Camera") { Position = Eye };
        eye.LookAt(Focus);
        eye.Add<Camera>().FieldOfView = FieldOfView;
        return eye;
    }

    /// <summary>
    /// A Raylib mesh may have no index buffer; its vertices then stand in triangle order, and the
    /// indices simply count 0, 1, 2 and on.
    /// </summary>
    static Mesh Convert(Raylib_cs.Mesh mesh) =>
        new()
        {
            Positions = mesh.VerticesAs<Vector3>().ToArray(),
            Normals = mesh.NormalsAs<Vector3>().ToArray(),
            Uvs = mesh.TexCoordsAs<Vector2>().ToArray(),
            Indices =
            [
                .. Enumerable.Range(0, mesh.TriangleCount * 3).Select(i => mesh.Indices is null ? i : mesh.Indices[i]),
            ],
        };
}
