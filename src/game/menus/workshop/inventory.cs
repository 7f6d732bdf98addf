/*
 * Keeps a level under weapon_name and the figure which that level gives under StatKey. fill_bar
 * draws the bar, the price and the button from the level, and upgrade_pressed sells the next one
 * and redraws. Workshop fills the prices and values, which must be there before the first figure
 * is stored in OnCreate.
 */
using System.Globalization;

namespace Thornwake.Game;

/// <summary>A row that sells the levels of one figure of a gun for tokens. All that it knows is in the stored settings.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class inventory : Component
#pragma warning restore CS8981
{
    const float FillPerLevel = 0.2f;

    public int weapon_number = 1;
    public string WeaponNameAsOnSheet = "";
    public string inventory_name = "";
    public bool IsInteger;
    public int initial_value = 1;
    public int final_value = 3;
    public int[] upgrade_prices = [];
    public string[] UpgrationValues = [];
    public Label upgrade_price_text = null!;
    public SceneObject upgrade_btn = null!;
    public Picture bar_image = null!;
    public SceneObject? notEnoughTokens;

    /// <summary>The key of its level.</summary>
    public string weapon_name = "";
    public int next_invent_no;

    string StatKey => WeaponNameAsOnSheet + inventory_name;
    /// <summary>
    /// A stored level below initial_value counts as initial_value.
    /// </summary>
    int Level => Math.Max(StoredSettings.GetInt(weapon_name), initial_value);

    public void SetPrefs(int i)
    {
        // A figure already stored may come from a bought level, so it is not overwritten.
        if (!StoredSettings.Has(StatKey))
            StoreStat(i);
    }

    public void fill_bar()
    {
        bool onSale = upgrade_btn.Active = Level < final_value;
        // Level 3 fills 0.6 of the bar, and level 5 all of it.
        bar_image.Fill = Level * FillPerLevel;
        next_invent_no = onSale ? Level + 1 : Level;
        upgrade_price_text.Text = onSale
            ? $"{upgrade_prices[next_invent_no]}"
            : Language_Changer_Manager.Translate("UpgradedText").ToUpperInvariant();
    }

    public void upgrade_pressed()
    {
        // Has to come before the price is read: at the top level the label holds a word, which
        // would not parse as a number.
        if (Level >= final_value)
            return;
        int left = StoredSettings.GetInt(Workshop.TokensKey) - Till.PriceOn(upgrade_price_text);
        if (left < 0)
        {
            Till.Refuse(notEnoughTokens);
            return;
        }
        // The figure goes first, so a missing or unreadable value throws before the level or the
        // tokens change. All three are stored before WeaponFigures is called.
        StoreStat(next_invent_no);
        StoredSettings.SetInt(weapon_name, next_invent_no);
        StoredSettings.SetInt(Workshop.TokensKey, left);
        WeaponFigures.Store();
        WeaponFigures.Refit(weapon_number);
        fill_bar();
        MenuSounds.Buy();
    }

    protected override void OnCreate()
    {
        // The key must be built before the calls below and fill_bar use it; gun 2 with "clipsize"
        // gives "weapon_2_clipsize".
        weapon_name = $"weapon_{weapon_number}_{inventory_name}";
        FirstRun.Set(weapon_name, initial_value);
        SetPrefs(initial_value);
    }

    protected override void OnEnable() => fill_bar();

    /// <summary>
    /// The level is the position in UpgrationValues, whose numbers Workshop wrote in the invariant
    /// culture, so they are parsed the same way.
    /// </summary>
    void StoreStat(int level)
    {
        if (IsInteger)
            StoredSettings.SetInt(StatKey, int.Parse(UpgrationValues[level], CultureInfo.InvariantCulture));
        else
            StoredSettings.SetFloat(StatKey, float.Parse(UpgrationValues[level], CultureInfo.InvariantCulture));
    }
}
