/*
 * Builds the enemies' guns and registers a builder for each entry of one table, All. A builder
 * starts from Body, which lays down the grip and receiver and leaves the receiver's colour on the
 * brush, then adds its own parts and passes the shape to Finish. Finish builds the mesh and
 * attaches the muzzle and shell port. Bore gives points on the usual barrel line, and guns whose
 * barrels lie elsewhere pass their own height to Finish.
 */
namespace Thornwake.Content;

/// <summary>The enemies' guns, each with a mark of their red. Registered as "Guns/" and the name.</summary>
sealed class EnemyGunModels : IContentPack
{
    static readonly Colour Plasma = Colour.Hex(0xE060FF);

    /// <summary>
    /// The name here becomes the catalog key, while the one a builder gives to Finish names the
    /// mesh. Nothing links the two, so rename both together.
    /// </summary>
    static readonly (string Name, Func<GunModel> Build)[] All =
    [
        ("SuitPistol", Pistol),
        ("SwatSmg", Smg),
        ("SoldierRifle", Rifle),
        ("ArmoredShotgun", Shotgun),
        ("ZorbiBlaster", Blaster),
        ("JuggernautMinigun", Minigun),
        ("BigBossLauncher", Launcher),
    ];

    public static IEnumerable<string> Names => All.Select(gun => gun.Name);

    public void Register(AssetCatalog catalog)
    {
        // Hands over the builder itself and not its result, so no mesh is built during this loop.
        foreach (var (name, build) in All)
            catalog.Add("Guns/" + name, build);
    }

    /// <summary>
    /// The 0.33 stands twice, as the barrel's end and as the length given to Finish. Change both,
    /// or the muzzle point leaves the barrel.
    /// </summary>
    static GunModel Pistol() =>
        Finish(
            "SuitPistol",
            0.085f,
            0.33f,
            Body(Palette.Gunmetal, 0.17f, 0.05f)
                .Paint(Palette.Rubber)
                .Cylinder(Bore(0.17f), Bore(0.33f), 0.022f, 6)
                .Paint(Palette.Red)
                .Cylinder(Bore(0.18f), Bore(0.2f), 0.025f, 6)
        );

    /// <summary>
    /// The stock's bar runs from z = -0.24 to -0.04, overlapping the receiver's rear at -0.05 and
    /// ending inside the upright butt plate. The front handle takes its z from GunModels.Foregrip,
    /// so it follows the place where the other hand holds.
    /// </summary>
    static GunModel Smg() =>
        Finish(
            "SwatSmg",
            0.085f,
            0.42f,
            Body(Palette.Gunmetal, 0.33f, 0.085f)
                .Paint(Palette.Rubber)
                .Cylinder(Bore(0.33f), Bore(0.42f), 0.018f, 6)
                .Box(new(0, -0.05f, 0.13f), new(0.03f, 0.2f, 0.04f))
                .Box(new(0, 0, GunModels.Foregrip.Z), new(0.03f, 0.1f, 0.035f))
                .Box(Bore(-0.14f), new(0.025f, 0.025f, 0.2f))
                .Box(new(0, 0.06f, -0.24f), new(0.03f, 0.11f, 0.025f))
                .Paint(Palette.Red)
                .Box(new(0, 0.145f, 0.08f), new(0.03f, 0.04f, 0.07f))
        );

    /// <summary>
    /// The stock comes before the next Paint and so keeps Body's olive. The red band is 0.056 by
    /// 0.096 around a receiver of 0.05 by 0.09, which leaves it 0.003 proud on each side.
    /// </summary>
    static GunModel Rifle() =>
        Finish(
            "SoldierRifle",
            0.085f,
            0.66f,
            Body(Palette.Olive, 0.44f, 0.09f)
                .ExtrudeSide([new(-0.05f, 0.05f), new(-0.27f, -0.02f), new(-0.27f, 0.12f), new(-0.05f, 0.12f)], 0.04f)
                .Paint(Palette.Rubber)
                .Cylinder(Bore(0.44f), Bore(0.66f), 0.015f, 6)
                .Box(new(0, -0.03f, 0.15f), new(0.032f, 0.16f, 0.07f))
                .Cylinder(new(0, 0.16f, 0), new(0, 0.16f, 0.19f), 0.024f, 6)
                .Paint(Palette.Red)
                .Box(Bore(0.38f), new(0.056f, 0.096f, 0.03f))
        );

    /// <summary>
    /// Mirroring a barrel of radius 0.027 set 0.026 off centre makes a pair that just touch in the
    /// middle. The muzzle point lies between them, at x = 0.
    /// </summary>
    static GunModel Shotgun() =>
        Finish(
            "ArmoredShotgun",
            0.085f,
            0.56f,
            Body(Palette.Gunmetal, 0.36f, 0.11f)
                .Box(new(0, 0.06f, -0.16f), new(0.05f, 0.12f, 0.22f), 0.01f)
                .Paint(Palette.Steel)
                .Mirrored(m => m.Cylinder(new(0.026f, 0.085f, 0.36f), new(0.026f, 0.085f, 0.56f), 0.027f, 6))
                .Paint(Palette.Red)
                .Cylinder(new(0, -0.03f, 0.1f), new(0, -0.03f, 0.19f), 0.08f, 8)
        );

