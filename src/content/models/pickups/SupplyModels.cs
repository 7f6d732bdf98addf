/*
 * Builds pick-up shapes into a MeshBuilder that the caller passes in; the methods return nothing
 * and keep nothing between calls. Paint comes before the shapes it colours, so the order of a
 * chain decides the look. Both health pick-ups draw through Heart, and Weapon borrows the hero's
 * rifle from GunModels. Overlays such as labels, bands and ribbons are a little larger than what
 * they cover, so that their faces stand clear instead of sharing a plane.
 */
namespace Thornwake.Content;

/// <summary>The pick-ups that are not money, at the size and facing of <see cref="MoneyModels"/>.</summary>
static class SupplyModels
{
    public static readonly Colour Violet = Colour.Hex(0xA868FF);

    public static void HealthSmall(MeshBuilder m) => Heart(m, 0.42f, 0.26f);

    public static void HealthBig(MeshBuilder m)
    {
        m.Paint(Palette.White).Box(new(0, -0.06f, 0), new(1, 0.76f, 0.32f), 0.08f);
        m.Paint(Palette.Red)
            .Tube([new(-0.2f, 0.3f, 0), new(-0.16f, 0.46f, 0), new(0.16f, 0.46f, 0), new(0.2f, 0.3f, 0)], 0.045f);
        // Centred at 0.46 and 0.11 wide, a strip runs from 0.405 to 0.515: rooted in the case, and
        // 0.015 past its edge at 0.5.
        m.Mirrored(side => side.Box(new(0.46f, -0.06f, 0), new(0.11f, 0.5f, 0.35f), 0.03f));
        // The badge is 0.44 deep against the case's 0.32, so one heart shows at both front and
        // back.
        m.At(new(0, -0.05f, 0), badge => Heart(badge, 0.29f, 0.44f));
    }

    public static void Weapon(MeshBuilder m)
    {
        var rifle = GunModels.Rifle().Mesh;
        // Brings the rifle to a length of 1.25 whatever its own: from z = -0.29 to 0.62 it is
        // 0.91, so the scale is about 1.37.
        float scale = 1.25f / rifle.Bounds.Size.Z;
        m.Paint(Palette.White).Torus(new(0, 0, -0.12f), Vector3.Forward, 0.47f, 0.04f, 16, 4);
        m.Paint(Colour.Hex(0x58B4FF)).At(new(0, 0, -0.13f), plate => plate.Extrude(Outline.Circle(0.47f, 16), 0.03f));
        // The inner At puts the mesh's centre at the origin, because its own origin is the grip
        // and the gun would otherwise turn about that and sit off centre. Width and height are
        // stretched beyond the length's scale to thicken a thin gun.
        m.At(default, new(-22, -90, 0), new(scale * 1.4f, scale * 1.25f, scale), gun =>
            gun.At(-rifle.Bounds.Centre, centred => centred.Add(rifle))
        );
    }

    public static void Explosive(MeshBuilder m) =>
        m.At(new(0, -0.12f, 0), new(0, 0, 14), grenade =>
            grenade
                .Paint(Colour.Hex(0x6F9238))
                .Sphere(default, new Vector3(0.33f, 0.39f, 0.33f), 8)
                .Paint(Palette.Amber)
                .Torus(default, Vector3.Up, 0.32f, 0.045f, 8, 4)
                .Paint(Palette.Steel)
                .Cylinder(new(0, 0.32f, 0), new(0, 0.56f, 0), 0.11f, 6)
                .Tube([new(0, 0.55f, 0), new(0.26f, 0.48f, 0), new(0.43f, 0.08f, 0)], 0.045f, 4)
                .Paint(Palette.White)
                .Torus(new(-0.22f, 0.47f, 0), Vector3.Forward, 0.11f, 0.022f, 8, 4)
        );

    public static void Gadget(MeshBuilder m)
    {
        Vector2[] bolt =
        [
            new(-0.12f, 0.3f),
            new(0.17f, -0.05f),
            new(0.02f, -0.05f),
            new(0.12f, -0.3f),
            new(-0.17f, 0.07f),
            new(-0.02f, 0.07f),
        ];
        m.Paint(Violet).Extrude(Outline.Circle(0.42f, 16), 0.2f, 0.03f);
        // Teeth reach from 0.35 to 0.53, so their roots are buried in the disc of radius 0.42.
        m.Around(8, tooth => tooth.Box(new(0, 0.44f, 0), new(0.19f, 0.18f, 0.17f), 0.025f), Vector3.Forward);
        m.Paint(Palette.Charcoal).Extrude(Outline.Circle(0.32f, 16), 0.23f);
        m.Paint(Fire.Yellow).Extrude(bolt, 0.3f);
    }

    /// <summary>
    /// The flake is three bars turned about their shared middle, which gives six arms.
    /// </summary>
    public static void ColdOne(MeshBuilder m) =>
        m.At(default, new(0, 0, -14), can =>
            can.Paint(Palette.Steel.Shaded(1.3f))
                .Cylinder(new(0, -0.45f, 0), new(0, 0.45f, 0), 0.24f, 12, 0.03f)
                .Paint(Colour.Hex(0x22B8E8))
                .Cylinder(new(0, -0.38f, 0), new(0, 0.37f, 0), 0.275f, 12, 0.03f)
                .Paint(Palette.White)
                .Around(3, flake => flake.Box(new(0, 0, 0.26f), new(0.05f, 0.36f, 0.05f)), Vector3.Forward)
                .Paint(Palette.Amber)
                .Tube([new(0.05f, 0.4f, 0), new(0.08f, 0.6f, 0), new(0.24f, 0.67f, 0)], 0.028f, 5)
        );

    public static void HiddenPackage(MeshBuilder m) =>
        m.At(new(0, -0.06f, 0), new(14, 28, 0), parcel =>
            parcel
                .Paint(Colour.Hex(0xD9A45E))
                .Box(default, new(0.74f, 0.62f, 0.74f), 0.03f)
                .Paint(Palette.Teal)
                .Box(default, new(0.14f, 0.645f, 0.765f))
                .Box(default, new(0.765f, 0.645f, 0.14f))
                .Mirrored(bow => bow.Torus(new(0.15f, 0.42f, 0), Vector3.Forward, 0.12f, 0.04f, 8, 4))
        );

    /// <summary>
    /// The unit outline is 2.1 wide and 1.92 high, so a size of 0.42 gives a heart about 0.88 by
    /// 0.81.
    /// </summary>
    static void Heart(MeshBuilder m, float size, float depth)
    {
        // One half, from bottom to top; the end points have x = 0 so that the halves meet.
        var outline = Outline.Symmetric(
            new(0, -1),
            new(0.92f, -0.02f),
            new(1.05f, 0.42f),
            new(0.85f, 0.8f),
            new(0.5f, 0.92f),
            new(0.2f, 0.8f),
            new(0, 0.55f)
        );
        m.Gradient(Colour.Hex(0xD81E36), Colour.Hex(0xFF5A62), -size, size)
            .Extrude([.. outline.Select(point => point * size)], depth, size * 0.14f);
        m.Paint(Palette.White)
            .Box(default, new(size * 0.8f, size * 0.24f, depth + 0.03f))
            .Box(default, new(size * 0.24f, size * 0.8f, depth + 0.03f));
    }
}
