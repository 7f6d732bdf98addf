namespace Thornwake.Game;

/// <summary>An arcade car on one spring per wheel. One that carries <see cref="CarPhysics"/> is left to that.</summary>
public sealed partial class Car : Vehicle
{
    const int MostBackAxles = 3;
    const float WheelTurnRate = 2f;
    const float SpinPerMetre = 60f;

    public CarData carData = new();

    /// <summary>Parked: nothing moves it, and it costs nothing.</summary>
    public bool frozen;

    /// <summary>Front left, front right, then the back ones in pairs.</summary>
    public readonly List<SceneObject> wheelList = [];
    public readonly List<float> wheelRadiusList = [];
    public readonly List<Vector3> wheelLocalList = [];
    public Vector3 centerCom;
    public Vector3 com;
    public float vehicleWheelTurn;
    public float vehicleWheelSpin;

    public override void InitializeSpecific()
    {
        carData = Data.Fill(new CarData(), CarData.Table, vehicleData.typeSetting);
        carData.mass = vehicleData.mass;
        var body = Owner.GetOrAdd<RigidBody>();
        body.Kinematic = frozen = true;
        if (carPhysics is not null)
            return;

        foreach (var collider in vehicle.GetAllInChildren<MeshCollider>())
            collider.IsConvex = true;
        FindWheels();
        float radius = wheelRadiusList.FirstOrDefault();
        (body.Mass, body.AngularDrag) = (carData.mass, carData.angularDrag);
        body.CentreOfMass = com = new(0f, radius, centerCom.Z);
        vehicle.Require<Collider>().Material = new()
        {
            SlidingFriction = 0.5f,
            RestingFriction = 0.1f,
            Bounciness = 0.05f,
        };
        carData.hoverOffset += radius;
        carData.maxSpeedInverse = -0.5f * carData.maxSpeed;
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
        carData.currentSpeed = Vector3.Dot(rigidBody.Velocity, Owner.Forward);
        carData.currentSpeedPerc = carData.currentSpeed / carData.maxSpeed;
        TurnWheels();
    }

    void FindWheels()
    {
        AddWheel("WheelLF");
        AddWheel("WheelRF");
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
        wheelLocalList.Add(wheel.LocalPosition with { Y = radius });
        return true;
    }

    void TurnWheels()
    {
        if (MathF.Abs(controller.horAxis) > 0.1f)
            vehicleWheelTurn = Maths.Approach(
                vehicleWheelTurn,
                MathF.Sign(controller.horAxis),
                WheelTurnRate * Clock.Delta
            );
        if (!controller.horAxisAsBool)
            vehicleWheelTurn *= 0.9f;
        vehicleWheelSpin = (vehicleWheelSpin + carData.currentSpeed * SpinPerMetre * Clock.Delta) % 360f;
        for (int i = 0; i < wheelList.Count; i++)
            wheelList[i].LocalEuler = new(vehicleWheelSpin, i < 2 ? vehicleWheelTurn * carData.maxWheelTurn : 0f, 0f);
    }
}
