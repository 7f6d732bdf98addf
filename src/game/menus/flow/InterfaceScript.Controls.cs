/*
 * Turns touches on the on-screen controls into named input buttons. ButtonHeldBy maps a control's
 * name to its button, which a pointer down presses and a pointer exit or a click in
 * OnControlButton releases. "Use" goes the other way: the click presses it, and
 * ReleaseOneFrameButtons lets it go in OnLateFrame. Clicks also pass the tutorial's lessons, as do
 * released keys through FollowLessonKeys.
 */
namespace Thornwake.Game;

// The on-screen controls of play, which hold the named buttons that the hero and the vehicles read.
public sealed partial class InterfaceScript
{
    /// <summary>
    /// ResetDynamicallySetButtons releases exactly these, so a button newly added to ButtonHeldBy
    /// must be listed here too, or it can stay pressed when play is interrupted. "Use" is absent
    /// because ReleaseOneFrameButtons handles it.
    /// </summary>
    static readonly string[] HeldButtons = ["Fire1", "Fire2", "Jump", "Crouch", "QuorrelTime", "NextPrimaryWeapon"];

    public SceneObject AutoShootButtonObj = null!;
    public bool IsAutoShootAllowed;
    /// <summary>
    /// A flag that SetAutoShoot keeps equal to IsAutoShootAllowed; AutoShootButton reads it to
    /// decide which way to toggle.
    /// </summary>
    public bool AutoShootCounter;

    /// <summary>Hidden while the hero crawls on a wall.</summary>
    public List<Picture> ImagestoOffOnWall = [];
    public List<Label> TexttoOffOnWall = [];

    // The tutorial's hints, which change once the player has jumped or thrown a grenade.
    public List<Picture> ImagesToOnJump = [];
    public List<Picture> ImagesToOffJump = [];
    public List<Label> TextToOnJump = [];
    public List<Label> TextToOffJump = [];
    public List<Picture> ImagesToOnExplosive = [];
    public List<Picture> ImagesToOffExplosive = [];
    public List<Label> TextToOnExplosive = [];
    public List<Label> TextToOffExplosive = [];
    public SceneObject[] PressJumpButton = [];
    public SceneObject[] PressGernnadeButton = [];
    public SceneObject LeftJoySTick = null!;

    /// <summary>
    /// Set by PressUse, so that the release in OnLateFrame also happens where GameData.mobile is
    /// false.
    /// </summary>
    bool usePressed;

    static bool InTutorial => StoredSettings.GetInt(PlayerPrefManager.TUT_PREF) == 0;

    /// <summary>
    /// Only hides the hint that points at the control; the lesson itself passes on the click, in
    /// OnControlButton.
    /// </summary>
    public void ButtonOnPointerDown(SceneObject anObject)
    {
        if (ButtonHeldBy(anObject.Name) is { } button)
            Input.PressButton(button);
        if (anObject.Name == "Explosive")
            Hide(PressGernnadeButton);
        else if (anObject.Name == "JumpButton")
            Hide(PressJumpButton);
    }

    public void ButtonOnPointerExit(SceneObject anObject)
    {
        if (ButtonHeldBy(anObject.Name) is { } button)
            Input.ReleaseButton(button);
    }

    public void ResetDynamicallySetButtons()
    {
        foreach (string button in HeldButtons)
            Input.ReleaseButton(button);
    }

    public void AutoShootButton() => SetAutoShoot(!AutoShootCounter);

    public void PutVehicleControlsAway()
    {
        SetAutoShoot(false);
        Hide(AutoShootButtonObj);
        Show(gamePanelScript.WeaponChangeButton);
    }

    public void OffButtons() => SetEnabled(false, ImagestoOffOnWall, TexttoOffOnWall);

    public void ONButtons() => SetEnabled(true, ImagestoOffOnWall, TexttoOffOnWall);

    /// <summary>
    /// Null means that the control holds no button, as with "VehicleEnter".
    /// </summary>
    static string? ButtonHeldBy(string control) =>
        control switch
        {
            "Weapon" or "PrimaryFireButton" => "Fire1",
            "Explosive" or "SecondaryFireButton" => "Fire2",
            "JumpButton" or "DriftButton" => "Jump",
            "CrouchButton" => "Crouch",
            "QuorrelTimeButton" => "QuorrelTime",
            _ => null,
        };

    static void SetEnabled(bool enabled, List<Picture> images, List<Label> texts)
    {
        foreach (var image in images)
            image.Enabled = enabled;
        foreach (var text in texts)
            text.Enabled = enabled;
    }

    /// <summary>
    /// Returns whether the name belongs to these controls, even if nothing more was done. Outside
    /// the tutorial "JumpButton" skips its case, yet returns true because it held "Jump";
    /// "CycleWeaponButton" is claimed by name alone.
    /// </summary>
    bool OnControlButton(string name)
    {
        string? held = ButtonHeldBy(name);
        // Comes before the switch so that the cases that return early have let go of their button
        // too.
        if (held is not null)
            Input.ReleaseButton(held);
        switch (name)
        {
            case "Explosive" when InTutorial:
                PassExplosiveLesson();
                return true;
            case "JumpButton" when InTutorial:
                PassJumpLesson();
                // A stick lets go when it is hidden.
                Hide(LeftJoySTick);
                Show(LeftJoySTick);
                return true;
            case "VehicleEnter":
                PressUse();
                Hide(gamePanelScript.WeaponChangeButton);
                return true;
            case "VehicleExit":
                PressUse();
                PutVehicleControlsAway();
                return true;
            default:
                return held is not null || name == "CycleWeaponButton";
        }
    }

    void PassExplosiveLesson()
    {
        Hide(PressGernnadeButton);
        SetEnabled(true, ImagesToOnExplosive, TextToOnExplosive);
        SetEnabled(false, ImagesToOffExplosive, TextToOffExplosive);
    }

    void PassJumpLesson()
    {
        Hide(PressJumpButton);
        SetEnabled(true, ImagesToOnJump, TextToOnJump);
        SetEnabled(false, ImagesToOffJump, TextToOffJump);
    }

    // These keys hold their named buttons themselves, so no click tells the tutorial of them.
    void FollowLessonKeys()
    {
        // Waits for the key's release, as a click does, and tests the key first so that the stored
        // setting is read only when needed.
        if (Input.Released(GameControls.Jump) && InTutorial)
            PassJumpLesson();
        if (Input.Released(GameControls.SecondFire) && InTutorial)
            PassExplosiveLesson();
    }

    void PressUse()
    {
        Input.PressButton("Use");
        usePressed = true;
    }

    /// <summary>
    /// The mark is the button's first child. Without a button or a child, both flags stay false
    /// even when on is true, so auto-shoot cannot run unmarked.
    /// </summary>
    void SetAutoShoot(bool on)
    {
        var mark = AutoShootButtonObj is { Children.Count: > 0 } ? AutoShootButtonObj.Children[0] : null;
        IsAutoShootAllowed = AutoShootCounter = on && mark is not null;
        mark?.Active = on;
    }

    void ReleaseOneFrameButtons()
    {
        // Without a click on "Use", a non-mobile game leaves both buttons alone here; a mobile one
        // releases them every frame.
        if (!GameData.mobile && !usePressed)
            return;
        usePressed = false;
        Input.ReleaseButton("Use");
        Input.ReleaseButton("NextPrimaryWeapon");
    }
}
