/*
 * Splits one burst of six between two weapons by what is left in cooldown: 6, 5 and 4 fire shells
 * through the base class, and 3, 2 and 1 lob grenades, which have a reload time of their own.
 */
namespace Thornwake.Game;

/// <summary>Stands its ground, and fires three pairs of shells and then three pairs of grenades.</summary>
public sealed class MammothTankAIController : BurstController
{
    const int GrenadePairs = 3;

    protected override int Burst => 6;
    protected override float RestSeconds => 5f;
    protected override float LeastRange => 15f;
    protected override bool Loaded => Lobbing ? Guns.currentRof2 < 0f : base.Loaded;

    bool Lobbing => cooldown <= GrenadePairs;

    protected override bool Track()
    {
        // The launchers are raised while shells are fired too, so they already point when the
        // grenades' turn comes.
        Elevate(((MammothTankData)Guns).launcher, Mark);
        return base.Track();
    }

    protected override bool Fire()
    {
        if (!Lobbing)
            return base.Fire();
        Guns.currentRof2 = Guns.rof2;
        var muzzle = currentBarrel < 0 ? Guns.muzzleFlash3 : Guns.muzzleFlash4;
        Shoot("GrenadeShell", Guns.sound2, muzzle, muzzle.Forward, targetData.gameObject);
        return ChangeSide();
    }
}
