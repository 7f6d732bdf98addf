namespace Thornwake.Game;

/// <summary>The two pictures of a button that switches the music or the sound effects.</summary>
public sealed class SpriteSwitch : Component
{
    public bool IsMusic;
    public SceneObject ON = null!;
    public SceneObject OFF = null!;

    public void ShowSetting()
    {
        ON.Active = IsMusic ? Data.music : Data.sfx;
        OFF.Active = !ON.Active;
    }

    protected override void OnEnable() => ShowSetting();
}