    /// <summary>
    /// The rings start at z = 0.34, 0.42 and 0.5, so the last ends at 0.525, short of the core's
    /// tip at 0.54. The muzzle at 0.6 lies in the open gap between the two prongs.
    /// </summary>
    static GunModel Blaster() =>
        Finish(
            "ZorbiBlaster",
            0.085f,
            0.6f,
            Body(Palette.White, 0.3f, 0.11f)
                .Mirrored(m => m.Beam(new(0.05f, 0.085f, 0.24f), new(0.06f, 0.085f, 0.62f), 0.028f))
                .Paint(Plasma)
                .Cylinder(Bore(0.3f), Bore(0.54f), 0.018f, 6)
                .Repeat(3, new(0, 0, 0.08f), m => m.Cylinder(Bore(0.34f), Bore(0.365f), 0.05f, 8))
                .Sphere(new(0, 0.14f, 0.06f), 0.055f, 6)
        );

    /// <summary>
    /// Drawing inside At makes the barrels' own axis the centre that Around turns them about,
    /// instead of the grip. The height of 0.12 is repeated as the muzzle height and has to match
    /// it. The red clamps have radius 0.095, enough to enclose barrels that reach 0.06 + 0.02 =
    /// 0.08.
    /// </summary>
    static GunModel Minigun() =>
        Finish(
            "JuggernautMinigun",
            0.12f,
            0.95f,
            Body(Palette.Gunmetal, 0.2f, 0.08f)
                .At(new(0, 0.12f, 0), axis =>
                    axis.Cylinder(new(0, 0, -0.12f), new(0, 0, 0.32f), 0.105f, 8, 0.02f)
                        .Paint(Palette.Steel)
                        .Around(
                            6,
                            m => m.Cylinder(new(0.06f, 0, 0.32f), new(0.06f, 0, 0.95f), 0.02f, 4),
                            Vector3.Forward
                        )
                        .Paint(Palette.Red)
                        .Repeat(2, new(0, 0, 0.3f), m => m.Cylinder(new(0, 0, 0.55f), new(0, 0, 0.6f), 0.095f, 8))
                )
                .Paint(Palette.Gold)
                .Box(new(0, -0.06f, 0.17f), new(0.16f, 0.16f, 0.18f), 0.02f)
        );

    /// <summary>
    /// The tube is centred at z = 0.25 and 0.7 long, so it ends at 0.6, where the four rocket tips
    /// begin. Its height of 0.19 recurs in the bands, the tips and the muzzle; move them together.
    /// </summary>
    static GunModel Launcher() =>
        Finish(
            "BigBossLauncher",
            0.19f,
            0.68f,
            Body(Palette.Gunmetal, 0.2f, 0.06f)
                .Paint(Palette.Charcoal)
                .Box(new(0, 0.19f, 0.25f), new(0.23f, 0.23f, 0.7f), 0.035f)
                .Paint(Palette.Gold)
                .Repeat(2, new(0, 0, 0.56f), m => m.Box(new(0, 0.19f, -0.02f), new(0.25f, 0.25f, 0.07f), 0.03f))
                .Paint(Palette.Red)
                .At(new(0, 0.19f, 0), axis =>
                    axis.Around(
                        4,
                        m => m.Cone(new(0.052f, 0.052f, 0.6f), new(0.052f, 0.052f, 0.72f), 0.045f, 0, 6),
                        Vector3.Forward
                    )
                )
        );

    /// <summary>
    /// The height equals the muzzle height that most of the builders pass to Finish.
    /// </summary>
    static Vector3 Bore(float z) => new(0, 0.085f, z);

    /// <summary>A grip with a receiver on it that reaches forward to <paramref name="front"/>.</summary>
    static MeshBuilder Body(Colour colour, float front, float height) =>
        new MeshBuilder()
            .Paint(Palette.Rubber)
            .Box(new(0, 0, -0.008f), new(0.034f, 0.14f, 0.058f))
            .Paint(colour)
            .Box(Bore((front - 0.05f) / 2f), new(0.05f, height, front + 0.05f));

    /// <summary>
    /// The shell port is shared by these guns: x = 0.035 lies 0.01 outside the side of Body's
    /// receiver, which is 0.05 wide.
    /// </summary>
    static GunModel Finish(string name, float muzzleHeight, float length, MeshBuilder shape) =>
        new(shape.Build(name), Muzzle: new(0, muzzleHeight, length), ShellPort: new(0.035f, 0.1f, 0.08f));
}
