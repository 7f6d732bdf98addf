/*
 * Draws pips, price and button from the stored level, and sells nothing itself. Workshop supplies
 * the prices and the top level.
 */
namespace Thornwake.Game;

/// <summary>Shows the size of a gun's magazine as a row of pips.</summary>
public sealed class clip_size_controller : Component
{
    public int weapon_number = 1;
    public int initial_value = 1;
    public int final_value = 3;
    public int[] upgrade_prices = [];
    public SceneObject[] blips = [];
    public Label? upgrade_price_text;
    public SceneObject? upgrade_btn;

    /// <summary>
    /// Has the same form as the key in inventory, so a row named "clipsize" for this gun shares the
    /// level.
    /// </summary>
    string LevelKey => $"weapon_{weapon_number}_clipsize";

    public void activate_blips()
    {
        int level = StoredSettings.GetInt(LevelKey);
        // Level 1 lights the pips at 0 and 1.
        foreach (var (index, blip) in blips.Index())
            blip.Active = index <= level;
        upgrade_btn?.Active = level < final_value;
        // At the top level there is no next price to read, so the text is left empty.
        upgrade_price_text?.Text = level < final_value ? $"{upgrade_prices[level + 1]}" : "";
    }

    protected override void OnCreate() => FirstRun.Set(LevelKey, initial_value);

    protected override void OnEnable() => activate_blips();
}
