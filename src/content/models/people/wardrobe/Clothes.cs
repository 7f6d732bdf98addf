/*
 * Makes ordinary clothes as garments, delegates that colour a Tailor's surfaces or add loose cloth
 * to it when called. Close-fitting clothes are bands, patches and plates on the trunk, arms and
 * legs, while Tails builds its own quads and Scarf and Cape share Streamer for hanging strips.
 * Gloves, Shoes and Boots set colours on the body instead, so the last footwear in a list decides
 * the feet. Where clothes overlap, the outer one has to come later.
 */
namespace Thornwake.Content;

/// <summary>Everyday things to wear. Heights are the standard figure's: see <see cref="Anatomy"/>.</summary>
public static class Clothes
{
    /// <summary>
    /// The shirt ends and the trousers begin at this height, so they meet without a gap and may be
    /// put on in either order.
    /// </summary>
    const float BeltLine = 1.06f;

    /// <summary>Skin-tight, from the chin to the feet.</summary>
    public static Garment Bodysuit(Colour colour) =>
        body =>
        {
            body.Trunk.Fill(colour);
            body.Arms.Fill(colour);
            body.Legs.Fill(colour);
        };

    /// <summary>
    /// Sleeves are measured by the height where they end, so a lower number is a longer sleeve: 1.6
    /// leaves the arm bare and 1.28 nears the elbow.
    /// </summary>
    public static Garment Shirt(Colour colour, float sleevesTo = 1.34f) =>
        body =>
        {
            body.Trunk.Patch(colour, (0, BeltLine), (180, BeltLine), (180, 1.6f), (60, 1.59f), (0, 1.55f));
            body.Arms.Band(colour, sleevesTo, 2).Band(colour.Shaded(0.75f), sleevesTo, sleevesTo + 0.018f);
        };

    public static Garment Trousers(Colour colour, float downTo = 0.08f) =>
        body =>
        {
            body.Trunk.Band(colour, 0, BeltLine);
            body.Legs.Band(colour, downTo, 2).Stripe(colour.Shaded(0.75f), 0.008f, (90, downTo), (90, 1));
        };

    /// <summary>Open at the chest over what is beneath, with lapels, a collar and cuffs.</summary>
    public static Garment Jacket(Colour colour, Colour trim) =>
        body =>
        {
            // Closed between 1.06 and 1.18 at the front, then cut back to turn 38 at 1.56 to form
            // the V. The lapels follow that cut and come after the cloth, since they lie partly on
            // it.
            body.Trunk.Patch(
                    colour,
                    (6, 0.96f),
                    (180, 0.96f),
                    (180, 1.57f),
                    (38, 1.56f),
                    (20, 1.42f),
                    (0, 1.18f),
                    (0, 1.06f)
                )
                .Patch(trim, (0, 1.18f), (38, 1.42f), (33, 1.45f), (48, 1.55f), (36, 1.56f), (19, 1.42f))
                .Plate(trim, 0.014f, (40, 1.55f, 1.595f), (180, 1.56f, 1.625f))
                .Plate(colour, 0.02f, (8, 0.96f, 1.06f), (180, 0.94f, 1.06f));
            body.Arms.Band(colour, 0.94f, 2).Band(trim, 0.94f, 0.975f);
        };

    public static Garment Tie(Colour colour) =>
        body => body.Trunk.Patch(colour, (0, 1.2f), (8, 1.27f), (4, 1.48f), (14, 1.555f), (0, 1.555f));

    /// <summary>
    /// The plate dips at the front, from about 1.045 at the back to 1.015, and the buckle patch is
    /// cut to that lower edge.
    /// </summary>
    public static Garment Belt(Colour colour, Colour buckle) =>
        body =>
            body.Trunk.Plate(colour, 0.013f, (0, 1.015f, 1.068f), (90, 1.04f, 1.09f), (180, 1.045f, 1.095f))
                .Patch(buckle, (0, 1.008f), (15, 1.03f), (15, 1.072f), (0, 1.072f));

    public static Garment Gloves(Colour back, Colour fingers) => body => body.HandColours = (back, fingers);

    public static Garment Shoes(Colour colour, Colour sole) => body => body.FootColours = (colour, colour, sole);

    public static Garment Boots(Colour colour, Colour sole, float upTo = 0.3f) =>
        body =>
        {
            // Sets the feet and then colours the leg up to the boot top, where the cuff covers the
            // last 0.05. Trousers reach down to 0.08 by default, so boots must follow them to
            // show.
            body.FootColours = (colour, colour.Shaded(0.8f), sole);
            body.Legs.Band(colour, 0, upTo).Cuff(colour.Shaded(0.85f), 0.008f, upTo - 0.05f, upTo, flare: 0.008f);
        };

