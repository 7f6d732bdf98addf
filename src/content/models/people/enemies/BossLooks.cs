/*
 * Defines the bosses as ready-made looks, each with a name, a physique, a skin colour and the
 * garments worn. The private methods are garments too: they are handed over as delegates and run
 * later against a Tailor, once for the near model and once for the far. Their coordinates lie on
 * the standard figure, and Tailor.Finish fits the result to the physique. Static fields are set in
 * the order written, so the colours must stand above the looks that use them.
 */
namespace Thornwake.Content;

/// <summary>The three who run the gang: its spindly inventor, its walking furnace and its overfed chairman.</summary>
public static class BossLooks
{
    static readonly Colour Red = Colour.Hex(0xF03A40);
    static readonly Colour Black = Colour.Hex(0x272A32);
    static readonly Colour Plasma = Colour.Hex(0xE060FF);
    static readonly Colour Iron = Colour.Hex(0x55666A);
    static readonly Colour Ember = Colour.Hex(0xFF8A30);

    public static readonly Look Zorbi = new(
        "EnemyZorbi",
        Physique.Lithe with
        {
            Height = 2.6f,
            Hips = 0.9f,
            Shoulders = 0.88f,
            LegLength = 1.1f,
            Head = 1.25f,
            Hands = 1.15f,
            Feet = 1.1f,
        },
        Colour.Hex(0xD8C8E4),
        Clothes.Bodysuit(Colour.Hex(0x43285E)),
        Faces.Plain(Plasma, scowl: 1),
        Goggles,
        Clothes.Jacket(Palette.White, Red),
        Clothes.Tails(Palette.White, Red, downTo: 0.5f, opening: 45),
        CoilPack,
        Armour.Gauntlets(Red, flare: 0.02f),
        Clothes.Gloves(Red, Red),
        Clothes.Boots(Red, Black, upTo: 0.48f)
    );

    /// <summary>
    /// No face garment is listed, since WeldersMask boxes in the head. Height and girth are
    /// overridden here, while the head at 0.94 and the arm length at 1.08 still come from Burly.
    /// </summary>
    public static readonly Look Juggernaut = new(
        "EnemyJuggernaut",
        Physique.Burly with
        {
            Height = 3.3f,
            Shoulders = 1.42f,
            Chest = 1.5f,
            Waist = 1.55f,
            Hips = 1.3f,
            Arms = 1.6f,
            Legs = 1.5f,
            LegLength = 0.84f,
            Hands = 1.5f,
            Feet = 1.35f,
        },
        Black,
        Furnace,
        WeldersMask,
        Armour.Pauldrons(Iron, Red, 1.35f),
        Armour.Gauntlets(Red, flare: 0.026f),
        Armour.KneePads(Red),
        Clothes.Belt(Palette.Rust, Palette.Steel),
        Clothes.Gloves(Palette.Steel, Black),
        Clothes.Boots(Iron, Palette.Rubber, upTo: 0.44f)
    );

    public static readonly Look BigBoss = new(
        "EnemyBigBoss",
        Physique.Portly with
        {
            Height = 2.9f,
            Shoulders = 1.25f,
            Waist = 1.8f,
            Belly = 1.45f,
            Head = 1.12f,
        },
        Faces.Tan,
        Faces.Plain(Black, scowl: 1),
        Faces.Hair(Palette.Slate, 0.012f),
        Faces.Beard(Palette.Slate),
        Faces.Shades(Palette.Gold),
        Clothes.Shirt(Palette.Gold),
        Clothes.Trousers(Black),
        Clothes.Jacket(Colour.Hex(0xB81E34), Black),
        Clothes.Tails(Colour.Hex(0xB81E34), Palette.Gold, downTo: 0.5f),
        Regalia,
        Clothes.Cape(Black, 1.05f),
        Clothes.Gloves(Palette.White, Palette.White),
        Clothes.Boots(Black, Palette.Gold, upTo: 0.36f)
    );

    /// <summary>
    /// Each lens starts at z 0.14, exactly where its black barrel ends, and is narrower, 0.032
    /// against 0.043, which leaves a black rim. The tufts keep 4 sides on both models; the round
    /// parts drop from 6 to 4 on the far one.
    /// </summary>
    static void Goggles(Tailor body)
    {
        body.Head.Band(Black, 1.725f, 1.755f);
        body.Head.Add(m =>
        {
            m.Mirrored(eye =>
                eye.Paint(Black)
                    .Cylinder(new(0.045f, 1.742f, 0.08f), new(0.05f, 1.742f, 0.14f), 0.043f, body.Round(6))
                    .Paint(Red)
                    .Cylinder(new(0.05f, 1.742f, 0.14f), new(0.05f, 1.742f, 0.148f), 0.032f, body.Round(6))
            );
            // His hair has stood on end ever since the coils first worked.
            foreach (float tilt in (float[])[-62, -30, 0, 30, 62])
                m.At(new(0, 1.77f, -0.02f), new(-18, 0, tilt), tuft =>
                    tuft.Paint(Plasma).Cone(new(0, 0.04f, 0), new(0, 0.25f, 0), 0.055f, 0, 4)
                );
        });
    }

