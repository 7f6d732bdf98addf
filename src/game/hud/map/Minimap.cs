/*
 * Makes the pointers for objects on the map and gives them the state they share. Both creation
 * methods go through AddPointer, which hands each MinimapIcon its object and this minimap. The
 * icon then reads the view radius and the map's target from here each frame to turn, hide or
 * remove itself.
 */
namespace Thornwake.Game;

/// <summary>The round window on the map, with a pointer on its rim for each thing that lies beyond it.</summary>
public sealed class Minimap : Component
{
    public const string PointerPath = "Prefabs/2D/MinimapIcon_Prefab";

    public Map map = null!;
    public SceneObject minimapIconsTransform = null!;
    public Template? minimapIconPrefab;

    /// <summary>
    /// Follows the map camera, so pointers give way at 70 units on foot and at 140 in a vehicle.
    /// </summary>
    public float minimapViewRadius => map.mapCameraSize;

    public void CreateMinimapIcon(SceneObject go, string type) =>
        AddPointer(go, type, AtlasManager.quorrel2MinimapIconsAtlas.Get(nameof(MinimapIcon) + type));

    public void CreateLevelMinimapIcon(SceneObject go, string type, Sprite ImageForMap)
    {
        var pointer = AddPointer(go, type, ImageForMap);
        // Made transparent rather than disabled, because MinimapIcon sets Enabled each frame and
        // would bring the picture back. Only the badge is seen.
        pointer.Require<Picture>().Colour = Colour.White.WithAlpha(0f);
        var badge = pointer.Children[0].Require<Picture>();
        (badge.Sprite, badge.Enabled) = (ImageForMap, true);
    }

    protected override void OnCreate()
    {
        if (map is null)
            Log.Error("[Minimap] Map script not assigned!");
        if (minimapIconsTransform is null)
            Log.Error("[Minimap] MinimapIconsTransform script not assigned!");
    }

    SceneObject AddPointer(SceneObject item, string type, Sprite? sprite)
    {
        // Loaded for the first pointer and kept for later ones.
        minimapIconPrefab ??= Assets.Require<Template>(PointerPath);
        var pointer = minimapIconPrefab.Spawn(minimapIconsTransform);
        pointer.Name = type + nameof(MinimapIcon);
        pointer.Require<Picture>().Sprite = sprite;
        pointer.Add<MinimapIcon>(icon => (icon.minimap, icon.itemTransform) = (this, item));
        return pointer;
    }
}
