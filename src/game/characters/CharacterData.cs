namespace Thornwake.Game;

/// <summary>A row of the "Characters" table, and how its character is faring.</summary>
public sealed class CharacterData
{
    public bool AI;
    public string AIData = "None";
    public bool playerDead;
    public string prefab = "";
    public string weapon = "";
    public string explosive = "";
    public string power = "";
    public float health = 100f;
    public float maxHealth = 100f;
    public float healthAsPercentage = 1f;
    public float bulletTimeAsPercentage = 1f;
    public bool godMode;
    public bool autoAim;
    public float speed = 13f;
    public float jumpHeight = 10f;
    public int score;

    // What its death leaves behind.
    public List<string> spawners = [];
    public List<string> pickUps = [];
}
