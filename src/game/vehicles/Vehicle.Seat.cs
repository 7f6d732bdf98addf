/*
 * Seats the hero and lets him out again, switching his movement, the panel's buttons, the
 * controller and the camera together. The driver and the earlier camera setting are kept in
 * vehicleInUseData from EnterVehicle until ExitVehicle, which uses and clears them. Where there is
 * a CarPhysics, CarSittingController handles the hero's body; otherwise his first child is hidden,
 * and he comes out on the roof.
 */
namespace Thornwake.Game;

// The hero gets in and out.
public abstract partial class Vehicle
{
    const float RoofGap = 0.1f;

    public virtual bool EnterVehicle(VehicleManager.CONTROLLER aController, SceneObject aDriver)
    {
        var (hero, panel) = (aDriver.Require<Quorrel>(), Scripts.gamePanel);
        Scripts.interfaceScript.in_car = true;
        if (!StoredSettings.Has("FirstLevel"))
            panel.StartTutLevelTimer = true;
        panel.IdleClicked();
        (vehicleInUseData.inUse, vehicleInUseData.driver) = (true, aDriver);

        hero.SetOwnMovement(false);
        hero._Collider = hero.Crawl.boxCollider;
        if (carPhysics is not null)
            aDriver.Require<CarSittingController>().GetIn(carPhysics);
        else
            aDriver.Children[0].Active = false;

        if (StoredSettings.GetInt(PlayerPrefManager.TUTORIALCITY) == 0)
        {
            panel.TextOfJoystick.Active = panel.TextOfEnteringVehical.Active = false;
            panel.TextOfComeToLevel.Active = true;
        }
        panel.WebButton.Active = panel.PowerButton.Active = false;
        panel.EquipButtonsParent.Require<WeaponEquipButtonsHandler>().OffAllWeaponsButtons();

        // Must be read before UpdateSettings below replaces the active camera settings, or
        // ExitVehicle would return to the vehicle's own camera.
        vehicleInUseData.previousCameraSetting = CameraManager.activeCameraData.settings;
        AddController(aController);
        EnterVehicleSpecific();
        CameraManager.UpdateSettings(vehicleData.cameraSetting, CameraTarget());
        return true;
    }

    public virtual void ExitVehicle()
    {
        // With nobody seated there is nothing to undo, so a second call does no harm.
        if (vehicleInUseData.driver is not { } driver)
            return;
        var (hero, panel) = (driver.Require<Quorrel>(), Scripts.gamePanel);
        Scripts.interfaceScript.in_car = vehicleInUseData.inUse = hero.vehicleData.isInVehicle = false;
        panel.WebButton.Active = panel.PowerButton.Active = true;

        if (carPhysics is not null)
            driver.Require<CarSittingController>().GetOut();
        else
        {
            driver.Children[0].Active = true;
            PutOnRoof(driver);
        }
        hero.SetOwnMovement(true);
        hero.characterMotor.grounded = false;
        panel.EquipButtonsParent.Require<WeaponEquipButtonsHandler>().OnAccordingly();
        panel.IdleClicked();

        vehicleInUseData.driver = null;
        // Without the user controller, OnFrame turns canControl off for a car, so the player's
        // input no longer reaches it.
        AddController(VehicleManager.CONTROLLER.Empty);
        CameraManager.UpdateSettings(vehicleInUseData.previousCameraSetting);
        vehicleInUseData.previousCameraSetting = "";
        ExitVehicleSpecific();
        // A kinematic body ignores forces, so the car stays where he left it.
        if (carPhysics is not null)
            rigidBody.Kinematic = true;
    }

    public virtual void EnterVehicleSpecific() { }

    public virtual void ExitVehicleSpecific() { }

    /// <summary>What the vehicle's own camera set follows.</summary>
    public SceneObject CameraTarget()
    {
        string name = Data.Shared[CameraManager.Table][vehicleData.cameraSetting]["targetName"].s;
        // The target may be the root itself: "Tank" matches a root called "Tank_Prefab". Any other
        // name has to be found below the root, or this throws.
        return name + VehicleManager.Suffix == Owner.Name
            ? Owner
            : GenericFunctionsScript.FindChild(Owner, name)
                ?? throw new InvalidOperationException($"'{Owner.Path}' has no '{name}' for its camera to follow.");
    }

    /// <summary>
    /// The full height is added to the body's origin: with the origin at the bottom of a 2 m body
    /// he is placed 2.1 m up, just clear of the roof. Only the heading is taken from the body, so
    /// he stands upright on a tilted one.
    /// </summary>
    public void PutOnRoof(SceneObject driver) =>
        driver.Place(
            boundsObject.Position + Vector3.Up * (Bounds.Size.Y + RoofGap),
            Quaternion.FromEuler(0f, vehicle.Euler.Y, 0f)
        );
}
