namespace Thornwake.Content;

/// <summary>Keeps objects elsewhere in the scene active for just as long as its own.</summary>
sealed class ShownWith : Component
{
    public SceneObject[] Objects { get; set; } = [];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    void Show(bool shown)
    {
        foreach (var thing in Objects)
            if (thing.Exists())
                thing.Active = shown;
    }
}
