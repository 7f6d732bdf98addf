using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>A position in pixels from the bottom left, and a packed colour that is multiplied by its alpha.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Colour);

/// <summary>Triangles that show one atlas page, one texture, or with neither plain colour.</summary>
public readonly record struct UiBatch(AtlasPage? Page, Texture? Texture, int First, int Count);

/// <summary>One frame of the interface as triangles, back to front.</summary>
public sealed class UiDrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal AtlasPage? LastPage => batches.Count > 0 ? batches[^1].Page : null;

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(ReadOnlySpan<Corner> polygon, AtlasPage? page, Texture? texture)
    {
        if (polygon.Length < 3)
            return;
        if (batches.Count == 0 || batches[^1].Page != page || batches[^1].Texture != texture)
            batches.Add(new UiBatch(page, texture, vertices.Count, 0));
        var (first, previous) = (Pack(polygon[0]), Pack(polygon[1]));
        foreach (var corner in polygon[2..])
        {
            vertices.Add(first);
            vertices.Add(previous);
            vertices.Add(previous = Pack(corner));
        }
        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }

    static UiVertex Pack(Corner corner) => new(corner.Position, corner.Uv, new Colour(corner.Colour).Packed);
}
