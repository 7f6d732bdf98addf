/*
 * Builds the whole test scene in code: key bindings, light, course, scenery, crates, beacon,
 * runner, camera and panel. Build places the objects and joins them up, while Slab and AddCrate
 * make the repeated pieces with mesh and collider together. The panel comes last because its
 * handlers need the crates' parent and the runner. EngineYardJourney checks heights and positions
 * against this layout, so moving a piece can break its steps.
 */
namespace Thornwake.Journeys;

/// <summary>A walled yard that asks something of every area of the engine. Its course runs along +Z.</summary>
static class YardScene
{
    public const float KerbHeight = 0.2f;
    public const float DeckHeight = 2.2f;

    public static void Build()
    {
        YardRunner.BindKeys();
        new SceneObject("Sun") { Euler = new(48f, -25f, 0f) }.Add<Light>();
        AddCourse();
        AddSurroundings();
        var crates = new SceneObject("Crates");
        // Starting i at row gives rows of 3, 2 and 1. Subtracting half the row centres each crate
        // over a joint: the second row begins at Z 21.35, between 20.7 and 22. The 1.21 spacing
        // leaves a 0.01 gap between crates 1.2 high.
        for (var row = 0; row < 3; row++)
        for (var i = row; i < 3; i++)
            AddCrate(crates, new(-7f, DeckHeight + row * 1.21f, 20.7f + (i - row / 2f) * 1.3f));
        AddBeacon(new(-14f, DeckHeight, 21.5f));

        var runner = new SceneObject("Runner") { Position = Vector3.Up * 0.1f };
        HeroFigures.AddTo(runner);
        runner.Add<CapsuleController>(capsule =>
            (capsule.Centre, capsule.Radius, capsule.Height) = (Vector3.Up, 0.35f, 1.85f)
        );
        runner.Add<SoundSource>(steps =>
            (steps.Clip, steps.PlayOnEnable) = (SoundClips.Effect("Characters/Quorrel/QuorrelFootstep1"), false)
        );
        // YardRunner requires a capsule controller and an animator on its object when it is
        // created, so it follows the figure and the capsule.
        runner.Add<YardRunner>();

        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Add<SoundListener>();
        // The camera reads Subject in every late frame, so it has to be set here.
        camera.Add<YardCamera>().Subject = runner;
        AddPanel(crates, runner);
    }

    static void AddCourse()
    {
        Slab("Ground", new(0f, -0.5f, 0f), new(900f, 1f, 900f), Palette.Grass).Require<MeshRenderer>().CastsShadow =
            false;
        // Its top lies at 0.01, just above the ground's top at 0, so the two surfaces don't
        // coincide.
        Slab("Road", new(0f, -0.49f, -1f), new(900f, 1f, 10.4f), Palette.Asphalt).Require<MeshRenderer>().CastsShadow =
            false;
        // A slab is placed by its centre, so half the height puts its base at 0 and its top at
        // KerbHeight. It begins at Z 4, where the runner meets the kerb.
        Slab("Pavement", new(-6f, KerbHeight / 2f, 16f), new(34f, KerbHeight, 24f), Palette.Cream.Shaded(0.85f));
        Slab("Deck", new(-8f, DeckHeight / 2f, 20f), new(22f, DeckHeight, 6f), Palette.Sand);
        // Reaches 5.2, above the roughly 4.2 that a leap from the deck attains, so the runner
        // cannot clear it.
        Slab("Wall", new(-8f, 2.6f, 23.4f), new(22f, 5.2f, 0.8f), Palette.Brick);
        Slab("Coping", new(-8f, 5.3f, 23.4f), new(22.4f, 0.25f, 1.1f), Palette.Cream);

        // The side profile rises from the pavement at Z 9 to the deck's front edge at Z 17, so the
        // runner passes onto the deck without a step. Renderer and collider share the mesh.
        var wedge = new MeshBuilder()
            .Paint(Palette.Slate)
            .ExtrudeSide([new(9f, KerbHeight), new(17f, KerbHeight), new(17f, DeckHeight)], 4f)
            .Build("Ramp");
        var ramp = new SceneObject("Ramp");
        ramp.Add<MeshRenderer>().Mesh = wedge;
        ramp.Add<MeshCollider>().Mesh = wedge;
    }

