/*
 * Ties a slider to the mouse sensitivity, raising anything lower to 0.05.
 */
namespace Thornwake.Game;

public sealed class Sensitivity_Value : SettingSlider
{
    protected override float Setting
    {
        get => GameData.mouseSensitivity;
        set => GameData.mouseSensitivity = MathF.Max(value, SettingsPanel.LeastSensitivity);
    }
}
