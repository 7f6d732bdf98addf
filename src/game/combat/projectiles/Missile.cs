/*
 * Steers by copying the target's present position into the point of flight before the base class
 * homes on it.
 */
namespace Thornwake.Game;

/// <summary>Chases the hero, a vehicle or a prop until it hits something.</summary>
public class Missile : GuidedProjectile
{
    protected override string TrailName => "MissileTrail_Prefab";
    protected override float TrailSeconds => 2f;
    protected override string Explosion => "DefaultSmall";

    protected override bool HasTarget =>
        projectileData.target.Exists()
        && projectileData.target.Layer is GameLayers.Quorrel or GameLayers.Destructibles or GameLayers.Vehicles;

    protected override bool Home()
    {
        // Once the target is gone or has changed to another layer, endPosition keeps the last
        // value it was given.
        if (HasTarget)
            projectileData.endPosition = projectileData.target!.Position;
        return base.Home();
    }
}
