/*
 * Models the heap that a collapsed building leaves, in two forms: Build makes the detailed mesh on
 * a fixed square, and Mound a plain tapered box of a given lot's size for collisions. Both share
 * the height and the proportions of the slope, so what is seen and what is stood on agree once the
 * mesh is stretched to the lot.
 */
namespace Thornwake.Content;

/// <summary>What a building leaves: a heap of broken slabs, girders and the stumps of its corners. Pale, to be tinted.</summary>
static class RubbleModel
{
    public const string Path = "Effects/Rubble";

    /// <summary>The side of its square, which is stretched to the lot.</summary>
    public const float Width = 24;

    const float Half = Width / 2;
    const float Height = 1.6f;
    const float Slope = 5.5f;

    /// <summary>The heap without its pieces, to walk and drive over.</summary>
    public static Mesh Mound(Vector2 lot) =>
        new MeshBuilder()
            .TaperedBox(new(0, Height / 2, 0), new(lot.X, Height, lot.Y), lot * (1 - Slope / Half))
            .Build("Mound");

    public static Mesh Build()
    {
        // The seed is fixed, so the heap comes out the same each time. Adding or reordering a draw
        // changes all the pieces after it.
        var (rng, m) = (new Rng(11), new MeshBuilder());
        // Picks a spot and rests it on the mound's surface: 1.6 high in the middle, 0 at the edge,
        // and 1.6 * 3 / 5.5, about 0.87, three metres in. Beyond the edge the clamp keeps it on
        // the ground.
        Vector3 Somewhere(float reach, float up)
        {
            var (x, z) = (rng.Range(-reach, reach), rng.Range(-reach, reach));
            return new(x, Height * Maths.Clamp01((Half - MathF.Max(MathF.Abs(x), MathF.Abs(z))) / Slope) + up, z);
        }
        Vector3 Askew(float most) => new(rng.Range(-most, most), rng.Range(0f, 360f), rng.Range(-most, most));
        Colour Shade(float low, float high) => Colour.White.Shaded(rng.Range(low, high));

        // The top is 24 - 11 = 13 wide, the same share of the base as in Mound.
        m.Paint(Colour.White.Shaded(0.55f))
            .TaperedBox(new(0, Height / 2, 0), new(Width, Height, Width), new(Width - 2 * Slope));
        // Sunk by 0.1 so that the lumps grow out of the mound, with the index as seed to vary
        // their shapes.
        for (int i = 0; i < 30; i++)
            m.Paint(Shade(0.6f, 0.8f))
                .Lump(
                    Somewhere(Half - 1, -0.1f),
                    new(rng.Range(1.2f, 2.2f), rng.Range(0.4f, 0.7f), rng.Range(1.2f, 2.2f)),
                    i,
                    5,
                    0.25f
                );
        for (int i = 0; i < 64; i++)
            m.Paint(Shade(0.85f, 1.15f))
                .At(Somewhere(Half, 0.2f), Askew(28), slab =>
                    slab.TaperedBox(default, new(rng.Range(1.2f, 2.6f), 0.3f, rng.Range(1f, 1.8f)), new(1.2f, 1f))
                );
        // These may land up to 1.5 past the square, which breaks up its straight outline.
        for (int i = 0; i < 110; i++)
            m.Paint(Shade(0.7f, 1.2f))
                .At(Somewhere(Half + 1.5f, 0.1f), Askew(60), block =>
                    block.Box(default, new Vector3(0.7f, 0.4f, 0.45f) * rng.Range(0.6f, 1.3f))
                );
        for (int i = 0; i < 12; i++)
            m.Paint(Palette.Rust.Shaded(0.7f))
                .At(Somewhere(Half - 1, -0.2f), Askew(55), girder =>
                    girder.BoxOn(default, new(0.18f, rng.Range(2f, 4f), 0.24f))
                );

        // Each turn builds the two ends of one side, the second at 0.7 of the first's height.
        // Neighbouring sides meet at a corner, so every corner gets one tall and one lower wall.
        m.Around(4, corner =>
        {
            float top = rng.Range(2.2f, 4.2f);
            corner.Paint(Shade(0.85f, 1f)).At(new(-Half, 0, Half - 0.25f), wall => wall.Extrude(Stump(top, 1), 0.5f));
            corner.At(new(Half, 0, Half - 0.25f), wall => wall.Extrude(Stump(top * 0.7f, -1), 0.5f));
        });
        return m.Build("Rubble");
    }

    /// <summary>
    /// A broken wall's outline, highest at the corner where X is 0 and 3.4 long at the foot. A way
    /// of -1 mirrors it, to run inwards from the other end, and so also reverses the order of the
    /// points.
    /// </summary>
    static Vector2[] Stump(float top, float way) =>
        [
            new(0, 0),
            new(3.4f * way, 0),
            new(2.8f * way, top * 0.3f),
            new(1.9f * way, top * 0.4f),
            new(1.5f * way, top * 0.75f),
            new(0.7f * way, top * 0.7f),
            new(0, top),
        ];
}
