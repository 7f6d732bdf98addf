namespace Thornwake.Content;

public static class GameContent
{
    /// <summary>The scene that a launch opens.</summary>
    public const string FirstScene = "Preloading";

    /// <summary>Every asset of the game, each built on its first use and kept for the run.</summary>
    public static AssetCatalog Catalog { get; } = AssetCatalog.From(typeof(GameContent).Assembly);
}
