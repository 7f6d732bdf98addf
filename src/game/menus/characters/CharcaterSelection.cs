/*
 * Keeps the shown character in current_weapon and the one before it in preChar, and ShowCurrent
 * brings page, marks and model into line with them. Paging keeps the old number so that the stage
 * can turn; a direct choice sets both alike. Ownership and the active choice live in the stored
 * settings, and UseStoredCharacter copies the choice into the running game's data.
 */
namespace Thornwake.Game;

/// <summary>Pages through the playable characters, sells them and stores the choice. Position 0 of each array is empty.</summary>
public sealed partial class CharcaterSelection : Component
{
    public const string ActiveKey = "ActiveCharacter";

    public SceneObject main_menu = null!;
    public SceneObject levelselection_panel = null!;
    public InterfaceScript _ScriptInterface = null!;
    public Label CashText = null!;
    public SceneObject? not_enough_coinobj;

    /// <summary>The page of each character.</summary>
    public SceneObject[] guns = [];

    /// <summary>Each is hidden while its character is shown, which uncovers the mark beneath it.</summary>
    public SceneObject[] Characterbtn = [];
    public int total_weapons = 4;
    public int current_weapon = 1;
    /// <summary>
    /// Tells activate_player which model may still be on stage.
    /// </summary>
    public int preChar = 1;

    public static string OwnedKey(int character) => "Character" + character;

    /// <summary>Carries the stored choice into the next level.</summary>
    public static void UseStoredCharacter() => game_data.Instance.SeelctedCharacter = StoredSettings.GetInt(ActiveKey);

    public void UpDateCashText() => CashText.ShowNumber(GameData.cash);

    public void disable_all() => Pages.Show(guns, Pages.None);

    public void activate_weapon(int n)
    {
        Pages.Show(guns, n);
        // Starts at 1 because position 0 is empty.
        for (int i = 1; i < Characterbtn.Length; i++)
            Characterbtn[i].Active = i != n;
    }

    public void next_weapon_btn_click() => TurnTo(Pages.After(current_weapon, total_weapons));

    public void prev_weapon_btn_click() => TurnTo(Pages.Before(current_weapon, total_weapons));

    public void weapon_btn_click(int number)
    {
        // A number below 1 means the last character. As both fields get the same value, a model
        // that isn't yet on stage appears at once, without a turn.
        preChar = current_weapon = number < 1 ? total_weapons : number;
        ShowCurrent();
        Scripts.audioManager.PlaySFX("Interface/Language");
    }

    public void buy_weapon(Label coins_req)
    {
        // The mere presence of the key marks a character as owned, whatever its value; the guns
        // component tests it the same way.
        if (StoredSettings.Has(OwnedKey(current_weapon)))
            return;
        if (!Till.Charge(coins_req, not_enough_coinobj))
        {
            // The model leaves the stage only if there is a notice, because CloseNotice is what
            // brings it back.
            if (not_enough_coinobj is not null)
                disable_allPlayers();
            return;
        }
        StoredSettings.SetInt(OwnedKey(current_weapon), 1);
        // Must precede UseStoredCharacter, which reads this setting back.
        StoredSettings.SetInt(ActiveKey, current_weapon);
        UserData.Save();
        UseStoredCharacter();
        // With the models hidden, activate_player places the bought one directly instead of
        // starting a turn.
        disable_allPlayers();
        ShowCurrent();
        MenuSounds.Buy();
        UpDateCashText();
    }

    public void CloseNotice()
    {
        not_enough_coinobj?.Active = false;
        activate_player(current_weapon);
    }

    public void next_pressed()
    {
        StoredSettings.SetInt(ActiveKey, current_weapon);
        UseStoredCharacter();
        _ScriptInterface.LeaveShowroom(Owner, levelselection_panel);
        MenuSounds.StartWithABang();
    }

    public void back_pressed()
    {
        _ScriptInterface.LeaveShowroom(Owner, main_menu);
        MenuSounds.Back();
    }

    public void add1000coins()
    {
        GameData.cash += 1000;
        UpDateCashText();
    }

    /// <summary>
    /// Five entries give 4, as position 0 doesn't count.
    /// </summary>
    protected override void OnCreate() => total_weapons = guns.Length - 1;

    protected override void OnEnable()
    {
        BuildingsToOn.Active = CircularCam.Active = UiCam.Active = true;
        UpDateCashText();
        // Brings a stored number into range, so 0 becomes 1. Math.Clamp throws if total_weapons is
        // below 1, so there must be at least one character.
        current_weapon = Math.Clamp(StoredSettings.GetInt(ActiveKey), 1, total_weapons);
        ShowCurrent();
    }

    protected override void OnDisable()
    {
        // The stage may already be destroyed when this runs, and then there is nothing left to
        // switch off.
        if (!BuildingsToOn.Exists())
            return;
        disable_allPlayers();
        BuildingsToOn.Active = CircularCam.Active = UiCam.Active = false;
    }

    /// <summary>
    /// The old number goes into preChar before anything is shown: from 1 to 2, the stage finds
    /// model 1 visible and turns.
    /// </summary>
    void TurnTo(int character)
    {
        (preChar, current_weapon) = (current_weapon, character);
        ShowCurrent();
        MenuSounds.Select();
    }

    void ShowCurrent()
    {
        activate_weapon(current_weapon);
        activate_player(current_weapon);
    }
}
