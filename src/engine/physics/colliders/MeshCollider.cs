using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>The front faces of a mesh's triangles, or the hull around them.</summary>
public sealed class MeshCollider : Collider
{
    readonly List<Convex> pieces = [];
    TriangleSet? triangles;

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Use the hull. A trigger, or part of a body that is not kinematic, does so in any case.</summary>
    public bool IsConvex
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Null while it is a hull. Built on first use: most meshes are never touched.</summary>
    internal TriangleSet? Triangles
    {
        get
        {
            if (Mesh is null || UsesHull)
                return null;
            if (triangles?.Fits(Mesh, Owner.Scale) != true)
                triangles = TriangleSet.Of(Mesh, Owner.Scale);
            return triangles;
        }
    }

    bool UsesHull => IsConvex || IsTrigger || Entry.IsDynamic;

    /// <summary>A region of the world in the space of <see cref="Triangles"/>.</summary>
    internal Bounds ToLocal(Bounds region) =>
        new Bounds(region.Min - Owner.Position, region.Max - Owner.Position).Transformed(
            Matrix4x4.CreateFromQuaternion(Owner.Rotation.Inverted)
        );

    internal override ReadOnlySpan<Convex> PiecesWithin(Bounds region)
    {
        if (Triangles is not { } set)
            return base.PiecesWithin(region);
        pieces.Clear();
        foreach (var index in set.Tree.Within(ToLocal(region)))
            pieces.Add(set[index].Moved(Owner.Rotation, Owner.Position));
        return CollectionsMarshal.AsSpan(pieces);
    }

    internal override bool Cast(in Ray ray, float radius, float limit, out RayHit hit)
    {
        if (Triangles is not { } set)
            return base.Cast(ray, radius, limit, out hit);
        hit = default;
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        var local = new Ray(rotation.Inverted * (ray.Origin - position), rotation.Inverted * ray.Direction);
        var search = set.Tree.Along(local, radius, limit);
        while (search.MoveNext())
        {
            if (!set[search.Current].Cast(local, radius, search.Limit, out var distance, out var point, out var normal))
                continue;
            hit = new(this, position + rotation * point, rotation * normal, distance);
            search.Limit = distance;
        }
        return hit.Collider is not null;
    }

    private protected override Convex Measure()
    {
        if (Mesh is not { VertexCount: > 0 })
            return Convex.Capsule(Owner.Position, Owner.Position, 0f);
        return UsesHull
            ? Convex.Hull(ConvexHull.Of(Mesh), Owner.Matrix)
            : Convex.Box(Owner.PointToWorld(Mesh.Bounds.Centre), Owner.Rotation, Mesh.Bounds.Extents * Owner.Scale);
    }
}
