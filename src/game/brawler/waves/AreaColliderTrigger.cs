/*
 * Serves both wave directors from one trigger volume. An EnemyWave_System, found by its tag, is
 * asked for an opening group, while an EnemyWaveSystem, set by its own OpenArea, is told that the
 * area was entered.
 */
namespace Thornwake.Game;

/// <summary>Calls in the next wave when the fighter walks into it, once.</summary>
public sealed class AreaColliderTrigger : Component
{
    public EnemyWaveSystem? EnemyWaveSystem;
    public EnemyWave_System? Wave_System;

    protected override void OnFirstFrame() =>
        Wave_System = Scenes.FindTagged(FightTags.WaveSystem)?.Get<EnemyWave_System>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != FightTags.Player)
            return;
        if (Wave_System.Exists())
        {
            Wave_System.Check_For_EnemySpawn(true);
            HandPointer.InScene?.DeActivateHandPointer();
        }
        EnemyWaveSystem?.EnterArea();
        // Removing the object keeps a second entry from calling in another group.
        Owner.Destroy();
    }
}
