namespace Thornwake.Engine;

/// <summary>Stays round on a stretched object, by taking the largest of its scales.</summary>
public sealed class SphereCollider : Collider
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

    private protected override Convex Measure()
    {
        var (centre, scale) = (Owner.PointToWorld(Centre), Vector3.Abs(Owner.Scale));
        return Convex.Capsule(centre, centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
