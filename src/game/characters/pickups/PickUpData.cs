namespace Thornwake.Game;

/// <summary>A row of the "PickUps" table.</summary>
public sealed class PickUpData
{
    public const string Table = "PickUps";

    /// <summary>"PickUp" and the name of its reward.</summary>
    public string prefab = "";
    public int value;

    /// <summary>Seconds until it vanishes. At 0 or less it stays.</summary>
    public float lifeTime = -1f;
    public string sound = "";
    public string effect = "";
}
