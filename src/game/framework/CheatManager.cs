/*
 * LevelScript calls Update each frame, and it works in two stages. In the menu, typed characters
 * gather in pCheatText until Enter compares them with the code; a match sets Data.cheats, and
 * until that is set no debug key is read. After that, the game panel decides which set of keys
 * counts: the level's while it is active, otherwise the menu's. Menu keys change the player's
 * progress and rebuild the matching panel if it is open.
 */
namespace Thornwake.Game;

/// <summary>The debug keys, and the code that switches them on from the menu.</summary>
public sealed class CheatManager
{
    /// <summary>So many characters in one frame were pasted, not typed.</summary>
    const int Flood = 15;
    const int CashGift = 100000;

    const float DropAhead = 5f;

    static readonly (Key Key, string PickUp)[] Drops =
    [
        (Key.Keypad0, "HealthBig"),
        (Key.KeypadPeriod, "Explosive"),
        (Key.KeypadEnter, "Weapon"),
        (Key.KeypadPlus, "Gadget"),
        (Key.KeypadMinus, "CashBriefcase"),
        (Key.Keypad1, "CashSmall"),
        (Key.Keypad2, "CashMedium"),
        (Key.Keypad3, "CashBig"),
        (Key.Keypad4, "Silver"),
        (Key.Keypad5, "Gold"),
        (Key.Keypad6, "Ruby"),
        (Key.Keypad7, "Diamond"),
        (Key.Keypad8, "ColdOne"),
        (Key.Keypad9, "HiddenPackage"),
    ];

    public string pCheatText = "";

    static InterfaceScript Screens => Scripts.interfaceScript;

    public void Update()
    {
        // This object lasts for the run while the interface comes and goes with its scene, so
        // there may be none this frame.
        if (!Screens.Exists())
            return;
        if (Data.scene == "Menu" && !Screens.InLevel)
            ReadCode(Input.TypedText);
        if (!Data.cheats)
            return;
        // Switches the canvas only, so gamePanel keeps its active state and the level keys still
        // work while the screens are hidden.
        if (Input.Released(Key.I))
            Screens.Owner.Require<Canvas>().Enabled ^= true;
        if (Screens.gamePanel.ActiveInScene)
            ReadLevelKeys();
        else
            ReadMenuKeys();
    }

    void ReadCode(string typed)
    {
        // Enter clears the buffer whether or not it matched, so a mistyped code has to be started
        // afresh: press Enter, then type the full code.
        foreach (char letter in typed)
        {
            bool entered = letter is '\n' or '\r';
            if (entered && pCheatText == GameData.cheatText)
                SwitchOn();
            pCheatText = entered ? "" : pCheatText + letter;
        }
        if (typed.Length >= Flood)
            pCheatText = "";
    }

    static void SwitchOn()
    {
        Data.cheats = true;
        // Typing that letter has just muted the game.
        if (GameData.cheatText.Contains('m'))
        {
            (Data.muteAllSound, Data.sfx, Data.music) = (false, true, true);
            Scripts.audioManager.MuteSFX(false);
            Scripts.audioManager.MuteMusic(false);
        }
        Scripts.audioManager.PlaySFX("Interface/StopQuorrelTime");
    }

    static void ReadMenuKeys()
    {
        if (Input.Released(Key.T))
        {
            Scripts.medalsManager.CheatNearlyGetAllMedals();
            if (Screens.achievementsOverviewPanel.Active)
                Screens.achievementsOverviewPanel.Require<AchievementsOverviewPanel>().ReBuildAchievements();
        }
        if (Input.Released(Key.U))
        {
            GameData.unlockedMissions = MissionManager.LastMission;
            if (Screens.missionSelectPanel.Active)
                Screens.missionSelectPanel.Require<MissionSelectPanel>().ReBuildMissions();
        }
        if (Input.Released(Key.C))
        {
            GameData.cash += CashGift;
            if (Screens.shopPanel.Active)
                Screens.shopPanel.Require<ShopPanel>().BuildShopItems();
        }
    }

    static void ReadLevelKeys()
    {
        var hero = Scripts.quorrel;
        if (Input.Released(Key.G))
            hero.characterData.godMode = GameData.godMode ^= true;
        if (Input.Released(Key.K))
            MissionManager.CompleteMission();
        if (Input.Released(Key.L))
            MissionManager.FailMission();
        // Taken from sourceRof and not from rof, so repeated presses don't add up: 0.1 gives 0.05
        // each time.
        if (Input.Released(Key.R))
            hero.weapon.rof = hero.weapon.sourceRof * 0.5f;
        if (Input.Released(Key.O) && hero.Owner.GetInChildren<SkinnedRenderer>() is { } skin)
        {
            skin.Enabled ^= true;
            // Runs after the toggle, so the bones take the renderer's new state.
            foreach (var bone in skin.Owner.Children)
                bone.Active = skin.Enabled;
        }
        // Drops appear 5 units in front of the hero, or at the world's origin once the hero is
        // dead.
        var ahead = hero.characterData.playerDead ? Vector3.Zero : hero.Owner.Position + hero.Owner.Forward * DropAhead;
        foreach (var (key, pickUp) in Drops)
            if (Input.Released(key))
                PickUpManager.AddPickUp(pickUp, ahead, true);
        if (Input.Released(Key.KeypadMultiply))
            Scripts.gamePanel.PickUp("Score", 10000);
        if (Input.Released(Key.KeypadDivide))
            MissionManager.missionData.time -= 10000;
    }
}
