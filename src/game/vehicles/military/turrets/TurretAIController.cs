/*
 * Fires bursts of three at the target's chest, a second apart.
 */
namespace Thornwake.Game;

public sealed class TurretAIController : BurstController
{
    protected override int Burst => 3;
    protected override float RestSeconds => 1f;
    protected override Vector3 Mark => TargetChest;
}
