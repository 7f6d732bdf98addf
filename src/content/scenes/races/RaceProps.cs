/*
 * Builds the scenery and hazards of a race out of simple shapes with coloured vertices. Methods
 * such as CheckPoint, Crates and Tower add an object under a parent and return it, while Finish,
 * Planks and TowerWreck are templates for objects made later. The arches share ArchParts, whose
 * child names Banner and Line are looked up again afterwards. Meshes and materials are static and
 * shared between copies, and their initialisers run from top to bottom, so a colour must stand
 * above the mesh that uses it.
 */
namespace Thornwake.Content;

/// <summary>What stands on and beside the tracks: arches, crates that burst, the missile towers and the roof gun.</summary>
public static class RaceProps
{
    /// <summary>
    /// Half of the extra 5 goes to each side, so a post's centre stands 2.5 outside the track's
    /// edge and its inner face, with a post 0.7 wide, 2.15 outside.
    /// </summary>
    public const float ArchWidth = TrackModels.HalfWidth * 2 + 5f;
    const float ArchHeight = 6.5f;

    static readonly Material Painted = new() { Name = "RaceProps", Rim = 0.2f };
    static readonly Material Glowing = new() { Name = "CheckedBanner", Emission = Colour.Hex(0x0E5A52) };
    static readonly Colour Post = Colour.Hex(0x1B2129);
    static readonly Colour Teal = Colour.Hex(0x19B5A5);
    static readonly Colour Amber = Colour.Hex(0xFFB020);
    static readonly Colour Wood = Colour.Hex(0xB07A45);
    static readonly Colour Steel = Colour.Hex(0x5B636E);

    public static Material CheckedBanner => Glowing;

    static readonly Material Arrows = new()
    {
        Name = "StartArrows",
        Texture = Chevrons.Make("StartArrows", Colour.Hex(0xFFB020), Colour.Hex(0x1B2129)),
        Emission = Colour.Hex(0x3A2A08),
    };

    /// <summary>
    /// One shorter than the arch is wide, so it ends 0.5 from each post's centre and 0.15 from its
    /// inner face.
    /// </summary>
    static Mesh ArrowStrip { get; } = Chevrons.Strip("StartArrows", ArchWidth - 1, 0.5f);

    // Each post stands on a concrete foot, banded amber low down where a driver's eye falls, and capped in teal.
    static Mesh Posts { get; } =
        new MeshBuilder()
            .Paint(Post)
            .Mirrored(m => m.Box(new(ArchWidth / 2, ArchHeight / 2, 0), new(0.7f, ArchHeight, 0.7f), 0.08f))
            .Paint(Steel)
            .Mirrored(m => m.Box(new(ArchWidth / 2, 0.25f, 0), new(1.1f, 0.5f, 1.1f), 0.06f))
            .Paint(Amber)
            .Mirrored(m =>
                m.Repeat(3, new(0, 0.7f, 0), band => band.Box(new(ArchWidth / 2, 0.95f, 0), new(0.74f, 0.35f, 0.74f)))
            )
            .Paint(Teal)
            .Mirrored(m => m.Box(new(ArchWidth / 2, ArchHeight + 0.1f, 0), new(0.85f, 0.2f, 0.85f), 0.05f))
            .Build("ArchPosts");

    /// <summary>
    /// Sixteen columns in two rows fill the space between the post centres. Rows are 0.6 high with
    /// centres at 6.05 and 5.45, so the banner runs from 5.15 to 6.35 above the road. Chequered
    /// squares are white where column plus row is even, and face is then ignored; otherwise the
    /// columns alternate between face and a darker shade of it.
    /// </summary>
    static Mesh Banner(Colour face, bool chequered)
    {
        var mesh = new MeshBuilder();
        int squares = 16;
        float width = ArchWidth / squares;
        for (int i = 0; i < squares; i++)
        for (int row = 0; row < 2; row++)
            mesh.Paint(
                    chequered ? ((i + row) % 2 == 0 ? Colour.White : Post) : (i % 2 == 0 ? face : face.Shaded(0.85f))
                )
                .Box(
                    new(-ArchWidth / 2 + width * (i + 0.5f), ArchHeight - 0.45f - row * 0.6f, 0),
                    new(width, 0.6f, 0.35f)
                );
        return mesh.Build("Banner");
    }

