/*
 * Sets the arcade car up from its table row and leaves it parked, frees it when the hero enters,
 * and turns its visible wheels each frame. Leaving only removes the tracks; the car rolls on until
 * the physics step finds it slow enough to freeze again.
 */
namespace Thornwake.Game;

/// <summary>An arcade car on one spring per wheel. One that carries <see cref="CarPhysics"/> is left to that.</summary>
public sealed partial class Car : SprungVehicle
{
    const float WheelTurnRate = 2f;
    const float SpinPerMetre = 60f;

    /// <summary>Parked: nothing moves it, and it costs nothing.</summary>
    public bool frozen;

    public float vehicleWheelTurn;
    public float vehicleWheelSpin;

    public override void InitializeSpecific()
    {
        carData = Data.Fill(new CarData(), CarData.Table, vehicleData.typeSetting);
        carData.mass = vehicleData.mass;
        var body = Owner.GetOrAdd<RigidBody>();
        body.Kinematic = frozen = true;
        // The body is already parked and the figures loaded, but mass, damping, wheels and grip
        // are left unset for such a car.
        if (carPhysics is not null)
            return;

        (body.Mass, body.AngularDrag) = (carData.mass, carData.angularDrag);
        FitWheels(body);
        vehicleAdjGrip = carData.grip;
    }

    public override void EnterVehicleSpecific()
    {
        CreateTracks();
        rigidBody.Kinematic = frozen = false;
    }

    public override void ExitVehicleSpecific() => RemoveTracks();

    public override void UpdateSpecific()
    {
        if (frozen)
            return;
        UpdateTracks();
        ReadSpeed();
        TurnWheels();
    }

    void TurnWheels()
    {
        // At 2 a second the wheels go from straight to full lock in half a second.
        if (MathF.Abs(controller.horAxis) > 0.1f)
            vehicleWheelTurn = Maths.Approach(
                vehicleWheelTurn,
                MathF.Sign(controller.horAxis),
                WheelTurnRate * Clock.Delta
            );
        // Without steering input a tenth is lost each frame, so the turn halves in about seven.
        if (!controller.horAxisAsBool)
            vehicleWheelTurn *= 0.9f;
        // The remainder keeps the angle small, so that it does not lose precision on a long drive.
        vehicleWheelSpin = (vehicleWheelSpin + carData.currentSpeed * SpinPerMetre * Clock.Delta) % 360f;
        for (int i = 0; i < wheelList.Count; i++)
            wheelList[i].LocalEuler = new(vehicleWheelSpin, i < 2 ? vehicleWheelTurn * carData.maxWheelTurn : 0f, 0f);
    }
}
