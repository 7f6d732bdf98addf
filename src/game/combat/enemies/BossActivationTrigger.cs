namespace Thornwake.Game;

/// <summary>Wakes the mission's boss when the hero comes in, on foot or in a vehicle.</summary>
public sealed class BossActivationTrigger : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (TargetManager.GetTargetData(Owner).gameObject is not { } hero || !other.Owner.IsWithin(hero))
            return;
        if (Scenes.Find(MissionManager.missionData.target + "_Prefab")?.Get<Boss>() is not { } boss)
            return;
        boss.bossData.active = true;
        Owner.Active = false;
    }
}
