/*
 * Picks the controls once each time it is enabled, by whether the hero's vehicle has CarPhysics;
 * with no hero or no vehicle, the simple set is shown.
 */
namespace Thornwake.Game;

/// <summary>Shows the driving controls that suit the hero's car.</summary>
public sealed class CarControlHandler : Component
{
    public List<SceneObject> ForVkd = [];
    public List<SceneObject> ForSimple = [];

    protected override void OnEnable()
    {
        bool hasPhysics =
            Scripts.quorrel.Exists() && Scripts.quorrel.vehicleData.vehicle?.Get<CarPhysics>() is not null;
        foreach (var control in ForVkd)
            control.Active = hasPhysics;
        foreach (var control in ForSimple)
            control.Active = !hasPhysics;
    }
}
