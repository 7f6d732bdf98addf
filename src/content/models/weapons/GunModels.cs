/*
 * Models the hero's guns and defines GunModel, the record that the enemies' guns use too. Register
 * gives the catalog one builder per gun. A builder starts from Grip, adds parts in paint order,
 * builds the mesh and states its muzzle and shell port in the mesh's own space. Those two points
 * are typed by hand and not measured from the mesh, so they must be moved whenever the barrel or
 * receiver is.
 */
namespace Thornwake.Content;

/// <summary>A gun's mesh, with the middle of its grip at the origin and its barrel along +Z, as a hand's socket wants it.</summary>
public sealed record GunModel(Mesh Mesh, Vector3 Muzzle, Vector3 ShellPort);

/// <summary>The hero's guns, registered as "Guns/" and the name.</summary>
public sealed class GunModels : IContentPack
{
    /// <summary>Where the other hand holds a long gun.</summary>
    public static readonly Vector3 Foregrip = new(0, 0.015f, 0.27f);

    static readonly Colour Dark = Palette.Gunmetal;

    public void Register(AssetCatalog catalog)
    {
        // These are method groups, not calls: the catalog receives the means to build a gun, and
        // no mesh is made here.
        catalog.Add("Guns/Pistol", Pistol);
        catalog.Add("Guns/Shotgun", Shotgun);
        catalog.Add("Guns/Rifle", Rifle);
        catalog.Add("Guns/Launcher", Launcher);
    }

    /// <summary>
    /// Side outlines are given as (forward, height) pairs and then a thickness across x. The
    /// details are sized to show on the slide, which is 0.044 thick: the teal stripe is 0.048 wide
    /// and stands 0.002 out on each side, the grooves 0.001. Five grooves at steps of 0.011 run
    /// from z = -0.048 to -0.004. The muzzle's dark disc spans 0.255 to 0.262, around the Muzzle
    /// point at 0.26.
    /// </summary>
    static GunModel Pistol() =>
        new(
            Grip(Palette.Rubber)
                .Paint(Palette.Steel)
                .ExtrudeSide(
                    [new(-0.06f, 0.06f), new(0.24f, 0.06f), new(0.26f, 0.115f), new(-0.035f, 0.115f)],
                    0.044f,
                    0.007f
                )
                .Paint(Dark)
                .ExtrudeSide([new(0, 0.035f), new(0.2f, 0.03f), new(0.225f, 0.062f), new(0, 0.062f)], 0.036f)
                .Paint(Palette.Teal)
                .Box(new(0, 0.086f, 0.14f), new(0.048f, 0.012f, 0.13f))
                .Paint(Dark)
                .Box(new(0, 0.122f, -0.03f), new(0.03f, 0.014f, 0.012f))
                .Repeat(5, new(0, 0, 0.011f), grooves =>
                    grooves.Box(new(0, 0.088f, -0.048f), new(0.046f, 0.038f, 0.004f))
                )
                .Box(new(0, -0.004f, 0.062f), new(0.02f, 0.008f, 0.08f))
                .Box(new(0, 0.014f, 0.1f), new(0.02f, 0.036f, 0.008f))
                .Paint(Palette.Steel)
                .Box(new(0, 0.014f, 0.052f), new(0.008f, 0.03f, 0.01f))
                .Paint(Palette.Rubber)
                .Cylinder(new(0, 0.09f, 0.255f), new(0, 0.09f, 0.262f), 0.011f, 8)
                .Paint(Palette.Amber)
                .Box(new(0, 0.122f, 0.235f), new(0.01f, 0.016f, 0.02f))
                .Build("Pistol"),
            Muzzle: new(0, 0.09f, 0.26f),
            ShellPort: new(0.025f, 0.1f, 0.06f)
        );

    /// <summary>
    /// Stock and fore-end are drawn before the first Paint, so they keep the wood colour given to
    /// Grip. The fore-end's underside is at 0.045 - 0.03 = 0.015, the height of Foregrip, so the
    /// other hand meets it from below. The three red shells sit at negative x, on the side away
    /// from the shell port. The block on the barrel ends at 0.63 + 0.03 = 0.66, which is the
    /// muzzle.
    /// </summary>
    static GunModel Shotgun() =>
        new(
            Grip(Palette.Wood)
                .ExtrudeSide(
                    [new(-0.04f, 0.05f), new(-0.27f, -0.03f), new(-0.28f, 0.09f), new(-0.04f, 0.11f)],
                    0.042f,
                    0.008f
                )
                .Box(new(0, 0.045f, 0.31f), new(0.064f, 0.06f, 0.2f), 0.012f)
                .Paint(Palette.Steel)
                .ExtrudeSide(
                    [new(-0.05f, 0.04f), new(0.17f, 0.03f), new(0.17f, 0.125f), new(-0.02f, 0.125f)],
                    0.056f,
                    0.008f
                )
                .Paint(Palette.Red)
                .Repeat(3, new(0, 0, 0.03f), m => m.Box(new(-0.032f, 0.08f, 0.04f), new(0.018f, 0.06f, 0.02f)))
                .Paint(Dark)
                .Cylinder(new(0, 0.098f, 0.17f), new(0, 0.098f, 0.64f), 0.023f, 6)
                .Cylinder(new(0, 0.052f, 0.17f), new(0, 0.052f, 0.56f), 0.018f, 6)
                .Box(new(0, 0.098f, 0.63f), new(0.056f, 0.056f, 0.06f))
                .Build("Shotgun"),
            Muzzle: new(0, 0.098f, 0.66f),
            ShellPort: new(0.03f, 0.1f, 0.1f)
        );

