namespace Thornwake.Game;

/// <summary>Makes its object an anchor for the web line and, given a roof marker, a wall to crawl up.</summary>
public sealed class BuildingController : Component
{
    public const string AnchorTag = "sphere";

    /// <summary>Where a crawl up this wall heads for. Without one the hero cannot crawl here.</summary>
    public SceneObject? AboveBuilding;

    protected override void OnEnable()
    {
        Owner.Tag = AnchorTag;
        AboveBuilding?.Get<MeshRenderer>()?.Destroy();
        AboveBuilding?.Get<BoxCollider>()?.Destroy();
    }
}
