namespace Thornwake.Engine;

public sealed partial class RigidBody
{
    // Three poses: the true one, the one a step ago, and the one that the transform was last seen or put at.
    Vector3 position,
        previousPosition,
        shownPosition;
    Quaternion rotation,
        previousRotation,
        shownRotation;
    Vector3? nextPosition;
    Quaternion? nextRotation;
    bool transformMoved;
    bool showsTruePose = true;

    /// <summary>Where it truly is; during a frame the transform trails by up to a step. Setting it jumps there.</summary>
    public Vector3 Position
    {
        get
        {
            AdoptTransform();
            return IsRunning ? nextPosition ?? position : Owner.Position;
        }
        set => Owner.Position = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get
        {
            AdoptTransform();
            return IsRunning ? nextRotation ?? rotation : Owner.Rotation;
        }
        set => Owner.Rotation = value;
    }

    /// <summary>The game has put it somewhere since the solver last did.</summary>
    internal bool Displaced { get; set; }

    /// <summary>A kinematic body that is on its way somewhere in this step.</summary>
    internal bool IsDriven => Kinematic && (velocity != Vector3.Zero || angularVelocity != Vector3.Zero);

    /// <summary>Its velocity as the step began, before any collision changed it.</summary>
    internal Vector3 ApproachVelocity { get; private set; }

    /// <summary>Goes there in the next step. A kinematic body pushes and carries what it meets on the way.</summary>
    public void MovePosition(Vector3 target)
    {
        AdoptTransform();
        nextPosition = target;
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion target)
    {
        AdoptTransform();
        nextRotation = Quaternion.Normalize(target);
    }

    internal override void OnMoved() => transformMoved = true;

    /// <summary>Takes over only what the game changed, so that turning a body does not set it back to where it was drawn.</summary>
    internal void AdoptTransform()
    {
        if (!transformMoved)
            return;
        transformMoved = false;
        if (Owner.Position != shownPosition)
        {
            position = previousPosition = shownPosition = Owner.Position;
            (nextPosition, Displaced, WakeRequested) = (null, true, true);
        }
        if (Owner.Rotation != shownRotation)
        {
            rotation = previousRotation = shownRotation = Owner.Rotation;
            (nextRotation, Displaced, WakeRequested) = (null, true, true);
        }
    }

    internal void BeginStep(float seconds, Vector3 gravity)
    {
        (previousPosition, previousRotation) = (position, rotation);
        var (to, turnedTo) = (nextPosition ?? position, nextRotation ?? rotation);
        var sent = to != position || turnedTo != rotation;
        (nextPosition, nextRotation) = (null, null);
        if (Kinematic)
        {
            velocity = sent ? (to - position + turnedTo * CentreOfMass - rotation * CentreOfMass) / seconds : default;
            var turn = turnedTo * rotation.Inverted;
            angularVelocity = sent
                ? new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2f, turn.W) / seconds)
                : default;
            (WakeRequested, Reshaped) = (false, false);
        }
        else
        {
            Displaced |= sent;
            WakeRequested |= sent;
            if (!IsAsleep)
                Accelerate(seconds, gravity);
        }
        (position, rotation, ApproachVelocity) = (to, turnedTo, velocity);
    }

    internal void TakeSolution(Vector3 centre, Quaternion turn, Vector3 newVelocity, Vector3 newAngularVelocity) =>
        (position, rotation, velocity, angularVelocity) = (
            centre - turn * CentreOfMass,
            turn,
            newVelocity,
            newAngularVelocity
        );

    /// <summary>Corrects the result of a step.</summary>
    internal void Shift(Vector3 offset) => (position, Displaced, WakeRequested) = (position + offset, true, true);

    internal void EndStep()
    {
        showsTruePose &= IsStill;
        ShowAt(1f);
    }

    internal void ShowAt(float fraction)
    {
        var between = fraction < 1f && DrawnBetweenSteps && !IsStill;
        // A kinematic body rides along when a body above it moves; any other stays where the solver has it.
        if (!between && showsTruePose && (Kinematic || !transformMoved))
            return;
        if (between)
            Owner.Place(
                Vector3.Lerp(previousPosition, position, fraction),
                rotation == previousRotation ? rotation : Quaternion.Lerp(previousRotation, rotation, fraction)
            );
        else
            Owner.Place(position, rotation);
        (shownPosition, shownRotation) = (Owner.Position, Owner.Rotation);
        (showsTruePose, transformMoved) = (!between, false);
    }

    bool IsStill => position == previousPosition && rotation == previousRotation;

    void StartFromTransform()
    {
        position = previousPosition = shownPosition = Owner.Position;
        rotation = previousRotation = shownRotation = Owner.Rotation;
        (nextPosition, nextRotation) = (null, null);
        (transformMoved, showsTruePose, Displaced, Reshaped) = (false, true, true, true);
    }
}
