/*
 * Checks the meshes that MeshBuilder makes through their geometry, not their vertex lists. Each
 * entry of Solids pairs a shape with the volume worked out for it, and the theory compares that
 * with the volume the triangles enclose. A second test covers how a paint colour is confined to a
 * placement.
 */
namespace Thornwake.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L with an area of 3 and an inward corner at (1, 1), so an extrusion by 2 has a volume of
    /// 6.
    /// </summary>
    static readonly Vector2[] Elbow = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes follow from the usual formulas: the capsule is a cylinder of 2π plus a sphere of
    /// 4π/3, which makes 10π/3. Round shapes have flat facets and enclose slightly less.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(5, 1, 2), new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Vector3.Zero, new(1, 2, 3), bevel: 0.05f), 5.97f),
        ["pyramid"] = (m => m.TaperedBox(Vector3.One, new(3, 1, 3), Vector2.Zero), 3),
        ["cylinder"] = (m => m.Cylinder(new(0, 2, 0), Vector3.Zero, 1, sides: 48), MathF.Tau),
        ["sphere"] = (m => m.Sphere(Vector3.One, new Vector3(1, 2, 3), sides: 48), 8 * MathF.PI),
        ["capsule"] = (m => m.Capsule(Vector3.Zero, new(0, 0, 2), 1, sides: 48), 10 * MathF.PI / 3),
        ["torus"] = (m => m.Torus(Vector3.One, Vector3.UnitX, 2, 1, 48, 48), 4 * MathF.PI * MathF.PI),
        ["concave outline"] = (m => m.Extrude(Elbow, 2), 6),
        ["outline drawn backwards"] = (m => m.ExtrudeSide([.. Enumerable.Reverse(Elbow)], 2), 6),
        ["tube"] = (m => m.Tube([Vector3.Zero, new(0, 5, 0), new(1, 10, 0)], 0.5f, sides: 48), 7.92f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsMirroredOrNot(string name)
    {
        var (shape, volume) = Solids[name];
        foreach (var builder in new[] { new MeshBuilder(), new MeshBuilder().Smooth() })
        {
            // The shape is moved and turned away from the origin, and its mirror image must have
            // its winding reversed to keep facing outwards.
            var mesh = builder.Mirrored(m => m.At(new(3, 4, 5), new(20, 30, 40), shape)).Build(name);
            float enclosed = 0;
            foreach (var corners in mesh.Indices.Chunk(3))
            {
                var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
                var front = Vector3.Cross(b - a, c - a);
                // Adds the signed volume of the tetrahedron between the triangle and the origin.
                // Over a closed surface the parts outside the solid cancel out, while a triangle
                // that faces inwards subtracts.
                enclosed += Vector3.Dot(a, front) / 6;
                Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], front) > 0));
            }
            // Doubled because the mesh holds the shape and its mirror image.
            Assert.Equal(2 * volume, enclosed, tolerance: 0.03f * volume);
        }
    }

    [Fact]
    public void PaintChosenInsideAPlacementStaysInside()
    {
        var mesh = new MeshBuilder()
            .Paint(Palette.Teal)
            .At(Vector3.UnitY, m => m.Paint(Palette.Red).Panel(Vector3.Zero, Vector2.One, Vector3.UnitY))
            .Panel(Vector3.Zero, Vector2.One, Vector3.UnitY)
            .Build("Panels");

        // The placed panel comes first, at height 1 and in red. The later one is teal again, as
        // the inner Paint ended with its placement.
        Assert.Equal((1, Palette.Red), (mesh.Positions[0].Y, mesh.Colours[0]));
        Assert.Equal((0, Palette.Teal), (mesh.Positions[^1].Y, mesh.Colours[^1]));
        Assert.All(mesh.Normals, normal => Assert.Equal(Vector3.UnitY, normal));
    }
}
