namespace Thornwake.Content;

/// <summary>Leaves an effect where its object was when it went.</summary>
sealed class BurstWhenGone : Component
{
    public Template? Burst { get; set; }

    protected override void OnDestroy() => Burst?.Spawn(Owner.Position, Quaternion.Identity);
}
