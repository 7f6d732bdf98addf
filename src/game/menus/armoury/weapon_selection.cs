/*
 * Shows one gun's page at a time, with current_weapon as the position that paging, buying and
 * showing share. Enabling the screen first ends a trial that is marked as used, then shows the
 * cash and the current page. Leaving goes either through GoTo, to the upgrades or the workshop, or
 * through the interface script, to the menu or the mode selection.
 */
namespace Thornwake.Game;

/// <summary>Pages through the guns and sells them.</summary>
public sealed class weapon_selection : Component
{
    /// <summary>The gun that a trial lends.</summary>
    const int TrialGun = 2;

    public static bool IsDemoActivated;

    /// <summary>The page of each gun, at the position of its number.</summary>
    public SceneObject[] guns = [];
    public int total_weapons = 4;
    public int current_weapon = 1;
    public SceneObject main_menu = null!;
    public SceneObject upgrade_panel = null!;
    public SceneObject workshopPanel = null!;
    public SceneObject ModeSelectionPanel = null!;
    public SceneObject? notEnoughCash;
    public InterfaceScript _ScriptInterface = null!;
    public Label CashText = null!;

    /// <summary>Ends the gun trial, and takes the gun back.</summary>
    public static void RestDemo()
    {
        // Clearing this mark keeps OnEnable from ending the trial again on the next visit.
        StoredSettings.SetInt(PlayerPrefManager.DEMOAVAILED, 0);
        StoredSettings.SetInt(PlayerPrefManager.GUNDEMO, 1);
        WeaponMangerCustom.WeaponProgress[TrialGun].bought = IsDemoActivated = false;
        WeaponMangerCustom.SaveWeaponProgress();
    }

    public void UpDateCashText() => CashText.ShowNumber(GameData.cash);

    public void disable_all() => Pages.Show(guns, Pages.None);

    public void activate_weapon(int Pr_Num) => Pages.Show(guns, Pr_Num);

    public void next_weapon_btn_click() => TurnTo(Pages.After(current_weapon, total_weapons));

    public void prev_weapon_btn_click() => TurnTo(Pages.Before(current_weapon, total_weapons));

    /// <summary>
    /// Jumps to a given page without a sound. A number past the last gun goes to 1: with four guns,
    /// 5 shows gun 1.
    /// </summary>
    public void next_weapon_btn_click(int wep_no) =>
        activate_weapon(current_weapon = wep_no > total_weapons ? 1 : wep_no);

    public void buy_weapon(Label coins_req)
    {
        var gun = WeaponMangerCustom.WeaponProgress[current_weapon];
        // Ownership is tested first, so a gun already bought is not charged again.
        if (gun.bought || !Till.Charge(coins_req, notEnoughCash))
            return;
        gun.bought = true;
        WeaponMangerCustom.SaveWeaponProgress();
        activate_weapon(current_weapon);
        // With a hero present, he gets the gun at once; otherwise only the saved record changes.
        if (Scripts.quorrel.Exists())
            Scripts.quorrel.AddWeapon((WeaponManager.WEAPONS)current_weapon);
        MenuSounds.Buy();
        UpDateCashText();
    }

    public void upgrade_weapon(int weapon_num)
    {
        // Must be set before the panel is activated, since weapons_upgrade reads it in its
        // OnEnable to choose the page.
        game_data.Instance.weapon_upgrade_no = weapon_num;
        GoTo(upgrade_panel);
    }

    public void OpenWorkshop() => GoTo(workshopPanel);

    public void next_pressed()
    {
        CharcaterSelection.UseStoredCharacter();
        _ScriptInterface.LeaveShowroom(Owner, ModeSelectionPanel);
        MenuSounds.StartWithABang();
    }

    public void back_pressed()
    {
        _ScriptInterface.LeaveShowroom(Owner, main_menu);
        MenuSounds.Back();
    }

    /// <summary>
    /// Position 0 holds no gun, so an array of five gives 4. This replaces the default above.
    /// </summary>
    protected override void OnCreate() => total_weapons = guns.Length - 1;

    protected override void OnEnable()
    {
        if (StoredSettings.GetInt(PlayerPrefManager.DEMOAVAILED) == 1)
            RestDemo();
        UpDateCashText();
        activate_weapon(current_weapon);
    }

    /// <summary>
    /// Keeps the label right when the cash changes elsewhere while the screen is open.
    /// </summary>
    protected override void OnFrame() => UpDateCashText();

    void TurnTo(int gun)
    {
        activate_weapon(current_weapon = gun);
        MenuSounds.StartWithABang();
    }

    void GoTo(SceneObject screen)
    {
        (Owner.Active, screen.Active) = (false, true);
        MenuSounds.Select();
    }
}
