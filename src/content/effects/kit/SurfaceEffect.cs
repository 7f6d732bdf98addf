namespace Thornwake.Content;

/// <summary>The part of an effect that needs something to lie on: plays on the nearest ground or wall, or not at all.</summary>
public sealed class SurfaceEffect : Component
{
    const int Surfaces = 1 << GameLayers.Default | 1 << GameLayers.Buildings;
    static readonly Vector3[] Around = [Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    bool due;
    Collider? surface;
    Vector3 surfaceWasAt;

    public float Reach { get; set; } = 2f;

    // An effect from a pool is switched on before it is put in its place.
    protected override void OnEnable() => (due, surface) = (true, null);

    protected override void OnLateFrame()
    {
        if (surface is not null && (!surface.IsRunning || Vector3.Distance(surface.Owner.Position, surfaceWasAt) > 1f))
            Wipe();
        if (!due)
            return;
        due = false;
        foreach (var direction in Around)
        {
            if (!Physics.CastRay(Owner.Parent!.Position, direction, out var hit, Reach, Surfaces))
                continue;
            Owner.Place(hit.Point, Quaternion.Between(Vector3.Up, hit.Normal));
            Owner.PlayInChildren();
            (surface, surfaceWasAt) = (hit.Collider, hit.Object.Position);
            return;
        }
    }

    // A scorch mark would hang in the air where a fallen wall was.
    void Wipe()
    {
        surface = null;
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
            emitter.Clear();
    }
}
