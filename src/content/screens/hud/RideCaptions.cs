/*
 * Compares the current vehicle's name with the last one shown on each late frame, and translates
 * the three captions anew only when it differs.
 */
namespace Thornwake.Content;

/// <summary>Names the jump, crouch and second-fire controls for what they do in the vehicle that the hero rides.</summary>
sealed class RideCaptions : Component
{
    /// <summary>
    /// Null at first, so the first check always writes the captions, even on foot, where the name
    /// is empty.
    /// </summary>
    string? shownFor;

    public SceneObject Jump { get; set; } = null!;
    public SceneObject Crouch { get; set; } = null!;
    public SceneObject SecondFire { get; set; } = null!;

    protected override void OnLateFrame()
    {
        var panel = Scripts.gamePanel;
        string ride = panel.inVehicle ? panel.inVehicleName : "";
        if (shownFor == ride)
            return;
        shownFor = ride;
        var (up, down) = ride switch
        {
            "" => ("ControlJump", "HudDown"),
            "F22" => ("HudBoost", "HudBrake"),
            _ => ("HudUp", "HudDown"),
        };
        Rename(Jump, up);
        Rename(Crouch, down);
        // On foot also falls to the last case, so the control reads HudRockets there.
        Rename(
            SecondFire,
            ride switch
            {
                "F22" => "HudBombs",
                "MammothTank" => "HudGrenades",
                _ => "HudRockets",
            }
        );
    }

    static void Rename(SceneObject control, string key)
    {
        // Require makes the Label child and its language component a must for each of the three
        // controls.
        var caption = control.Child("Label").Require<Langauge_Changer_UI_Text>();
        (caption.temp, caption.save_orignal_word) = (key, true);
        caption.Owner.Require<Label>().Text = Language_Changer_Manager.Translate(key);
    }
}
