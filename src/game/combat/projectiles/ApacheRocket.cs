namespace Thornwake.Game;

/// <summary>Unguided. Each one bends off a little its own way, so that a salvo fans out.</summary>
public sealed class ApacheRocket : ExplodingProjectile
{
    const float BendPerSecond = 9f;

    protected override string TrailName => "MissileTrail_Prefab";
    protected override float TrailSeconds => 2f;
    protected override string Explosion => projectileData.explosion;

    protected override void InitializeSpecific()
    {
        base.InitializeSpecific();
        Owner.TurnLocal(new(0f, Rng.Shared.Range(0, 360), 0f));
    }

    protected override bool Fly()
    {
        // The ray must follow the bend, or the rocket slips through what it did not look at.
        projectileData.direction = Owner.Up;
        if (Strikes(Reach))
            return false;
        Owner.Position += Owner.Up * projectileData.speed * Clock.Delta;
        Owner.TurnLocal(new(BendPerSecond * Clock.Delta, 0f, 0f));
        return true;
    }
}
