/*
 * Makes armour as garments: each method captures its colours and returns a delegate that adds
 * raised plates or solids to a Tailor's trunk, arms or legs. Plates are given as a thickness and
 * then points of turn, low height and high height. They belong after the clothes they cover in a
 * look's list.
 */
namespace Thornwake.Content;

/// <summary>Hard things, worn over clothes.</summary>
public static class Armour
{
    public static Garment Vest(Colour colour, Colour pouches) =>
        body =>
        {
            body.Trunk.Plate(
                colour,
                0.026f,
                (0, 1.12f, 1.47f),
                (35, 1.12f, 1.52f),
                (80, 1.13f, 1.33f),
                (100, 1.13f, 1.33f),
                (145, 1.12f, 1.52f),
                (180, 1.12f, 1.52f)
            );
            // Repeat leaves the first pouch in place and shifts each later one by the step, so
            // starting at -0.075 gives -0.075, 0 and 0.075, centred on the chest.
            body.Trunk.AddDetail(m =>
                m.Paint(pouches)
                    .Repeat(3, new(0.075f, 0, 0), pouch =>
                        pouch.Box(new(-0.075f, 1.22f, 0.145f), new(0.062f, 0.11f, 0.05f))
                    )
            );
        };

    /// <summary>Plates over the shoulders: 1 sits close, 1.5 is massive.</summary>
    public static Garment Pauldrons(Colour colour, Colour edge, float size = 1, Side? only = null) =>
        body =>
            body.Arms.Add(
                m =>
                    m.At(new(0.012f, 1.465f, 0), new(0, 0, -24), new(size), plate =>
                        plate
                            .Paint(edge)
                            .Lathe([new(0.104f, -0.03f), new(0.098f, -0.008f)], body.Round(8))
                            .Paint(colour)
                            .Lathe([new(0.098f, -0.008f), new(0.084f, 0.056f), new(0.04f, 0.094f)], body.Round(8))
                    ),
                only
            );

    public static Garment Gauntlets(Colour colour, float flare = 0.014f) =>
        body => body.Arms.Cuff(colour, 0.01f, 0.93f, 1.11f, flare);

    /// <summary>
    /// Turns on a leg may go below 0, so -45 to 45 wraps the front of the knee.
    /// </summary>
    public static Garment KneePads(Colour colour) =>
        body => body.Legs.Plate(colour, 0.018f, (-45, 0.49f, 0.57f), (0, 0.45f, 0.62f), (45, 0.49f, 0.57f));

    public static Garment Pack(Colour colour, Colour straps) =>
        body =>
        {
            // Runs from under the arm, up the chest, over the shoulder and down to the pack
            // behind.
            body.Trunk.Stripe(straps, 0.04f, (60, 1.25f), (36, 1.42f), (50, 1.53f), (130, 1.53f), (150, 1.42f));
            body.Trunk.Add(m =>
                m.Paint(colour).Box(new(0, 1.33f, -0.17f), new(0.27f, 0.32f, 0.14f), body.Near ? 0.03f : 0)
            );
        };
}
