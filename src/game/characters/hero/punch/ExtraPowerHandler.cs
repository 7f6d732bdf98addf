namespace Thornwake.Game;

/// <summary>The shock of the power punch, as a trigger: it wrecks the vans that stand on the same ground.</summary>
public sealed class ExtraPowerHandler : Component
{
    public void DestroyIt() => Owner.Destroy();

    protected override void OnTriggerBegin(Collider other)
    {
        if (
            other.Owner is { Tag: "Van", Parent: { } van }
            && MathF.Abs(MathF.Abs(Owner.Position.Y) - MathF.Abs(van.Position.Y)) <= 1f
        )
            van.Send("KillHard");
    }
}
