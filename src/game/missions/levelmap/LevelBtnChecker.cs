namespace Thornwake.Game;

/// <summary>An unlocked slot of the level map: its number and whether it was played or is the latest one.</summary>
public sealed class LevelBtnChecker : Component
{
    public SceneObject Played = null!;
    public SceneObject Latest = null!;
    public Label LevelNoText = null!;
    public int MyLevel;
}
