using System.Globalization;

namespace Thornwake.Game;

/// <summary>The settings screen. Its buttons are known by their names, and every change is saved at once.</summary>
public sealed class SettingsPanel : Component
{
    /// <summary>By the digit in the name of their buttons.</summary>
    public static readonly Resolution[] Resolutions =
    [
        new(1024, 768),
        new(1280, 720),
        new(1280, 1024),
        new(1366, 768),
        new(1680, 1050),
        new(1920, 1080),
    ];

    /// <summary>At none the view could not be turned.</summary>
    public const float LeastSensitivity = 0.05f;

    static readonly Dictionary<string, string> Qualities = new()
    {
        ["EffectsQualityLowButton"] = "Fastest",
        ["EffectsQualityMediumButton"] = "Simple",
        ["EffectsQualityHighButton"] = "Fantastic",
    };

    /// <summary>The section that a phone does without.</summary>
    public SceneObject graphics = null!;

    // Each is the parent of one setting's buttons.
    public SceneObject music = null!;
    public SceneObject musicVolume = null!;
    public SceneObject sound = null!;
    public SceneObject soundVolume = null!;
    public SceneObject fullscreen = null!;
    public SceneObject fullscreenResolution = null!;
    public SceneObject effectsQuality = null!;
    public SceneObject invertMouse = null!;
    public SceneObject mouseSensitivity = null!;

    /// <summary>The label of a button that is not chosen, and of the one that is.</summary>
    public Colour normalColor;
    public Colour greyColor;
    public Label? CashText;

    (Vector2 Size, bool Full, Resolution Screen) shownDisplay;

    public void OnButton(SceneObject go) => OnButton(go.Name);

    public void OnButton(string aButtonName)
    {
        if (Owner.FindBelow(aButtonName) is not { } aButton)
            return;
        Apply(aButton);
        Mark(aButton.Parent!, aButtonName);
        MenuSounds.Select();
        UserData.Save();
    }

    public void ResetPanel()
    {
        UpDateCashText();
        Mark(music, OnOrOff("Music", Data.music));
        Mark(musicVolume, Notch("MusicVolume", Data.musicVolume));
        Mark(sound, OnOrOff("Sound", Data.sfx));
        Mark(soundVolume, Notch("SoundVolume", Data.sfxVolume));
        Mark(invertMouse, OnOrOff("InvertMouse", GameData.invertMouse));
        Mark(mouseSensitivity, Notch("MouseSensitivity", GameData.mouseSensitivity));
        Mark(effectsQuality, Qualities.FirstOrDefault(quality => quality.Value == Data.quality).Key);
        MarkDisplay();
        graphics.Active = !GameData.mobile;
    }

    public void MusicOnOffClicked(SceneObject Obj)
    {
        SetMusic(!Data.music);
        Obj.Require<SpriteSwitch>().ShowSetting();
        UserData.Save();
    }

    public void SoundOnOffClicked(SceneObject Obj)
    {
        SetSound(!Data.sfx);
        Obj.Require<SpriteSwitch>().ShowSetting();
        UserData.Save();
    }

    public void UpDateCashText() => CashText?.ShowNumber(GameData.cash);

    protected override void OnEnable() => ResetPanel();

    protected override void OnFrame()
    {
        // The window can also be changed from outside the game.
        if (shownDisplay != (Display.Size, Display.FullScreen, Display.MonitorSize))
            MarkDisplay();
    }

    static string OnOrOff(string setting, bool on) => setting + (on ? "OnButton" : "OffButton");

    // The nudge keeps 0.7, which is a hair under seven tenths, on its own button.
    static string Notch(string setting, float share) => $"{setting}{(int)(share * 10f + 0.001f)}Button";

    static float ShareOf(SceneObject button) =>
        int.Parse(button.Child("Label").Require<Label>().Text, CultureInfo.InvariantCulture) / 10f;

    static void SetMusic(bool on)
    {
        Data.music = on;
        Data.muteAllSound = !Data.music && !Data.sfx;
        Scripts.audioManager.MuteMusic(!on);
    }

    static void SetSound(bool on)
    {
        Data.sfx = on;
        Data.muteAllSound = !Data.music && !Data.sfx;
        // The level's own sounds stay silent until the pause ends.
        Scripts.audioManager.MuteSFX(!on || Data.pause);
    }

    void Apply(SceneObject button)
    {
        var (group, on) = (button.Parent, button.Name.EndsWith("OnButton", StringComparison.Ordinal));
        if (group == music)
            SetMusic(on);
        else if (group == sound)
            SetSound(on);
        else if (group == musicVolume)
            Scripts.audioManager.SetAllMusicVolume(Data.musicVolume = ShareOf(button));
        else if (group == soundVolume)
            Scripts.audioManager.SetAllSFXVolume(Data.sfxVolume = ShareOf(button));
        else if (group == invertMouse)
            GameData.invertMouse = on;
        else if (group == mouseSensitivity)
            GameData.mouseSensitivity = MathF.Max(LeastSensitivity, ShareOf(button));
        else if (group == fullscreen)
            Options.SetFullScreen(on);
        else if (group == fullscreenResolution)
            Options.SetResolution(Resolutions[button.Name.First(char.IsAsciiDigit) - '0']);
        else if (group == effectsQuality)
        {
            Data.quality = Qualities[button.Name];
            Options.SetVisuals();
        }
    }

    void MarkDisplay()
    {
        shownDisplay = (Display.Size, Display.FullScreen, Display.MonitorSize);
        (Data.fullScreenWidth, Data.fullScreenHeight) = (Display.Width, Display.Height);
        Mark(fullscreen, OnOrOff("Fullscreen", Display.FullScreen));
        int row = Array.IndexOf(Resolutions, new Resolution(Display.Width, Display.Height));
        Mark(fullscreenResolution, $"FullscreenResolution{row}Button");
        // A size that the screen cannot hold would come out as one that is not on the list, so it is not offered.
        for (int size = 0; size < Resolutions.Length; size++)
            fullscreenResolution
                .Find($"FullscreenResolution{size}Button")
                ?.Require<Button>().Interactive = Fits(Resolutions[size]);
    }

    static bool Fits(Resolution size) =>
        size.Width <= Display.MonitorSize.Width && size.Height <= Display.MonitorSize.Height;

    void Mark(SceneObject group, string? chosen)
    {
        ResetButtonStates(group);
        if (group.Children.FirstOrDefault(button => button.Name == chosen) is { } button)
            SetButtonState(button, true);
    }

    /// <summary>Shows none of the group's buttons as chosen.</summary>
    public void ResetButtonStates(SceneObject group)
    {
        foreach (var button in group.Children)
            SetButtonState(button, false);
    }

    void SetButtonState(SceneObject go, bool state)
    {
        go.Require<Picture>().Enabled = state;
        go.Find("Label")?.Require<Label>().Colour = state ? greyColor : normalColor;
    }
}
