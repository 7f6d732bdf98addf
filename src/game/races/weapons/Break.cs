namespace Thornwake.Game;

/// <summary>A prop by the track that a car smashes: it gives way to its pieces, and the blast throws what is near.</summary>
public sealed class Break : Component
{
    public Template? brokenObject;
    public float magnitudeCol;
    public float radius = 5f;
    public float power = 10f;
    public float upwards = 1f;
    public MeshCollider[] MeshColider = [];

    bool broken;

    protected override void OnTriggerBegin(Collider other)
    {
        var car = other.Body?.Owner ?? other.Owner;
        if (broken || car.Tag != RaceTags.Car)
            return;
        broken = true;
        Owner.Destroy();
        if (brokenObject is null)
            return;
        var pieces = brokenObject.Spawn(Owner.Position, Owner.Rotation);
        pieces.LocalScale = Owner.LocalScale;
        foreach (var near in Physics.OverlapSphere(Owner.Position, radius))
            if (near.Body is { Kinematic: false } body)
                body.AddExplosionForce(power, Owner.Position, radius, upwards, ForceKind.Impulse);
        foreach (var piece in pieces.Children)
        foreach (var mesh in piece.GetAll<MeshCollider>())
            mesh.Enabled = false;
    }
}
