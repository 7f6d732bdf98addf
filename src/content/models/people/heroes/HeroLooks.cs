/*
 * Defines the playable characters as looks and lists them in All, from which HeroFigures picks by
 * index and takes each name for an asset path, so both the order and the distinct names matter.
 * ThornSuit and ThornHelmet are garments themselves, while Tunic, HeavyPlate and Harness take
 * colours and return one. They draw on the standard figure by turn in degrees and by height: trunk
 * and head outlines run from 0 to 180, those round a whole limb from -90 to 270. Static fields are
 * set in the order written, so the colours come before the looks, and the looks before All.
 */
namespace Thornwake.Content;

/// <summary>The four playable characters: the runner with the scarf, the dancer, the wall and the hooded scout.</summary>
public static class HeroLooks
{
    // Lighter than the panels' charcoal, which would be black in the shade.
    static readonly Colour Charcoal = Colour.Hex(0x2C3542);
    static readonly Colour Pale = Colour.Hex(0xDDF3EE);

    /// <summary>
    /// No boots are listed, because ThornSuit colours the legs and feet itself. The bare Charcoal
    /// of the skin serves as the undersuit wherever no garment paints over it.
    /// </summary>
    public static readonly Look Quorrel = new(
        "Quorrel",
        Physique.Athletic with
        {
            Shoulders = 1.04f,
            Hands = 1.08f,
            Feet = 1.05f,
            Head = 1.1f,
        },
        Charcoal,
        ThornSuit,
        ThornHelmet,
        Headgear.Visor(Palette.Amber),
        Clothes.Belt(Palette.Gunmetal.Shaded(1.5f), Palette.Amber),
        Clothes.Gloves(Palette.Teal, Charcoal),
        Clothes.Scarf(Palette.Amber)
    );

    public static readonly Look Briar = new(
        "Briar",
        Physique.Lithe,
        Faces.Tan,
        Clothes.Bodysuit(Colour.Hex(0x38294F)),
        Faces.Plain(Colour.Hex(0x4A3040), scowl: 0.7f),
        Faces.Hair(Colour.Hex(0xF3EAF2), 0.02f),
        Faces.Ponytail(Colour.Hex(0xF3EAF2), Palette.Amber),
        Tunic(Colour.Hex(0xA65CD9), Palette.White),
        Clothes.Tails(Colour.Hex(0xA65CD9), Palette.White, downTo: 0.7f, opening: 50),
        Clothes.Belt(Palette.White, Palette.Amber),
        Armour.Gauntlets(Palette.White, flare: 0.008f),
        Clothes.Gloves(Colour.Hex(0xA65CD9), Faces.Tan),
        Clothes.Boots(Palette.White, Charcoal, upTo: 0.46f)
    );

    public static readonly Look Ironbark = new(
        "Ironbark",
        Physique.Burly,
        Charcoal,
        HeavyPlate(Colour.Hex(0x3F78C8), Colour.Hex(0xDCE3EA)),
        Headgear.Visor(Colour.Hex(0x7FF0FF), height: 0.6f),
        Armour.Pauldrons(Colour.Hex(0x3F78C8), Palette.Amber, 1.25f),
        Armour.Gauntlets(Colour.Hex(0x3F78C8), flare: 0.022f),
        Armour.KneePads(Colour.Hex(0xDCE3EA)),
        Clothes.Belt(Palette.Gunmetal, Palette.Amber),
        Clothes.Gloves(Colour.Hex(0xDCE3EA), Charcoal),
        Clothes.Boots(Colour.Hex(0x3F78C8), Charcoal, upTo: 0.42f)
    );

    public static readonly Look Nettle = new(
        "Nettle",
        Physique.Athletic with
        {
            Height = 1.82f,
            Shoulders = 0.92f,
            Chest = 0.92f,
            Arms = 0.9f,
            Legs = 0.95f,
        },
        Faces.Brown,
        Clothes.Bodysuit(Colour.Hex(0x4A4038)),
        Faces.Plain(Palette.Rubber, scowl: 0.9f),
        Faces.Mask(Palette.Cream),
        Clothes.Shirt(Palette.Cream, sleevesTo: 1.2f),
        Harness(Colour.Hex(0x7A4B2A)),
        Headgear.Hood(Colour.Hex(0x5FA83E)),
        Clothes.Cape(Colour.Hex(0x5FA83E), 0.92f),
        Clothes.Belt(Colour.Hex(0x7A4B2A), Palette.Amber),
        Armour.Gauntlets(Colour.Hex(0x7A4B2A), flare: 0.004f),
        Clothes.Gloves(Colour.Hex(0x7A4B2A), Faces.Brown),
        Clothes.Boots(Colour.Hex(0x7A4B2A), Charcoal, upTo: 0.42f)
    );

