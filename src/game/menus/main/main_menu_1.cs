/*
 * Handles the clicks of the main menu. The campaign, map and race buttons close ModeSelectionPanel
 * and have the interface script open the next panel, while free roam sets a mission and ends the
 * menu. Leaving starts at exit_rate, which reads the stored rating answer and asks the question,
 * shows the rating panel or quits; yes_or_no stores the answer that later exits read. The link
 * buttons share OpenLink, and the two mute buttons share Flip.
 */
namespace Thornwake.Game;

/// <summary>What the main menu's buttons do beyond their names: the choice of mode, and the way out of the game.</summary>
public sealed partial class main_menu_1 : Component
{
    /// <summary>-1 while the player was never asked to rate the game, 1 for willing, 0 for not.</summary>
    const string RateAnswerKey = "yes_no_rate_us";

    public bool isMusicMute;
    public bool isSoundMute;
    public SceneObject main_menu_panel = null!;
    public SceneObject ModeSelectionPanel = null!;
    public SceneObject RaceSelectionPanel = null!;
    public SceneObject want_to_rate = null!;
    public SceneObject rate_us_panel = null!;
    public SceneObject share_panel = null!;

    public void CompaignModeSelected()
    {
        // The check comes before any change, so without a mission panel the click leaves the mode
        // number and the open panel as they were.
        if (!Scripts.interfaceScript.missionSelectPanel.Exists())
            return;
        GameData.ModeNumber = 0;
        ModeSelectionPanel.Active = false;
        Scripts.interfaceScript.GoToMenuPanel(Scripts.interfaceScript.missionSelectPanel);
        MenuSounds.Career();
    }

    public void LevelMapSelected()
    {
        ModeSelectionPanel.Active = false;
        Scripts.interfaceScript.GoToMenuPanel(Scripts.interfaceScript.levelMapPanel);
        MenuSounds.Select();
    }

    public void FreeModeSelected()
    {
        // Mode and mission are both written before EndMenu, so they are in place by the time the
        // menu gives way to the game.
        GameData.ModeNumber = 1;
        ModeSelectionPanel.Active = false;
        GameData.mission = GameData.FreeRoamMission;
        Scripts.interfaceScript.EndMenu();
        MenuSounds.Start();
    }

    public void RacesSelected()
    {
        if (!RaceSelectionPanel.Exists())
            return;
        ModeSelectionPanel.Active = false;
        Scripts.interfaceScript.GoToMenuPanel(RaceSelectionPanel);
        MenuSounds.Select();
    }

    public void StreetFightsSelected()
    {
        StreetFights.Open();
        MenuSounds.StartWithABang();
    }

    public void RaceSelectionBack()
    {
        RaceSelectionPanel.Active = false;
        Scripts.interfaceScript.GoToMenuPanel(ModeSelectionPanel);
        MenuSounds.Back();
    }

    /// <summary>From 1, as the tracks' environments are numbered.</summary>
    public void TrackSelected(int number)
    {
        RaceTrack.Start(number);
        MenuSounds.Start();
    }

    public void ShowroomSelected()
    {
        // The race is left before the scene changes, so the showroom is not loaded with a race
        // still set.
        RaceTrack.Leave();
        Scenes.Load(RaceTrack.Showroom);
        MenuSounds.Select();
    }

    public void music_clicked(SceneObject button) => Flip(ref isMusicMute, "Music", button, "sprite_swap");

    public void sound_clicked(SceneObject button) => Flip(ref isSoundMute, "Sound", button, "sprite_swap2");

    public void exit_rate()
    {
        MenuSounds.Select();
        main_menu_panel.Active = false;
        Owner.Require<IngameGui>().show_ad_without_date_checker();
        // A stored 1 shows the rating panel at every exit without asking again, and a stored 0
        // falls to the default and quits at once.
        switch (StoredSettings.GetInt(RateAnswerKey))
        {
            case -1:
                want_to_rate.Active = true;
                break;
            case 1:
                show_pop_up();
                break;
            default:
                Platform.Quit();
                break;
        }
    }

    public void yes_or_no(int temp)
    {
        MenuSounds.Select();
        // Any other number stores nothing and leaves the question open, so the stored answer can
        // only become 0 or 1 here.
        if (temp is not (0 or 1))
            return;
        want_to_rate.Active = false;
        // Stored before either branch, because the second one quits the game.
        StoredSettings.SetInt(RateAnswerKey, temp);
        if (temp == 1)
            show_pop_up();
        else
            Platform.Quit();
    }

    public void show_pop_up() => rate_us_panel.Active = true;

    public void rate_us_main_menu()
    {
        MenuSounds.Select();
        StoredSettings.SetInt("rate_us_pressed", 1);
        links.Open(links.rate_us_link);
    }

    public void close_btn_share_us()
    {
        MenuSounds.Select();
        show_ad_with_date_checker();
        Platform.Quit();
    }

    public void close_share_btn()
    {
        MenuSounds.Select();
        share_panel.Active = false;
        Platform.Quit();
    }

    public void simple_share()
    {
        MenuSounds.Select();
        // In a scene without a Share component the click makes its sound and does nothing more.
        Scenes.FindComponent<Share>()?.share_game();
    }

    public void more_game_pressed() => OpenLink(links.more_games_link);

    public void more_game_pressed_1() => OpenLink(links.more_games_link1);

    public void fb_link() => OpenLink(links.fb_link);

    public void privacy_link() => OpenLink(links.privacy_link);

    public void show_ad_with_date_checker(string ad_is = "") =>
        Owner.Require<IngameGui>().show_ad_with_date_checker(ad_is);

    static void OpenLink(string link)
    {
        MenuSounds.Select();
        links.Open(link);
    }

    public void close_btn_rate_us()
    {
        MenuSounds.Select();
        Platform.Quit();
    }

    protected override void OnCreate()
    {
        // Puts game time back to normal speed, whatever scale was set before the menu was created.
        Clock.Scale = 1f;
        Platform.TargetFrameRate = 60;
        WeaponFigures.Store();
    }

    /// <summary>
    /// Works on the caller's own field through the reference, so one method serves both buttons.
    /// With isMusicMute false, a click makes it true, stores "yes" under "Music" and then sends
    /// "sprite_swap" to the button. The message goes last, so a receiver that reads the setting
    /// finds the new value.
    /// </summary>
    static void Flip(ref bool muted, string key, SceneObject button, string message)
    {
        MenuSounds.Select();
        muted = !muted;
        StoredSettings.SetString(key, muted ? "yes" : "no");
        button.Send(message);
    }
}
