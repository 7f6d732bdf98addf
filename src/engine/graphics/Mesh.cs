namespace Thornwake.Engine;

/// <summary>Triangles whose front is the side that <c>Cross(b - a, c - a)</c> points to. Unused channels stay empty.</summary>
public sealed class Mesh
{
    Bounds? bounds;

    public string Name { get; set; } = "";
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>(0, 0) is the texture's first pixel, at its top left.</summary>
    public Vector2[] Uvs { get; set; } = [];
    public Colour[] Colours { get; set; } = [];
    public BoneWeight[] Weights { get; set; } = [];
    public int[] Indices { get; set; } = [];

    /// <summary>How much of the arrays is in use, so that a mesh that changes each frame can keep them.</summary>
    public (int Vertices, int Indices)? Used { get; set; }

    public int VertexCount => Used?.Vertices ?? Positions.Length;
    public int IndexCount => Used?.Indices ?? Indices.Length;
    public Bounds Bounds => bounds ??= Bounds.Of(Positions.AsSpan(0, VertexCount));
    public int Version { get; private set; }

    /// <summary>Call after editing a mesh that has been shown or measured.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }
}

/// <summary>A vertex follows two bones: the second by <paramref name="Blend"/>, the first by the rest.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float Blend = 0f);