    /// <summary>The skirt of a long coat or a tunic, open at the front.</summary>
    public static Garment Tails(Colour colour, Colour hem, float downTo = 0.62f, float opening = 35) =>
        body =>
        {
            // Where a stride pushes the hips through the cloth, they show its colour.
            body.Trunk.Panel(colour, 75, 180, 0.93f, 1.04f);
            body.Legs.Panel(colour, 80, 230, 0.9f, 1.04f);
            // Fewer steps make a coarser skirt for a body that is not near.
            var steps = body.Near ? 5 : 2;
            Vector3 At(int step, float y)
            {
                // Spreads the steps from the opening to 176 degrees, divided by 180 because SinPi
                // and CosPi count in half turns. The cast matters: whole-number division would
                // give 0 for every step but the last. The flare grows downwards, from 0 at 1.05 to
                // about 0.039 at 0.62.
                var (turn, flare) = (Maths.Lerp(opening, 176, (float)step / steps) / 180, (1.05f - y) * 0.09f);
                // Draws in only the top row, above 1, to fit the waist.
                var waist = y > 1 ? 0.84f : 1;
                return new(
                    float.SinPi(turn) * (0.195f + flare) * waist,
                    y,
                    float.CosPi(turn) * (0.152f + flare) * waist - 0.008f
                );
            }

            void Row(MeshBuilder m, float low, float high)
            {
                for (var step = 0; step < steps; step++)
                    m.Quad(At(step, low), At(step + 1, low), At(step + 1, high), At(step, high));
            }

            body.Skirt.Add(m =>
                m.Mirrored(half =>
                    half.TwoSided(cloth =>
                    {
                        // The rows share heights, and At depends on step and height alone, so
                        // their edges meet exactly. The second keeps the first's paint. Keep
                        // downTo below 0.895, or the middle row turns inside out.
                        Row(cloth.Paint(colour), 0.93f, 1.05f);
                        Row(cloth, downTo + 0.035f, 0.93f);
                        Row(cloth.Paint(hem), downTo, downTo + 0.035f);
                    })
                )
            );
        };

    /// <summary>Wound about the neck, with two long ends.</summary>
    public static Garment Scarf(Colour colour) =>
        body =>
        {
            body.Trunk.Plate(colour, 0.026f, (0, 1.505f, 1.585f), (70, 1.54f, 1.61f), (180, 1.53f, 1.625f));
            body.Cloth.Add(m =>
            {
                // Unequal lengths and depths keep the two ends from lying on each other.
                Streamer(m.Paint(colour), body.Near, (0.02f, 0.13f), (0.035f, 0.07f), 0.8f, -0.02f);
                Streamer(m.Paint(colour.Shaded(0.82f)), body.Near, (-0.02f, -0.12f), (0.03f, 0.058f), 0.58f, -0.01f);
            });
        };

    public static Garment Cape(Colour colour, float length = 0.85f) =>
        body =>
            body.Cloth.Add(m =>
                m.Paint(colour)
                    .Mirrored(half =>
                    {
                        // The strips overlap so the cape has no gaps: at the top this one spans
                        // -0.01 to 0.09 and the next 0.075 to 0.175, and crossing 0 makes it
                        // overlap its mirror image.
                        Streamer(half, body.Near, (0.04f, 0.075f), (0.05f, 0.085f), length, -0.035f);
                        Streamer(
                            half.Paint(colour.Shaded(0.86f)),
                            body.Near,
                            (0.125f, 0.23f),
                            (0.05f, 0.085f),
                            length * 0.9f,
                            -0.015f
                        );
                    })
            );

    /// <summary>A strip with a fold along it and a pointed end, hanging from the nape.</summary>
    static void Streamer(
        MeshBuilder m,
        bool near,
        (float Top, float End) x,
        (float Top, float End) halfWidth,
        float length,
        float depth
    )
    {
        Vector3[] Across(float t)
        {
            // Keeps the full width until the last row, where 0.004 makes the point. This relies on
            // the rows ending at exactly 1.
            var half = t < 1 ? Maths.Lerp(halfWidth.Top, halfWidth.End, t) : 0.004f;
            // The first row is set 0.04 the other way in depth, which tucks the strip in at the
            // neck.
            var middle = Anatomy.Nape + new Vector3(Maths.Lerp(x.Top, x.End, t), -length * t, t == 0 ? 0.04f : depth);
            return [middle + Vector3.Left * half, middle + Vector3.Back * (half * 0.6f), middle + Vector3.Right * half];
        }

        float[] rows = near ? [0, 0.1f, 0.32f, 0.52f, 0.7f, 0.87f, 1] : [0, 0.3f, 0.87f, 1];
        m.Loft([.. rows.Select(Across)], caps: false);
    }
}
