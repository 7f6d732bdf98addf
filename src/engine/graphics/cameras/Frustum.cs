using System.Runtime.CompilerServices;

namespace Thornwake.Engine;

/// <summary>The six planes around what a view-projection matrix shows.</summary>
public readonly struct Frustum
{
    readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection, bool openAtNearEnd = false)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        (planes[0], planes[1], planes[2]) = (m.W + m.X, m.W - m.X, m.W + m.Y);
        (planes[3], planes[4], planes[5]) = (m.W - m.Y, m.W - m.Z, openAtNearEnd ? Vector4.UnitW : m.W + m.Z);
    }

    /// <summary>May also be true for a box just outside a corner.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (centre, extents) = (new Vector4(bounds.Centre, 1f), new Vector4(bounds.Extents, 0f));
        foreach (var plane in planes)
            if (Vector4.Sum(plane * centre + Vector4.Abs(plane) * extents) < 0f)
                return false;
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}