    static void AddSurroundings()
    {
        // A generator of its own with a fixed seed keeps the scenery the same whatever seed the
        // launch has.
        var rng = new Rng(5);
        var scenery = new MeshBuilder()
            .Paint(Palette.Cream)
            .Repeat(40, Vector3.Right * 6f, m => m.Box(new(-120f, 0.01f, -1.5f), new(2.5f, 0.03f, 0.2f)));
        for (var i = 0; i < 70; i++)
        {
            var foot = new Vector3(rng.Range(-130f, 30f), 0f, rng.Range(i % 3 == 0 ? 8f : 31f, 120f));
            // Leaves the yard itself clear of trees. Every third tree may stand as near as Z 8,
            // but one nearer than 31 is kept only at X -25 or less.
            if (foot is { X: > -25f, Z: < 31f })
                continue;
            var size = rng.Range(2f, 3.2f);
            scenery.Paint(Palette.Wood).Cylinder(foot, foot + Vector3.Up * size * 1.5f, 0.25f);
            scenery
                .Paint(Palette.Leaf.Shaded(rng.Range(0.85f, 1.25f)))
                .Lump(foot + Vector3.Up * size * 2f, new(size), i);
        }
        // Fourteen mounds, 13 degrees apart from -130 to 39, form an arc of hills 380 away.
        for (var i = 0; i < 14; i++)
            scenery
                .Paint(Palette.Grass.Shaded(0.8f))
                .Lump(
                    Quaternion.Around(Vector3.Up, i * 13f - 130f) * Vector3.Forward * 380f,
                    new(90f, rng.Range(30f, 70f), 90f),
                    i
                );
        new SceneObject("Scenery").Add<MeshRenderer>().Mesh = scenery.Build("Scenery");
    }

    static SceneObject Slab(string name, Vector3 centre, Vector3 size, Colour colour)
    {
        var slab = new SceneObject(name) { Position = centre };
        slab.Add<MeshRenderer>().Mesh = new MeshBuilder()
            .Gradient(colour.Shaded(0.75f), colour, -size.Y / 2f, size.Y / 2f)
            .Box(default, size, bevel: 0.04f)
            .Build(name);
        slab.Add<BoxCollider>().Size = size;
        return slab;
    }

    /// <summary>
    /// Scales the model to a height of 1.2 whatever its mesh measures: one 0.6 high would be
    /// doubled. The collider takes the unscaled bounds, since the object's scale applies to it too.
    /// </summary>
    static SceneObject AddCrate(SceneObject crates, Vector3 foot)
    {
        var crate = crates.AddChild("Crate", foot);
        var mesh = crate.Add<MeshRenderer>().Mesh = YardModels.Crate.Near;
        crate.LocalScale = new(1.2f / mesh.Bounds.Size.Y);
        crate.Add<BoxCollider>().Enclose(mesh.Bounds);
        crate.Add<RigidBody>().Mass = 8f;
        return crate;
    }

    static void AddBeacon(Vector3 foot)
    {
        var beacon = new SceneObject("Beacon") { Position = foot };
        beacon.Add<MeshRenderer>().Mesh = new MeshBuilder()
            .Paint(Palette.Amber)
            .Torus(Vector3.Up * 0.03f, Vector3.Up, 1.2f, 0.08f, sides: 24)
            .Build("Beacon");
        // A trigger doesn't block the runner. It is thin along X, the way he comes, and spans Z 19
        // to 24 so that he meets it across most of the deck.
        beacon.Add<BoxCollider>(zone => (zone.IsTrigger, zone.Centre, zone.Size) = (true, Vector3.Up, new(1f, 2f, 5f)));
        beacon.Add<SoundSource>(source =>
            (source.Clip, source.PlayOnEnable, source.Positional) = (SoundClips.Effect("Interface/Unlocked"), false, 1f)
        );
        // None of the three bursts plays on enable, so the beacon stays quiet until YardBeacon
        // starts them all.
        foreach (
            var style in new[]
            {
                Particles.Sparks(Palette.Amber, 90, 12f) with
                {
                    Spread = (0f, 50f),
                },
                Particles.Puffs(Palette.White, 18, 0.8f) with
                {
                    Spread = 90f,
                    Radius = 0.8f,
                },
                Particles.ShockRing(Palette.Teal, 7f),
            }
        )
            beacon.AddParticles("Burst", style with { PlaysOnEnable = false }).LocalPosition = Vector3.Up * 0.1f;
        beacon.Add<YardBeacon>();
    }

    static void AddPanel(SceneObject crates, SceneObject runner)
    {
        var style = Particles.Sparks(Palette.Teal, 0, 2f) with
        {
            Looping = true,
            PerSecond = 25f,
            Gravity = -2f,
            Radius = 0.4f,
        };
        var sparks = runner.AddParticles("Sparks", style).Require<ParticleEmitter>();
        sparks.Owner.LocalPosition = Vector3.Up * 0.3f;

        var canvas = YardPanel.Build();
        // The runner's position is read at each click, so a crate drops from about 5 above and 2.5
        // ahead of where he is then. Offset and rotation come from the shared generator, not the
        // scenery's.
        canvas.FindBelow("YardButton")!.Require<Button>().Clicked += () =>
            AddCrate(crates, runner.Position + Rng.Shared.InSphere + new Vector3(0f, 5f, 2.5f)).Rotation =
                Rng.Shared.Rotation;
        canvas.FindBelow("YardSlider")!.Require<Slider>().Changed += volume => SoundListener.Volume = volume;
        canvas.FindBelow("YardToggle")!.Require<Toggle>().Changed += on => sparks.Emitting = on;
    }
}
