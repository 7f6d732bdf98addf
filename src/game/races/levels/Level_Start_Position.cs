namespace Thornwake.Game;

/// <summary>The start line, and the fireworks above it.</summary>
public sealed class Level_Start_Position : Component
{
    public SceneObject? levelStartPosition;
    public SceneObject? Fireworks;

    public void start_Fireworks() => Fireworks?.Active = true;
}
