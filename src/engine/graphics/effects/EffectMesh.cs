/*
 * Builds the triangles of ribbons and particles on the CPU, in one Mesh that is used again each
 * time. Begin sets both counts to zero, the Add methods append at those counts, and End publishes
 * them as Mesh.Used and marks the mesh changed. The next round overwrites the same arrays, so what
 * End returned holds its shape only until then.
 */
namespace Thornwake.Engine;

/// <summary>A mesh that is filled anew for each picture, in arrays that only grow.</summary>
sealed class EffectMesh
{
    int vertices;
    int indices;

    public Mesh Mesh { get; } = new() { Name = "Effect", Used = (0, 0) };

    public void Begin() => (vertices, indices) = (0, 0);

    public Mesh End()
    {
        Mesh.Used = (vertices, indices);
        Mesh.MarkChanged();
        return Mesh;
    }

    public void AddQuad(Vector3 centre, Vector3 halfRight, Vector3 halfUp, Colour colour)
    {
        AddRung(centre - halfRight, halfUp, 0f, colour, joined: false);
        AddRung(centre + halfRight, halfUp, 1f, colour, joined: true);
    }

    /// <summary>One cross-piece of a ribbon, joined by two triangles to the one before.</summary>
    public void AddRung(Vector3 centre, Vector3 halfWidth, float u, Colour colour, bool joined)
    {
        Reserve(2, 6);
        AddVertex(centre + halfWidth, Vector3.Up, new(u, 0f), colour);
        AddVertex(centre - halfWidth, Vector3.Up, new(u, 1f), colour);
        if (!joined)
            return;
        // Counted back from the newest vertex: with four written, this gives 0, 2, 1 and 1, 2, 3.
        // The rung before must therefore be the last thing added, or the band joins onto something
        // else.
        foreach (var back in (ReadOnlySpan<int>)[4, 2, 3, 3, 2, 1])
            Mesh.Indices[indices++] = vertices - back;
    }

    public void AddSolid(Mesh shape, Vector3 centre, Quaternion rotation, float size, Colour colour)
    {
        Reserve(shape.VertexCount, shape.IndexCount);
        // Indices go first, while the count still stands at this shape's first vertex; AddVertex
        // moves it on.
        foreach (var index in shape.Indices)
            Mesh.Indices[indices++] = vertices + index;
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        for (var i = 0; i < shape.VertexCount; i++)
            AddVertex(
                centre + Vector3.TransformNormal(shape.Positions[i], turn) * size,
                Vector3.TransformNormal(shape.Normals[i], turn),
                default,
                shape.Colours.Length > 0 ? shape.Colours[i] * colour : colour
            );
    }

    /// <summary>A band through the points that always turns its face to the viewer.</summary>
    public void AddRibbon(
        ReadOnlySpan<Vector3> points,
        Vector3 viewer,
        float startWidth,
        float endWidth,
        ColourRamp colours
    )
    {
        // The length test also keeps t from dividing by zero on a single point.
        for (var i = 0; points.Length > 1 && i < points.Length; i++)
        {
            var t = i / (points.Length - 1f);
            // Taken between both neighbours, which smooths the bends, and clamped at the ends: of
            // three points, the first uses 1 minus 0, the middle 2 minus 0.
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var across = Vector3.Cross((points[i] - viewer).Normalized, along.Normalized).Normalized;
            AddRung(points[i], across * Maths.Lerp(startWidth, endWidth, t) / 2f, t, colours.At(t), joined: i > 0);
        }
    }

    void AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Colour colour)
    {
        Mesh.Positions[vertices] = position;
        Mesh.Normals[vertices] = normal;
        Mesh.Uvs[vertices] = uv;
        Mesh.Colours[vertices++] = colour;
    }

    void Reserve(int moreVertices, int moreIndices)
    {
        Mesh.Positions = Grown(Mesh.Positions, vertices + moreVertices);
        Mesh.Normals = Grown(Mesh.Normals, vertices + moreVertices);
        Mesh.Uvs = Grown(Mesh.Uvs, vertices + moreVertices);
        Mesh.Colours = Grown(Mesh.Colours, vertices + moreVertices);
        Mesh.Indices = Grown(Mesh.Indices, indices + moreIndices);
    }

    static T[] Grown<T>(T[] array, int needed)
    {
        // Resizing keeps what this round has already written, and doubling the need makes copies
        // rare: an empty array asked for 2 gets 4.
        if (array.Length < needed)
            Array.Resize(ref array, needed * 2);
        return array;
    }
}
