namespace Thornwake.Game;

/// <summary>The screen of one gun's upgrades.</summary>
public sealed class weapons_upgrade : Component
{
    /// <summary>The page of each gun that has upgrades, at the position of its number.</summary>
    public SceneObject?[] guns = [];
    public int current_weapon;
    public SceneObject weapons_selection_panel = null!;
    public SceneObject? notEnoughCash;
    public Label CashText = null!;

    public void UpDateCashText() => CashText.ShowNumber(GameData.cash);

    public void disable_all() => Pages.Show(guns, Pages.None);

    public void activate_weapon(int num) => Pages.Show(guns, current_weapon = num);

    public void back_pressed()
    {
        disable_all();
        (Owner.Active, weapons_selection_panel.Active) = (false, true);
        MenuSounds.Back();
    }

    protected override void OnEnable()
    {
        UpDateCashText();
        activate_weapon(game_data.Instance.weapon_upgrade_no);
    }

    protected override void OnFrame() => UpDateCashText();
}