    static Mesh Amber_Banner { get; } = Banner(Amber, chequered: false);
    static Mesh Finish_Banner { get; } = Banner(Colour.White, chequered: true);

    /// <summary>An arch across the road whose banner lights up once the player passes under it.</summary>
    public static SceneObject CheckPoint(SceneObject parent, Spot spot)
    {
        // Arch must come first, since it makes the Banner child whose renderer is handed over
        // next. The component sits on the arch itself, not on the tagged Line.
        var arch = Arch(parent, "CheckPoint", spot, Amber_Banner, RaceTags.CheckPoint);
        arch.Add<point_Checked>(check =>
            (check._mat, check.checkedMaterial) = (arch.Child("Banner").Require<MeshRenderer>(), Glowing)
        );
        return arch;
    }

    /// <summary>The finish, which the track's root puts at its end.</summary>
    public static Template Finish { get; } = new("Finish", root =>
        {
            // The tag is what makes ArchParts add a Line; without one, the next call would find no
            // such child.
            ArchParts(root, Finish_Banner, RaceTags.Win);
            root.Child("Line").Add<goal_check>();
        });

    /// <summary>The start, with fireworks over it that go up at the word go.</summary>
    public static SceneObject StartLine(SceneObject parent, Spot spot)
    {
        // A null tag leaves out the trigger, so the start has posts and a banner but no Line to
        // cross.
        var arch = Arch(parent, "Start", spot, Finish_Banner, null);
        var fireworks = arch.AddChild("Fireworks", new(0, ArchHeight, 0));
        // Switched off before the shells are added, so that none starts its one-second climb while
        // the scene is being built.
        fireworks.Active = false;
        foreach (var (x, y, effect) in Bursts)
            AddShell(fireworks, new(x, 0, 0), ShellRise + y, RaceTemplates.Lasting(effect, 3f));
        // Arrows under the banner that run along it, the way the race goes.
        var arrows = arch.AddChild("Arrows", new(0, ArchHeight - 1.55f, -0.2f));
        arrows.Add<MeshRenderer>(look => (look.Mesh, look.Material, look.CastsShadow) = (ArrowStrip, Arrows, false));
        arrows.Add<ShaderOffsetHandler>(scroll => scroll.scrollSpeed = 0.8f);
        arch.Add<EnableArrows>(show => show.Arrows = arrows);
        arch.Add<Level_Start_Position>(start => (start.levelStartPosition, start.Fireworks) = (arch, fireworks));
        AddStartLamps(arch);
        return arch;
    }

    const int StartLampCount = 5;
    const float StartLampsApart = 1.3f;

    static readonly Material LampGlass = new() { Name = "StartLamp", Emission = Colour.Hex(0xE0202A) };

    // Both faces glow, for the grid behind and the camera ahead.
    static Mesh Lamp { get; } =
        new MeshBuilder()
            .Paint(Colour.Hex(0xFF4A55))
            .Cylinder(new(0, 0, -0.16f), new(0, 0, 0.16f), 0.32f, 20)
            .Build("StartLamp");

    /// <summary>The board that holds them, on two hangers from the banner; it stays when they go out.</summary>
    static Mesh LampBoard { get; } =
        new MeshBuilder()
            .Paint(Post)
            .Box(Vector3.Zero, new(StartLampCount * StartLampsApart + 0.3f, 1.05f, 0.24f), 0.08f)
            .Mirrored(m => m.Box(new(StartLampsApart * 1.5f, 0.75f, 0), new(0.14f, 0.5f, 0.14f)))
            .Build("StartLampBoard");

    /// <summary>A row of red lamps under the banner, lit on the grid; they go out for the start.</summary>
    static void AddStartLamps(SceneObject arch)
    {
        // Lamps and board are siblings at the same place, so hiding the row leaves the board
        // hanging. Its centre is 4 above the road.
        var row = arch.AddChild("StartLamps", new(0, ArchHeight - 2.5f, 0));
        Show(arch.AddChild("StartLampBoard", row.LocalPosition), LampBoard);
        for (int i = 0; i < StartLampCount; i++)
        {
            // Centred on the arch: (i - 2) * 1.3 puts the five lamps at -2.6, -1.3, 0, 1.3 and
            // 2.6. Dividing by 2f keeps the row centred for an even count too.
            var lamp = row.AddChild($"Lamp{i + 1}", new((i - (StartLampCount - 1) / 2f) * StartLampsApart, 0, 0));
            lamp.Add<MeshRenderer>(look => (look.Mesh, look.Material, look.CastsShadow) = (Lamp, LampGlass, false));
            lamp.AddChild("Light", new(0, -0.4f, 0))
                .Add<Light>(light =>
                    (light.Kind, light.Colour, light.Range, light.Intensity) = (
                        LightKind.Point,
                        Colour.Hex(0xFF3040),
                        5,
                        1.1f
                    )
                );
        }
    }

