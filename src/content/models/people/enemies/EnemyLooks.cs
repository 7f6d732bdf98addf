/*
 * Defines the ordinary enemies as looks: a physique adjusted from a preset, a skin colour and a
 * list of garments. Shared garments come from Clothes, Faces, Headgear and Armour, while the
 * private methods here add what marks out one kind of enemy. Those run only when a Tailor is being
 * dressed, whereas the colours are read as the looks are built and so must be declared first.
 * Heights and offsets are those of the standard figure, before it is fitted to the physique.
 */
namespace Thornwake.Content;

/// <summary>The rank and file: the hat, the shield, the aerial and the shoulders. All of them wear the gang's red.</summary>
public static class EnemyLooks
{
    static readonly Colour Red = Colour.Hex(0xF03A40);
    static readonly Colour Black = Colour.Hex(0x272A32);

    public static readonly Look Suit = new(
        "EnemySuit",
        Physique.Ordinary with
        {
            Shoulders = 1.02f,
            Head = 1.08f,
        },
        Faces.Fair,
        Faces.Plain(Palette.Rubber, scowl: 1),
        Faces.Hair(Palette.Rubber, 0.008f),
        Faces.Shades(Palette.Rubber),
        Clothes.Shirt(Palette.White),
        Clothes.Trousers(Black),
        Clothes.Tie(Black),
        Clothes.Jacket(Red.Shaded(0.85f), Black),
        Headgear.BrimmedHat(Black, Red),
        Clothes.Gloves(Black, Black),
        Clothes.Shoes(Palette.White, Palette.Rubber)
    );

    public static readonly Look Swat = new(
        "EnemySwat",
        Physique.Athletic with
        {
            Head = 1.08f,
            Height = 1.83f,
        },
        Black,
        Clothes.Bodysuit(Colour.Hex(0x35466E)),
        Armour.Vest(Black, Red),
        Chevrons,
        Headgear.Helmet(Colour.Hex(0x35466E)),
        Headgear.Visor(Red, height: 1.3f),
        Crest,
        Armour.KneePads(Red),
        ArmShield,
        Clothes.Belt(Black, Palette.Steel),
        Clothes.Boots(Black, Palette.Rubber, upTo: 0.34f)
    );

    /// <summary>
    /// The gloves' second colour repeats the skin, Faces.Tan; change the two together.
    /// </summary>
    public static readonly Look Soldier = new(
        "EnemySoldier",
        Physique.Athletic with
        {
            Height = 1.92f,
            Shoulders = 0.96f,
            Head = 1.06f,
        },
        Faces.Tan,
        Faces.Plain(Palette.Rubber, scowl: 0.9f),
        Faces.Mask(Red),
        Clothes.Shirt(Palette.Khaki, sleevesTo: 1.2f),
        Clothes.Trousers(Palette.Olive),
        Armour.Vest(Palette.Olive.Shaded(0.7f), Palette.Khaki),
        Armour.Pack(Palette.Olive, Red),
        FieldRadio,
        Beret,
        Clothes.Belt(Black, Palette.Steel),
        Clothes.Gloves(Black, Faces.Tan),
        Clothes.Boots(Colour.Hex(0x4A382A), Palette.Rubber, upTo: 0.38f)
    );

    /// <summary>
    /// The helmet is missing from this list because BlastPlate puts it on itself.
    /// </summary>
    public static readonly Look Armored = new(
        "EnemyArmored",
        Physique.Burly with
        {
            Height = 2.04f,
            Waist = 1.4f,
            Legs = 1.35f,
        },
        Black,
        BlastPlate,
        Headgear.Visor(Red, height: 0.55f),
        Armour.Pauldrons(Red, Palette.Steel, 1.5f),
        Armour.Gauntlets(Palette.Steel, flare: 0.022f),
        Armour.KneePads(Red),
        Clothes.Tails(Palette.Gunmetal, Red, downTo: 0.72f, opening: 25),
        Clothes.Boots(Palette.Steel.Shaded(0.8f), Palette.Rubber, upTo: 0.44f)
    );

    /// <summary>
    /// Both stripes climb away from the middle of the body: 8 cm over 42 degrees from turn 0, and
    /// 12 cm over 40 degrees from turn 180.
    /// </summary>
    static void Chevrons(Tailor body) =>
        body.Trunk.Stripe(Red, 0.04f, (0, 1.35f), (42, 1.43f)).Stripe(Red, 0.05f, (180, 1.3f), (140, 1.42f));

