/*
 * Checks each late frame which vehicle the hero is in, and rewrites the two captions only when
 * that changes.
 */
namespace Thornwake.Content;

/// <summary>Names the jump and crouch controls for what they do in the aircraft that the hero flies.</summary>
sealed class JumpCaptions : Component
{
    /// <summary>
    /// Null until the first check. On foot counts as an empty name, which differs from null, so the
    /// captions are written once even if he never rides.
    /// </summary>
    string? shownFor;

    public SceneObject Jump { get; set; } = null!;
    public SceneObject Crouch { get; set; } = null!;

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
    }

    static void Rename(SceneObject control, string key)
    {
        // The control needs a child called Label that carries both the language component and the
        // text.
        var caption = control.Child("Label").Require<Langauge_Changer_UI_Text>();
        (caption.temp, caption.save_orignal_word) = (key, true);
        caption.Owner.Require<Label>().Text = Language_Changer_Manager.Translate(key);
    }
}
