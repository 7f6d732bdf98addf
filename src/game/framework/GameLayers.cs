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

    /// <summary>The unseen walls round the island. No mask of the rules names it, so shots and sight pass through.</summary>
    public const int Rim = 18;
    public const int PickUps = 19;
    public const int Enemy = 20;
    public const int DestroyableObject = 21;
    public const int Environment = 22;
    public const int Fighter = 23;

    /// <summary>Names the layers in the running world, and keeps apart those that must not touch.</summary>
    public static void SetUp()
    {
        foreach (var layer in typeof(GameLayers).GetFields())
            Layers.Name((int)layer.GetRawConstantValue()!, layer.Name);

        int[] all = [.. Enumerable.Range(0, Layers.Count)];
        KeepApart(UI, all);
        KeepApart(Map, all);
        KeepApart(Projectiles, Projectiles);
        // Wreckage only has to land: it must not trip anyone, stop a shot or flip a car.
        KeepApart(Debris, Debris, Quorrel, Enemies, Projectiles, Vehicles);

        // In a fight the fallen are on the default layer, and enemies have no eye for crates. Nor may a crate come
        // between the fighter and an enemy who stands in it.
        KeepApart(Default, Fighter, Enemy, DestroyableObject);
        KeepApart(DestroyableObject, Enemy, Fighter);
    }

    static void KeepApart(int layer, params int[] others)
    {
        foreach (int other in others)
            Physics.SetLayersCollide(layer, other, false);
    }
}
