/*
 * Moves a tank on two treads. A subclass calls Assemble from InitializeSpecific to load the car
 * settings and find the turret, barrel, treads and wheels. After that FixedUpdateSpecific applies
 * the forces, and UpdateSpecific only shows the result, by scrolling the treads, spinning the
 * wheels and pitching the engine's sound.
 */
namespace Thornwake.Game;

/// <summary>Drives like a car that cannot drift and can turn on the spot.</summary>
public abstract class TrackedVehicle : SprungVehicle, IArmed
{
    const int GroundMask = 1 << GameLayers.Default | 1 << GameLayers.Buildings;

    // Links of track that pass for a metre driven, and for a radian turned.
    const float LinksPerMetre = 1.8f;
    const float LinksPerRadian = 18f;

    /// <summary>At a standstill the speed trembles about zero, and the steering must not flip with it.</summary>
    const float ReversingSpeed = -0.5f;

    public TankData tankData = new();
    public Material trackLeft = null!;
    public Material trackRight = null!;

    float wheelSpin;

    public GunneryData Gunnery => tankData;

    public override void UpdateSpecific()
    {
        ReadSpeed();
        float metres = carData.currentSpeed * Clock.Delta;
        // Turning counts only while someone steers, so a jolt does not run the treads. A tenth of
        // a radian moves them 1.8 links in opposite directions.
        float turned = controller.horAxis != 0f ? rigidBody.AngularVelocity.Y * Clock.Delta : 0f;
        if (MathF.Abs(metres) < 1e-4f && turned == 0f)
            return;
        Scroll(trackLeft, metres * LinksPerMetre + turned * LinksPerRadian);
        Scroll(trackRight, metres * LinksPerMetre - turned * LinksPerRadian);
        // Metres over radius gives radians. The first wheel's radius serves for the whole list.
        wheelSpin = (wheelSpin + metres / wheelRadiusList[0] * Maths.ToDegrees) % 360f;
        foreach (var wheel in wheelList)
            wheel.LocalEuler = new(wheelSpin, 0f, 0f);
        tankData.drivingSound?.Pitch = 0.8f + 0.5f * MathF.Abs(carData.currentSpeedPerc);
    }

    public override void FixedUpdateSpecific()
    {
        float forwards = Vector3.Dot(rigidBody.Velocity, Owner.Forward);
        float footing = Stand(forwards, GroundMask);
        // Stand has its turn in each step, but without hovering there is no drive, steering or
        // grip.
        if (!hovering)
            return;
        Drive(forwards, footing, coasts: controller.verAxis == 0f);
        // Backing at 2 metres a second flips the steering, as in a car; at 0.3 it does not.
        float wanted = forwards < ReversingSpeed ? -controller.horAxis : controller.horAxis;
        Turn(wanted, carData.turnGain * footing, MathF.Abs(forwards));
        Grip(carData.grip * footing);
    }

    public override void ExitVehicleSpecific() => tankData.drivingSound?.Enabled = false;

    protected void Assemble(TankData data, string barrel, string drivingSound, string leftTrack, string rightTrack)
    {
        string name = vehicleData.prefab;
        tankData = data;
        carData = Data.Fill(new CarData(), CarData.Table, vehicleData.typeSetting);
        boundsObject = data.turret = vehicle.Child(name + "Turret");
        data.barrel = data.turret.Child(name + barrel);
        data.drivingSound = vehicle.AddLoop("Vehicles/" + drivingSound);
        data.aimingSound = data.turret.AddLoop("Weapons/Aim");
        (trackLeft, trackRight) = (OwnTread(leftTrack), OwnTread(rightTrack));
        FitWheels(this.AddBody());

        // Each tread needs its own copy of the material, or scrolling one would scroll the other,
        // and those of other tanks too.
        Material OwnTread(string track) =>
            vehicle.Child(name + track).Require<MeshRenderer>().Material = Loader
                .LoadMaterial($"Vehicles/{name}Track_Material")!
                .Copy();
    }

    /// <summary>
    /// Wrapping keeps the offset small: 0.1 less 0.3 links becomes 0.8.
    /// </summary>
    static void Scroll(Material track, float links) =>
        track.TextureOffset = new(0f, Maths.Wrap(track.TextureOffset.Y - links, 1f));
}
