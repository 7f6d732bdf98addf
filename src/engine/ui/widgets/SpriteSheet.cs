namespace Thornwake.Engine;

/// <summary>Sprites that are loaded together, under one asset path.</summary>
public sealed record SpriteSheet(params IReadOnlyList<Sprite> Sprites);