    /// <summary>How far above the banner the lowest shell bursts; each climbs for one second.</summary>
    const float ShellRise = 6f;

    // A shell speeds up as it climbs, trailing sparks, and bursts where it stops.
    static void AddShell(SceneObject fireworks, Vector3 start, float rise, Template burst)
    {
        var shell = fireworks.AddChild("Shell", start);
        // Looking straight up leaves the usual up vector parallel to the view, so Forward is given
        // as the second axis. This sets the world rotation, so a shell climbs upright even from a
        // turned or tilted arch.
        shell.Rotation = Quaternion.Facing(Vector3.Up, Vector3.Forward);
        shell.Layer = GameLayers.Projectiles;
        shell.Add<RigidBody>(body => (body.Mass, body.UseGravity) = (0.2f, false));
        shell.Add<SphereCollider>(ball => (ball.Radius, ball.IsTrigger) = (0.1f, true));
        Assets.Require<Template>("Prefabs/Effects/MissileTrail_Prefab").ApplyTo(shell.AddChild("Trail"));
        // Over its one second: rise = start speed + half the gain.
        const float gain = 8f;
        // For the middle shell, rise is 6 + 4 = 10: it starts at 6, gains 8 within its second and
        // ends at 14, an average of 10. The cap of rise + gain, 18 here, lies above that end speed
        // and so doesn't cut the climb short. A rise of 4 or less would leave no upward start
        // speed, and gravity, which is off above, would spoil the sum.
        shell.Add<MoverBullet>(mover =>
            (mover.Lifetime, mover.Speed, mover.SpeedMax, mover.SpeedMult) = (1, rise - gain / 2, rise + gain, gain)
        );
        shell.Add<BurstWhenGone>(gone => gone.Burst = burst);
    }

    /// <summary>
    /// X runs across the arch and Y is added to ShellRise, so the three climb 6, 10 and 7 and don't
    /// burst level with each other.
    /// </summary>
    static readonly (float X, float Y, string Effect)[] Bursts =
    [
        (-ArchWidth / 2, 0, "ExplosionSmall"),
        (0, 4, "ExplosionDefault"),
        (ArchWidth / 2, 1, "ExplosionSmall"),
    ];

    static SceneObject Arch(SceneObject parent, string name, Spot spot, Mesh banner, string? tag)
    {
        var arch = parent.AddChild(name, spot.Position);
        arch.LocalRotation = spot.Rotation;
        ArchParts(arch, banner, tag);
        return arch;
    }

