namespace Thornwake.Game;

/// <summary>Keeps an icon over its object, for as long as that lives.</summary>
public sealed class MapIcon : Component
{
    public SceneObject? itemTransform;
    public bool staticItem;

    protected override void OnFrame()
    {
        if (!itemTransform.Exists())
        {
            Owner.Destroy();
            return;
        }
        var place = itemTransform.Position with { Y = Owner.LocalPosition.Y };
        if (!staticItem && place != Owner.LocalPosition)
            Owner.LocalPosition = place;
    }
}
