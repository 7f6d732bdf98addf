/*
 * Turns a mesh into scaled, welded triangles for Jitter2 and a tree that finds them by their
 * bounds. Of returns the set last built for a mesh while Fits accepts it, and otherwise builds and
 * stores a new one. Tree, the indexer and Welded share one numbering, which can differ from the
 * mesh's because degenerate triangles are left out.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Thornwake.Engine;

/// <summary>A mesh's triangles at one scale, searchable by place.</summary>
sealed class TriangleSet
{
    /// <summary>
    /// Holds one set for each mesh, so another scale replaces the last. The table lets a mesh be
    /// collected even though its set refers back to it.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, TriangleSet> LastBuilt = [];

    readonly Mesh source;
    readonly int version;
    readonly Vector3 scale;

    TriangleSet(Mesh mesh, Vector3 scale)
    {
        (source, version, this.scale) = (mesh, mesh.Version, scale);
        // An odd number of negative scales turns triangles inside out; swapping their last two
        // corners keeps the fronts in front.
        var mirrored = scale.X * scale.Y * scale.Z < 0f;
        var triangles = new List<JTriangle>();
        for (var i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(mirrored ? i + 2 : i + 1), Corner(mirrored ? i + 1 : i + 2));
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-10f)
                triangles.Add(new(a, b, c));
        }
        Welded = new(triangles, ignoreDegenerated: true);
        // Runs after welding, since the tree must hold indices into Welded.
        for (var i = 0; i < Welded.Indices.Length; i++)
            Tree.Add(i, this[i].Bounds);

        Vector3 Corner(int index) => mesh.Positions[mesh.Indices[index]] * scale;
    }

    /// <summary>Knows each triangle's neighbours, which keeps sliding bodies from catching on inner edges.</summary>
    public TriangleMesh Welded { get; }
    public BoxTree<int> Tree { get; } = new();

    public Convex this[int index] =>
        Convex.Triangle(
            Welded.Vertices[Welded.Indices[index].IndexA],
            Welded.Vertices[Welded.Indices[index].IndexB],
            Welded.Vertices[Welded.Indices[index].IndexC]
        );

    public static TriangleSet Of(Mesh mesh, Vector3 scale)
    {
        if (!LastBuilt.TryGetValue(mesh, out var set) || !set.Fits(mesh, scale))
            LastBuilt.AddOrUpdate(mesh, set = new(mesh, scale));
        return set;
    }

    /// <summary>
    /// The scale may differ by up to 0.0001, as the limit is squared.
    /// </summary>
    public bool Fits(Mesh mesh, Vector3 wantedScale) =>
        source == mesh && version == mesh.Version && Vector3.DistanceSquared(scale, wantedScale) < 1e-8f;
}
