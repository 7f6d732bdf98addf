namespace Thornwake.Game;

/// <summary>The bar beside the menu and the pause screen, whose icons show the sound, the screen mode and the quality.</summary>
public sealed class OptionsPanel : Component
{
    public SceneObject audioToggleButton = null!;
    public SceneObject fullscreenToggleButton = null!;
    public SceneObject effectsQualityToggleButton = null!;

    Picture audioToggleIcon = null!;
    Picture fullscreenToggleIcon = null!;
    Picture effectsQualityToggleIcon = null!;

    protected override void OnCreate()
    {
        audioToggleIcon = audioToggleButton.Child("Icon").Require<Picture>();
        fullscreenToggleIcon = fullscreenToggleButton.Child("Icon").Require<Picture>();
        effectsQualityToggleIcon = effectsQualityToggleButton.Child("Icon").Require<Picture>();
        fullscreenToggleButton.Active = effectsQualityToggleButton.Active = !GameData.mobile;
    }

    protected override void OnLateFrame()
    {
        var atlas = AtlasManager.quorrel2OptionsAtlas;
        audioToggleIcon.Sprite = atlas.Get(!Data.muteAllSound && (Data.music || Data.sfx) ? "SoundOn" : "SoundOff");
        fullscreenToggleIcon.Sprite = atlas.Get(Display.FullScreen ? "Windowed" : "Fullscreen");
        effectsQualityToggleIcon.Sprite = atlas.Get(
            Data.quality switch
            {
                "Fantastic" => "QualityHigh",
                "Simple" => "QualityMedium",
                _ => "QualityLow",
            }
        );
    }
}