    /// <summary>
    /// The arms start inside the box, whose top is at 1.36 + 0.15 = 1.51, and end inside the
    /// spheres. The rings are placed by hand on the arm's line: x 0.3 is 0.46 of the way from 0.13
    /// to 0.5, which gives y 1.45 + 0.46 * 0.47 = 1.666. The step between them follows the same
    /// slope, so moving an arm means working out the rings again.
    /// </summary>
    static void CoilPack(Tailor body) =>
        body.Trunk.Add(m =>
            m.Paint(Palette.Gunmetal)
                .Box(new(0, 1.36f, -0.19f), new(0.32f, 0.3f, 0.14f))
                .Mirrored(side =>
                    side.Paint(Palette.Steel)
                        .Beam(new(0.13f, 1.45f, -0.2f), new(0.5f, 1.92f, -0.27f), 0.035f)
                        .Paint(Red)
                        .Repeat(2, new(0.08f, 0.1f, -0.015f), ring =>
                            ring.Cylinder(
                                new(0.3f, 1.666f, -0.232f),
                                new(0.318f, 1.689f, -0.236f),
                                0.075f,
                                body.Round(6)
                            )
                        )
                        .Paint(Plasma)
                        .Sphere(new(0.53f, 1.96f, -0.275f), 0.09f, body.Round(6))
                )
        );

    static void Furnace(Tailor body)
    {
        body.Trunk.Plate(Iron, 0.03f, (0, 1.1f, 1.55f), (50, 1.14f, 1.57f), (90, 1.22f, 1.5f), (180, 1.15f, 1.59f))
            .Panel(Black, 0, 33, 1.17f, 1.43f)
            .Panel(Ember, 0, 29, 1.19f, 1.41f)
            .Stripe(Red, 0.035f, (0, 1.48f), (60, 1.48f));
        // The bars run from 1.18 to 1.42, a centimetre past the ember panel at either end, so they
        // reach into the black rim left where the ember stops 2 cm short of the black panel.
        foreach (float turn in (float[])[5, 17])
            body.Trunk.Stripe(Black, 0.016f, (turn, 1.18f), (turn, 1.42f));
        body.Legs.Patch(Iron, (-40, 0.95f), (130, 0.95f), (120, 0.66f), (-30, 0.66f));
        // The chimneys start at 1.42, inside the drum, whose top is at 1.36 + 0.14 = 1.5, so no
        // gap shows. Each flare starts at the pipe's end point and with its radius of 0.04, so the
        // two must be moved together.
        body.Trunk.Add(m =>
            m.Paint(Red)
                .Cylinder(new(-0.18f, 1.36f, -0.22f), new(0.18f, 1.36f, -0.22f), 0.14f, body.Round(8))
                .Mirrored(side =>
                    side.Paint(Palette.Steel)
                        .Cylinder(new(0.12f, 1.42f, -0.2f), new(0.15f, 1.95f, -0.2f), 0.04f, body.Round(6))
                        .Paint(Black)
                        .Cone(new(0.15f, 1.95f, -0.2f), new(0.156f, 2.06f, -0.2f), 0.04f, 0.066f, body.Round(6))
                )
        );
    }

    /// <summary>
    /// The mask's front face is at z 0.02 + 0.13 = 0.15. The black slot reaches 0.16 and the ember
    /// one 0.168, so each stands clear of the one behind instead of sharing a plane with it.
    /// </summary>
    static void WeldersMask(Tailor body) =>
        body.Head.Add(m =>
            m.Paint(Palette.Steel)
                .Box(new(0, 1.74f, 0.02f), new(0.23f, 0.29f, 0.26f), body.Near ? 0.025f : 0)
                .Paint(Black)
                .Box(new(0, 1.765f, 0.15f), new(0.19f, 0.085f, 0.02f))
                .Paint(Ember)
                .Box(new(0, 1.765f, 0.158f), new(0.15f, 0.04f, 0.02f))
        );

    /// <summary>
    /// In the hat, the brim ends at 0.016 and the crown starts at 0.075; the gold band closes that
    /// gap. It is 3 mm wider than the crown's foot and starts 4 mm down inside the brim, so its
    /// open ends stay out of sight.
    /// </summary>
    static void Regalia(Tailor body)
    {
        body.Trunk.Plate(Colour.Hex(0x54463F), 0.055f, (22, 1.4f, 1.54f), (70, 1.5f, 1.62f), (180, 1.5f, 1.68f));
        body.Head.Add(m =>
            m.At(new(0, 1.8f, 0), new(-4, 0, 5), new(1, 1, 1.15f), hat =>
                hat.Paint(Black)
                    .Lathe([new(0.165f, 0), new(0.1f, 0.016f)], body.Round(10))
                    .Lathe([new(0.1f, 0.075f), new(0.122f, 0.29f)], body.Round(10))
                    .Paint(Palette.Gold)
                    .Lathe([new(0.103f, 0.012f), new(0.103f, 0.075f)], body.Round(10), caps: false)
            )
        );
    }
}
