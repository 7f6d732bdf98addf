namespace Thornwake.Game;

/// <summary>Takes the hero into and out of a car with doors. His clips call most of it by name.</summary>
public sealed class CarSittingController : Component
{
    public static readonly Vector3 GravityInCar = new(0f, -9.81f, 0f);

    const float StepToDoorSeconds = 0.2f;
    const float StandingRoom = 0.3f;
    const int Obstacles =
        1 << GameLayers.Default
        | 1 << GameLayers.Buildings
        | 1 << GameLayers.Destructibles
        | 1 << GameLayers.Vehicles
        | 1 << GameLayers.Rim;

    // Kept here: once he is out, his own record names whichever vehicle is nearest, with the door still open.
    VKD_CameraConfig? car;
    bool byRightDoor;
    bool seated;
    float stepSpeed;

    /// <summary>From his seat until the exit clip hands the view back.</summary>
    static bool CarsViewOn =>
        Scripts.interfaceScript.Exists() && Scripts.interfaceScript.VkdCamera is { Active: true } view && view.Exists();

    static ChaseCamera Chase => Scripts.interfaceScript.VkdCamera.Require<ChaseCamera>();

    public void GetIn(CarPhysics physics)
    {
        car = physics.Owner.Require<VKD_CameraConfig>();
        (byRightDoor, seated) = (car.Entrance(right: true).EnetringFromRightSide, true);
        Scripts.audioManager.PlaySFX("Interface/Cardooro");
        physics.enginesoundon_off();
        DrivingScene.Instance.activePlayerVehicle = physics;
        Chase.playerCar = physics;
        CameraManager.SetCullingDistances(Chase.Owner, Data.quality);
        CameraManager.SetPostProcessingEffects(Chase.Owner, Data.quality == "Fantastic");
        UseChaseCamera(true);
        Chase.TakeOverFrom(CameraManager.activeCameraScript.cameraObject);
        Physics.Gravity = GravityInCar;

        Owner.Parent = physics.Owner;
        Owner.LocalRotation = Quaternion.Identity;
        stepSpeed = Vector3.Distance(Owner.Position, Doorstep(byRightDoor)) / StepToDoorSeconds;
        Owner.Require<Animator>().SetTrigger(byRightDoor ? "EnterVehicleRight" : "EnterVehicleLeft");
    }

    public void GetOut()
    {
        seated = false;
        car!.Owner.Require<CarPhysics>().enginesoundon_off();
        DrivingScene.Instance.activePlayerVehicle = null;
        Scripts.audioManager.PlaySFX("Interface/Cardoorc");
        Owner.Parent = null;

        if (!HasRoomAt(byRightDoor))
            byRightDoor = !byRightDoor;
        if (HasRoomAt(byRightDoor))
            Owner.Place(Doorstep(byRightDoor) + Vector3.Up * 0.2f, Quaternion.FromEuler(0f, car.Owner.Euler.Y, 0f));
        else
            car.Owner.Require<Vehicle>().PutOnRoof(Owner);
        car.Entrance(right: true).Clear();
        car.Entrance(right: false).Clear();
        Owner.Require<Animator>().SetTrigger(byRightDoor ? "ExitVehicleRight" : "ExitVehicleLeft");
    }

    public void OpenCarsRightDoor() => Swing(car?.MyRightDoor, "OpenDoor");

    public void CloseCarsRightDoor() => Swing(car?.MyRightDoor, "CloseDoor");

    public void OpenCarsLeftDoor() => Swing(car?.MYLeftDoor, "OpenDoor");

    public void CloseCarsLeftDoor() => Swing(car?.MYLeftDoor, "CloseDoor");

    public void OffQuorrel() => Owner.Children[0].Active = !seated;

    public void OnnQuorrel() => Owner.Children[0].Active = true;

    /// <summary>The clip moves his body in, so nothing is left to do.</summary>
    public void MovePlayerInside() { }

    public void ChangeCamAfterExiting()
    {
        if (seated)
            return;
        UseChaseCamera(false);
        Physics.Gravity = GameData.GravityOnFoot;
    }

    protected override void OnFrame()
    {
        if (!seated)
            return;
        Owner.Position = Maths.Approach(Owner.Position, Doorstep(byRightDoor), stepSpeed * Clock.Delta);
        // Cinematic shots and the end of a mission are the game camera's.
        if (!Data.pause)
            UseChaseCamera(
                CameraManager.activeCameraData.settings == car!.Owner.Require<Vehicle>().vehicleData.cameraSetting
            );
    }

    // The level may be left, or a fight begun, from the seat or before the clip has got him out.
    protected override void OnDisable()
    {
        if (car is null || !CarsViewOn)
            return;
        Physics.Gravity = GameData.GravityOnFoot;
        Chase.Owner.Active = false;
        if (!seated)
            OnnQuorrel();
    }

    static void UseChaseCamera(bool on)
    {
        var gameCamera = CameraManager.activeCameraScript.cameraObject;
        if (Chase.Owner.Active == on && Chase.thisCam.Enabled == on && gameCamera.Enabled != on)
            return;
        Chase.Owner.Active = Chase.thisCam.Enabled = on;
        gameCamera.Enabled = !on;
        if (Scenes.FindComponent<SkyboxCameraScript>() is not { } sky)
            return;
        if (on)
            sky.GetCameraOfVkd();
        else
            sky.GetCamera();
    }

    void Swing(SceneObject? door, string trigger)
    {
        if (!car.Exists() || !door.Exists())
            return;
        // The doors of parked cars do not animate until they are first used.
        var hinge = door.Require<Animator>();
        hinge.Enabled = true;
        hinge.SetTrigger(trigger);
    }

    Vector3 Doorstep(bool right) => car!.Entrance(right).Owner.Position;

    bool HasRoomAt(bool rightDoor) =>
        car!.Owner.Up.Y > 0.8f && !Physics.AnyInSphere(Doorstep(rightDoor) + Vector3.Up, StandingRoom, Obstacles);
}
