namespace Thornwake.Content;

/// <summary>
/// What a driver meets on the racing line besides the rivals: a ramp on a straight near the end, a stretch where
/// the race runs fast, and guns beside the road that fire across it.
/// </summary>
static class RaceStunts
{
    /// <summary>From the ramp's foot: the road that a car taken flat out over it flies above.</summary>
    const float JumpRun = 90f;

    /// <summary>Where, from the ramp's foot, a car at a good pace comes down; the ramp points there.</summary>
    const float Landing = 45f;

    /// <summary>How far before the finish the ramp stands at the latest, so that the car is down again at the line.</summary>
    const float RampBeforeFinish = 130f;

    /// <summary>Where along the track the guns stand, and on which side: 1 right, -1 left.</summary>
    static readonly (float Share, int Side)[] Guns = [(0.17f, 1), (0.6f, -1)];

    public static void Add(SceneObject root, TrackPath path, TrackLand land)
    {
        FastStretch(root, path, path.Length * 0.43f, path.Length * 0.53f);
        Ramp(root, path, RampSite(path, path.Length * 0.56f, path.Length - RampBeforeFinish));
        foreach (var (share, side) in Guns)
            FixedGun(root, path, land, path.Length * share, side);
    }

    /// <summary>The straightest stretch for the jump, where the road does not fall away beneath the flight.</summary>
    static float RampSite(TrackPath path, float from, float to) =>
        Enumerable
            .Range(0, (int)((to - from) / TrackPath.Step) + 1)
            .Select(i => from + i * TrackPath.Step)
            .MinBy(foot =>
                path.Straying(foot, foot + JumpRun) + 2 * MathF.Max(0, path.At(foot).Y - path.At(foot + JumpRun).Y)
            );

    /// <summary>Level with the road and pitched with it, at a distance along the middle line.</summary>
    static SceneObject OnRoad(SceneObject parent, string name, TrackPath path, float along)
    {
        var spot = parent.AddChild(name, path.At(along) + Vector3.Up * TrackModels.Lift);
        spot.Rotation = Quaternion.Facing(path.Slope(along));
        return spot;
    }

    // ---- The ramp ----

    const float RampLength = 8f;
    const float RampHeight = 0.8f;
    const float RampWidth = 7f;

