namespace Thornwake.Content;

// The fixed guns beside the road, and the tracers that they fire across it.
static partial class RaceStunts
{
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
        var mast = gun.AddChild("Mast");
        mast.LocalScale = new(1, lift, 1);
        mast.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (MastMesh, StuntPaint));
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

    /// <summary>A metre high, stretched to the height of the muzzle over the ground it stands on.</summary>
    static Mesh MastMesh { get; } =
        new MeshBuilder().Paint(Palette.Charcoal).Box(new(0, 0.5f, 0), new(0.3f, 1, 0.3f)).Build("FixedGunMast");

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
