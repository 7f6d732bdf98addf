namespace Thornwake.Engine;

/// <summary>The names of the 32 layers. A layer mask is an int with one bit for each.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = ~0;

    static string?[] Names => World.Current.LayerNames;

    public static void Name(int layer, string name) => Names[layer] = name;

    public static string NameOf(int layer) => Names[layer] ?? "";

    /// <summary>The layer of that name; an unknown name is reported and gives the default layer.</summary>
    public static int Named(string name)
    {
        var layer = Array.IndexOf(Names, name);
        if (layer < 0)
            Log.Missing("layer", name);
        return Math.Max(layer, 0);
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool InMask(int layer, int mask) => (mask >> layer & 1) != 0;
}
