namespace Thornwake.Content;

/// <summary>The part of an effect that needs something to lie on: plays on the nearest ground or wall, or not at all.</summary>
public sealed class SurfaceEffect : Component
{
    const int Surfaces = 1 << GameLayers.Default | 1 << GameLayers.Buildings;
    static readonly Vector3[] Around = [Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    bool due;

    public float Reach { get; set; } = 2f;

    // An effect from a pool is switched on before it is put in its place.
    protected override void OnEnable() => due = true;

    protected override void OnLateFrame()
    {
        if (!due)
            return;
        due = false;
        foreach (var direction in Around)
        {
            if (!Physics.CastRay(Owner.Parent!.Position, direction, out var hit, Reach, Surfaces))
                continue;
            Owner.Place(hit.Point, Quaternion.Between(Vector3.Up, hit.Normal));
            Owner.PlayInChildren();
            return;
        }
    }
}
