namespace Thornwake.Game;

// Flight with the hero aboard. It goes on while his controls are taken away, so the jet never hangs in the air.
public sealed partial class F22
{
    const float CruisingSpeed = 65f;
    const float ThrottleRange = 35f;
    const float PitchRate = 60f;
    const float RollRate = 90f;
    const float Thrust = 2f;
    const float WingGrip = 5f;

    const float TakeOffSeconds = 4f;
    const float TakeOffPitch = 22f;
    const float TurnBackSeconds = 1.5f;
    const float TurnBackRate = 110f;
    const float ViewResponse = 8f;

    /// <summary>The share of a bank that the camera leaves out, so that the horizon tips less than the wings.</summary>
    const float ViewSteadiness = 0.7f;

    Quaternion viewRotation = Quaternion.Identity;
    float takeOffLeft;
    float turnBack;

    /// <summary>Degrees that the right wing is down.</summary>
    public float Bank => -Maths.AngleBetween(0f, Owner.Euler.Z);

    /// <summary>Degrees that the nose is up.</summary>
    public float Climb => -Maths.AngleBetween(0f, Owner.Euler.X);

    public override void UpdateSpecific()
    {
        if (!vehicleInUseData.inUse)
            return;
        WatchRim();
        float wheel = turnBack != 0f ? turnBack : controller.horAxis;
        // Pointing straight up or down, it has no bank to speak of.
        float level = Owner.Forward.Flat.Length();
        float roll = wheel * RollRate - Bank * f22Data.levelling * level;
        float yaw = turnBack != 0f ? turnBack * TurnBackRate : -Owner.Right.Y * f22Data.bankTurn;
        Owner.TurnLocal(new Vector3(Pitch(), 0f, -roll) * Clock.Delta);
        Owner.Turn(Vector3.Up, yaw * Clock.Delta);

        var steadied = Owner.Rotation * Quaternion.FromEuler(0f, 0f, Bank * ViewSteadiness * level);
        view.Rotation = viewRotation = Maths.Slerp(viewRotation, steadied, ViewResponse * Clock.Delta);
        f22Data.flyingSound?.Pitch = 0.6f + 0.4f * speed.Length() / CruisingSpeed;
    }

    public override void FixedUpdateSpecific()
    {
        if (!vehicleInUseData.inUse)
            return;
        float wanted =
            CruisingSpeed
            + ThrottleRange
                * (
                    controller.up ? 1f
                    : controller.down ? -1f
                    : 0f
                );
        var velocity = Owner.DirectionToLocal(rigidBody.Velocity);
        var push = new Vector3(-WingGrip * velocity.X, -WingGrip * velocity.Y, Thrust * (wanted - velocity.Z));
        rigidBody.AddLocalForce(push, ForceKind.Acceleration);
    }

    /// <summary>Degrees a second, nose down. Left alone, the jet takes off by itself and then levels out.</summary>
    float Pitch()
    {
        takeOffLeft -= Clock.Delta;
        if (takeOffLeft < TakeOffSeconds - 1f)
            RaiseGear();
        if (Owner.Position.Y > Airspace.Ceiling && Climb > 0f)
            return PitchRate * MathF.Sign(Owner.Up.Y);
        if (takeOffLeft > TakeOffSeconds / 2f || (takeOffLeft > 0f && !controller.verAxisAsBool))
            return 2f * (Climb - TakeOffPitch * MathF.Min(1f, takeOffLeft));
        return controller.verAxis * PitchRate;
    }

    // It turns towards the middle of the island, and keeps to that side until the way is clear.
    void WatchRim()
    {
        float reach = MathF.Max(speed.Length(), CruisingSpeed) * TurnBackSeconds;
        if (!Airspace.RimAhead(Owner.Position, Owner.Forward, reach, out _))
            turnBack = 0f;
        else if (turnBack == 0f)
            turnBack = MathF.CopySign(1f, Owner.Forward.Flat.SignedAngleTo(-Owner.Position.Flat, Vector3.Up));
    }
}
