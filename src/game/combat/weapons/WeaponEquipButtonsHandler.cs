/*
 * Clears the whole group first, then lights the button of each known gun in the hero's list, so a
 * gun lost since the last call leaves no button behind.
 */
namespace Thornwake.Game;

/// <summary>The panel's group of buttons that draw a gun.</summary>
public sealed class WeaponEquipButtonsHandler : Component
{
    public SceneObject IdleButton = null!;
    public SceneObject PistolButton = null!;
    public SceneObject RegmentonButton = null!;
    public SceneObject Ak47Button = null!;
    public SceneObject RpgButton = null!;

    public void OffAllWeaponsButtons() =>
        Owner.Active =
            IdleButton.Active =
            PistolButton.Active =
            RegmentonButton.Active =
            Ak47Button.Active =
            RpgButton.Active =
                false;

    /// <summary>Shows the button of each gun that the hero carries.</summary>
    public void OnAccordingly()
    {
        OffAllWeaponsButtons();
        foreach (var weapon in Scripts.quorrel.weapons)
            ButtonFor(weapon.type)?.Active = true;
        Owner.Active = true;
    }

    /// <summary>
    /// A pistol may carry either name, because Weapon.Initialize renames a Magnum to DesertEagle.
    /// An unknown type gives null, and the caller then changes nothing.
    /// </summary>
    SceneObject? ButtonFor(string type) =>
        type switch
        {
            nameof(Magnum) or nameof(DesertEagle) => PistolButton,
            nameof(Remington) => RegmentonButton,
            nameof(AK47) => Ak47Button,
            nameof(Rpg) => RpgButton,
            _ => null,
        };
}
