namespace Thornwake.Content;

/// <summary>The pause screen, its question before quitting, and the bar of options that it shares with the menu.</summary>
static class PauseScreens
{
    public static void AddPause(InterfaceScript ui)
    {
        var (panel, sheet, column) = AddSheet(ui.Owner, "PausePanel", 600, "PauseResumeButton");
        ui.pausePanel = panel;
        column.AddButton("RetryButton", "RestartText", icon: Icons.Retry).Translated();
        column.AddButton("PauseQuitButton", "QuitToMenuText", icon: Icons.Home).Translated();
        column.AddBox("Gap", 0, 14);
        AddSlider<music_value>(column, "MusicSlider", "SettingMusicText");
        AddSlider<sound_value>(column, "SoundSlider", "SettingSoundText");
        AddSlider<Sensitivity_Value>(column, "SensitivitySlider", "SettingMouseSensitivityText");
        AddLinks(sheet, ui.Owner.Require<IngameGui>());
    }

    /// <summary>
    /// A pause screen, hidden, over the dimmed game: its sheet with the heading and the resume button, which Escape and
    /// the pad's start press too. The other choices go under it in the column.
    /// </summary>
    public static (SceneObject Panel, SceneObject Sheet, SceneObject Column) AddSheet(
        SceneObject canvas,
        string name,
        float width,
        string resumeButton,
        Action? resume = null
    )
    {
        var panel = canvas.AddShade(name).With<Picture>(shade => shade.Alpha = 0.35f).Hidden();
        var sheet = panel.AddSidePanel("Sheet", width).Entering(-80);
        var column = sheet
            .AddColumn("Choices", alignment: Anchor.Centre)
            .Dock(Anchor.Left, 420, new Edges(56, 0, 0, 0));
        column.AddLabel("Heading", "PausedText", TextStyle.Title, Anchor.Left).Translated();
        var button = column
            .AddButton(resumeButton, "ResumeText", ButtonStyle.Main, Icons.Play)
            .Translated()
            .WithBackKey([.. BackKey.Back, Key.PadStart]);
        if (resume is not null)
            button.OnClick(resume);
        return (panel, sheet, column);
    }

    // At the foot of the sheet, on a phone, for a player who has stopped for a moment.
    static void AddLinks(SceneObject sheet, IngameGui glue)
    {
        // A row, so that the links without an address leave no gaps.
        var row = sheet.AddRow("PauseLinks", 8, Anchor.Left).Sized(232, 48).Pin(Anchor.BottomLeft, 56, 28);
        SceneObject Add(string name, Sprite icon, Action click) =>
            row.AddIconButton(name, icon).Sized(72, 48).OnClick(click);
        (SceneObject, Func<string>)[] buttons =
        [
            (Add("PauseRateButton", Icons.Star, glue.simple_rate_us), () => links.rate_us_link),
            (Add("PauseMoreGamesButton", Icons.More, glue.more_game_pressed), () => links.more_games_link),
            (Add("PauseCommunityButton", Icons.Person, glue.fb_link), () => links.fb_link),
        ];
        row.Add<LinkButtons>(shown => shown.buttons = buttons);
    }

    public static void AddConfirmation(InterfaceScript ui) =>
        ui.confirmationPanel = ui.Owner.AddQuestion("ConfirmationPanel", "Confirmation", yesStyle: ButtonStyle.Danger);

    public static void AddOptions(InterfaceScript ui)
    {
        var bar = ui.optionsPanel = ui
            .Owner.AddRow("OptionsPanel", 4, Anchor.Right)
            .Sized(400 + QualityWidth - 72, 48)
            .Pin(Anchor.BottomRight, -Theme.Margin, 28)
            .Entering(0, -30)
            .Hidden();
        var options = bar.Add<OptionsPanel>();
        options.audioToggleButton = Add("AudioToggleButton", Icons.SoundOn);
        options.fullscreenToggleButton = Add("FullscreenToggleButton", Icons.Fullscreen);
        var quality = options.effectsQualityToggleButton = Add("EffectsQualityToggleButton", Icons.QualityMedium)
            .Sized(QualityWidth, 48);
        // The icon alone does not say which of the three it stands for.
        quality.Child("Icon").Pin(Anchor.Left, 12, 0);
        quality
            .AddLabel("Level", "SettingMediumText", TextStyle.Strong with { Size = 18 }, Anchor.Left)
            .Translated()
            .Stretch(new Edges(50, 4, 10, 4));
        Add("HelpButton", Icons.Help);
        Add("SettingsButton", Icons.Settings);

        SceneObject Add(string name, Sprite icon) => bar.AddIconButton(name, icon).Sized(72, 48);
    }

    const float QualityWidth = 156;

    static void AddSlider<T>(SceneObject column, string name, string key)
        where T : SettingSlider, new()
    {
        var row = column.AddSlider(name, key).Translated();
        var setting = row.Add<T>(added => added.sen_slider = row.Require<Slider>());
        setting.sen_slider.Changed += _ => setting.on_slider_change();
    }
}
