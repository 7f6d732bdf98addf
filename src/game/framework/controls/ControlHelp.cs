/*
 * Lays out the help screen as data: Sections holds headings with their lines, and Keys turns one
 * line into the text of its keys. Lines name controls from GameControls, not keys, so a changed
 * binding shows up here by itself. One control may stand in several lines, as Jump does for
 * jumping, drifting and climbing.
 */
using static Thornwake.Game.GameControls;

namespace Thornwake.Game;

/// <summary>One line of the help screen: the key of its text, and the controls that it explains.</summary>
public sealed record ControlHelp(string TextKey, params string[] Controls)
{
    /// <summary>The lines under the key of each heading.</summary>
    public static readonly (string TextKey, ControlHelp[] Lines)[] Sections =
    [
        (
            "ControlsOnFoot",
            [
                new("ControlMove", Vertical),
                new("ControlLook", LookX),
                new("ControlJump", Jump),
                new("ControlFire", Fire),
                new("ControlGrenade", SecondFire),
                new("ControlWeb", WebAim),
                new("ControlPower", PowerPunch),
                new("ControlBulletTime", BulletTime),
                new("ControlCycle", PreviousWeapon, NextWeapon),
                new("ControlDraw", DrawPistol, DrawShotgun, DrawRifle, DrawLauncher),
                new("ControlHolster", Holster),
            ]
        ),
        (
            "ControlsVehicles",
            [
                new("ControlUse", Use),
                new("ControlPedals", Accelerate, Brake),
                new("ControlDrift", Jump),
                new("ControlClimb", Jump),
                new("ControlDescend", Crouch),
                new("ControlAutoFire", AutoFire),
            ]
        ),
        (
            "ControlsFight",
            [
                new("ControlAttack", Attack),
                new("ControlKick", Kick),
                new("ControlStrike", Strike),
                new("ControlDefend", Defend),
            ]
        ),
        ("ControlsGame", [new("ControlPause", Pause), new("ControlMute", Mute)]),
    ];

    /// <summary>
    /// Distinct drops repeated labels. The draw controls have no pad binding, so on a pad their
    /// four empty labels collapse to one and the result is empty, without stray slashes; on the
    /// keyboard the four keys stay apart.
    /// </summary>
    public string Keys(InputDevice device) =>
        string.Join(" / ", Controls.Select(control => Label(control, device)).Distinct());
}
