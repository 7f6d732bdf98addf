namespace Thornwake.Game;

/// <summary>A row of the "Vehicles" table, and the state of the one vehicle built from it.</summary>
public sealed class VehicleData
{
    public const string Table = "Vehicles";

    public VehicleManager.TYPES type;

    /// <summary>The name of the body, which is the first child of the template "Vehicles/" + prefab + "_Prefab".</summary>
    public string prefab = "None";

    /// <summary>Its row in the settings table of its family.</summary>
    public string typeSetting = "None";
    public string cameraSetting = "Default";
    public int score;
    public float health;
    public bool destroyed;

    /// <summary>One that is not belongs to what it stands on, and falls with it.</summary>
    public bool dynamic;
    public int mass;
    public string impact = "";
    public string explosion = "";

    /// <summary>The seconds that the wreck stays; 0 is for good.</summary>
    public float lifeTime;
    public bool damageEffect;
    public VehicleDamageEffect? vehicleDamageEffect;
    public List<string> spawners = [];
    public List<string> pickUps = [];
}
