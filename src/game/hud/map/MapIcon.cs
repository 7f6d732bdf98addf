namespace Thornwake.Game;

/// <summary>Keeps an icon over its object, for as long as that lives.</summary>
public sealed class MapIcon : Component
{
    public SceneObject? itemTransform;
    public bool staticItem;

    /// <summary>Its own height over the map, which decides what it is drawn over.</summary>
    public float initialHeight;

    protected override void OnCreate() => initialHeight = Owner.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (!itemTransform.Exists())
        {
            Owner.Destroy();
            return;
        }
        var place = itemTransform.Position with { Y = initialHeight };
        if (!staticItem && place != Owner.LocalPosition)
            Owner.LocalPosition = place;
    }
}
