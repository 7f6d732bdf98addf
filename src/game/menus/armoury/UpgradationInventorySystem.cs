/*
 * Adds a sale to the bar of bar_fill. FillBar writes the price of the next level on a label, and
 * BuyUpgrade charges what that label says, so the bar must have been filled before a purchase.
 * After a sale it is filled again for the level that follows.
 */
namespace Thornwake.Game;

/// <summary>A bar with a button that sells its next level.</summary>
public sealed class UpgradationInventorySystem : bar_fill
{
    public weapons_upgrade WeaponUpgradeScript = null!;

    /// <summary>The highest level on sale.</summary>
    public int UpgrationAllowed = 5;
    public SceneObject UpgradeButton = null!;
    public Label UpgradePriceText = null!;

    /// <summary>Lies under the bar, and shows what the next level adds.</summary>
    public Picture? NextLevelImage;

    public UpgradationInventorySystem() => WeaponNumber = 1;

    bool IsOnSale => Level < UpgrationAllowed;

    public override void FillBar()
    {
        // The base writes the present figure alone, which stands at the top level; below that, the
        // last line replaces it with "now › next".
        base.FillBar();
        UpgradeButton.Active = IsOnSale;
        NextLevelImage?.Fill = IsOnSale ? (Level + 1f) / TotalUpgration : 0f;
        if (!IsOnSale)
        {
            UpgradePriceText.Text = Language_Changer_Manager.Translate("UpgradedText");
            return;
        }
        // "ammo" at level 2 reads the price at "Ammos", "Ammo3", "CashPrice".
        string prefix = char.ToUpperInvariant(InventoryName[0]) + InventoryName[1..];
        UpgradePriceText.Text = $"{Data.Shared[prefix + "s"][prefix + (Level + 1)]["CashPrice"].i}";
        FigureText?.Text = $"{FigureAt(Level)}  ›  {FigureAt(Level + 1)}";
    }

    public void BuyUpgrade()
    {
        if (!IsOnSale || !Till.Charge(UpgradePriceText, WeaponUpgradeScript.notEnoughCash))
            return;
        // Level is a reference into WeaponProgress, so this changes the very record saved below.
        Level++;
        MenuSounds.StartWithABang();
        WeaponMangerCustom.SaveWeaponProgress();
        WeaponFigures.Refit(WeaponNumber);
        FillBar();
        WeaponUpgradeScript.UpDateCashText();
    }
}
