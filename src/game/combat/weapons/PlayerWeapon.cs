/*
 * Shows or hides the gun models on the hero's body by name, together with their weapon buttons.
 */
namespace Thornwake.Game;

/// <summary>The guns that the hero carries holstered.</summary>
public sealed partial class PlayerWeapon : Component
{
    /// <summary>In the order of the panel's weapon buttons.</summary>
    public List<SceneObject?> PlayerShoulderWeapons = [];

    public void OnThisWeapon(string Pr_Name) => SetHolstered(Pr_Name, true);

    public void OffThisWeapon(string Pr_Name) => SetHolstered(Pr_Name, false);

    void SetHolstered(string name, bool holstered)
    {
        for (int i = 0; i < PlayerShoulderWeapons.Count; i++)
        {
            // Empty slots are passed over but keep their index, because the same index finds the
            // button.
            if (PlayerShoulderWeapons[i] is not { } model || model.Name != name)
                continue;
            // In free roam the model stays hidden, while the button still follows the state.
            model.Active = holstered && GameData.mission != GameData.FreeRoamMission;
            if (Scripts.interfaceScript.Exists())
                Scripts.gamePanel.EquipButtons[i].Active = holstered;
        }
    }
}
