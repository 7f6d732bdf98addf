namespace Thornwake.Game;

/// <summary>Knows the arrows that show the way at the start; they run by themselves.</summary>
public sealed class EnableArrows : Component
{
    public SceneObject? Arrows;
}
