/*
 * Flies a helicopter by pushing its rigid body and tilting the visible hull to match. Each frame
 * UpdateSpecific spins the rotors and, while the craft is in use, leans the hull; the physics step
 * turns the controller's axes into a force. Assemble must run before either, as it fills in the
 * parts, the settings and the rigidBody they work on. SetEngine switches gravity, which the
 * physics step reads to tell a hovering craft from an idle one.
 */
namespace Thornwake.Game;

/// <summary>Arcade flight: pushed along its own axes against drag, with a body that leans into its speed.</summary>
public abstract class Rotorcraft : Vehicle, IArmed
{
    public const float FullRotorSpeed = 1200f;

    const float RotorResponse = 900f;
    const float BlursFrom = 500f;
    const float RimCushion = 30f;

    public HelicopterData helicopterData = new();
    public float maxSpeed = 50f;
    public Vector3 accelerationMultiplier = new(1.4f);
    public Vector3 dragMultiplier = new(0.9f, 0.95f, 0.9f);
    public float maxPitchAngle = 25f;
    public float maxRollAngle = 25f;

    /// <summary>The rotors' true speed, which runs up and down after the one asked for.</summary>
    float spin;

    public GunneryData Gunnery => helicopterData;

    Vector3 LocalVelocity => Owner.DirectionToLocal(rigidBody.Velocity);

    /// <summary>With the engine on it holds its height and stays level. With it off it falls.</summary>
    public void SetEngine(bool running)
    {
        (rigidBody.UseGravity, rigidBody.Frozen) = (!running, running ? FrozenAxes.Rotation : FrozenAxes.None);
        helicopterData.rotorSound?.Enabled = running;
    }

    public override void EnterVehicleSpecific()
    {
        // The hull's heading passes to the owner before the hull's own rotation is cleared, or the
        // craft would lose the way it faced.
        Owner.Euler = new(0f, vehicle.Euler.Y, 0f);
        vehicle.LocalRotation = Quaternion.Identity;
        (rigidBody.Drag, helicopterData.rotorSpeed) = (0f, FullRotorSpeed);
        SetEngine(true);
    }

    public override void ExitVehicleSpecific()
    {
        helicopterData.rotorSpeed = 0f;
        SetEngine(false);
    }

    public override void UpdateSpecific()
    {
        // Comes before the check, so the rotors still run down after the pilot leaves: from 1200
        // at 900 a second, about 1.3 seconds.
        TurnRotors();
        if (!vehicleInUseData.inUse)
            return;
        // At half of maxSpeed straight ahead, share.Z is 0.5 and the nose dips 12.5 degrees.
        var share = Vector3.Clamp(LocalVelocity / maxSpeed, -Vector3.One, Vector3.One);
        var lean = Quaternion.FromEuler(share.Z * maxPitchAngle, 0f, -share.X * maxRollAngle);
        vehicle.LocalRotation = lean;
        helicopterData.rotorSound?.Pitch = MathF.Min(1f, share.Length() + 0.6f);
    }

    public override void FixedUpdateSpecific()
    {
        if (rigidBody.IsAsleep && !vehicleInUseData.inUse)
            return;
        // Up and down together cancel out, and above the ceiling up counts for nothing.
        float climb = (controller.up && Owner.Position.Y < Airspace.Ceiling ? 1f : 0f) - (controller.down ? 1f : 0f);
        var (asked, velocity) = (new Vector3(controller.horAxis, climb, controller.verAxis), LocalVelocity);
        // An axis that is not asked for gets no thrust, only drag. With the default values and the
        // stick fully forward, (50 - v) * 1.4 meets 0.9 * v at a speed of about 30, well short of
        // maxSpeed.
        var thrust = (asked * maxSpeed - Vector3.Abs(asked) * velocity) * accelerationMultiplier;
        // An empty craft with its engine off gets this force only while it moves faster than 1.
        if (vehicleInUseData.inUse || !rigidBody.UseGravity || speed.LengthSquared() > 1f)
            rigidBody.AddLocalForce(thrust - velocity * dragMultiplier, ForceKind.Acceleration);
        if (vehicleInUseData.inUse)
            SlowAtRim();
    }

    protected void Assemble(HelicopterData data, string gun, string rotorSound)
    {
        string name = vehicleData.prefab;
        helicopterData = data;
        data.body = data.turret = vehicle;
        data.barrel = vehicle.Child(name + gun);
        data.mainRotor = vehicle.Child(name + "MainRotor");
        data.tailRotor = vehicle.Child(name + "TailRotor");
        data.rotorSound = vehicle.AddLoop("Vehicles/" + rotorSound);
        rigidBody = this.AddBody();
    }

    void TurnRotors()
    {
        spin = Maths.Approach(spin, helicopterData.rotorSpeed, RotorResponse * Clock.Delta);
        if (spin == 0f)
            return;
        Turn(helicopterData.mainRotor, Vector3.Up);
        Turn(helicopterData.tailRotor, 2f * Vector3.Right);

        void Turn(SceneObject rotor, Vector3 axis)
        {
            rotor.TurnLocal(axis * (spin * Clock.Delta));
            rotor.Child("Blur").Active = spin > BlursFrom;
        }
    }

    void SlowAtRim()
    {
        if (!Airspace.RimAhead(Owner.Position, speed, RimCushion, out var rim))
            return;
        // Grows from 0 at 30 from the rim to 1 at 7.5. Halfway, at 18.75, the square takes a
        // quarter of the speed along the rim's normal in each physics step.
        float closeness = Maths.InverseLerp(RimCushion, RimCushion / 4f, rim.Distance);
        rigidBody.Velocity -= speed.Along(rim.Normal) * (closeness * closeness);
    }
}
