namespace Thornwake.Engine;

/// <summary>Builds a scene's objects. No callback of their components runs until <paramref name="Build"/> is done.</summary>
public sealed record SceneRecipe(Action Build)
{
    /// <summary>Paths, or starts of paths, of the assets that a load in the background builds ahead.</summary>
    public IReadOnlyList<string> Preload { get; init; } = [];

    public static string PathOf(string sceneName) => "Scenes/" + sceneName;
}
