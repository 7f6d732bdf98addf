/*
 * Describes a box, capsule, hull or triangle by a centre and three vectors whose meaning depends
 * on Kind, and answers what physics asks of a shape: bounds, volume, spread, overlap and the
 * farthest point in a direction. The static methods build a value, and Moved and Shifted return
 * changed copies. Overlaps measures a gap if either shape is a capsule; otherwise Jitter2 works
 * through SupportMap and GetCenter. ToAxes and FromAxes carry vectors into and out of the three
 * axes.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thornwake.Engine;

/// <summary>One convex shape at one place. Every collider is made of these, so every test is written once.</summary>
readonly partial struct Convex : ISupportMappable
{
    /// <summary>
    /// A box with a half size of 0 becomes 0.002 thick, which keeps its volume above zero.
    /// </summary>
    const float ThinnestHalf = 0.001f;

    enum Kinds
    {
        Box,
        Capsule,
        Hull,
        Triangle,
    }

    Kinds Kind { get; init; }
    public Vector3 Centre { get; init; }

    // A box's unit axes, a hull's scaled axes or a triangle's corners. A capsule's ends lie at -Y and +Y.
    Vector3 X { get; init; }
    Vector3 Y { get; init; }
    Vector3 Z { get; init; }
    /// <summary>
    /// Counted along the axes, so a hull's extents stay unscaled here because its axes hold the
    /// scale. Zero for capsules and triangles, which is why a triangle has no volume.
    /// </summary>
    Vector3 Half { get; init; }
    float Radius { get; init; }
    ConvexHull? Points { get; init; }

    public static Convex Box(Vector3 centre, Quaternion rotation, Vector3 half) =>
        new()
        {
            Kind = Kinds.Box,
            Centre = centre,
            X = rotation * Vector3.UnitX,
            Y = rotation * Vector3.UnitY,
            Z = rotation * Vector3.UnitZ,
            Half = Vector3.Max(Vector3.Abs(half), new(ThinnestHalf)),
        };

    /// <summary>Everything within the radius of a segment; a sphere when its ends meet.</summary>
    public static Convex Capsule(Vector3 a, Vector3 b, float radius) =>
        new()
        {
            Kind = Kinds.Capsule,
            Centre = (a + b) / 2f,
            Y = (b - a) / 2f,
            Radius = radius,
        };

    /// <summary>
    /// Transform multiplies a row vector by the matrix, so the first three rows are where the
    /// mesh's unit axes end up, scale included. The centre is that of the bounds because the hull's
    /// points are measured from there.
    /// </summary>
    public static Convex Hull(ConvexHull hull, in Matrix4x4 place) =>
        new()
        {
            Kind = Kinds.Hull,
            Centre = Vector3.Transform(hull.Bounds.Centre, place),
            X = new(place.M11, place.M12, place.M13),
            Y = new(place.M21, place.M22, place.M23),
            Z = new(place.M31, place.M32, place.M33),
            Half = hull.Bounds.Extents,
            Points = hull,
        };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var centre = (a + b + c) / 3f;
        return new()
        {
            Kind = Kinds.Triangle,
            Centre = centre,
            X = a - centre,
            Y = b - centre,
            Z = c - centre,
        };
    }

    public Bounds Bounds
    {
        get
        {
            if (Kind == Kinds.Triangle)
                return new(Centre + Vector3.Min(X, Vector3.Min(Y, Z)), Centre + Vector3.Max(X, Vector3.Max(Y, Z)));
            // A box with half sizes of 1, turned 45 degrees about Y, reaches 0.707 + 0.707 = 1.414
            // along X. A hull gets the bounds of the box around it, which can be looser than its
            // points need.
            var reach =
                Kind == Kinds.Capsule
                    ? Vector3.Abs(Y) + new Vector3(Radius)
                    : Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z;
            return new(Centre - reach, Centre + reach);
        }
    }

    /// <summary>
    /// The triple product of the axes brings in a hull's scale, and its absolute value keeps a
    /// mirrored hull positive. Half sizes of 1, 2 and 3 on unit axes give 6 * 8 = 48.
    /// </summary>
    public float Volume =>
        Kind == Kinds.Capsule
            ? MathF.PI * Radius * Radius * (Y.Length() * 2f + Radius * 4f / 3f)
            : MathF.Abs(Vector3.Dot(X, Vector3.Cross(Y, Z))) * Half.X * Half.Y * Half.Z * 8f;

    /// <summary>The mean square of its matter's offset from the centre. A hull counts as the box around it.</summary>
    public Matrix4x4 Spread =>
        Kind == Kinds.Capsule
            ? Square(Y) * (1f / 3f) + Matrix4x4.CreateScale(Radius * Radius / 5f)
            : (Square(X * Half.X) + Square(Y * Half.Y) + Square(Z * Half.Z)) * (1f / 3f);

    /// <summary>
    /// Multiplies each component by every other: (1, 2, 0) gives the rows (1, 2, 0), (2, 4, 0) and
    /// zeros.
    /// </summary>
    public static Matrix4x4 Square(Vector3 v) =>
        Matrix4x4.Create(new Vector4(v * v.X, 0f), new Vector4(v * v.Y, 0f), new Vector4(v * v.Z, 0f), Vector4.Zero);

    /// <summary>Turned about the origin, then shifted.</summary>
    public Convex Moved(Quaternion turn, Vector3 shift) =>
        this with
        {
            Centre = turn * Centre + shift,
            X = turn * X,
            Y = turn * Y,
            Z = turn * Z,
        };

    public Convex Shifted(Vector3 shift) => this with { Centre = Centre + shift };

    /// <summary>Equal but for rounding.</summary>
    public bool Matches(in Convex other) =>
        Kind == other.Kind
        && Points == other.Points
        && MathF.Abs(Radius - other.Radius) < 1e-3f
        && Near(Centre, other.Centre)
        && Near(Half, other.Half)
        && Near(X, other.X)
        && Near(Y, other.Y)
        && Near(Z, other.Z);

    public bool Overlaps(in Convex other)
    {
        if (other.Kind == Kinds.Capsule)
            return GapTo(other.Centre - other.Y, other.Centre + other.Y).Distance <= other.Radius;
        // Swapping makes the capsule the other shape, which the case above handles, so this goes
        // only one call deep.
        if (Kind == Kinds.Capsule)
            return other.Overlaps(this);
        // Both are moved by the same amount to lie near the origin, where floats are finest.
        return NarrowPhase.Overlap(Shifted(-Centre), other.Shifted(-Centre), JQuaternion.Identity, JVector.Zero);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Centre + Farthest(direction);

    /// <summary>
    /// Jitter2 wants a point well inside the shape, so a hull gives its Inner, carried through the
    /// scaled axes.
    /// </summary>
    public void GetCenter(out JVector point) => point = Points is null ? Centre : Centre + FromAxes(Points.Inner);

    Vector3 Farthest(Vector3 direction)
    {
        // For a triangle these are the reaches of its three corners along the direction, so the
        // largest picks the corner. For a capsule the sign of Y picks the end, and a zero
        // direction adds no radius.
        var along = ToAxes(direction);
        return Kind switch
        {
            Kinds.Box => FromAxes(Vector3.CopySign(Half, along)),
            Kinds.Capsule => (along.Y < 0f ? -Y : Y)
                + (direction.Length() is > 0f and var length ? direction * (Radius / length) : default),
            Kinds.Hull => FromAxes(Points!.Farthest(along)),
            _ => along.X >= along.Y && along.X >= along.Z ? X
            : along.Y >= along.Z ? Y
            : Z,
        };
    }

    /// <summary>
    /// Undoes FromAxes only for unit axes at right angles, as a box has. For a hull it serves
    /// directions, not points: the mesh point farthest along the result is also the farthest once
    /// scaled.
    /// </summary>
    Vector3 ToAxes(Vector3 v) => new(Vector3.Dot(v, X), Vector3.Dot(v, Y), Vector3.Dot(v, Z));

    Vector3 FromAxes(Vector3 v) => X * v.X + Y * v.Y + Z * v.Z;

    /// <summary>
    /// The limit is squared, so this means within 0.001.
    /// </summary>
    static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-6f;
}
