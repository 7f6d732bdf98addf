/*
 * Describes six street thugs as Look values, each joining a name, body proportions and a skin
 * colour to a list of garments, with outer layers after the inner ones they overlap. A garment is
 * a delegate that takes a Tailor and draws on its parts. Crest, Bib and their like capture colours
 * and return one, while Club and Furnace take none and are passed as they stand. Creating a look
 * only builds these delegates; drawing waits until one is called with a body. Turns are degrees
 * from 0 at the front to 180 at the back, and heights are the standard figure's, whatever the
 * Physique.
 */
namespace Thornwake.Content;

/// <summary>The street gang. All wear its red somewhere, and no two share an outline.</summary>
public static class ThugLooks
{
    /// <summary>
    /// The colours must stay above the looks. Static fields initialise in the order they are
    /// written, so a look placed before a colour it passes on would capture that colour's default
    /// value instead.
    /// </summary>
    static readonly Colour Red = Palette.Red;
    /// <summary>
    /// Worn as Docker's shirt, Slugger's jacket and Boiler's belt, and painted directly by Furnace
    /// for the apron, so a change here shows on three of the thugs.
    /// </summary>
    internal static readonly Colour Wine = Colour.Hex(0x8E2B3A);
    /// <summary>
    /// Besides being passed to garments, this is used by name inside Bib for the straps and inside
    /// Furnace for the vents and straps, where the caller has no say in it.
    /// </summary>
    internal static readonly Colour Soot = Colour.Hex(0x3A3640);
    /// <summary>
    /// Shared by Shiv's jacket and the tails below it, which read as one coat only while both have
    /// the same colour.
    /// </summary>
    internal static readonly Colour Dusk = Colour.Hex(0x6E6480);
    static readonly Colour Denim = Colour.Hex(0x4C6A94);
    /// <summary>
    /// Docker's hat, trousers and bib all take this, so that the waders look like one piece from
    /// the chest to the boots.
    /// </summary>
    internal static readonly Colour Oilskin = Colour.Hex(0x8C9A4A);
    /// <summary>
    /// Both Rowdy's crest and the glow of Boiler's eye slit and chest come from this colour.
    /// </summary>
    internal static readonly Colour Orange = Colour.Hex(0xF07A2E);

    /// <summary>Wiry, with a crest of spikes.</summary>
    public static readonly Look Rowdy = new(
        "Rowdy",
        Physique.Ordinary with
        {
            Waist = 0.95f,
            Hands = 1.1f,
            Head = 1.08f,
            Feet = 1.15f,
        },
        Faces.Fair,
        Faces.Plain(Soot, scowl: 1),
        Crest(Orange),
        Clothes.Trousers(Denim),
        Clothes.Shirt(Palette.White, sleevesTo: 1.6f),
        Waistcoat(Red),
        Clothes.Belt(Soot, Palette.Steel),
        Armour.Gauntlets(Soot, flare: 0),
        Clothes.Boots(Soot, Palette.Cream, upTo: 0.34f)
    );

    /// <summary>All belly, in waders and a rain hat.</summary>
    public static readonly Look Docker = new(
        "Docker",
        Physique.Portly with
        {
            Waist = 1.9f,
            Belly = 1.7f,
            Chest = 1.45f,
            Hips = 1.5f,
            Hands = 1.25f,
            Head = 1.08f,
        },
        Faces.Tan,
        Faces.Plain(Palette.Rust, scowl: 0.9f),
        Faces.Beard(Palette.Rust),
        RainHat(Oilskin),
        Clothes.Shirt(Wine, sleevesTo: 1.28f),
        Clothes.Trousers(Oilskin),
        Bib(Oilskin),
        Clothes.Gloves(Red, Red),
        Clothes.Boots(Soot, Palette.Rust, upTo: 0.4f)
    );

    /// <summary>Long legs in flared trousers, and a pinned topknot.</summary>
    public static readonly Look Heron = new(
        "Heron",
        Physique.Lithe with
        {
            Height = 1.84f,
            LegLength = 1.12f,
        },
        Faces.Brown,
        Faces.Plain(Palette.Rubber, scowl: 0.8f),
        Faces.Hair(Soot),
        Topknot(Soot, Palette.Gold),
        Clothes.Shirt(Red, sleevesTo: 1.6f),
        Clothes.Trousers(Palette.Cream),
        Flares(Palette.Cream, Red),
        Clothes.Belt(Soot, Palette.Gold),
        Armour.Gauntlets(Palette.Cream, flare: 0),
        Clothes.Shoes(Soot, Palette.White)
    );

    /// <summary>A peaked cap, and a studded club over the shoulder.</summary>
    public static readonly Look Slugger = new(
        "Slugger",
        Physique.Athletic with
        {
            Shoulders = 1.1f,
            Waist = 1.15f,
            Arms = 1.12f,
        },
        Faces.Deep,
        Faces.Plain(Palette.Rubber, scowl: 1),
        Faces.Shades(Palette.Rubber),
        Headgear.Cap(Red),
        Clothes.Trousers(Palette.Khaki),
        Clothes.Shirt(Palette.White),
        Clothes.Jacket(Wine, Palette.Gold),
        Clothes.Shoes(Palette.White, Red),
        Club
    );

