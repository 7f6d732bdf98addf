namespace Thornwake.Game;

/// <summary>What all vehicles share: a controller, a seat for the hero, damage and a wreck.</summary>
public abstract partial class Vehicle : Component
{
    /// <summary>The tag of the body, by which the power punch knows a vehicle.</summary>
    public const string BodyTag = "Van";

    const float LostBelow = -25f;

    public bool vehicleActive;
    public bool allowInput;
    public VehicleInputController controller = null!;
    public VehicleInUseData vehicleInUseData = new();
    public VehicleData vehicleData = new();

    /// <summary>Null for a vehicle that cannot move.</summary>
    public RigidBody rigidBody = null!;

    /// <summary>The velocity as the last physics step began.</summary>
    public Vector3 speed;

    /// <summary>The body.</summary>
    public SceneObject vehicle = null!;
    public SceneObject boundsObject = null!;
    public SceneObject? spawner;
    public SpawnData spawnData = new();

    /// <summary>A car that has this is driven by it, and entered through its doors.</summary>
    public CarPhysics? carPhysics;

    /// <summary>Of the body, in the world.</summary>
    public Bounds Bounds => boundsObject.Require<MeshRenderer>().Bounds;

    public void Initialize(VehicleData aVehicleData, VehicleManager.CONTROLLER aController, SpawnData aSpawnData)
    {
        vehicleData = aVehicleData;
        vehicle = boundsObject = Owner.Child(vehicleData.prefab);
        Owner.Children[0].Tag = BodyTag;
        Owner.SetLayerRecursively(VehicleManager.vehicleLayer);
        spawner = GenericFunctionsScript.FindChild(Owner, "Spawners");
        carPhysics = Owner.Get<CarPhysics>();

        InitializeSpecific();
        rigidBody = Owner.Get<RigidBody>()!;
        AddController(aController);

        spawnData = aSpawnData;
        Owner.Place(spawnData.position, spawnData.rotation);
        if (
            !vehicleData.dynamic
            && GenericFunctionsScript.GetParentBelow(Owner.Position) is { } below
            && !below.IsWithin(Owner)
        )
            Owner.Parent = below;
    }

    /// <summary>The class is found by name, as "TankUserController"; where there is none, nobody drives.</summary>
    public void AddController(VehicleManager.CONTROLLER aController)
    {
        string kind = aController.ToString();
        if (controller.Exists())
        {
            if (controller.type == kind)
                return;
            controller.Destroy();
        }

        string family = vehicleData.type == VehicleManager.TYPES.Car ? nameof(Car) : vehicleData.prefab;
        var found = GenericFunctionsScript.GetType($"{family}{kind}Controller");
        controller = (VehicleInputController)Owner.Add(found ?? typeof(EmptyVehicleController));
        controller.Initialize();
        if (found is not null)
            controller.type = kind;
        allowInput = true;
    }

    public virtual void SetVehicleActive(bool aBool) => vehicleActive = aBool;

    public virtual void InitializeSpecific() { }

    public virtual void FixedUpdateSpecific() { }

    public virtual void UpdateSpecific() { }

    public void Relocate()
    {
        Owner.Place(spawnData.position, spawnData.rotation);
        // The speed of the fall would wreck it on arrival.
        if (rigidBody.Exists())
            rigidBody.Velocity = rigidBody.AngularVelocity = Vector3.Zero;
        Scripts.interfaceScript.Fade("FadeWhiteFlash");
    }

    protected override void OnFrame()
    {
        bool acting = vehicleActive && !Data.pause;
        if (controller.Enabled != (acting && allowInput))
            controller.Enabled = acting && allowInput;
        if (carPhysics is not null)
        {
            carPhysics.canControl = controller is CarUserController { Enabled: true };
            return;
        }
        if (!acting)
            return;
        if (vehicleData.health > 0f)
            UpdateSpecific();
        if (vehicleInUseData.inUse && Owner.Position.Y <= LostBelow)
            Relocate();
    }

    protected override void OnPhysicsStep()
    {
        speed = rigidBody?.Velocity ?? Vector3.Zero;
        if (carPhysics is null)
            FixedUpdateSpecific();
    }
}
