namespace Thornwake.Game;

/// <summary>Flies to the point that was aimed at, and explodes as it passes it.</summary>
public sealed class Rocket : GuidedProjectile
{
    /// <summary>The closest it has come to that point.</summary>
    public float distance = 500f;

    protected override string TrailName => "RocketTrail_Prefab";
    protected override float TrailSeconds => 3f;
    protected override string Explosion => projectileData.explosion;
    protected override string Area => projectileData.areaDamage;
    protected override bool HasTarget => projectileData.target.Exists();

    protected override bool Home()
    {
        base.Home();
        float closest = distance;
        distance = Vector3.Distance(Owner.Position, projectileData.endPosition);
        return distance <= closest;
    }
}
