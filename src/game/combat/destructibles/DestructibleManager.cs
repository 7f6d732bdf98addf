/*
 * Turns scene objects into destructibles. AddDestructiblesFromChildren passes on each rendered
 * object below a parent, and AddDestructible picks a table row by name, fills a DestructibleData
 * from it, adds the component and initializes it. Initialize has to run before the first building
 * collapses, because DestructibleBuilding hangs its hulk under debrisHolder.
 */
namespace Thornwake.Game;

/// <summary>Makes objects of the scene breakable. An object's name, up to its first "_", is its row of the table.</summary>
public static class DestructibleManager
{
    const string ByName = "Dynamic";
    const string Building = "Building";
    const string Default = "Default";

    public static int destructibleLayer = GameLayers.Destructibles;
    public static int buildingLayer = GameLayers.Buildings;
    public static SceneObject debrisHolder = null!;

    public static void Initialize() => debrisHolder = GenericFunctionsScript.FindOrCreate("Debris");

    public static void AddDestructiblesFromChildren(
        SceneObject? aParent,
        string aType = ByName,
        string anExcludeWildCard = "None",
        string aComponent = nameof(Destructible),
        bool aReparent = false
    )
    {
        foreach (var renderer in aParent?.GetAllInChildren<MeshRenderer>() ?? [])
        {
            if (renderer.Owner != aParent)
                AddDestructible(renderer.Owner, aType, anExcludeWildCard, aComponent, aReparent);
        }
    }

    /// <param name="aType">The row for an object whose name has none.</param>
    /// <param name="anExcludeWildCard">An object with no row is left alone when its name contains this.</param>
    public static void AddDestructible(
        SceneObject aDestructible,
        string aType = ByName,
        string anExcludeWildCard = "None",
        string aComponent = nameof(Destructible),
        bool aReparent = false
    )
    {
        if (!GameData.createDestructibles)
            return;
        string name = aDestructible.Name;
        string key = name.Split('_')[0];
        // The object's own row wins, then the caller's type, then Default. "Crate_02" takes row
        // "Crate" if there is one; if not, and aType is "Building", it takes row "Building" if
        // that exists.
        string kind =
            HasRow(key) ? key
            : aType != ByName && HasRow(aType) ? aType
            : Default;
        if (kind == Default && name.Contains(anExcludeWildCard))
            return;

        var data = Data.Fill(new DestructibleData { type = kind }, DestructibleData.Table, kind);
        data.reParent = aReparent;
        // Among the parts of a building, those without "Building" in their names get the plain
        // Destructible, and the rest get the component asked for.
        string component = aType == Building && !name.Contains(Building) ? nameof(Destructible) : aComponent;
        var type = GenericFunctionsScript.GetType(component)
            ?? throw new ArgumentException($"There is no component \"{component}\".");
        ((Destructible)aDestructible.Add(type)).Initialize(data);
        // The icon gets the key from the name and not the row, so an object that fell back to
        // Default still passes its own.
        Scripts.map.CreateMapIcon(aDestructible, key);
    }

    static bool HasRow(string kind) => Data.HasRow(DestructibleData.Table, kind);
}
