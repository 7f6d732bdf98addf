namespace Thornwake.Game;

/// <summary>Turns its object by a random whole angle about each chosen axis, whenever it is switched on.</summary>
public sealed class FPSRandomRotateAngle : Component
{
    public bool x;
    public bool y = true;
    public bool z;

    protected override void OnEnable()
    {
        var rng = Rng.Shared;
        Owner.TurnLocal(new(x ? rng.Range(0, 360) : 0, y ? rng.Range(0, 360) : 0, z ? rng.Range(0, 360) : 0));
    }
}