    static void Crest(Tailor body) =>
        body.Head.Add(m =>
            m.Paint(Red)
                .ExtrudeSide([new(0.13f, 1.82f), new(0.06f, 1.92f), new(-0.08f, 1.92f), new(-0.15f, 1.78f)], 0.045f)
        );

    /// <summary>
    /// Worn on one arm only, hence the explicit side. The shape is drawn with X positive, as for a
    /// right arm; Tailor.Sew scales X by the side's value, -1 for the left, so 0.085 ends up at
    /// -0.085. The white bar is 0.29 wide where the shield is about 0.31, which keeps its ends
    /// within the edge.
    /// </summary>
    static void ArmShield(Tailor body) =>
        body.Arms.Add(
            m =>
                m.At(new(0.085f, 1.3f, 0.01f), new(0, 70, 0), shield =>
                    shield
                        .Paint(Red)
                        .Extrude(
                            Outline.Symmetric(
                                new(0.11f, 0.27f),
                                new(0.16f, 0.16f),
                                new(0.14f, -0.14f),
                                new(0.03f, -0.26f)
                            ),
                            0.03f
                        )
                        .Paint(Palette.White)
                        .Box(new(0, 0.08f, 0.012f), new(0.29f, 0.06f, 0.02f))
                ),
            Side.Left
        );

    /// <summary>
    /// Both the shift of 0.015 and the tilt of -14 degrees set it off centre, so it is not
    /// mirrored. Its 8 sides become 4 on the far model.
    /// </summary>
    static void Beret(Tailor body) =>
        body.Head.Add(m =>
            m.At(new(0.015f, 1.8f, -0.005f), new(0, 0, -14), beret =>
                beret.Paint(Red).Lathe([new(0.103f, 0), new(0.148f, 0.042f), new(0.09f, 0.085f)], body.Round(8))
            )
        );

    /// <summary>
    /// The arm band at 1.3 to 1.38 lies on the Soldier's sleeves, which reach down to 1.2. The
    /// flag's first corner is the aerial's tip and its second lies on the aerial at 2.2, so both
    /// must follow if the aerial is moved. A lone triangle has no back, hence TwoSided.
    /// </summary>
    static void FieldRadio(Tailor body)
    {
        body.Arms.Band(Red, 1.3f, 1.38f);
        body.Trunk.Add(m =>
            m.Paint(Palette.Khaki)
                .Cylinder(new(-0.22f, 1.55f, -0.19f), new(0.22f, 1.55f, -0.19f), 0.075f, body.Round(6))
                .Paint(Black)
                .Beam(new(-0.11f, 1.45f, -0.24f), new(-0.16f, 2.4f, -0.34f), 0.018f)
                .Paint(Red)
                .TwoSided(flag =>
                    flag.Triangle(new(-0.16f, 2.4f, -0.34f), new(-0.15f, 2.2f, -0.32f), new(-0.4f, 2.28f, -0.52f))
                )
        );
    }

    /// <summary>
    /// The thicker collar overlaps the top of the main plate, by 2 cm at turn 0 (1.53 against 1.55)
    /// and by 3 cm at turn 180, so no gap opens between them. The red front panel stays inside the
    /// plate, from 2 cm above its lower edge to 1 cm below the collar.
    /// </summary>
    static void BlastPlate(Tailor body)
    {
        var steel = Palette.Steel.Shaded(0.9f);
        body.Trunk.Plate(steel, 0.034f, (0, 1.08f, 1.55f), (50, 1.14f, 1.56f), (90, 1.2f, 1.4f), (180, 1.15f, 1.58f))
            .Plate(Palette.Gunmetal, 0.06f, (0, 1.53f, 1.65f), (180, 1.55f, 1.72f))
            .Panel(Red, 0, 10, 1.1f, 1.52f)
            .Stripe(Black, 0.012f, (0, 1.2f), (70, 1.24f))
            .Stripe(Black, 0.012f, (0, 1.3f), (70, 1.34f))
            .Panel(Red, 168, 180, 1.17f, 1.55f);
        // Helmet only builds a garment; the second call is what puts it on this body.
        Headgear.Helmet(steel)(body);
        body.Legs.Patch(steel, (-40, 0.9f), (110, 0.9f), (100, 0.66f), (-30, 0.66f));
    }
}
