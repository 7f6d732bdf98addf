/*
 * Sets the jet up and switches it between standing and flying. InitializeSpecific finds the parts,
 * then makes the trails, the sound and the body, and only then turns the thrust off, since
 * SetThrust touches all three. Entering levels the jet, restarts the take-off countdown and turns
 * the thrust on; leaving frees its rotation, adds drag and lets gravity have it.
 */
namespace Thornwake.Game;

/// <summary>The jet.</summary>
public sealed partial class F22 : Vehicle, IArmed
{
    public F22Data f22Data = new();

    SceneObject gear = null!;
    SceneObject view = null!;

    public GunneryData Gunnery => f22Data;

    public override void InitializeSpecific()
    {
        var data = f22Data = this.LoadSettings<F22Data>(F22Data.Table);
        (data.turret, data.barrel) = (vehicle, vehicle.Child("F22Missiles"));
        (gear, view) = (vehicle.Child("F22Gear"), Owner.Child("F22View"));
        (data.F22Trail1, data.F22Trail2) = (Exhaust(0.5f), Exhaust(-0.5f));
        (data.muzzleFlash1, data.muzzleFlash2, data.muzzleFlash3, data.muzzleFlash4) = (
            Rail(1),
            Rail(2),
            Rail(3),
            Rail(4)
        );
        data.flyingSound = vehicle.AddLoop("Vehicles/F22Loop");
        rigidBody = this.AddBody();
        DeactivateRearThrust();

        SceneObject Rail(int number) => data.barrel.AddFlash($"F22MuzzleFlash{number}", data.muzzleFlash);

        SceneObject Exhaust(float side)
        {
            var trail = Loader.LoadGameObject("Effects/F22Trail_Prefab", vehicle)!;
            trail.SetLocal(new(side, 1f, -6f), Quaternion.FromEuler(0f, 90f, 0f));
            return trail;
        }
    }

    public void ActivateRearThrust() => SetThrust(true);

    public void DeactivateRearThrust() => SetThrust(false);

    public void RaiseGear() => gear.Active = false;

    public override void EnterVehicleSpecific()
    {
        // Levelled before viewRotation copies the rotation below, so the view starts out level
        // too.
        Owner.Euler = new(0f, Owner.Euler.Y, 0f);
        (rigidBody.Kinematic, rigidBody.Frozen, rigidBody.Drag) = (false, FrozenAxes.Rotation, 0f);
        (viewRotation, takeOffLeft) = (Owner.Rotation, TakeOffSeconds);
        ActivateRearThrust();
    }

    public override void ExitVehicleSpecific()
    {
        (rigidBody.Frozen, rigidBody.Drag, rigidBody.AngularDrag) = (FrozenAxes.None, 0.5f, 0.5f);
        // Pitch raises the gear one second into the take-off, so it has to be put back here for
        // the next one.
        gear.Active = true;
        DeactivateRearThrust();
    }

    void SetThrust(bool on)
    {
        f22Data.F22Trail1.SetEmissionInChildren(on);
        f22Data.F22Trail2.SetEmissionInChildren(on);
        f22Data.flyingSound?.Enabled = on;
        // Gravity is off while the thrust is on, so the flight code needs no lift to hold the jet
        // up.
        rigidBody.UseGravity = !on;
    }
}
