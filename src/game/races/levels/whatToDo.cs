namespace Thornwake.Game;

/// <summary>A line across the track that brings the next rival in, and drops one that the player has left behind.</summary>
public sealed class whatToDo : Component
{
    public int collider_Id;
    public int newAI_WayPoint;
    public SceneObject? currentAICar;

    // A car is several colliders, and the line is crossed once by the car.
    readonly Dictionary<RigidBody, int> inside = [];

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Body is { } body && inside.TryGetValue(body, out int count))
            inside[body] = count - 1;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        var entering = other.Body?.Owner;
        if (entering is null || entering.Tag != RaceTags.Car || entering.Get<CarStatus>() is not { Is_AiCar: false })
            return;
        int within = inside.GetValueOrDefault(other.Body!);
        inside[other.Body!] = within + 1;
        if (within > 0)
            return;
        foreach (var car in Scenes.FindAllTagged(RaceTags.Car))
        {
            if (car.Get<CarStatus>() is not { Enabled: true } status)
                continue;
            if (status.Is_AiCar && status.in_FrontOfPlayer)
                return;
            if (status.Is_AiCar)
                TakeOut(status);
            currentAICar = car;
            BringIn();
            return;
        }
    }

    static void TakeOut(CarStatus rival)
    {
        rival.Owner.Get<WaypointDriver>()?.Enabled = false;
        rival.MyPlayer.handbrakeInput = 1f;
        rival.MyPlayer.Enabled = false;
        rival.Enabled = false;
    }

    void BringIn() =>
        Scenes.FindTagged(RaceTags.Level)?.Get<Vehicle_LevelScript>()?.Enable_Next_AI_Car(collider_Id, newAI_WayPoint);
}