    /// <summary>In the order of the selection screen.</summary>
    public static IReadOnlyList<Look> All { get; } = [Quorrel, Briar, Ironbark, Nettle];

    static void ThornSuit(Tailor body)
    {
        var (teal, deep) = (Palette.Teal, Palette.Teal.Shaded(0.62f));
        body.Trunk.Patch(deep, (0, 1.09f), (22, 1.1f), (38, 1.34f), (0, 1.34f))
            .Stripe(Charcoal, 0.008f, (0, 1.14f), (30, 1.17f))
            .Stripe(Charcoal, 0.008f, (0, 1.2f), (36, 1.23f))
            .Stripe(teal, 0.014f, (78, 1.09f), (72, 1.2f), (84, 1.36f))
            .Patch(deep, (180, 1.09f), (166, 1.1f), (150, 1.34f), (180, 1.34f))
            .Plate(
                teal,
                0.014f,
                (0, 1.25f, 1.54f),
                (32, 1.31f, 1.55f),
                (80, 1.42f, 1.55f),
                (105, 1.42f, 1.55f),
                (150, 1.3f, 1.55f),
                (180, 1.22f, 1.55f)
            )
            .Patch(Pale, (0, 1.29f), (9, 1.38f), (40, 1.475f), (9, 1.425f), (0, 1.47f))
            .Patch(Pale, (180, 1.26f), (171, 1.36f), (134, 1.47f), (171, 1.41f), (180, 1.46f));
        // Turns -90 and 270 are the same line on the arm, so the heights given there must agree or
        // the edge would jump. The pale stripe keeps about 2 cm above the patch's lower edge. The
        // spike leans equally along X and -Z, which is turn 135, where the cuff reaches its
        // highest point, 1.16.
        body.Arms.Patch(
                teal,
                (-90, 1.42f),
                (0, 1.41f),
                (90, 1.33f),
                (180, 1.41f),
                (270, 1.42f),
                (270, 1.6f),
                (-90, 1.6f)
            )
            .Stripe(Pale, 0.012f, (-20, 1.435f), (0, 1.43f), (90, 1.355f), (180, 1.43f), (200, 1.435f))
            .Plate(teal, 0.013f, (-90, 0.93f, 1.07f), (0, 0.93f, 1.08f), (135, 0.93f, 1.16f), (270, 0.93f, 1.07f))
            .Band(Palette.Amber, 0.945f, 0.96f)
            .AddDetail(m => m.Paint(Pale).Cone(new(0.026f, 1.06f, -0.026f), new(0.074f, 1.19f, -0.074f), 0.034f, 0, 4));
        // The knee plate is tallest at turn 0, from 0.16 to 0.56, and shrinks to 0.31 to 0.37 at
        // turn 180. The stripe follows its upper edge 1.5 to 3 cm below, so reshape both together.
        // As on the arm, -90 and 270 carry equal heights.
        body.Legs.Patch(teal, (55, 1.03f), (125, 1.03f), (98, 0.74f), (62, 0.6f), (72, 0.78f))
            .Band(teal, 0, 0.34f)
            .Plate(
                teal,
                0.013f,
                (-90, 0.3f, 0.4f),
                (-45, 0.2f, 0.46f),
                (0, 0.16f, 0.56f),
                (45, 0.2f, 0.46f),
                (90, 0.3f, 0.4f),
                (180, 0.31f, 0.37f),
                (270, 0.3f, 0.4f)
            )
            .Stripe(Pale, 0.012f, (-90, 0.385f), (-45, 0.44f), (0, 0.53f), (45, 0.44f), (90, 0.385f));
        // Replaces all three foot colours at once, so a garment run after this one that sets them
        // wins.
        body.FootColours = (teal, Charcoal, Pale);
    }

    /// <summary>
    /// The teal shell's lower edge and the darker cheek patch leave a gap between them, for
    /// instance from 1.69 at turn 36 to 1.768 at turn 32, where the head keeps its earlier colour.
    /// The fin is a side profile 2 cm thick that sweeps back to z -0.2, and the ear caps narrow
    /// outwards from 0.044 to 0.026.
    /// </summary>
    static void ThornHelmet(Tailor body)
    {
        body.Head.Patch(
                Palette.Teal,
                (0, 1.755f),
                (32, 1.768f),
                (88, 1.785f),
                (100, 1.7f),
                (180, 1.66f),
                (180, 1.9f),
                (0, 1.9f)
            )
            .Patch(Palette.Teal.Shaded(0.62f), (20, 1.6f), (36, 1.69f), (84, 1.73f), (96, 1.69f), (70, 1.6f))
            .Add(m =>
                m.Paint(Pale)
                    .ExtrudeSide(
                        [
                            new(0.105f, 1.8f),
                            new(0.06f, 1.875f),
                            new(-0.04f, 1.905f),
                            new(-0.2f, 1.91f),
                            new(-0.1f, 1.83f),
                            new(-0.05f, 1.78f),
                        ],
                        0.02f
                    )
                    .Mirrored(side =>
                        side.Cone(
                            new(0.08f, 1.735f, -0.015f),
                            new(0.108f, 1.735f, -0.015f),
                            0.044f,
                            0.026f,
                            body.Round(6)
                        )
                    )
            );
    }

