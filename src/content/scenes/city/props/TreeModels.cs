/*
 * Builds the trees and bushes, each with a collider and a soft ground shade. Trunk, Leaves and
 * Fronds take a builder and return it, so calls nest: the wood is drawn first, then Leaves sets
 * the gradient for whatever follows. Round makes the broad-leaved trees from a seed and two
 * colours, while the others have recipes of their own. Far recipes keep the near one's foliage
 * colours and gradient heights, so the swap is less visible.
 */
namespace Thornwake.Content;

public static class TreeModels
{
    static readonly Colour Bark = Colour.Hex(0x6E5039);

    public static readonly PropModel[] Green = [Round(1, 0x3F7F3F, 0x9CC653), Round(2, 0x3A7748, 0x7DB85A)];
    /// <summary>
    /// Reads Green[0] while the fields are being set, in the order they are written, so Green must
    /// stay above. That entry is the same model, not a second one.
    /// </summary>
    public static readonly PropModel[] Autumn = [Round(3, 0xB8622C, 0xF2B545), Round(4, 0x6F8A35, 0xD3CB55), Green[0]];
    public static readonly PropModel Blossom = Round(5, 0xCF7A9A, 0xFFD3DE);
    public static readonly PropModel Oak = Round(6, 0x336E3C, 0x8ABB4F, size: 1.7f);

    /// <summary>
    /// From afar the trunk is dropped and one five-sided spindle reaches down to the ground.
    /// </summary>
    public static readonly PropModel Poplar = new PropModel(
        "Poplar",
        PropRole.Fixture,
        m =>
            Leaves(Trunk(m, 0.17f, 3), 0x35744A, 0x93C45C, 2, 8)
                .Lump(new(0, 5.2f, 0), new(1.5f, 3.1f, 1.5f), 7, 8, 0.12f),
        m => Leaves(m, 0x35744A, 0x93C45C, 2, 8).Lathe([new(0, 0), new(1.6f, 4.5f), new(0, 8.3f)], 5)
    )
        .Solid(0.4f, 3, 0.4f)
        .Shading(2.2f);

    public static readonly PropModel Pine = new PropModel(
        "Pine",
        PropRole.Fixture,
        m =>
            Leaves(Trunk(m, 0.28f, 3), 0x24573F, 0x5FA05E, 2, 12)
                .Cone(new(0, 2.2f, 0), new(0, 7, 0), 3.3f, sides: 7)
                .Cone(new(0, 4.8f, 0), new(0, 9.4f, 0), 2.5f, sides: 6)
                .Cone(new(0, 7.4f, 0), new(0, 12, 0), 1.7f, sides: 7),
        m => Leaves(m, 0x24573F, 0x5FA05E, 2, 12).Lathe([new(0, 0), new(3.2f, 2.4f), new(0, 12)], 5)
    )
        .Solid(0.6f, 3, 0.6f)
        .Shading(4.4f);

    /// <summary>
    /// The far shape halves the fronds to four and straightens the trunk.
    /// </summary>
    public static readonly PropModel Palm = new PropModel(
        "Palm",
        PropRole.Fixture,
        m =>
            Fronds(
                m.Matt(Colour.Hex(0xA08460))
                    .Tube(
                        [Vector3.Zero, new(0.3f, 3, 0), new(0.35f, 5.5f, 0), new(0, 8, 0)],
                        0.26f,
                        5,
                        0.15f,
                        caps: false
                    ),
                8
            ),
        m => Fronds(m.Matt(Colour.Hex(0xA08460)).Lathe([new(0.3f, 0), new(0.15f, 8)], 3, caps: false), 4)
    )
        .Solid(0.5f, 3, 0.5f)
        .Shading(2.4f);

    public static readonly PropModel Bush = new PropModel("Bush", PropRole.Fixture, m =>
        Leaves(m, 0x336E3C, 0x86B953, 0, 1.8f)
            .Lump(new(0, 0.6f, 0), new(1.5f, 1.2f, 1.4f), 8)
            .Lump(new(1.3f, 0.4f, 0.5f), new(1, 0.8f, 1), 9, 5)
    )
        .Solid(1.6f, 1.2f, 1.6f)
        .Shading(2.8f);

    static PropModel Round(int seed, uint shaded, uint sunlit, float size = 1)
    {
        var scale = Matrix4x4.CreateScale(size);
        // Works with heights multiplied by size, to match the scaled shape: Oak, at 1.7, shades
        // from 4.76 to 11.56.
        MeshBuilder Foliage(MeshBuilder m) => Leaves(m, shaded, sunlit, 2.8f * size, 6.8f * size);

        void Near(MeshBuilder m)
        {
            Foliage(Trunk(m, 0.22f, 3.4f)).Lump(new(0, 5.6f, 0), new(1.7f, 1.45f, 1.7f), seed, 6, 0.14f);
            for (int bough = 0; bough < 4; bough++)
            {
                float luck = Noise.Hash(bough, seed);
                // A quarter turn for each bough plus a shift by luck. With a luck of 0.5, bough 1
                // points to 110 degrees and ends 4.7 up and 1.45 out.
                var end =
                    Quaternion.FromEuler(0, bough * 90 + luck * 40, 0)
                    * new Vector3(0, 4 + bough % 2 * 0.7f, 1.3f + 0.3f * luck);
                // Bark is set again because the previous lump left the foliage gradient in force.
                Foliage(m.Matt(Bark).Tube([new(0, 2.3f + bough * 0.15f, 0), end], 0.12f, 3, 0.06f, caps: false))
                    .Lump(end, new Vector3(1.25f, 1, 1.25f) * (0.95f + 0.25f * luck), seed + bough, 6, 0.14f);
            }
        }

        void Far(MeshBuilder m) =>
            Foliage(m.Matt(Bark).Lathe([new(0.35f, 0), new(0, 5)], 3, caps: false))
                .Lump(new(0, 4.9f, 0), new(2.8f, 2.1f, 2.8f), seed, 5, 0.1f);

        // The scale applies to the meshes alone, so collider and shade are multiplied here.
        return new PropModel("Tree", PropRole.Fixture, m => m.With(scale, Near), m => m.With(scale, Far))
            .Solid(0.5f * size, 3 * size, 0.5f * size)
            .Shading(3.6f * size);
    }

    static MeshBuilder Trunk(MeshBuilder m, float radius, float height) =>
        m.Matt(Bark).Lathe([new(radius * 1.5f, 0), new(radius, 0.5f), new(radius * 0.7f, height)], 5, caps: false);

    static MeshBuilder Leaves(MeshBuilder m, uint shaded, uint sunlit, float from, float to) =>
        m.Gradient(Colour.Hex(shaded), Colour.Hex(sunlit), from, to);

    /// <summary>
    /// Triangle and quad share the edge at 8.8, where a frond stops rising and starts to droop.
    /// </summary>
    static MeshBuilder Fronds(MeshBuilder m, int count) =>
        Leaves(m, 0x3B7F45, 0x8CC65A, 6.5f, 9)
            .Around(count, frond =>
                frond.TwoSided(leaf =>
                    leaf.Triangle(new(0, 7.9f, 0), new(-0.65f, 8.8f, 1.6f), new(0.65f, 8.8f, 1.6f))
                        .Quad(
                            new(-0.65f, 8.8f, 1.6f),
                            new(-0.2f, 7.5f, 3.5f),
                            new(0.2f, 7.5f, 3.5f),
                            new(0.65f, 8.8f, 1.6f)
                        )
                )
            );
}