    /// <summary>Small and hunched, in a wide hat and a long coat; his blade is held apart, since he may drop it.</summary>
    public static readonly Look Shiv = new(
        "Shiv",
        Physique.Ordinary with
        {
            Height = 1.74f,
            Arms = 0.82f,
            Legs = 0.85f,
            ArmLength = 1.06f,
        },
        Faces.Fair,
        Faces.Plain(Soot, scowl: 1),
        Faces.Hair(Palette.Steel, downTo: 1.62f),
        Faces.Beard(Palette.Steel),
        Headgear.BrimmedHat(Palette.Sand, Red),
        Clothes.Trousers(Soot),
        Clothes.Shirt(Red),
        Clothes.Jacket(Dusk, Red),
        Clothes.Tails(Dusk, Red, downTo: 0.5f),
        Clothes.Gloves(Soot, Soot),
        Clothes.Shoes(Soot, Palette.Steel)
    );

    /// <summary>The heavy: a head taller than anyone, in a furnace mask, with flues on his back and iron fists.</summary>
    public static readonly Look Boiler = new(
        "Boiler",
        Physique.Burly with
        {
            Height = 2.25f,
            Shoulders = 1.42f,
            Chest = 1.5f,
            Arms = 1.6f,
            Hands = 1.8f,
            Head = 0.88f,
            LegLength = 0.85f,
        },
        Faces.Tan,
        Clothes.Trousers(Soot),
        Furnace,
        Armour.Pauldrons(Red, Soot, 1.15f),
        Armour.Gauntlets(Palette.Steel, flare: 0.012f),
        Armour.KneePads(Red),
        Clothes.Belt(Wine, Palette.Gold),
        Clothes.Gloves(Red, Palette.Steel),
        Clothes.Boots(Palette.Rust, Palette.Rubber, upTo: 0.38f)
    );

    /// <summary>
    /// Fans the spikes about one pivot inside the head at height 1.755. Each cone starts 0.08 out
    /// from it and ends in a point at 0.27, and the 0.6 scale across makes the crest thin from side
    /// to side.
    /// </summary>
    static Garment Crest(Colour colour) =>
        body =>
            body.Head.Add(m =>
            {
                // Steps the tilt by 33 degrees, giving 38, 5, -28, -61 and -94. The count and the
                // step together set how far the crest reaches over the head, so change them as a
                // pair.
                for (var spike = 0; spike < 5; spike++)
                    m.Paint(colour)
                        .At(new(0, 1.755f, 0), new(38 - spike * 33, 0, 0), new(0.6f, 1, 1), turned =>
                            turned.Cone(Vector3.Up * 0.08f, Vector3.Up * 0.27f, 0.05f, 0, 4)
                        );
            });

    /// <summary>
    /// Begins at turn 24, not 0, to leave the shirt showing down the front. The top edge drops from
    /// 1.57 to 1.4 at turn 90 and rises again by 130, which cuts the armhole.
    /// </summary>
    static Garment Waistcoat(Colour colour) =>
        body =>
            body.Trunk.Plate(
                colour,
                0.016f,
                (24, 1.1f, 1.5f),
                (50, 1.1f, 1.57f),
                (90, 1.1f, 1.4f),
                (130, 1.1f, 1.57f),
                (180, 1.1f, 1.6f)
            );

    /// <summary>
    /// The profile runs from the brim, 0.15 wide and 0.03 below the pivot, up to a crown of 0.04.
    /// Its heights count from 1.775, not from the ground, and the 1.25 scale with the tilt
    /// lengthens and tips the brim along the head.
    /// </summary>
    static Garment RainHat(Colour colour) =>
        body =>
            body.Head.Add(m =>
                m.Paint(colour)
                    .At(new(0, 1.775f, -0.025f), new(-18, 0, 0), new(1, 1, 1.25f), hat =>
                        hat.Lathe(
                            [new(0.15f, -0.03f), new(0.104f, 0.03f), new(0.09f, 0.1f), new(0.04f, 0.125f)],
                            body.Round(8)
                        )
                    )
            );

    /// <summary>
    /// The outline stands at 1.38 across the chest, falls to 1.22 under the arm and goes round the
    /// back at about the same height. The straps have to end on it: at turn 160 the back edge is
    /// near 1.236, and the stripe stops just below, at 1.23. The oval is the button where the strap
    /// starts in front.
    /// </summary>
    static Garment Bib(Colour colour) =>
        body =>
            body.Trunk.Patch(colour, (0, 1), (0, 1.38f), (40, 1.38f), (70, 1.22f), (180, 1.24f), (180, 1))
                .Panel(colour.Shaded(0.75f), 0, 22, 1.22f, 1.32f)
                .Stripe(Soot, 0.04f, (32, 1.37f), (50, 1.54f), (130, 1.54f), (160, 1.23f))
                .Oval(Palette.Steel, 32, 1.36f, 0.045f, 0.045f);