    /// <summary>
    /// A kicker in the middle of the road, narrower than it so that it can be passed by. Its zone covers the slope:
    /// a player's car that comes to it fast enough floats off the lip.
    /// </summary>
    static void Ramp(SceneObject root, TrackPath path, float along)
    {
        var ramp = OnRoad(root, "Ramp", path, along);
        // Pitched with the road at its foot, and turned to the road where the car comes down, which a bend takes
        // away from straight ahead.
        var (slope, aim) = (path.Slope(along), (path.At(along + Landing) - path.At(along)).Flat.Normalized);
        ramp.Rotation = Quaternion.Facing(aim * slope.Flat.Length() + Vector3.Up * slope.Y);
        ramp.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (RampMesh, StuntPaint));
        ramp.Add<MeshCollider>(solid => solid.Mesh = RampMesh);
        var zone = ramp.AddChild("RampZone", new(0, RampHeight / 2 + 1, RampLength / 2 + 0.5f));
        zone.Tag = RaceTags.Ramp;
        zone.Add<BoxCollider>(box =>
            (box.Size, box.IsTrigger) = (new(RampWidth, RampHeight + 2, RampLength + 1), true)
        );
    }

    static Mesh RampMesh { get; } = BuildRamp();

    // The slope is striped across in amber and charcoal, for a driver to read from afar, and the lip is teal.
    static Mesh BuildRamp()
    {
        const float w = RampWidth / 2;
        const int stripes = 6;
        var mesh = new MeshBuilder();
        for (int i = 0; i < stripes; i++)
        {
            var (from, to) = (i / (float)stripes, (i + 1) / (float)stripes);
            mesh.Paint(
                    i == stripes - 1 ? Palette.Teal
                    : i % 2 == 0 ? Palette.Amber
                    : Palette.Charcoal
                )
                .Quad(
                    new(-w, RampHeight * from, RampLength * from),
                    new(-w, RampHeight * to, RampLength * to),
                    new(w, RampHeight * to, RampLength * to),
                    new(w, RampHeight * from, RampLength * from)
                );
        }
        return mesh.Paint(Palette.Slate)
            .Triangle(new(-w, 0, 0), new(-w, 0, RampLength), new(-w, RampHeight, RampLength))
            .Triangle(new(w, 0, 0), new(w, RampHeight, RampLength), new(w, 0, RampLength))
            .Quad(
                new(w, 0, RampLength),
                new(w, RampHeight, RampLength),
                new(-w, RampHeight, RampLength),
                new(-w, 0, RampLength)
            )
            .Build("Ramp");
    }

    static readonly Material StuntPaint = new() { Name = "RaceStunts", Rim = 0.2f };

    // ---- The fast stretch ----

    const float PadLength = 6f;
    const float PadsApart = 20f;

    /// <summary>
    /// Between two gates across the road the race runs fast: arrows on the tarmac all along, amber lamps at the
    /// gate that starts it and teal ones at the gate that ends it.
    /// </summary>
    static void FastStretch(SceneObject root, TrackPath path, float from, float to)
    {
        Gate(root, path, from, RaceTags.FastTime, Palette.Amber);
        Gate(root, path, to, RaceTags.UsualTime, Palette.Teal);
        for (float along = from + PadLength / 2; along < to - PadLength / 2; along += PadsApart)
        {
            var pad = OnRoad(root, "FastPad", path, along);
            pad.Position += Vector3.Up * 0.02f;
            pad.Add<MeshRenderer>(look => (look.Mesh, look.Material, look.CastsShadow) = (PadMesh, PadArrows, false));
            pad.Add<ShaderOffsetHandler>(scroll => scroll.scrollSpeed = 1.2f);
        }
    }

    static void Gate(SceneObject root, TrackPath path, float along, string tag, Colour lamp)
    {
        var gate = OnRoad(root, tag == RaceTags.FastTime ? "FastGate" : "UsualGate", path, along);
        gate.Tag = tag;
        // Wider than the road and its verges, so that a car that runs wide still passes it.
        gate.Add<BoxCollider>(box =>
            (box.Centre, box.Size, box.IsTrigger) = (new(0, 3, 0), new(RaceProps.ArchWidth + 30, 8, 2), true)
        );
        var look = lamp == Palette.Amber ? FastLamp : UsualLamp;
        foreach (int side in (int[])[-1, 1])
            gate.AddChild("Pylon", new(side * (RaceProps.ArchWidth / 2), 0, 0))
                .Add<MeshRenderer>(pylon => (pylon.Mesh, pylon.Material) = (PylonMesh, StuntPaint))
                .Owner.AddChild("Lamp", new(0, PylonHeight, 0))
                .Add<MeshRenderer>(glow => (glow.Mesh, glow.Material, glow.CastsShadow) = (LampMesh, look, false));
    }

    const float PylonHeight = 2.6f;

    static Mesh PylonMesh { get; } =
        new MeshBuilder()
            .Paint(Palette.Charcoal)
            .Box(new(0, PylonHeight / 2, 0), new(0.35f, PylonHeight, 0.35f), 0.04f)
            .Paint(Palette.Slate)
            .Box(new(0, 0.15f, 0), new(0.8f, 0.3f, 0.8f), 0.05f)
            .Build("FastPylon");

    static Mesh LampMesh { get; } =
        new MeshBuilder().Paint(Colour.White).Sphere(new(0, 0.3f, 0), 0.3f, 10).Build("FastLamp");

    static readonly Material FastLamp = new()
    {
        Name = "FastLamp",
        Colour = Palette.Amber,
        Emission = Colour.Hex(0xB07010),
    };
    static readonly Material UsualLamp = new()
    {
        Name = "UsualLamp",
        Colour = Palette.Teal,
        Emission = Colour.Hex(0x0E7A6E),
    };

    // The arrows run along the road: the strip's X axis is turned to point the way the race goes.
    static Mesh PadMesh { get; } =
        new MeshBuilder()
            .At(Vector3.Zero, new(0, -90, 0), m =>
                m.Paint(Colour.White)
                    .Panel(
                        Vector3.Zero,
                        new(PadLength, TrackModels.HalfWidth * 2 - 1),
                        Vector3.Up,
                        Vector2.Zero,
                        new(PadLength / 4, 1)
                    )
            )
            .Build("FastPad");

    static readonly Material PadArrows = new()
    {
        Name = "FastPadArrows",
        Texture = Chevrons.Make("FastPadArrows", Palette.Amber, Colour.Hex(0x3A3E45)),
        Emission = Colour.Hex(0x402C08),
    };

    // ---- The fixed guns ----

    const float GunFromMiddle = TrackModels.HalfWidth + 6f;
    const float MuzzleHeight = 1.05f;

    /// <summary>
    /// A gun on a post beside the road that fires a stream across it, every frame, at a point a long way off. That
    /// point lies along the gun's back from the middle of the world, so the gun is turned until it lies across the
    /// road from the muzzle.
    /// </summary>
    static void FixedGun(SceneObject root, TrackPath path, TrackLand land, float along, int side)
    {
        var spot = path.SpotAt(along, side * GunFromMiddle);
        var foot = spot.Position with
        {
            Y = MathF.Min(land.HeightAt(spot.Position.X, spot.Position.Z), path.At(along).Y),
        };
        var gun = root.AddChild("FixedGun", foot);
        gun.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (GunBase, StuntPaint));
        gun.Add<BoxCollider>(box => (box.Centre, box.Size) = (new(0, 0.8f, 0), new(0.8f, 1.6f, 0.8f)));
        float lift = path.At(along).Y + MuzzleHeight - foot.Y;
        var muzzle = gun.AddChild("Muzzle", new(0, lift, -1.3f));
        gun.AddChild("Head", new(0, lift, 0))
            .Add<MeshRenderer>(look => (look.Mesh, look.Material) = (HeadMesh, StuntPaint));
        gun.AddChild("Mast").Add<MeshRenderer>(look => (look.Mesh, look.Material) = (MastMesh(lift), StuntPaint));
        var across = -side * TrackPath.Across(path.Heading(along));
        for (int i = 0; i < 2; i++)
            gun.Rotation = Quaternion.Facing(-FarPointAlong(muzzle.Position, across) / GoForwardDirection.Reach);
        gun.Add<GoForwardDirection>(fire => (fire.bulletPrefab, fire.spawnPoint) = (Tracer, muzzle));
    }

    /// <summary>The point at the gun's reach from the world's middle that lies on a line from a muzzle.</summary>
    static Vector3 FarPointAlong(Vector3 from, Vector3 way)
    {
        float reach = GoForwardDirection.Reach;
        float along = Vector3.Dot(from, way);
        float t = -along + MathF.Sqrt(along * along - from.LengthSquared() + reach * reach);
        return from + way * t;
    }

    static Mesh GunBase { get; } =
        new MeshBuilder()
            .Paint(Palette.Slate)
            .Box(new(0, 0.15f, 0), new(1.1f, 0.3f, 1.1f), 0.06f)
            .Build("FixedGunBase");

    static Mesh MastMesh(float lift) =>
        new MeshBuilder()
            .Paint(Palette.Charcoal)
            .Box(new(0, lift / 2, 0), new(0.3f, lift, 0.3f), 0.03f)
            .Build("FixedGunMast");

    // The barrel points along the gun's back, the way it fires.
    static Mesh HeadMesh { get; } =
        new MeshBuilder()
            .Paint(Palette.Red)
            .Box(Vector3.Zero, new(0.7f, 0.5f, 0.9f), 0.08f)
            .Paint(Palette.Charcoal)
            .Box(new(0, 0.27f, 0.1f), new(0.5f, 0.08f, 0.5f), 0.02f)
            .Cylinder(new(0, 0, -0.4f), new(0, 0, -1.3f), 0.09f, 8)
            .Cylinder(new(0, 0, -1.15f), new(0, 0, -1.3f), 0.13f, 8)
            .Build("FixedGunHead");

    static readonly Mesh TracerMesh = new MeshBuilder()
        .Paint(Colour.Hex(0xFF6A3D))
        .Box(Vector3.Zero, new(0.06f, 0.06f, 1.2f))
        .Build("Tracer");

    static readonly Material TracerGlow = new()
    {
        Name = "TracerGlow",
        Lit = false,
        Blending = Blending.Additive,
    };

    static Template Sparks { get; } = RaceTemplates.Lasting("Ricochet", 0.6f);

    /// <summary>
    /// The fixed guns' shot: a glowing streak that lives long enough to cross the road. One comes every frame, so
    /// each takes only a point from a rival that drives through the stream.
    /// </summary>
    public static Template Tracer { get; } = new("Tracer", root =>
        {
            root.Layer = GameLayers.Projectiles;
            root.Add<MeshRenderer>(look =>
                (look.Mesh, look.Material, look.CastsShadow) = (TracerMesh, TracerGlow, false)
            );
            root.Add<SphereCollider>(ball => (ball.Radius, ball.IsTrigger) = (0.3f, true));
            root.Add<enemy_bullet_mover>(mover => (mover.damage, mover.HitParticles) = (1f, Sparks));
            root.Add<AutoDestruct>(end => end.time = 0.3f);
        });
}
