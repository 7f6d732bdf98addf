namespace Thornwake.Engine;

/// <summary>Everything on the <paramref name="Inward"/> side of a point.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Inward)
{
    /// <summary>Cuts a convex polygon in place, which needs room for one more corner. Gives the new count.</summary>
    public int Cut(Span<Corner> corners, int count)
    {
        Span<Corner> kept = stackalloc Corner[count + 1];
        var keptCount = 0;
        for (var i = 0; i < count && keptCount <= count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (depth, nextDepth) = (Depth(from), Depth(to));
            if (depth >= 0)
                kept[keptCount++] = from;
            if (depth * nextDepth < 0 && keptCount <= count)
                kept[keptCount++] = Corner.Between(from, to, depth / (depth - nextDepth));
        }
        kept[..keptCount].CopyTo(corners);
        return keptCount;
    }

    float Depth(Corner corner) => Vector2.Dot(corner.Position - Point, Inward);
}
