namespace Thornwake.Content;

/// <summary>
/// A bare room for the developers' own props and cameras, reached by no menu: a crate that drives on the keys,
/// marks where a click lands, a fixed gun that never stops, the frame counter, and the orbit and roaming cameras.
/// </summary>
sealed class WorkbenchScene : IContentPack
{
    public const string Name = "Workbench";

    public void Register(AssetCatalog catalog) => catalog.AddScene(Name, Build);

    static void Build()
    {
        Lighting.Fog = false;
        new SceneObject("Sun")
            .Add<Light>(light => (light.Kind, light.Intensity) = (LightKind.Sun, 1f))
            .Owner.LocalEuler = new(50, 30, 0);
        var floor = new SceneObject("Floor");
        floor.Add<MeshRenderer>(look =>
            look.Mesh = new MeshBuilder()
                .Paint(Colour.Hex(0x3A4654))
                .Box(new(0, -0.25f, 0), new(40, 0.5f, 40))
                .Build("WorkbenchFloor")
        );
        floor.Add<BoxCollider>(box => (box.Centre, box.Size) = (new(0, -0.25f, 0), new(40, 0.5f, 40)));
        floor.Add<EventSystemChecker>();

        var tank = Crate("Tank", new(0, 0.5f, 0));
        tank.Add<TankMover>();
        tank.Add<reset_position>();
        tank.AddChild(SmoothCameraOrbit.CamTarget);
        Crate("Tumbler", new(4, 0.5f, 3)).Add<FPSRandomRotateAngle>();
        Crate("Red", new(-4, 0.5f, 3)).Add<example>();

        // The fixed gun fires a shot every frame, backwards along its own way.
        var gun = Crate("FixedGun", new(8, 0.5f, -4));
        gun.Rotation = Quaternion.FromEuler(0, 180, 0);
        gun.Add<GoForwardDirection>(fixedGun =>
            (fixedGun.bulletPrefab, fixedGun.spawnPoint) = (
                RaceTemplates.Bullet,
                gun.AddChild("Muzzle", new(0, 0, -0.8f))
            )
        );

        var camera = new SceneObject("WorkbenchCamera") { Tag = Camera.MainTag, Position = new(0, 4, -8) };
        CameraTemplates.Graded(camera);
        camera.Add<SmoothCameraOrbit>();
        camera.Add<FreeRoamCamera>(roam => roam.Enabled = false);
        camera.Add<TestRaycast>();

        var canvas = ScreenKit.NewCanvas("WorkbenchInterface");
        var fps = canvas.AddLabel("FpsText", "", TextStyle.Strong).Sized(160, 30).Pin(Anchor.TopLeft, 90, 24);
        canvas.Add<HUDFPS>(counter => counter.text = fps.Require<Label>());
    }

    static SceneObject Crate(string name, Vector3 at)
    {
        var crate = new SceneObject(name) { Position = at };
        crate.Add<MeshRenderer>(look =>
            look.Mesh = new MeshBuilder().Paint(Palette.Amber).Box(Vector3.Zero, Vector3.One).Build("WorkbenchCrate")
        );
        crate.Add<BoxCollider>(box => box.Size = Vector3.One);
        return crate;
    }
}
