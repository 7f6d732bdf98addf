/*
 * Holds a vehicle up on ray-cast springs and supplies the forces to drive, turn and grip.
 * FitWheels comes first: it finds the wheels and derives the centre of mass and the limits that
 * the rest relies on. In a physics step, Stand works the springs and returns the footing that
 * Drive takes to scale its push. The wheel lists and arrays share one index, so they must grow
 * together. When no wheel touches, Stand also times how long the vehicle has lain overturned, and
 * rights it.
 */
namespace Thornwake.Game;

/// <summary>Rides on one spring per wheel. Its forces are per unit of mass, and scaled by the share of wheels that touch.</summary>
public abstract class SprungVehicle : Vehicle
{
    protected const float DeadZone = 0.01f;
    const int MostBackAxles = 3;
    const float MostPull = 30f;
    const float UpsideDownSeconds = 2f;

    /// <summary>Enough to clear the ground as it is turned back over, and no more, so that it lands on its wheels.</summary>
    const float RightingLift = 1f;

    public CarData carData = new();

    /// <summary>Front left, front right, then the back ones in pairs.</summary>
    public readonly List<SceneObject> wheelList = [];
    public readonly List<float> wheelRadiusList = [];
    public readonly List<Vector3> wheelLocalList = [];
    public Vector3 centerCom;
    public Vector3 com;

    /// <summary>A wheel touched the ground in the last step.</summary>
    public bool hovering;
    public float[] wheelOffsetList = [];
    public bool[] wheelOnGroundArray = [];
    public float upsideDownTimer;

    /// <summary>Stops it where it lies and puts it back on its wheels, with its nose the way it pointed.</summary>
    public void ResetCar()
    {
        rigidBody.Velocity = rigidBody.AngularVelocity = Vector3.Zero;
        // With the nose straight up the roof points to the tail, so it is negated below; with the
        // nose down it points ahead and is used as it is.
        var nose = Owner.Forward.Flat;
        // Stood on its nose or its tail, the roof shows the way.
        if (nose.LengthSquared() < 0.01f)
            nose = Owner.Up.Flat * -MathF.Sign(Owner.Forward.Y);
        Owner.Place(Owner.Position + Vector3.Up * RightingLift, Quaternion.Facing(nose));
    }

    protected void FitWheels(RigidBody body)
    {
        foreach (var collider in vehicle.GetAllInChildren<MeshCollider>())
            collider.IsConvex = true;
        FindWheels();
        float radius = wheelRadiusList.FirstOrDefault();
        body.CentreOfMass = com = new(0f, radius, centerCom.Z);
        vehicle.Require<Collider>().Material = new()
        {
            SlidingFriction = 0.5f,
            RestingFriction = 0.1f,
            Bounciness = 0.05f,
        };
        // Adds to the loaded value, so a second call on the same data would lengthen the springs
        // again.
        carData.hoverOffset += radius;
        // The top speed in reverse, as a negative number: a maxSpeed of 40 gives -20.
        carData.maxSpeedInverse = -0.5f * carData.maxSpeed;
    }

    protected void ReadSpeed()
    {
        carData.currentSpeed = Vector3.Dot(rigidBody.Velocity, Owner.Forward);
        carData.currentSpeedPerc = carData.currentSpeed / carData.maxSpeed;
    }

    /// <summary>Works the springs, and gives the share of the wheels that touch.</summary>
    protected float Stand(float forwards, int groundMask)
    {
        float footing = Suspend(groundMask);
        hovering = footing > 0f;
        if (hovering)
            upsideDownTimer = 0f;
        else
            WatchForOverturn(forwards);
        return footing;
    }

    protected void Drive(float forwards, float footing, bool coasts)
    {
        float pedal = controller.verAxis;
        // The push fades as the limit nears. With a maxSpeed of 40 and full pedal, the factor is
        // 30 at a speed of 5, 2 at 38, and negative above 40, which slows the car. In reverse it
        // reaches zero at maxSpeedInverse.
        float push = pedal switch
        {
            > DeadZone => MathF.Min(carData.maxSpeed - forwards, MostPull) * pedal * carData.accelerationGain,
            < -DeadZone => (forwards - carData.maxSpeedInverse) * pedal * carData.decelerationGain,
            _ => 0f,
        };
        // Not scaled by footing, so drag also acts in the air.
        float coasting = coasts ? forwards * carData.drag : 0f;
        rigidBody.AddLocalForce(Vector3.Forward * ((push * footing - coasting) * carData.mass));
    }

