namespace Thornwake.Game;

/// <summary>
/// The level map: numbered slots, locked beyond the highest unlocked level. Choosing an open slot starts free roam in
/// the city, where the level's markers wait.
/// </summary>
public sealed class MissionLockUnlock : Component
{
    /// <summary>One locked and one unlocked button per slot; index 0 is never used.</summary>
    public SceneObject[] LockedPanels = [];
    public SceneObject[] UnlockPanels = [];
    public Label? CashText;

    public static int Unlocked => StoredSettings.GetInt(PlayerPrefManager.GENERICLEVELUNLOCK);

    protected override void OnEnable()
    {
        GameData.ModeNumber = 0;
        UpDateCashText();
        int unlocked = Unlocked;
        for (int i = 1; i < UnlockPanels.Length; i++)
        {
            var open = UnlockPanels[i];
            var checker = open.Require<LevelBtnChecker>();
            checker.Played.Active = checker.Latest.Active = false;
            Pulse(open, false);
            bool locked = i > unlocked;
            LockedPanels[i].Active = locked;
            open.Active = !locked;
            if (locked)
                continue;
            checker.LevelNoText.Text = $"{i}";
            checker.MyLevel = i;
            checker.Played.Active = i != unlocked;
            checker.Latest.Active = i == unlocked;
            Pulse(open, i == unlocked);
        }
    }

    /// <summary>The latest slot beats, to be chosen.</summary>
    static void Pulse(SceneObject slot, bool on)
    {
        if (slot.Get<XTweenScale>() is not { } pulse)
            return;
        pulse.Enabled = on;
        if (!on)
            slot.LocalScale = Vector3.One;
    }

    public void UpDateCashText()
    {
        if (CashText != null)
            CashText.Text = $"{GameData.cash}";
    }

    public void MissionSelected(SceneObject ButtonCLicked)
    {
        game_data.Instance.SelectedLevelNum = ButtonCLicked.Require<LevelBtnChecker>().MyLevel;
        GameData.ModeNumber = 1;
        GameData.mission = GameData.FreeRoamMission;
        var ui = Scripts.interfaceScript;
        ui.EndMenu();
        ui.TapToStartPanel.Active = true;
        MenuSounds.Level();
        if (ShowsCustomInterstitial(StoredSettings.GetInt(PlayerPrefManager.ADDCOUNTERCUSTOM), read_date.dev_release))
            Advertisements.Instance.ShowCustomInterstitial();
        StoredSettings.SetInt(
            PlayerPrefManager.ADDCOUNTERCUSTOM,
            StoredSettings.GetInt(PlayerPrefManager.ADDCOUNTERCUSTOM) + 1
        );
    }

    /// <summary>Every second level choice, once the release date has passed; the country does not matter here.</summary>
    public static bool ShowsCustomInterstitial(int counter, bool released) => counter % 2 == 0 && released;

    public void MissionLOCKED(SceneObject ButtonCLicked) => Scripts.audioManager.PlaySFX("Interface/Warning");
}
