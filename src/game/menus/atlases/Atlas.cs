namespace Thornwake.Game;

/// <summary>The sprites of one sheet, by name. Sheets registered below its path count as pages of it.</summary>
public sealed class Atlas
{
    public readonly Sprite[] sprites;
    public readonly string[] names;

    public Atlas(string spritesheet)
    {
        sprites =
        [
            .. Assets
                .Catalog.PathsOf<SpriteSheet>()
                .Where(path => path == spritesheet || path.StartsWith(spritesheet + "/", StringComparison.Ordinal))
                .SelectMany(path => Assets.Require<SpriteSheet>(path).Sprites),
        ];
        names = Array.ConvertAll(sprites, sprite => sprite.Name);
    }

    public Sprite? Get(string name)
    {
        if (Array.IndexOf(names, name) is >= 0 and var index)
            return sprites[index];
        Log.Warning($"[AtAtlas failed to get: {name}, returning NULL.");
        Log.Missing("sprite", name);
        return null;
    }
}
