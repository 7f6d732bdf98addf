namespace Thornwake.Benchmarks;

/// <summary>The engine's own share of drawing a crowded scene, and whether the device is given its memory back.</summary>
sealed class ManyRenderers : Benchmark
{
    const int Count = 6000;

    public override string[] Names => ["cull_6000_ms", "device_copies_leaked"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var view = new WorldView(window);
        using var world = new World(new() { Window = window });
        var camera = new SceneObject("Camera") { Position = Vector3.Up * 30f }.Add<Camera>();
        view.Draw(world);
        var heldAtFirst = view.Scene.CopiesHeld;

        var milliseconds = TimeCulling(world, camera, view);
        // The frame lets go of the destroyed objects, and the picture of the last draw lists.
        world.Frame(Playthrough.FrameSeconds);
        view.Draw(world);
        GC.Collect();
        for (var frame = 0; frame < 300; frame++)
            view.Draw(world);
        return [milliseconds, view.Scene.CopiesHeld - heldAtFirst];
    }

    static double TimeCulling(World world, Camera camera, WorldView view)
    {
        var (random, crowd) = (new Rng(1), new SceneObject("Crowd"));
        for (var i = 0; i < Count; i++)
        {
            var shown = crowd.AddChild("Box", random.InSphere.Flat * 400f).Add<MeshRenderer>();
            shown.Mesh = new MeshBuilder().Box(default, Vector3.One).Build("Box");
            shown.Material = new() { Texture = new(2, 2) };
        }
        view.Draw(world);
        var (culler, list) = (new SceneCuller(), new DrawList());
        var times = Meter.Interleaved(2000, () =>
        {
            culler.BeginPicture(world);
            culler.Collect(camera.View, list);
        });
        crowd.DestroyNow();
        return times[0];
    }
}
