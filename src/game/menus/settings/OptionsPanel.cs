/*
 * Looks up the icons below its three buttons once, then picks their sprites from the current
 * settings in every late frame. A change made elsewhere therefore shows without anyone calling
 * this component.
 */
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
    /// <summary>
    /// Null when the button has no "Level" child or that child lacks the text component; the icon
    /// alone then shows the quality.
    /// </summary>
    Langauge_Changer_UI_Text? effectsQualityToggleLevel;

    protected override void OnCreate()
    {
        audioToggleIcon = audioToggleButton.Child("Icon").Require<Picture>();
        fullscreenToggleIcon = fullscreenToggleButton.Child("Icon").Require<Picture>();
        effectsQualityToggleIcon = effectsQualityToggleButton.Child("Icon").Require<Picture>();
        effectsQualityToggleLevel = effectsQualityToggleButton.Find("Level")?.Get<Langauge_Changer_UI_Text>();
        fullscreenToggleButton.Active = effectsQualityToggleButton.Active = !GameData.mobile;
    }

    protected override void OnLateFrame()
    {
        var atlas = AtlasManager.quorrel2OptionsAtlas;
        // One audible kind is enough: with music off and effects on, the icon is still "SoundOn".
        audioToggleIcon.Sprite = atlas.Get(!Data.muteAllSound && (Data.music || Data.sfx) ? "SoundOn" : "SoundOff");
        // The sprite is named after the other mode, so full screen shows "Windowed".
        fullscreenToggleIcon.Sprite = atlas.Get(Display.FullScreen ? "Windowed" : "Fullscreen");
        string level = Data.quality switch
        {
            "Fantastic" => "High",
            "Simple" => "Medium",
            _ => "Low",
        };
        effectsQualityToggleIcon.Sprite = atlas.Get("Quality" + level);
        // The key is compared first, so the text is set only when the level changes and not in
        // every frame.
        if (effectsQualityToggleLevel is { } named && named.temp != $"Setting{level}Text")
            named.ShowKey($"Setting{level}Text");
    }
}
