namespace Thornwake.Game;

/// <summary>Mirrors a unit's body while it faces screen left, so that its stance shows the camera its chest, never its back.</summary>
public sealed class OpenStance : Component
{
    protected override void OnLateFrame()
    {
        float side = Owner.Parent!.Forward.X > 0f ? -1f : 1f;
        if (Owner.LocalScale.X != side)
            Owner.LocalScale = new(side, 1f, 1f);
    }
}
