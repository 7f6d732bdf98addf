/*
 * Draws the level of one figure as a filled share of a bar, with its value as optional text.
 * Enabling the object calls the virtual FillBar, so a derived bar repaints itself in full.
 */
namespace Thornwake.Game;

/// <summary>Shows how far one figure of a gun has been upgraded.</summary>
public class bar_fill : Component
{
    public int WeaponNumber;
    public string WeaponName = "Rpg";

    /// <summary>"ammo", "accuracy" or "rof".</summary>
    public string InventoryName = "ammo";
    public Picture FillBarImage = null!;
    public Label? FigureText;
    public int TotalUpgration = WeaponFigures.TopLevel;

    /// <summary>
    /// Returned by reference, so a derived class can raise the stored level through it.
    /// </summary>
    protected ref int Level => ref WeaponMangerCustom.WeaponProgress[WeaponNumber].LevelOf(InventoryName);

    public virtual void FillBar()
    {
        FillBarImage.Fill = (float)Level / TotalUpgration;
        FigureText?.Text = FigureAt(Level);
        SetPrefs();
    }

    public void SetPrefs() => WeaponFigures.Store();

    protected string FigureAt(int level) => WeaponFigures.Of(WeaponName).Describe(InventoryName, level);

    protected override void OnEnable() => FillBar();
}
