/*
 * Builds low-polygon trees and rocks inside a mesh that the caller owns, so many plants share one
 * mesh. Draw opens a local frame at the plant's foot, turned and scaled, and Shape adds the parts
 * for the chosen kind in unscaled units with the foot at the origin. Foot gives a width in those
 * same units, so whoever places an obstacle must multiply it by the size passed to Draw, as the
 * planting code does.
 */
namespace Thornwake.Content;

/// <summary>The trees and rocks of the tracks, each drawn into the one mesh of its track's scenery.</summary>
static class SceneryModels
{
    static readonly Colour Bark = Colour.Hex(0x6B4A32);
    static readonly Colour PineGreen = Colour.Hex(0x2F6B3F);
    static readonly Colour PalmGreen = Colour.Hex(0x5E9E3A);
    static readonly Colour Stone = Colour.Hex(0x8C8782);
    static readonly Colour Sandstone = Colour.Hex(0xB8744A);
    static readonly Colour CactusGreen = Colour.Hex(0x5A8C45);
    static readonly Colour Blossom = Colour.Hex(0xF2A7C3);
    static readonly Colour BlossomDeep = Colour.Hex(0xD97AA6);
    static readonly Colour Snow = Colour.Hex(0xF4F7FA);
    static readonly Colour FirGreen = Colour.Hex(0x2C4F43);

    /// <summary>How wide a trunk or rock is at the foot, for the obstacle that stands in for it.</summary>
    public static float Foot(Scenery kind) =>
        kind switch
        {
            Scenery.Rocks => 1.6f,
            Scenery.Cacti => 0.5f,
            _ => 0.6f,
        };

    public static void Draw(MeshBuilder mesh, Scenery kind, Vector3 foot, float size, int seed, bool desert)
    {
        // The turn comes from the seed, so a plant faces the same way whenever its track is built:
        // seed 10 gives 470 % 360, or 110 degrees.
        mesh.At(foot, new Vector3(0, seed * 47 % 360, 0), Vector3.One * size, m => Shape(m, kind, seed, desert));
    }

    static void Shape(MeshBuilder m, Scenery kind, int seed, bool desert)
    {
        switch (kind)
        {
            case Scenery.Pines:
                // Trunks start 0.3 below the foot so that they stay rooted where the ground slopes
                // away.
                m.Paint(Bark).Cylinder(new(0, -0.3f, 0), new(0, 2.2f, 0), 0.28f, 6);
                m.Paint(PineGreen).Cone(new(0, 1.6f, 0), new(0, 5f, 0), 2.1f, 0, 7);
                m.Paint(PineGreen.Shaded(1.15f)).Cone(new(0, 3.6f, 0), new(0, 7.2f, 0), 1.5f, 0, 7);
                break;
            case Scenery.Palms:
                m.Paint(Bark.Shaded(1.2f))
                    .Tube([new(0, -0.3f, 0), new(0.4f, 3f, 0.1f), new(1.1f, 6.2f, 0.2f)], 0.26f, 6, 0.18f);
                // The leaves' frame sits 0.1 above the last point of the bent trunk; move that
                // point and this one must follow.
                m.Paint(PalmGreen)
                    .At(new(1.1f, 6.3f, 0.2f), leaf =>
                        leaf.Around(6, l => l.TaperedBox(new(0, -0.35f, 1.5f), new(0.9f, 0.08f, 3f), new(0.2f, 0.05f)))
                    );
                break;
            case Scenery.Rocks:
                m.Paint(desert ? Sandstone : Stone).Lump(new(0, 0.5f, 0), new(1.8f, 1.4f, 1.5f), seed, 7, 0.3f);
                break;
            case Scenery.Cacti:
                m.Paint(CactusGreen).Capsule(new(0, -0.2f, 0), new(0, 3.6f, 0), 0.38f);
                // Each arm is two capsules sharing an end point, which closes the elbow.
                m.Capsule(new(0, 1.6f, 0), new(0.9f, 1.8f, 0), 0.24f)
                    .Capsule(new(0.9f, 1.8f, 0), new(0.9f, 2.9f, 0), 0.24f);
                m.Capsule(new(0, 2.2f, 0), new(-0.7f, 2.3f, 0), 0.2f)
                    .Capsule(new(-0.7f, 2.3f, 0), new(-0.7f, 3.1f, 0), 0.2f);
                break;
            case Scenery.Blossoms:
                m.Paint(Bark).Cylinder(new(0, -0.3f, 0), new(0, 2.4f, 0), 0.25f, 6);
                m.Paint(Blossom).Lump(new(0, 3.4f, 0), new(2.2f, 1.6f, 2.2f), seed, 8, 0.25f);
                // The next seed gives this smaller lump a shape of its own.
                m.Paint(BlossomDeep).Lump(new(0.9f, 3f, 0.6f), new(1.1f, 0.9f, 1.1f), seed + 1, 6, 0.25f);
                break;
            case Scenery.SnowFirs:
                m.Paint(Bark.Shaded(0.8f)).Cylinder(new(0, -0.3f, 0), new(0, 1.6f, 0), 0.25f, 6);
                m.Paint(FirGreen).Cone(new(0, 1.2f, 0), new(0, 4.4f, 0), 2f, 0, 7);
                m.Paint(Snow).Cone(new(0, 3.2f, 0), new(0, 6.4f, 0), 1.4f, 0, 7);
                // At its foot this skirt is wider than the lower cone there, 1.6 against about
                // 1.3, so it shows; its 1.1 top hides inside the snow.
                m.Paint(FirGreen.Shaded(1.2f)).Cone(new(0, 2.3f, 0), new(0, 3.4f, 0), 1.6f, 1.1f, 7);
                break;
        }
    }
}
