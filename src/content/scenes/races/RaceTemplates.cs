namespace Thornwake.Content;

/// <summary>What the races spawn: the player's bullets and rockets, the towers' missiles, blasts, wrecks and shards.</summary>
public static class RaceTemplates
{
    const float MissileMass = 5f;

    /// <summary>What one of the player's rockets takes from a tower: two bring one down.</summary>
    public const int RocketBlast = 30;

    /// <summary>The player's bullet: it flies where its gun sends it, or at the rival ahead when the gun names no point.</summary>
    public static Template Bullet { get; } = new("RaceBullet", root =>
        {
            Shot(root, "DefaultBullet", 10f, 0.4f);
            root.Add<AimAhead>();
        });

    public static Template Rocket { get; } = new("RaceRocket", root =>
        {
            Shot(root, "RpgRocket", 40f, 0.6f);
            root.Tag = RaceTags.Rocket;
            // A body of its own, so that it feels the towers and the ground, which have none, and a tail as long as
            // a physics step carries it, so that it cannot pass through a mast between two steps.
            root.Add<RigidBody>(body => (body.Kinematic, body.UseGravity) = (true, false));
            root.Add<BoxCollider>(tail =>
                (tail.Centre, tail.Size, tail.IsTrigger) = (new(0, 0, -1.6f), new(0.8f, 0.8f, 3.2f), true)
            );
            // Its blast, not the mover, shows the hit; it also wrecks the towers, which a bullet leaves standing.
            root.Require<enemy_bullet_mover>().HitParticles = null;
            root.Add<Damage>(warhead =>
            {
                (warhead.Explosive, warhead.ExplosionRadius, warhead.ExplosionForce) = (true, 4f, 6000f);
                (warhead.Damage, warhead.Effect) = (RocketBlast, Lasting("ExplosionSmall", 3f));
            });
            root.Add<AimAhead>();
            Attach(root, "RocketTrail");
        });

    public static Template HitSparks { get; } = Lasting("RicochetMetal", 1f);

    static readonly Mesh Flash = new MeshBuilder()
        .Paint(Colour.Hex(0xFFD27A))
        .Cone(Vector3.Zero, new(0, 0, 0.7f), 0.16f, 0, 5)
        .Paint(Colour.Hex(0xFFF3C4))
        .Sphere(Vector3.Zero, 0.12f, 6)
        .Build("MuzzleFlash");

    static readonly Material Glow = new()
    {
        Name = "MuzzleGlow",
        Lit = false,
        Blending = Blending.Additive,
    };

    /// <summary>A flash of a few frames, one for every shot: a plain shape, since the gun fires twenty-five a second.</summary>
    public static Template Muzzle { get; } = new("RaceMuzzle", root =>
        {
            root.Add<MeshRenderer>(look => (look.Mesh, look.Material, look.CastsShadow) = (Flash, Glow, false));
            root.Add<AutoDestruct>(end => end.time = 0.05f);
        });

    public static Template CarBlast { get; } = Lasting("ExplosionDeluxe", 4f);

    /// <summary>Flies at the player's car and goes off against whatever it meets: it pushes, and hurts nothing.</summary>
    public static Template Missile { get; } = new("RaceMissile", root =>
        {
            root.Layer = GameLayers.Projectiles;
            Model(root, "Missile");
            Attach(root, "MissileTrail");
            root.Add<RigidBody>(body => (body.Mass, body.UseGravity) = (MissileMass, false));
            root.Add<SphereCollider>(ball => ball.Radius = 0.35f);
            root.Add<MoverMissile>(missile =>
            {
                (missile.Speed, missile.SpeedMax, missile.SpeedMult) = (1500f, 2300f, 500f);
                (missile.Damping, missile.TargetLockDirection, missile.LifeTime) = (2.2f, -0.3f, 6f);
                missile.Noise = new(0.6f, 0.6f, 0.6f);
                missile.TargetTag = [RaceTags.Car];
            });
            root.Add<Damage>(warhead =>
            {
                (warhead.Explosive, warhead.ExplosionRadius, warhead.ExplosionForce) = (true, 9f, 160000f);
                (warhead.Damage, warhead.Effect) = (20, Lasting("ExplosionDefault", 3f));
            });
        });

    /// <summary>An effect that plays once where it is put, and then goes.</summary>
    public static Template Lasting(string effect, float seconds) => new(effect, root =>
        {
            Assets.Require<Template>($"Prefabs/Effects/{effect}_Prefab").ApplyTo(root);
            root.Add<AutoDestruct>(end => end.time = seconds);
        });

    static void Shot(SceneObject root, string model, float damage, float radius)
    {
        root.Layer = GameLayers.Projectiles;
        Model(root, model);
        root.Add<SphereCollider>(ball => (ball.Radius, ball.IsTrigger) = (radius, true));
        root.Add<enemy_bullet_mover>(mover => (mover.damage, mover.HitParticles) = (damage, HitSparks));
        root.Add<AutoDestruct>(end => end.time = 1.2f);
    }

    // The projectiles are modelled along +Y, nose first.
    static void Model(SceneObject root, string model)
    {
        var look = root.AddChild("Model");
        look.LocalRotation = Quaternion.Between(Vector3.Up, Vector3.Forward);
        Assets.Require<Template>($"Prefabs/Projectiles/{model}_Prefab").ApplyTo(look);
    }

    static void Attach(SceneObject root, string effect) =>
        Assets.Require<Template>($"Prefabs/Effects/{effect}_Prefab").ApplyTo(root.AddChild(effect));
}
