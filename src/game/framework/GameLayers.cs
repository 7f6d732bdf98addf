namespace Thornwake.Game;

/// <summary>The layers by number. The masks in the data texts and the rules depend on these values.</summary>
public static class GameLayers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Quorrel = 10;
    public const int Enemies = 11;
    public const int Projectiles = 12;
    public const int Buildings = 13;
    public const int Destructibles = 14;
    public const int Vehicles = 15;
    public const int Debris = 16;
    public const int Map = 17;
    public const int Enemy = 20;
    public const int DestroyableObject = 21;
    public const int Environment = 22;
    public const int Fighter = 23;

    /// <summary>Names the layers in the running world.</summary>
    public static void SetUp()
    {
        foreach (var layer in typeof(GameLayers).GetFields())
            Layers.Name((int)layer.GetRawConstantValue()!, layer.Name);
    }
}
