namespace Thornwake.Game;

/// <summary>A volume that plays a cinematic shot, once, when the hero comes in on foot or in his vehicle.</summary>
public sealed class TriggerInterface : Component
{
    public string triggerName = "";

    protected override void OnFirstFrame()
    {
        if (triggerName == "")
            triggerName = Owner.Name;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!Owner.Active || !IsHero(other.Owner))
            return;
        if (Scripts.interfaceScript.Exists())
            Scripts.interfaceScript.Trigger(triggerName);
        Owner.Active = false;
    }

    static bool IsHero(SceneObject entrant) =>
        Scripts.quorrel.Exists()
        && (
            Scripts.quorrel.vehicleData is { isInVehicle: true, vehicle: { } vehicle }
                ? entrant.IsWithin(vehicle)
                : entrant == Scripts.quorrel.Owner
        );
}
