namespace Thornwake.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Takes the place and size of local bounds, such as a mesh's.</summary>
    public void Enclose(Bounds local) => (Centre, Size) = (local.Centre, local.Size);

    private protected override Convex Measure() =>
        Convex.Box(Owner.PointToWorld(Centre), Owner.Rotation, Size * Owner.Scale / 2f);
}
