/*
 * Holds a box as its two corners and derives the rest from them. Boxes are built from a centre and
 * size or grown point by point, and none of the constructors sort the corners, so callers must
 * keep Min at or below Max on each axis.
 */
namespace Thornwake.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2f;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2f, centre + size / 2f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starts from the first point, since starting from default would stretch the box to the
        // origin. No points give a zero box at the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves a point unmoved only if it is inside or on a face, so faces count.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Boxes that only touch overlap too.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box along the axes that holds this one once it is transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var centre = Vector3.Transform(Centre, m);
        var half = Extents;
        // Each row is where one axis of the box ends up. Absolute values add up the furthest reach
        // whatever the signs: a unit cube turned 45 degrees about Y reaches 0.5 * 0.707 * 2 =
        // 0.707 along X.
        var reach =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * half.Z;
        return new(centre - reach, centre + reach);
    }
}