    /// <summary>
    /// The colliders match the drawn posts, 0.7 square and 6.5 high; the banner has none. With a
    /// tag, a trigger is added that spans the road, from the ground to 4 above it and 1 before and
    /// behind the arch. CheckPoint and Finish find Banner and Line by name, so those names must
    /// stay.
    /// </summary>
    static void ArchParts(SceneObject arch, Mesh banner, string? tag)
    {
        Show(arch.AddChild("Posts"), Posts);
        Show(arch.AddChild("Banner"), banner);
        foreach (int side in (int[])[-1, 1])
            arch.AddChild("Post", new(side * ArchWidth / 2, ArchHeight / 2, 0))
                .Add<BoxCollider>(post => post.Size = new(0.7f, ArchHeight, 0.7f));
        if (tag is null)
            return;
        var line = arch.AddChild("Line", new(0, 2, 0));
        line.Tag = tag;
        line.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(ArchWidth, 4, 2), true));
    }

    /// <summary>A stack of crates on the road that bursts into planks when a car drives into it.</summary>
    public static SceneObject Crates(SceneObject parent, Spot spot)
    {
        var stack = parent.AddChild("Crates", spot.Position);
        stack.LocalRotation = spot.Rotation;
        Show(stack, CrateStack);
        // Slightly larger than the stack, which is 3.1 wide, 2 high and 1.4 deep. As a trigger it
        // detects a car without stopping it.
        stack.Add<BoxCollider>(box =>
            (box.Centre, box.Size, box.IsTrigger) = (new(0, 1, 0), new(3.2f, 2.2f, 1.6f), true)
        );
        stack.Add<Break>(breaks =>
            (breaks.brokenObject, breaks.radius, breaks.power, breaks.upwards) = (Planks, 6, 120, 1.5f)
        );
        return stack;
    }

    static Mesh CrateStack { get; } =
        new MeshBuilder()
            .Paint(Wood)
            .Box(new(-0.8f, 0.5f, 0), new(1.5f, 1, 1.4f), 0.05f)
            .Box(new(0.8f, 0.5f, 0), new(1.5f, 1, 1.4f), 0.05f)
            .Paint(Wood.Shaded(0.85f))
            .Box(new(0, 1.5f, 0), new(1.5f, 1, 1.4f), 0.05f)
            .Build("Crates");

    static Mesh Plank { get; } = new MeshBuilder().Paint(Wood).Box(Vector3.Zero, new(1.3f, 0.12f, 0.3f)).Build("Plank");

    static Template Planks { get; } = new("Planks", root =>
        {
            root.Add<SoundOnStart>(sound => sound.sound = "Effects/BreakWood");
            for (int i = 0; i < 9; i++)
            {
                // Three columns by three layers: i / 3 is a whole-number division, so the height
                // steps up after every third plank, and odd planks are shifted 0.3 along z. Plank
                // 5 lands at x 0.8, y 0.9, z 0.3.
                var plank = root.AddChild("Plank", new((i % 3 - 1) * 0.8f, 0.4f + i / 3 * 0.5f, (i % 2) * 0.3f));
                plank.Layer = GameLayers.Debris;
                Show(plank, Plank);
                plank.Add<BoxCollider>(box => box.Size = new(1.3f, 0.12f, 0.3f));
                plank.Add<RigidBody>(body => body.Mass = 8f);
            }
            // Gathered by name after the loop, since the list is taken from the children that
            // exist at this moment.
            root.Add<ScatterParts>(scatter =>
                (scatter.partsToScatter, scatter.minimumForce, scatter.maximumForce) = (
                    [.. root.Children.Where(part => part.Name == "Plank")],
                    800f,
                    2400f
                )
            );
            root.Add<AutoDestruct>(end => end.time = 6f);
        });

    const float BlimpHeight = 28f;

    static Mesh BlimpMesh { get; } =
        new MeshBuilder()
            .Paint(Colour.Hex(0xE8E4DA))
            .Sphere(Vector3.Zero, new Vector3(2.2f, 2.2f, 7f), 12)
            .Paint(Teal)
            .Box(new(0, 0, -5.6f), new(0.2f, 3.2f, 1.8f))
            .Box(new(0, 0, -5.6f), new(3.2f, 0.2f, 1.8f))
            .Paint(Post)
            .Box(new(0, -2.4f, 0.5f), new(1f, 0.8f, 2.4f), 0.1f)
            .Build("Blimp");

    /// <summary>A blimp that drifts over the track from point to point, high above the cars.</summary>
    public static SceneObject Blimp(SceneObject parent, SceneObject[] route)
    {
        // The caller's own points are raised in place, so a route given twice would end up 56
        // higher, and one shared with cars would leave the road. The blimp is placed afterwards so
        // that it starts at the raised first point, and an empty route fails there.
        foreach (var point in route)
            point.Position += Vector3.Up * BlimpHeight;
        var blimp = parent.AddChild("Blimp", route[0].Position);
        blimp.Add<MeshRenderer>(look => (look.Mesh, look.Material, look.CastsShadow) = (BlimpMesh, Painted, false));
        blimp.Add<Custom_AI_Car>(follow => (follow.points, follow.speed) = (route, 9f));
        return blimp;
    }

    /// <summary>A launcher on a mast beside the road.</summary>
    public static SceneObject Tower(SceneObject parent, Vector3 foot)
    {
        var tower = parent.AddChild("MissileTower", foot);
        Show(tower, TowerMesh);
        // Solid, not a trigger, and covering the mast up to 5; the launcher head above it has no
        // collider.
        tower.Add<BoxCollider>(box => (box.Centre, box.Size) = (new(0, 2.5f, 0), new(1.6f, 5, 1.6f)));
        var muzzle = tower.AddChild("Muzzle", new(0, 6.2f, 0));
        tower.Add<MissileTower>(launcher => (launcher.missile, launcher.muzzle) = (RaceTemplates.Missile, muzzle));
        tower.Add<DamageManager>(hp => (hp.HP, hp.HitSound, hp.Effect) = (60, ["Effects/ImpactMetal_4"], TowerWreck));
        return tower;
    }

    static Mesh Shard { get; } =
        new MeshBuilder().Paint(Steel).Box(Vector3.Zero, new(0.05f, 0.02f, 0.03f)).Build("TowerShard");

    /// <summary>
    /// The shard is tiny because TowerWreck asks for it at a scale of 24, at which 0.05 by 0.02 by
    /// 0.03 becomes 1.2 by 0.48 by 0.72. The collider has the mesh's size, so the two must change
    /// together.
    /// </summary>
    static Template TowerShard { get; } = new("TowerShard", root =>
        {
            root.Layer = GameLayers.Debris;
            Show(root, Shard);
            root.Add<BoxCollider>(box => box.Size = new(0.05f, 0.02f, 0.03f));
            root.Add<RigidBody>(body => body.Mass = 4f);
        });

    /// <summary>What a fallen tower leaves: a blast that pushes, a flash that fades, and the mast in pieces.</summary>
    public static Template TowerWreck { get; } = new("TowerWreck", root =>
        {
            RaceTemplates.CarBlast.ApplyTo(root);
            root.Add<Explosion>(blast =>
                (blast.Force, blast.Radius, blast.Sounds) = (30000, 8, ["Effects/ImpactMetal_4"])
            );
            root.Add<ExplosionObject>(burst =>
            {
                (burst.Prefab, burst.Num, burst.Scale, burst.RandomScale) = (TowerShard, 8, 24, true);
                (burst.Force, burst.LifeTimeObject) = (new(8f, 12f, 8f), 3f);
            });
            root.AddChild("Flash", new(0, 3, 0))
                .Add<Light>(light =>
                    (light.Kind, light.Colour, light.Range, light.Intensity) = (LightKind.Point, Amber, 14, 3)
                )
                .Owner.Add<FlashLight>(fade => fade.LightMult = 6f);
        });

    static Mesh TowerMesh { get; } =
        new MeshBuilder()
            .Paint(Steel)
            .Box(new(0, 2.5f, 0), new(1.2f, 5, 1.2f), 0.1f)
            .Paint(Post)
            .Box(new(0, 5.4f, 0), new(2.2f, 0.8f, 1.6f), 0.1f)
            .Paint(Colour.Hex(0xE5484D))
            .Cylinder(new(-0.55f, 5.9f, -0.6f), new(-0.55f, 6.3f, 0.9f), 0.22f, 8)
            .Cylinder(new(0.55f, 5.9f, -0.6f), new(0.55f, 6.3f, 0.9f), 0.22f, 8)
            .Build("MissileTower");

    /// <summary>Twin barrels on the roof, which the gun's clip would shake.</summary>
    public static Mesh RoofGun { get; } =
        new MeshBuilder()
            .Paint(Post)
            .Box(new(0, 0.12f, 0), new(0.6f, 0.24f, 0.7f), 0.05f)
            .Paint(Steel)
            .Cylinder(new(-0.14f, 0.2f, 0.2f), new(-0.14f, 0.2f, 1.2f), 0.07f, 6)
            .Cylinder(new(0.14f, 0.2f, 0.2f), new(0.14f, 0.2f, 1.2f), 0.07f, 6)
            .Build("RoofGun");

    /// <summary>
    /// The material is shared and the colours come from the vertices, so a mesh needs Paint before
    /// it comes here. Parts that glow or cast no shadow set up their own renderer instead.
    /// </summary>
    public static void Show(SceneObject owner, Mesh mesh) =>
        owner.Add<MeshRenderer>(look => (look.Mesh, look.Material) = (mesh, Painted));
}
