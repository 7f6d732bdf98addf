using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Thornwake.Engine;

/// <summary>A dynamic body inside the solver, where its origin is its centre of mass.</summary>
sealed class SolverBody : SolverProxy
{
    const float RestingSpeed = 0.08f;

    /// <summary>A body that covers more than this in a step is swept, however thick it is: walls may be thin.</summary>
    const float LongestPlainMove = 0.15f;

    bool wasAwake;

    public SolverBody(RigidBody body, Jitter2.World world, Dictionary<ulong, ColliderEntry> shapeOwners)
        : base(world, shapeOwners)
    {
        Body = body;
        Native.DeactivationThreshold = (RestingSpeed, RestingSpeed);
    }

    public RigidBody Body { get; }
    public bool IsAwake => Native.IsActive;

    /// <summary>Hands the solver whatever has changed on the game's side.</summary>
    public void Load(float seconds)
    {
        if (Body.Displaced || Body.Reshaped)
            (Native.Position, Native.Orientation) = (Body.WorldCentreOfMass, Body.Rotation);
        if (Body.Reshaped)
            Reshape();
        if (Body.WakeRequested || Body.Reshaped)
            Native.SetActivationState(true);
        (Body.Displaced, Body.Reshaped, Body.WakeRequested, wasAwake) = (false, false, false, true);
        (Native.Data.Velocity, Native.Data.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
        Native.EnableCcd = Body.Velocity.Length() * seconds > MathF.Min(LongestPlainMove, Body.Spread.Thinnest / 4f);
    }

    /// <summary>Hands the result of a step back to the body. False for one that slept through it.</summary>
    public bool Store()
    {
        if (!IsAwake && !wasAwake)
            return false;
        wasAwake = IsAwake;
        if (!IsAwake)
            Native.Data.Velocity = Native.Data.AngularVelocity = default;
        Body.TakeSolution(Native.Position, Native.Orientation, Native.Velocity, Native.AngularVelocity);
        return true;
    }

    void Reshape()
    {
        for (var i = Native.Shapes.Count - 1; i >= 0; i--)
            if (!Body.Parts.Contains(OwnerOf(Native.Shapes[i])))
                Detach(Native.Shapes[i]);
        foreach (var part in Body.Parts)
        {
            var convex = part.ShapeInBody.Shifted(-Body.CentreOfMass);
            if (ShapeOf(part) is { } shape)
                shape.Convex = convex;
            else
                Attach(new SolverShape { Convex = convex }, part);
        }
        RefreshShapes();
        var inverse = Body.Spread.InverseInertia * (1f / Body.Mass);
        var tensor = new JSymmetricMatrix
        {
            M11 = inverse.M11,
            M12 = inverse.M12,
            M13 = inverse.M13,
            M22 = inverse.M22,
            M23 = inverse.M23,
            M33 = inverse.M33,
        };
        Native.SetMassInertia(tensor, 1f / Body.Mass, setAsInverse: true);
        Native.AllowedMotion = (MotionAxes)(FrozenAxes.All & ~Body.Frozen);
    }

    SolverShape? ShapeOf(ColliderEntry part)
    {
        foreach (var shape in Native.Shapes)
            if (OwnerOf(shape) == part)
                return (SolverShape)shape;
        return null;
    }
}
