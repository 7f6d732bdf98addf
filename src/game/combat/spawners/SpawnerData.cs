namespace Thornwake.Game;

/// <summary>A row of the "Spawners" table, and how far its spawner has got.</summary>
public sealed class SpawnerData
{
    public const string Table = "Spawners";

    public string entry = "None";
    public SpawnerManager.TYPES type;

    /// <summary>A row of "Characters", "Vehicles" or "PickUps".</summary>
    public string subType = "EnemySuit";
    public float interval = 1f;
    public float intervalTimer = 1f;

    /// <summary>How many are still to come.</summary>
    public int amount = 1;
    public bool unlimitedAmount;
    public bool inRange;

    /// <summary>It works only while the hero is this near.</summary>
    public float range = 30f;

    /// <summary>The scatter: a least and a greatest radius, or with the rotation GameObject a width and a depth.</summary>
    public Vector2 minMaxOffset;
    public SpawnerManager.ROTATION rotation = SpawnerManager.ROTATION.GameObject;

    public static SpawnerData Read(string key)
    {
        var data = Data.Fill(new SpawnerData { entry = key }, Table, key);
        data.intervalTimer = data.interval;
        return data;
    }
}
