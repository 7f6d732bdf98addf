/*
 * Makes hats, hoods and visors as garments for a Tailor's head. Close-fitting ones are plates up
 * to Anatomy.Crown whose lower edge, given turn by turn, decides how much face is left open.
 * Brims, peaks and points are separate solids added to the head, placed to meet those plates by
 * height.
 */
namespace Thornwake.Content;

public static class Headgear
{
    /// <summary>Leaves the face open.</summary>
    public static Garment Helmet(Colour colour) =>
        body =>
            body.Head.Plate(
                colour,
                0.028f,
                (0, 1.775f, Anatomy.Crown),
                (55, 1.77f, Anatomy.Crown),
                (80, 1.69f, Anatomy.Crown),
                (180, 1.675f, Anatomy.Crown)
            );

    /// <summary>A band of glass across the eyes, drawn down to a point, with a glint along its top.</summary>
    public static Garment Visor(Colour colour, float height = 1) =>
        body =>
        {
            // Scales offsets about the eye line, so a taller visor grows both ways and stays over
            // the eyes: at height 2 the front point goes from 0.045 to 0.09 below it.
            float Y(float offset) => Anatomy.Eyes + offset * height;
            body.Head.Plate(
                    colour,
                    0.011f,
                    (0, Y(-0.045f), Y(0.014f)),
                    (32, Y(-0.02f), Y(0.026f)),
                    (82, Y(0.016f), Y(0.042f))
                )
                .Stripe(
                    Maths.Lerp(colour, Colour.White, 0.65f),
                    0.008f,
                    (6, Y(0.004f)),
                    (32, Y(0.014f)),
                    (60, Y(0.025f))
                );
        };

    public static Garment Cap(Colour colour) =>
        body =>
        {
            body.Head.Plate(colour, 0.02f, (0, 1.78f, Anatomy.Crown), (180, 1.745f, Anatomy.Crown));
            // The peak is a flat slab 0.012 thick, set level with the cap's front edge at 1.78 so
            // that it seems to grow from it.
            body.Head.Add(m =>
                m.Paint(colour.Shaded(0.75f))
                    .ExtrudeUp(
                        Outline.Symmetric(new(0.05f, 0.21f), new(0.09f, 0.16f), new(0.095f, 0.06f)),
                        1.778f,
                        1.79f
                    )
            );
        };

    /// <summary>
    /// The brim ends at 0.014 and the crown begins at 0.045, both 0.1 wide. The band closes that
    /// gap, starting slightly lower and wider at its foot, so it must change along with them.
    /// </summary>
    public static Garment BrimmedHat(Colour colour, Colour band) =>
        body =>
            body.Head.Add(m =>
                m.At(new(0, 1.79f, 0), new(6, 0, 0), new(1, 1, 1.15f), hat =>
                    hat.Paint(colour)
                        .Lathe([new(0.165f, 0), new(0.1f, 0.014f)], body.Round(10))
                        .Lathe([new(0.1f, 0.045f), new(0.086f, 0.125f)], body.Round(10))
                        .Paint(band)
                        .Lathe([new(0.103f, 0.012f), new(0.1f, 0.045f)], body.Round(10), caps: false)
                )
            );

    public static Garment Hood(Colour colour) =>
        body =>
        {
            // The edge falls from 1.775 at turn 42 to 1.61 at turn 62, which frames the face.
            body.Head.Plate(
                colour,
                0.036f,
                (0, 1.785f, Anatomy.Crown),
                (42, 1.775f, Anatomy.Crown),
                (62, 1.61f, Anatomy.Crown),
                (180, 1.61f, Anatomy.Crown)
            );
            body.Head.Add(m =>
                m.Smooth().Paint(colour).Cone(new(0, 1.77f, -0.06f), new(0, 1.79f, -0.27f), 0.095f, 0, body.Round(6))
            );
            // The collar reaches 1.64 at the back, above the hood's edge at 1.61, so no neck shows
            // between them.
            body.Trunk.Plate(
                colour,
                0.028f,
                (0, 1.42f, 1.59f),
                (60, 1.49f, 1.6f),
                (120, 1.49f, 1.62f),
                (180, 1.44f, 1.64f)
            );
        };
}
