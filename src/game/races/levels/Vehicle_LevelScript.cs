namespace Thornwake.Game;

/// <summary>The root of a race track: where it starts and ends, its environment, and the rivals waiting along it.</summary>
public sealed class Vehicle_LevelScript : Component
{
    public SceneObject? player_start_pos;

    /// <summary>The environment preset, 1 to 4.</summary>
    public int env_Num = 1;
    public int ai_CarNum;

    /// <summary>Where the finish is put.</summary>
    public SceneObject? Level_Win_Position;
    public SceneObject? ai_Car_spawnPos;

    /// <summary>The rivals by id.</summary>
    public SceneObject[] Level_Ai_Cars = [];

    protected override void OnCreate() => Owner.Tag = RaceTags.Level;

    /// <summary>Wakes a waiting rival, sends it on from a waypoint and lets it dissolve into view.</summary>
    public void Enable_Next_AI_Car(int id, int waypointNum)
    {
        Log.Info("here");
        if (id < 0 || id >= Level_Ai_Cars.Length || !Level_Ai_Cars[id].Exists())
            return;
        var car = Level_Ai_Cars[id];
        car.Require<CarPhysics>().Enabled = true;
        car.Require<CarStatus>().Enabled = true;
        foreach (var box in car.GetAllInChildren<BoxCollider>(includeInactive: true))
            box.Enabled = true;
        car.Require<RigidBody>().Kinematic = false;
        var driver = car.Require<WaypointDriver>();
        (driver.Enabled, driver.currentWaypoint) = (true, waypointNum);
        car.GetOrAdd<BeamController>().BeamIn();
        car.GetInChildren<auto_horn_after_time>(includeInactive: true)?.Enabled = true;
    }
}
