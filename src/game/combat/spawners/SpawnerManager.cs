/*
 * Holds the spawners of the mission and turns their data into characters, vehicles and pick-ups.
 * Spawners placed in the scene add themselves to the list when created, and AddSpawner adds those
 * made during play. Each Spawner keeps its own timer and calls Spawn when it is due, which draws
 * an offset, works out a place and a rotation from it and passes them to the manager for that
 * type.
 */
namespace Thornwake.Game;

/// <summary>Keeps the list of spawners, and builds what they send.</summary>
public static class SpawnerManager
{
    public enum TYPES
    {
        Enemy,
        Vehicle,
        PickUp,
    }

    public enum ROTATION
    {
        None,
        Random,
        GameObject,
        Offset,
        InverseOffset,
    }

    /// <summary>In a list of spawners: one of the others, by lot.</summary>
    const string OneOfThem = "Random";

    public static int spawnerCounter;
    public static List<SceneObject> spawners = [];
    public static SceneObject spawnerHolder = null!;

    /// <summary>
    /// Run this after the placed spawners have registered, since it counts them and switches them
    /// off. They then wait for SetSpawnersActive(true), while those from AddSpawner start active.
    /// </summary>
    public static void Initialize()
    {
        spawnerCounter = spawners.Count;
        spawnerHolder = new SceneObject("Spawners");
        SetSpawnersActive(false);
    }

    public static void Reset() => (spawnerCounter, spawners) = (0, []);

    public static void SetSpawnersActive(bool aBool)
    {
        foreach (var spawner in spawners)
            spawner.Get<Spawner>()?.spawnerActive = aBool;
    }

    public static SpawnerData? AddSpawner(string aType, Vector3 aPosition)
    {
        spawnerCounter++;
        if (aType == "None")
            return null;
        var data = SpawnerData.Read(aType);
        var owner = new SceneObject(nameof(Spawner), spawnerHolder) { Position = aPosition };
        // Initialize marks it as dynamic, so that its OnCreate neither reads the row again nor
        // registers it. That is why the owner joins the list here.
        owner.Add<Spawner>(spawner => spawner.Initialize(data, active: true));
        spawners.Add(owner);
        return data;
    }

    public static void AddSpawners(Vector3 aPosition, List<string> aSpawners)
    {
        // The word itself is no spawner and is taken out first: "A", "B", "Random" gives either A
        // or B, while "A", "B" gives both. A "None" stays in the draw, and when picked it makes
        // nothing.
        var keys = aSpawners.FindAll(key => key != OneOfThem);
        if (keys.Count > 0 && aSpawners.Contains(OneOfThem))
            keys = [Rng.Shared.Pick(keys)];
        foreach (string key in keys)
            AddSpawner(key, aPosition);
    }

    /// <summary>Removes the spawners that something carried. With true, those still inside count as killed.</summary>
    public static void DestroySpawners(SceneObject? aGameObject, bool aState = false)
    {
        if (!aGameObject.Exists())
            return;
        foreach (var spawner in aGameObject.GetAllInChildren<Spawner>())
        {
            var data = spawner.spawnerData;
            // One call for each one still inside, so an amount of 3 counts as three kills.
            for (int left = data.amount; aState && left > 0; left--)
                MissionManager.ProcessTarget(data.subType, GetScore(data));
            // Spawner.OnFrame stops at an amount of zero, even an unlimited one, so nothing more
            // can come out while the object is being removed.
            data.amount = 0;
            spawner.Owner.Destroy();
        }
    }

    public static int GetScore(SpawnerData spawnerData) =>
        spawnerData.type switch
        {
            TYPES.Enemy => Data.Shared["Characters"][spawnerData.subType]["score"].i,
            TYPES.Vehicle => Data.Shared["Vehicles"][spawnerData.subType]["score"].i,
            _ => 0,
        };

    /// <summary>For something that takes the place of an object in the scene.</summary>
    public static SpawnData GetExistingSpawnData(SceneObject? aParent, SceneObject aGameObject) =>
        new()
        {
            gameObject = aParent,
            position = aGameObject.Position,
            rotation = aGameObject.Rotation,
        };

    /// <summary>False when what was asked for was refused.</summary>
    public static bool Spawn(SceneObject aGameObject, SpawnerData spawnerData)
    {
        // The offset is drawn once and shared, so that a rotation taken from it matches the place
        // where the object appears.
        var spawn = new SpawnData { gameObject = aGameObject, offset = GetOffset(spawnerData.minMaxOffset) };
        spawn.position = GetPosition(aGameObject, spawnerData, spawn.offset);
        spawn.rotation = GetRotation(aGameObject, spawnerData.rotation, spawn.offset);
        switch (spawnerData.type)
        {
            case TYPES.Enemy:
                // On false the Spawner does not lower its amount, and tries again after another
                // full interval.
                return CharacterManager.AddCharacter(spawnerData.subType, CharacterManager.CONTROLLER.AI, spawn);
            case TYPES.PickUp:
                PickUpManager.AddPickUp(spawnerData.subType, spawn.position);
                break;
            case TYPES.Vehicle:
                VehicleManager
                    .AddVehicle(spawnerData.subType, VehicleManager.CONTROLLER.AI, spawn)
                    .SetVehicleActive(true);
                break;
        }
        return true;
    }

    static Vector3 GetOffset(Vector2 radii)
    {
        var offset = Rng.Shared.InCircle * Rng.Shared.Range(radii.X, radii.Y);
        // The circle's second axis becomes depth, which keeps the scatter level with the spawner.
        return new(offset.X, 0f, offset.Y);
    }

    static Vector3 GetPosition(SceneObject spawner, SpawnerData data, Vector3 offset)
    {
        if (data.rotation != ROTATION.GameObject)
            return spawner.Position + offset;
        // Here the two numbers are a width to either side and a depth ahead, along the spawner's
        // own axes. The cast cuts the depth to whole steps: a draw of 4.7 places it 4 ahead.
        var reach = data.minMaxOffset;
        return spawner.Position
            + spawner.Right * Rng.Shared.Range(-reach.X, reach.X)
            + spawner.Forward * (int)Rng.Shared.Range(0f, reach.Y);
    }

    /// <summary>
    /// Offset looks away from the spawner and InverseOffset back towards it; None leaves the object
    /// unturned.
    /// </summary>
    static Quaternion GetRotation(SceneObject spawner, ROTATION rotation, Vector3 offset) =>
        rotation switch
        {
            ROTATION.Random => Rng.Shared.Rotation,
            ROTATION.GameObject => spawner.Rotation,
            ROTATION.Offset => Quaternion.Facing(offset),
            ROTATION.InverseOffset => Quaternion.Facing(-offset),
            _ => Quaternion.Identity,
        };
}