    /// <summary>
    /// The two pins swap sides and slopes, one rising towards the back and the other falling, so
    /// they cross inside the bun. Moving the sphere means moving both beams with it.
    /// </summary>
    static Garment Topknot(Colour hair, Colour pins) =>
        body =>
            body.Head.Add(m =>
                m.Paint(hair)
                    .Sphere(new(0, 1.92f, -0.05f), 0.07f, body.Round(8))
                    .Paint(pins)
                    .Beam(new(0.02f, 1.87f, 0.06f), new(-0.02f, 2.03f, -0.2f), 0.014f)
                    .Beam(new(-0.02f, 2.05f, 0.05f), new(0.02f, 1.86f, -0.19f), 0.014f)
            );

    /// <summary>
    /// A cone round each lower leg, widening from 0.072 at height 0.47 to 0.115 at 0.2. The hem
    /// starts from that same ring and goes on to 0.124 at 0.15, so the two must keep equal values
    /// there or a step will show.
    /// </summary>
    static Garment Flares(Colour colour, Colour hem) =>
        body =>
            body.Legs.Add(m =>
                m.Smooth()
                    .Paint(colour)
                    .Lathe([new(0.115f, 0.2f), new(0.072f, 0.47f)], body.Round(8), caps: false)
                    .Paint(hem)
                    .Lathe([new(0.124f, 0.15f), new(0.115f, 0.2f)], body.Round(8))
            );

    /// <summary>
    /// Held in the right hand only, with its origin moved to the palm. The wood starts 0.1 behind
    /// the palm, which leaves a butt sticking out of the fist. The steel bands lie 0.43 to 0.47 and
    /// 0.54 to 0.58 ahead of the palm, and their radius of 0.058 clears the wood's widest, 0.052.
    /// </summary>
    static void Club(Tailor body) =>
        body.Hands.Add(
            m =>
                m.At(Vector3.Up * Anatomy.Palm, club =>
                    club.Paint(Palette.Wood.Shaded(1.25f))
                        .Turned(
                            Vector3.Back * 0.1f,
                            Vector3.Forward,
                            [
                                new(0.028f, 0),
                                new(0.018f, 0.03f),
                                new(0.024f, 0.3f),
                                new(0.052f, 0.68f),
                                new(0.036f, 0.74f),
                            ],
                            body.Round(6)
                        )
                        .Paint(Palette.Steel)
                        .Repeat(2, Vector3.Forward * 0.11f, band =>
                            band.Cylinder(Vector3.Forward * 0.43f, Vector3.Forward * 0.47f, 0.058f, body.Round(6))
                        )
                ),
            Side.Right
        );

    /// <summary>
    /// Covers the head and dresses the trunk in one garment, which is why Boiler has no Faces.Plain
    /// in his list: the fill would cover the features painted on the skin.
    /// </summary>
    static void Furnace(Tailor body)
    {
        // Fills the whole head first, then lays the steel jaw and brow plate over it, and last the
        // glowing slit, which spans the eyes from turn 0 to 62.
        body.Head.Fill(Palette.Gunmetal)
            .Plate(Palette.Steel, 0.03f, (0, 1.6f, 1.83f), (50, 1.61f, 1.83f), (95, 1.66f, 1.8f))
            .Panel(Orange, 0, 62, 1.722f, 1.756f);
        // Cuts three vents, at turns 6 to 13, 22 to 29 and 38 to 45. They stay within the face
        // plate, whose lower edge is at 1.61 or below as far as turn 50.
        for (var turn = 6; turn < 50; turn += 16)
            body.Head.Panel(Soot, turn, turn + 7, 1.63f, 1.69f);
        // The apron, its straps and the chest glow go on the trunk's surface, while the boiler
        // drum and flues are separate solids behind it. The flues start at 1.45, inside the drum's
        // height of 1.2 to 1.52, so no gap shows at their foot, and they widen upwards from 0.022
        // to 0.04.
        body.Trunk.Plate(Wine, 0.016f, (0, 1.06f, 1.44f), (40, 1.06f, 1.44f), (75, 1.06f, 1.22f), (180, 1.06f, 1.2f))
            .Stripe(Soot, 0.05f, (34, 1.42f), (50, 1.54f), (130, 1.54f), (165, 1.2f))
            .Oval(Orange, 0, 1.32f, 0.11f, 0.11f)
            .Add(m =>
                m.Paint(Palette.Rust)
                    .Cylinder(new(0, 1.2f, -0.17f), new(0, 1.52f, -0.17f), 0.09f, body.Round(8))
                    .Paint(Palette.Gunmetal)
                    .Mirrored(flue =>
                        flue.Cone(new(0.06f, 1.45f, -0.17f), new(0.1f, 1.82f, -0.25f), 0.022f, 0.04f, body.Round(6))
                    )
            );
    }
}
