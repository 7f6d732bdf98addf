namespace Thornwake.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly AssetPreload? preload;

    internal SceneLoad(string name, SceneRecipe recipe, AssetPreload? preload) =>
        (Name, Recipe, this.preload) = (name, recipe, preload);

    public string Name { get; }

    /// <summary>While set, the scene waits even when it is ready.</summary>
    public bool Held { get; set; }
    public float Progress => preload?.Progress ?? 1f;
    public bool IsReady => preload?.IsDone ?? true;

    internal SceneRecipe Recipe { get; }
}
