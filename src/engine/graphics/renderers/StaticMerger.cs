/*
 * Bakes groups of renderers into single meshes, so that each group takes one draw. Merge groups
 * the parts under a root and has Combine build a mesh for each group at every detail distance.
 * Combine sizes the whole first, then fills it part by part, with CopyVertices writing the
 * vertices. The old renderers are read until their group's last mesh is built, and only then
 * destroyed.
 */
namespace Thornwake.Engine;

/// <summary>Trades many small draws for a few large ones.</summary>
public static class StaticMerger
{
    /// <summary>
    /// Replaces the solid mesh renderers at and below <paramref name="root"/> by one for each material and square of
    /// ground. Their objects and colliders stay, but moving them no longer moves the picture.
    /// </summary>
    public static void Merge(SceneObject root, float cellSize = 64f)
    {
        // Cells are centred on multiples of cellSize: at 64, a centre at x = 100 gives 1.56 and
        // rounds to cell 2. A part alone in its group stays as it is. The list is complete before
        // any holder joins the tree.
        var groups = root.GetAllInChildren<MeshRenderer>()
            .Where(part =>
                part is { Enabled: true, Mesh: not null, Material.IsSeeThrough: false } and not SkinnedRenderer
            )
            .GroupBy(part =>
                (
                    Cell: Vector3.Round(part.Bounds.Centre.Flat / cellSize),
                    part.Owner.Layer,
                    part.Material,
                    part.CastsShadow,
                    part.DrawDistance
                )
            )
            .Select(group => group.ToList())
            .Where(parts => parts.Count > 1)
            .ToList();
        Matrix4x4.Invert(root.Matrix, out var toRoot);
        foreach (var parts in groups)
        {
            var (first, holder) = (parts[0], root.AddChild("Merged"));
            holder.Layer = first.Owner.Layer;
            var merged = holder.Add<MeshRenderer>();
            (merged.Material, merged.CastsShadow, merged.DrawDistance) = (
                first.Material,
                first.CastsShadow,
                first.DrawDistance
            );
            merged.Mesh = CombineAt(0f);
            // A part with no detail at this distance adds the mesh it shows there. With details
            // from 40 in one part and from 60 in another, the step at 40 joins a coarse mesh to a
            // full one.
            foreach (
                var distance in parts.SelectMany(part => part.Details.ToArray(), (_, detail) => detail.From).Distinct()
            )
                merged.AddDetail(distance, CombineAt(distance));
            parts.ForEach(part => part.DestroyNow());

            Mesh CombineAt(float distance) =>
                Combine([.. parts.Select(part => (part.MeshAt(distance)!, part.Owner.Matrix * toRoot))]);
        }
    }

    /// <summary>One mesh of several, each moved by its matrix.</summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Place)> parts)
    {
        var vertices = parts.Sum(part => part.Mesh.VertexCount);
        // If one part has Uvs, all get room for them, and those without keep (0, 0).
        var whole = new Mesh
        {
            Name = "Merged",
            Positions = new Vector3[vertices],
            Normals = new Vector3[vertices],
            Colours = new Colour[vertices],
            Uvs = new Vector2[parts.Any(part => part.Mesh.Uvs.Length > 0) ? vertices : 0],
            Indices = new int[parts.Sum(part => part.Mesh.IndexCount)],
        };
        var (vertex, index) = (0, 0);
        foreach (var (mesh, place) in parts)
        {
            CopyVertices(mesh, place, whole, vertex);
            var indices = whole.Indices.AsSpan(index, mesh.IndexCount);
            // Indices count from the part's own first vertex: in a part that starts at 24, index 3
            // becomes 27.
            for (var i = 0; i < indices.Length; i++)
                indices[i] = mesh.Indices[i] + vertex;
            // A mirrored part would otherwise be inside out.
            if (place.GetDeterminant() < 0f)
                indices.Reverse();
            (vertex, index) = (vertex + mesh.VertexCount, index + mesh.IndexCount);
        }
        return whole;
    }

    static void CopyVertices(Mesh part, in Matrix4x4 place, Mesh whole, int start)
    {
        // The inverse transpose keeps normals square to an unevenly scaled surface: under a scale
        // of (2, 1, 1), (1, 1, 0) becomes (0.5, 1, 0) before normalising. A matrix without an
        // inverse is used as it is.
        var forNormals = Matrix4x4.Invert(place, out var inverse) ? Matrix4x4.Transpose(inverse) : place;
        for (var i = 0; i < part.VertexCount; i++)
        {
            whole.Positions[start + i] = Vector3.Transform(part.Positions[i], place);
            whole.Normals[start + i] = Vector3
                .TransformNormal(part.Normals.Length > 0 ? part.Normals[i] : Vector3.Up, forNormals)
                .Normalized;
            whole.Colours[start + i] = part.Colours.Length > 0 ? part.Colours[i] : Colour.White;
            if (part.Uvs.Length > 0)
                whole.Uvs[start + i] = part.Uvs[i];
        }
    }
}