    protected void Turn(float wanted, float strength, float pace)
    {
        float turning = Vector3.Dot(rigidBody.AngularVelocity, Owner.Up);
        rigidBody.AddLocalTorque(Vector3.Up * ((wanted - turning) * strength * carData.mass));

        // Calms spin about all axes at low pace. At a standstill both factors apply, 0.9 * 0.8 =
        // 0.72 per call; at 20 and above neither does.
        if (pace < 20f)
            rigidBody.AngularVelocity *= 0.9f + 0.005f * pace;
        if (pace < 5f)
            rigidBody.AngularVelocity *= 0.8f + 0.04f * pace;
    }

    protected void Grip(float strength)
    {
        // Positive when sliding right, which pushes left; a slide to the left flips the sign and
        // the force.
        float sideways = Vector3.Dot(Owner.Right, rigidBody.Velocity);
        rigidBody.AddLocalForce(Vector3.Left * (sideways * carData.mass * strength));
    }

    void FindWheels()
    {
        AddWheel("WheelLF");
        AddWheel("WheelRF");
        // The first missing left wheel ends the search, so a right one without its left partner is
        // not found.
        for (int axle = 1; axle <= MostBackAxles && AddWheel("WheelLB" + axle); axle++)
            AddWheel("WheelRB" + axle);
        foreach (var rest in wheelLocalList)
            centerCom += rest / wheelLocalList.Count;
        (wheelOffsetList, wheelOnGroundArray) = (new float[wheelList.Count], new bool[wheelList.Count]);
    }

    bool AddWheel(string name)
    {
        if (GenericFunctionsScript.FindChildSimple(vehicle, vehicle.Name + name) is not { } wheel)
            return false;
        float radius = wheel.Require<MeshRenderer>().LocalBounds.Extents.Y;
        wheelList.Add(wheel);
        wheelRadiusList.Add(radius);
        // The height is replaced by the radius, so the springs start one radius above the local
        // origin, wherever the model has its wheel.
        wheelLocalList.Add(wheel.LocalPosition with { Y = radius });
        return true;
    }

    float Suspend(int groundMask)
    {
        var up = Owner.Up;
        float footing = 0f;
        for (int i = 0; i < wheelList.Count; i++)
        {
            var hub = Owner.PointToWorld(wheelLocalList[i]);
            bool touches = Physics.CastRay(hub, -up, out var hit, carData.hoverOffset, groundMask);
            wheelOffsetList[i] = touches ? hit.Distance : 0f;
            if (touches)
            {
                float sinking = Vector3.Dot(rigidBody.VelocityAt(hub), -up);
                // Per unit of mass. With a strength of 80, a reach of 0.4 and the ground at 0.3,
                // the spring gives 80 * 0.1 = 8; sinking adds to that and rising takes away.
                float push = carData.strength * (carData.hoverOffset - hit.Distance) + carData.damping * sinking;
                rigidBody.AddForceAt(up * (push * carData.mass), hub);
                footing += 1f / wheelList.Count;
                // On something with a body of its own the wheel still carries and counts, but its
                // model and its ground flag keep their last state.
                if (hit.Body is not null)
                    continue;
            }
            wheelOnGroundArray[i] = touches;
            // Puts the wheel's rim on the ground, or lets it hang at full reach when nothing is
            // hit.
            float drop = (touches ? hit.Distance : carData.hoverOffset) - wheelRadiusList[i];
            wheelList[i].LocalPosition = wheelLocalList[i] + Vector3.Down * drop;
        }
        return footing;
    }

    void WatchForOverturn(float forwards)
    {
        // A single step that is faster, or less tilted than about 73 degrees, starts the count
        // again.
        upsideDownTimer = forwards < 2f && Owner.Up.Y < 0.3f ? upsideDownTimer + Clock.PhysicsStep : 0f;
        if (upsideDownTimer <= UpsideDownSeconds)
            return;
        ResetCar();
        upsideDownTimer = 0f;
    }
}
