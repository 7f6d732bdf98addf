namespace Thornwake.Game;

/// <summary>A row of the "Destructibles" table, and the state of one prop or building.</summary>
public sealed class DestructibleData
{
    public const string Table = "Destructibles";

    public string type = "Default";
    public bool destroyed;
    public float health = 100f;
    public int score = 10;

    /// <summary>It is a physics body from the start, and not only as debris.</summary>
    public bool dynamic;
    public int mass;
    public string impact = "Default";
    public string explosion = "Default";

    /// <summary>The row of "AreaDamage" for its end.</summary>
    public string areaDamage = "Small";

    /// <summary>The seconds that its debris stays. Below 0 it stays for good.</summary>
    public float lifetime = 3f;
    public List<string> spawners = [];
    public List<string> pickUps = [];

    /// <summary>A body goes with whatever it stands on.</summary>
    public bool reParent;
}