    static Garment Tunic(Colour colour, Colour trim) =>
        body =>
        {
            // The trim stripes reuse the patches' side corners, such as (42, 1.04), (36, 1.18) and
            // (80, 1.38), so an edge that is moved has to be changed in both places.
            body.Trunk.Patch(colour, (0, 1.04f), (42, 1.04f), (36, 1.18f), (80, 1.38f), (52, 1.56f), (0, 1.6f))
                .Patch(colour, (180, 1.04f), (138, 1.04f), (144, 1.18f), (105, 1.38f), (128, 1.56f), (180, 1.6f))
                .Stripe(trim, 0.012f, (42, 1.04f), (36, 1.18f), (80, 1.38f))
                .Stripe(trim, 0.012f, (138, 1.04f), (144, 1.18f), (105, 1.38f))
                .Plate(trim, 0.012f, (0, 1.44f, 1.57f), (50, 1.53f, 1.6f), (180, 1.52f, 1.63f))
                .Oval(Palette.Amber, 0, 1.48f, 0.05f, 0.045f);
            // Bares the upper arms by painting the wearer's skin back over them, so it has to come
            // after whatever coloured the arms; Briar's list has the bodysuit ahead of it. The
            // limit of 2 lies far above the shoulder and simply means up to the top. The coloured
            // band then hems the edge from 1.3 to 1.33.
            body.Arms.Band(body.Skin, 1.33f, 2).Band(colour, 1.3f, 1.33f);
        };

    static Garment HeavyPlate(Colour colour, Colour trim) =>
        body =>
        {
            // The two steel panels leave 1.5 cm between them, and the upper one ends at 1.23, just
            // where the chest plate starts at turn 0. The collar plate is thicker, 0.03 against
            // 0.026, and starts 2 cm below the chest plate's top at turn 40, so the two overlap.
            // The trim stripe keeps 4 cm above the plate's lower edge.
            body.Trunk.Panel(Palette.Steel, 0, 30, 1.1f, 1.155f)
                .Panel(Palette.Steel, 0, 36, 1.17f, 1.23f)
                .Plate(colour, 0.026f, (0, 1.23f, 1.55f), (40, 1.26f, 1.57f), (90, 1.33f, 1.58f), (180, 1.22f, 1.59f))
                .Plate(trim, 0.03f, (40, 1.55f, 1.59f), (180, 1.55f, 1.66f))
                .Stripe(trim, 0.03f, (0, 1.27f), (40, 1.3f), (80, 1.36f))
                .Patch(Palette.Amber, (0, 1.34f), (13, 1.39f), (13, 1.46f), (0, 1.46f));
            body.Trunk.Add(m =>
                m.Paint(trim)
                    .Mirrored(side =>
                        side.Cylinder(new(0.075f, 1.26f, -0.16f), new(0.1f, 1.64f, -0.15f), 0.04f, body.Round(6))
                    )
            );
            // Fill covers the whole head, so it must come before the dark panels. Those form a T,
            // a wide slot and a narrow one below it, and overlap by 5 mm, from 1.695 to 1.7, so
            // that no line of trim shows between them.
            body.Head.Fill(trim).Panel(Charcoal, 0, 88, 1.695f, 1.775f).Panel(Charcoal, 0, 9, 1.62f, 1.7f);
            Headgear.Helmet(colour)(body);
            body.Legs.Patch(colour, (-20, 0.9f), (120, 0.98f), (110, 0.72f), (0, 0.66f));
        };

    /// <summary>
    /// One strap drawn as a single path: down to the middle at turn 0, round the side at 1.13,
    /// where it meets the darker belt band, then up past turn 180. The amber oval is centred on the
    /// path's corner at (0, 1.3) and has to move with it.
    /// </summary>
    static Garment Harness(Colour leather) =>
        body =>
            body.Trunk.Stripe(leather, 0.045f, (50, 1.5f), (0, 1.3f), (75, 1.13f), (180, 1.3f), (130, 1.5f))
                .Band(leather.Shaded(0.7f), 1.06f, 1.15f)
                .Oval(Palette.Amber, 0, 1.3f, 0.05f, 0.05f);
}
