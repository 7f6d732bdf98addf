namespace Thornwake.Game;

/// <summary>On a part of a rival that shots strike: it passes their damage on to the car.</summary>
public sealed class RivalPart : Component
{
    public void make_damage(float damage) => Owner.GetInParents<CarStatus>()?.make_damage(damage);
}
