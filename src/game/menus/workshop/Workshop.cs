/*
 * Fills the inventory rows below it from the "Tuning" table when it is created, and gives the pips
 * beside a row the same prices. Equip puts the gun's number in the shared game_data and brings
 * bench and buttons in line with it; enabling the screen runs it again for the stored gun. The
 * rows take the tokens themselves, and the label here follows the stored count.
 */
using System.Globalization;

namespace Thornwake.Game;

/// <summary>The screen that tunes guns for tokens. The equipped gun is the one on its bench.</summary>
public sealed class Workshop : Component
{
    public const string TokensKey = "total_coins";

    /// <summary>The rows of each gun that can be tuned, at the position of its number.</summary>
    public SceneObject?[] benches = [];
    public List<equip_weapon_buttons> equipButtons = [];
    public SceneObject weaponsPanel = null!;
    public Label tokensText = null!;

    public void Equip(int gun)
    {
        // Set first, because the buttons read this number when they are refreshed below.
        game_data.Instance.ist_weapon_no = gun;
        Pages.Show(benches, gun);
        foreach (var button in equipButtons)
            button.activate_equip_btn();
    }

    public void Leave()
    {
        (Owner.Active, weaponsPanel.Active) = (false, true);
        MenuSounds.Back();
    }

    protected override void OnCreate()
    {
        // Inactive rows are included because only one bench is shown at a time.
        foreach (var row in Owner.GetAllInChildren<inventory>(includeInactive: true))
        {
            var tuning = Data.Shared["Tuning"][row.inventory_name];
            // Both are listed from level 1.
            row.upgrade_prices = [0, .. tuning["prices"].l.Select(price => price.i)];
            row.UpgrationValues =
            [
                "",
                .. tuning["values"]
                    .l.Select(value => (row.IsInteger ? value.i : value.f).ToString(CultureInfo.InvariantCulture)),
            ];
            // The entry put in front makes position equal level: three prices give an array of
            // four and a top level of 3.
            row.final_value = row.upgrade_prices.Length - 1;
            if (row.Owner.Get<clip_size_controller>() is { } pips)
                (pips.upgrade_prices, pips.final_value) = (row.upgrade_prices, row.final_value);
        }
    }

    protected override void OnEnable()
    {
        int equipped = game_data.Instance.ist_weapon_no;
        // A number outside the array or at an empty position falls back to the first gun that has
        // a bench.
        Equip(
            benches.ElementAtOrDefault(equipped) is null
                ? Array.FindIndex(benches, bench => bench is not null)
                : equipped
        );
    }

    protected override void OnLateFrame() => tokensText.ShowNumber(StoredSettings.GetInt(TokensKey));
}
