using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Thornwake.Engine;

/// <summary>The outermost points of a mesh, measured from the centre of its bounds.</summary>
sealed class ConvexHull
{
    static readonly ConditionalWeakTable<Mesh, ConvexHull> Known = [];

    readonly VertexSupportMap corners;
    readonly int version;

    ConvexHull(Mesh mesh)
    {
        (Bounds, version) = (mesh.Bounds, mesh.Version);
        var points = mesh.Positions.Take(mesh.VertexCount).Distinct().Select(point => (JVector)(point - Bounds.Centre));
        var outermost = ShapeHelper.SampleHull(points, subdivisions: 4).Distinct().ToList();
        corners = new(outermost);
        Inner = outermost.Aggregate(Vector3.Zero, (sum, point) => sum + (Vector3)point) / outermost.Count;
    }

    public Bounds Bounds { get; }

    /// <summary>A point well inside, which the centre of the bounds is not for a wedge.</summary>
    public Vector3 Inner { get; }

    public static ConvexHull Of(Mesh mesh)
    {
        if (!Known.TryGetValue(mesh, out var hull) || hull.version != mesh.Version)
            Known.AddOrUpdate(mesh, hull = new(mesh));
        return hull;
    }

    public Vector3 Farthest(Vector3 direction)
    {
        corners.SupportMap(direction, out var point);
        return point;
    }
}
