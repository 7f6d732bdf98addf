/*
 * Builds the settings page as one column of three sections: audio, graphics and controls.
 * AddSwitch and AddScale are thin forms of AddWords and AddSetting, and every row is made in
 * AddSetting, which returns the group of choice buttons and not the row. Add stores those groups
 * in the fields of SettingsPanel.
 */
namespace Thornwake.Content;

static class SettingsScreen
{
    const float RowHeight = 44;
    const float SectionHeight = 36;
    const float CaptionWidth = 250;
    const float ChoicesWidth = 630;
    const float ChoiceGap = 3;

    public static void Add(InterfaceScript ui)
    {
        var page = ui.settingsPanel = ui.Owner.AddPage("Settings", "SettingsText");
        page.AddSidePanel("Sheet", 1050).SiblingIndex = 1;
        var settings = page.Add<SettingsPanel>();
        (settings.normalColor, settings.greyColor) = (Theme.Text, Theme.DarkText);
        settings.CashText = page.AddCash();
        var window = page.AddColumn("SettingsWindow", 4, Anchor.Centre)
            .Dock(Anchor.Left, CaptionWidth + ChoicesWidth, new Edges(Theme.Margin, 80, 0, 96))
            .Entering(-40);

        var audio = AddSection(window, "Audio", rows: 4);
        settings.music = AddSwitch(audio, "Music");
        settings.musicVolume = AddScale(audio, "MusicVolume");
        settings.sound = AddSwitch(audio, "Sound");
        settings.soundVolume = AddScale(audio, "SoundVolume");

        var graphics = settings.graphics = AddSection(window, "Graphics", rows: 3);
        settings.fullscreen = AddSwitch(graphics, "Fullscreen");
        // Each choice is named by its index in SettingsPanel.Resolutions, as in
        // FullscreenResolution0Button. The width allows for six in the row.
        settings.fullscreenResolution = AddSetting(
            graphics,
            "FullscreenResolution",
            6,
            SettingsPanel.Resolutions.Select((size, row) => ($"{row}", $"{size.Width}×{size.Height}"))
        );
        settings.effectsQuality = AddWords(graphics, "EffectsQuality", "Low", "Medium", "High");

        var controls = AddSection(window, "Controls", rows: 2);
        settings.invertMouse = AddSwitch(controls, "InvertMouse");
        settings.mouseSensitivity = AddScale(controls, "MouseSensitivity");
    }

    /// <summary>
    /// The height is fixed from the count given, so it must match the rows added: four rows make 36
    /// + 4 * 44 = 212.
    /// </summary>
    static SceneObject AddSection(SceneObject window, string name, int rows)
    {
        var section = window.AddColumn(name, 0).Sized(0, SectionHeight + rows * RowHeight);
        section.AddSection("Title", $"Settings{name}Text").Translated();
        section.AddBox("Gap", 0, 4);
        return section;
    }

    static SceneObject AddSwitch(SceneObject section, string setting) => AddWords(section, setting, "Off", "On");

    /// <summary>
    /// Eleven notches, 0 to 10, with the number as both name and text.
    /// </summary>
    static SceneObject AddScale(SceneObject section, string setting) =>
        AddSetting(section, setting, 11, Enumerable.Range(0, 11).Select(notch => ($"{notch}", $"{notch}")));

    /// <summary>
    /// Each word goes into the button's name and its text key, so "Low" needs SettingLowText. There
    /// are three slots even for two words, which keeps Off and On in line with the first two of
    /// Low, Medium and High.
    /// </summary>
    static SceneObject AddWords(SceneObject section, string setting, params string[] words)
    {
        var group = AddSetting(section, setting, 3, words.Select(word => (word, $"Setting{word}Text")));
        // Only words are keys to translate; the numbers and sizes from the other rows are shown as
        // they are.
        foreach (var choice in group.Children)
            choice.Translated();
        return group;
    }

    /// <summary>A caption and a row of choices, which is what it gives back.</summary>
    static SceneObject AddSetting(
        SceneObject section,
        string setting,
        int slots,
        IEnumerable<(string Name, string Text)> choices
    )
    {
        var row = section.AddBox(setting + "Row", 0, RowHeight);
        row.AddLabel("Label", $"Setting{setting}Text", TextStyle.Body, Anchor.Left)
            .Translated()
            .Dock(Anchor.Left, CaptionWidth - 12);
        var group = row.AddRow(setting, ChoiceGap, Anchor.Left).Dock(Anchor.Right, ChoicesWidth);
        // One gap is added before dividing, because n choices have n - 1 gaps. Three slots give
        // 633 / 3 - 3 = 208, and 3 * 208 + 2 * 3 fills the 630 exactly.
        foreach (var (name, text) in choices)
            group.AddChoice($"{setting}{name}Button", text, (ChoicesWidth + ChoiceGap) / slots - ChoiceGap);
        return group;
    }
}
