/*
 * Each class name picks its row; NoneExplosive throws nothing and spends no ammo.
 */
namespace Thornwake.Game;

public sealed class ExplosiveGrenade : Explosive;

public sealed class ExplosiveNone : Explosive;

public sealed class NoneExplosive : Explosive
{
    protected override void UseExplosive(HitData aHitData) { }
}