    /// <summary>
    /// Internal because SupplyModels puts this same mesh on the weapon pick-up, so a change of
    /// shape shows there as well. The barrel starts at z = 0.42, hidden inside the khaki handguard,
    /// and its end block reaches 0.59 + 0.03 = 0.62, the muzzle. The amber lens covers z = 0.005 to
    /// 0.011 and so pokes out of the back of the sight, which begins at 0.01.
    /// </summary>
    internal static GunModel Rifle() =>
        new(
            Grip(Palette.Rubber)
                .ExtrudeSide(
                    [
                        new(-0.05f, 0.07f),
                        new(-0.2f, 0.06f),
                        new(-0.27f, -0.02f),
                        new(-0.29f, 0.12f),
                        new(-0.05f, 0.12f),
                    ],
                    0.036f
                )
                .ExtrudeSide([new(0.1f, 0.04f), new(0.135f, -0.13f), new(0.2f, -0.11f), new(0.17f, 0.04f)], 0.032f)
                .Cylinder(new(0, 0.09f, 0.42f), new(0, 0.09f, 0.58f), 0.014f, 6)
                .Box(new(0, 0.09f, 0.59f), new(0.036f, 0.04f, 0.06f))
                .Box(new(0, 0.155f, 0.07f), new(0.034f, 0.045f, 0.12f))
                .Paint(Dark)
                .ExtrudeSide(
                    [new(-0.06f, 0.04f), new(0.2f, 0.03f), new(0.2f, 0.135f), new(-0.04f, 0.135f)],
                    0.052f,
                    0.008f
                )
                .Paint(Palette.Khaki)
                .ExtrudeSide(
                    [new(0.2f, 0.025f), new(0.41f, 0.045f), new(0.45f, 0.125f), new(0.2f, 0.13f)],
                    0.058f,
                    0.01f
                )
                .Paint(Palette.Amber)
                .Box(new(0, 0.157f, 0.008f), new(0.022f, 0.026f, 0.006f))
                .Build("Rifle"),
            Muzzle: new(0, 0.09f, 0.62f),
            ShellPort: new(0.03f, 0.1f, 0.12f)
        );

    static GunModel Launcher()
    {
        // Two points on the tube's centre line: the tail, and one further along that gives the
        // direction. Equal x and y keep the tube parallel to +Z.
        var (rear, ahead) = (new Vector3(0, 0.16f, -0.52f), new Vector3(0, 0.16f, 1));
        // Profiles pair a radius with a distance from rear. The rocket's tip at 1.14 therefore
        // lands at z = -0.52 + 1.14 = 0.62, just past the muzzle at 0.6. The olive tube has radius
        // 0.062 and meets end pieces of 0.064, while the amber band of 0.066 lies over it. The
        // shell port is the tail of the tube, not a side.
        return new(
            Grip(Palette.Rubber)
                .Box(new(0, 0.04f, Foregrip.Z), new(0.034f, 0.16f, 0.044f))
                .Box(new(0, 0.08f, 0.01f), new(0.04f, 0.06f, 0.12f))
                .Box(new(-0.075f, 0.22f, 0.14f), new(0.04f, 0.05f, 0.12f))
                .Turned(rear, ahead, [new(0.092f, 0), new(0.064f, 0.14f)], 8)
                .Turned(rear, ahead, [new(0.064f, 0.86f), new(0.084f, 0.89f), new(0.084f, 0.97f)], 8)
                .Paint(Palette.Olive)
                .Turned(rear, ahead, [new(0.062f, 0.14f), new(0.062f, 0.86f)], 8)
                .Paint(Palette.Amber)
                .Turned(rear, ahead, [new(0.066f, 0.74f), new(0.066f, 0.78f)], 8)
                .Paint(Palette.Red)
                .Turned(rear, ahead, [new(0.066f, 0.97f), new(0.054f, 1.05f), new(0, 1.14f)], 8)
                .Build("Launcher"),
            Muzzle: new(0, 0.16f, 0.6f),
            ShellPort: rear
        );
    }

    /// <summary>
    /// The outline surrounds the origin, from -0.075 to 0.06 in height, which puts the hand's hold
    /// there. It returns an open builder with the colour still set, so parts added before the next
    /// Paint share it.
    /// </summary>
    static MeshBuilder Grip(Colour colour) =>
        new MeshBuilder()
            .Paint(colour)
            .ExtrudeSide([new(-0.048f, -0.07f), new(0.01f, -0.075f), new(0.032f, 0.06f), new(-0.03f, 0.06f)], 0.034f);
}
