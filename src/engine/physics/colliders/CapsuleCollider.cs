/*
 * Measures a capsule in world space from local settings: a segment between two points, thickened
 * by a radius.
 */
namespace Thornwake.Engine;

public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    /// <summary>The local axis that it lies along: right, up or forward.</summary>
    public Vector3 Axis
    {
        get;
        set => Change(ref field, Vector3.Abs(value.Normalized));
    } = Vector3.Up;

    private protected override Convex Measure()
    {
        var (centre, scale) = (Owner.PointToWorld(Centre), Vector3.Abs(Owner.Scale));
        var across = scale * (Vector3.One - Axis);
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        // Half the scaled height less the radius, since the round ends add it back: height 2 and
        // radius 0.5 reach 0.5 each way. A height under twice the radius gives 0, a sphere.
        var reach = Owner.Rotation * Axis * MathF.Max(0f, Height * Vector3.Dot(scale, Axis) / 2f - radius);
        return Convex.Capsule(centre - reach, centre + reach, radius);
    }
}
