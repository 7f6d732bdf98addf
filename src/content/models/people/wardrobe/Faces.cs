/*
 * Holds the skin colours and makes the garments that go on a head: features, beard, glasses, mask
 * and hair. Each method returns a delegate that paints or plates the head when a Tailor is passed
 * in. Plain also reads the body's own skin for the nose, ears and mouth, so it suits whatever skin
 * the look has. Turns are written for one side, from 0 at the nose to 180 at the back.
 */
namespace Thornwake.Content;

/// <summary>Skins, faces and what grows on them.</summary>
public static class Faces
{
    public static readonly Colour Fair = Colour.Hex(0xF0C19E);
    public static readonly Colour Tan = Colour.Hex(0xD69A6C);
    public static readonly Colour Brown = Colour.Hex(0x9A6240);
    public static readonly Colour Deep = Colour.Hex(0x6B4230);

    /// <summary>Eyes, brows, nose, mouth and ears. A scowl of 1 is angry and 0 calm.</summary>
    public static Garment Plain(Colour brows, float scowl = 0.5f) =>
        body =>
        {
            const float eyes = Anatomy.Eyes;
            // Scowl moves only the inner end of the brow and the corner of the mouth. At 1 the
            // brow drops to 0.010 above the eye line, against 0.025 further out, and the mouth's
            // corner falls to 1.651, below its middle at 1.654. At 0 the brow is at 0.022 and the
            // corner at 1.656, a slight smile.
            body.Head.Patch(
                    Palette.White,
                    (11, eyes - 0.005f),
                    (24, eyes - 0.009f),
                    (36, eyes + 0.004f),
                    (22, eyes + 0.008f)
                )
                .Oval(Palette.Charcoal, 21, eyes, 0.015f, 0.017f)
                .Stripe(Palette.Charcoal, 0.004f, (10, eyes - 0.002f), (20, eyes + 0.009f), (37, eyes + 0.006f))
                .Stripe(brows, 0.009f, (8, eyes + 0.022f - 0.012f * scowl), (28, eyes + 0.025f), (40, eyes + 0.02f))
                .Stripe(
                    body.Skin * new Colour(0.62f, 0.42f, 0.42f),
                    0.006f,
                    (0, 1.654f),
                    (16, 1.656f - 0.005f * scowl)
                );
            // Painted in the skin colour because these solids are added to the head and would not
            // take its colour by themselves.
            body.Head.AddDetail(m =>
                m.Paint(body.Skin)
                    .TaperedBox(
                        new(0, 1.708f, 0.116f),
                        new(0.032f, 0.052f, 0.04f),
                        new(0.012f, 0.004f),
                        new(0, -0.002f)
                    )
                    .Mirrored(ear =>
                        ear.TaperedBox(
                            new(0.094f, 1.718f, -0.004f),
                            new(0.012f, 0.05f, 0.02f),
                            new(0.024f, 0.034f),
                            new(0.004f, -0.008f)
                        )
                    )
            );
        };

    /// <summary>
    /// The top edge is 1.64 at the front, under the middle of the mouth at 1.654, and climbs to
    /// 1.72 by the ear.
    /// </summary>
    public static Garment Beard(Colour colour) =>
        body => body.Head.Plate(colour, 0.01f, (0, 1.6f, 1.64f), (28, 1.6f, 1.668f), (80, 1.635f, 1.72f));

    /// <summary>
    /// Only 0.02 tall at turn 0, which makes the bridge, then 0.045 at turn 22 over the eye,
    /// narrowing to an arm at 88.
    /// </summary>
    public static Garment Shades(Colour colour) =>
        body =>
            body.Head.Plate(
                colour,
                0.014f,
                (0, 1.735f, 1.755f),
                (22, 1.712f, 1.757f),
                (48, 1.72f, 1.757f),
                (88, 1.742f, 1.753f)
            );

    /// <summary>Covers the nose and mouth.</summary>
    public static Garment Mask(Colour colour) =>
        body =>
        {
            // The raised plate covers the face as far as turn 85; the band colours the rest of the
            // way round.
            body.Head.Plate(colour, 0.024f, (0, 1.6f, 1.716f), (40, 1.6f, 1.7f), (85, 1.63f, 1.7f));
            body.Head.Band(colour, 1.5f, 1.69f);
        };

    /// <summary>Hair that stands off the head by its thickness, and reaches down to a height at the back.</summary>
    public static Garment Hair(Colour colour, float thickness = 0.016f, float downTo = 1.67f) =>
        body =>
            body.Head.Plate(
                colour,
                thickness,
                (0, 1.795f, Anatomy.Crown),
                (45, 1.805f, Anatomy.Crown),
                (78, 1.745f, Anatomy.Crown),
                (125, downTo + 0.02f, Anatomy.Crown),
                (180, downTo, Anatomy.Crown)
            );

    /// <summary>
    /// The tail starts inside the tie's outer end, hiding the join, and thins from 0.052 to 0.006.
    /// </summary>
    public static Garment Ponytail(Colour colour, Colour tie) =>
        body =>
            body.Head.Add(m =>
                m.Smooth()
                    .Paint(tie)
                    .Cylinder(new(0, 1.82f, -0.07f), new(0, 1.87f, -0.13f), 0.03f, body.Round(6))
                    .Paint(colour)
                    .Tube(
                        [
                            new(0, 1.86f, -0.12f),
                            new(0, 1.89f, -0.19f),
                            new(0, 1.83f, -0.27f),
                            new(0.01f, 1.66f, -0.29f),
                            new(0.03f, 1.44f, -0.25f),
                        ],
                        0.052f,
                        body.Round(6),
                        0.006f
                    )
            );
}
