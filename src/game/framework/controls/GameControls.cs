namespace Thornwake.Game;

/// <summary>The one table of which keys stand for which controls, in every mode of the game.</summary>
public static class GameControls
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Accelerate = "Accelerate";
    public const string Brake = "Brake";
    public const string LookX = "Mouse X";
    public const string LookY = "Mouse Y";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";
    public const string Fire = "Fire1";
    public const string SecondFire = "Fire2";
    public const string Use = "Use";
    public const string BulletTime = "QuorrelTime";

    // These stand for buttons of a panel, which presses them while it offers them.
    public const string WebAim = "Web";
    public const string PowerPunch = "PowerPunch";
    public const string NextWeapon = "NextWeapon";
    public const string PreviousWeapon = "PreviousWeapon";
    public const string Holster = "Holster";
    public const string DrawPistol = "DrawPistol";
    public const string DrawShotgun = "DrawShotgun";
    public const string DrawRifle = "DrawRifle";
    public const string DrawLauncher = "DrawLauncher";
    public const string AutoFire = "AutoFire";
    public const string Pause = "Pause";
    public const string Back = "Back";
    public const string Mute = "Mute";

    /// <summary>In a race: between the chase and the view from above.</summary>
    public const string ChangeView = "ChangeView";
    public const string Attack = "Attack";
    public const string Kick = "Kick";
    public const string Defend = "Defend";
    public const string Grab = "Grab";
    public const string Clinch = "Clinch";
    public const string Run = "Run";
    public const string Special = "Special";

    /// <summary>The fight's one attack button, which picks the move for the distance to the enemy.</summary>
    public const string Strike = "Strike";

    // For a fight that is set to read the pad itself.
    public const string PadAcross = "Joypad Left-Right";
    public const string PadUp = "Joypad Up-Down";

    public const float LookPerPixel = 0.1f;
    const float StickTurnPerSecond = 130f;
    const float StickPitchPerSecond = 80f;

    // The keys whose names are words.
    static readonly Dictionary<string, string> LabelTextKeys = new()
    {
        [Key.MouseLeft.Label] = "KeyLeftClickText",
        [Key.MouseRight.Label] = "KeyRightClickText",
        [Key.WheelUp.Label] = "KeyWheelText",
        [Key.MouseMoveUp.Label] = "KeyMouseText",
        [Key.Space.Label] = "KeySpaceText",
        [Key.LeftStickUp.Label] = "KeyLeftStickText",
        [Key.RightStickUp.Label] = "KeyRightStickText",
        [Key.LeftStickClick.Label] = "KeyLeftStickClickText",
        [Key.RightStickClick.Label] = "KeyRightStickClickText",
    };

    /// <summary>The wheel across and the pedals along. A stick held into a corner still gives nearly all of the throttle.</summary>
    public static Vector2 Driving =>
        new(
            Input.Axis(Horizontal),
            Input.Held(Brake) ? -1f
                : Input.Held(Accelerate) ? 1f
                : Maths.Clamp(Input.Axis(Vertical) * 1.4f, -1f, 1f)
        );

    public static BindingTable Table() =>
        new BindingTable()
            .Move(Horizontal, Key.A, Key.D)
            .Move(Horizontal, Key.Left, Key.Right)
            .Move(Horizontal, Key.LeftStickLeft, Key.LeftStickRight)
            .Move(Vertical, Key.S, Key.W)
            .Move(Vertical, Key.Down, Key.Up)
            .Move(Vertical, Key.LeftStickDown, Key.LeftStickUp)
            .Axis(LookX, Key.MouseMoveLeft, Key.MouseMoveRight, LookPerPixel, when: MouseIsAiming)
            .Axis(LookY, Key.MouseMoveDown, Key.MouseMoveUp, LookPerPixel, when: MouseIsAiming)
            .Axis(LookX, Key.RightStickLeft, Key.RightStickRight, StickTurnPerSecond, perSecond: true)
            .Axis(LookY, Key.RightStickDown, Key.RightStickUp, StickPitchPerSecond, perSecond: true)
            .Button(Jump, Key.Space, Key.PadSouth)
            .Button(Crouch, Key.LeftControl, Key.RightControl, Key.PadEast)
            .Button(Fire, MouseIsAiming, Key.MouseLeft)
            .Button(Fire, Key.RightTrigger)
            .Button(SecondFire, () => MouseIsAiming() && SecondFireOffered(), Key.MouseRight)
            .Button(SecondFire, SecondFireOffered, Key.LeftTrigger)
            .Button(Accelerate, Key.W, Key.Up, Key.RightTrigger)
            .Button(Brake, Key.S, Key.Down, Key.LeftTrigger)
            .Button(Use, UseOffered, Key.E, Key.PadNorth)
            .Button(BulletTime, Key.LeftShift, Key.RightShift, Key.LeftStickClick)
            .Button(WebAim, Key.Q, Key.LeftBumper)
            .Button(PowerPunch, Key.F, Key.PadWest)
            .Button(NextWeapon, Key.WheelDown, Key.PadRight)
            .Button(PreviousWeapon, Key.WheelUp, Key.PadLeft)
            .Button(Holster, Key.H, Key.PadDown)
            .Button(DrawPistol, Key.Z)
            .Button(DrawShotgun, Key.X)
            .Button(DrawRifle, Key.C)
            .Button(DrawLauncher, Key.V)
            .Button(AutoFire, Key.T, Key.PadUp)
            .Button(Pause, Key.Escape, Key.PadStart)
            .Button(Back, Key.Escape, Key.PadEast)
            .Button(Mute, Key.M)
            .Button(ChangeView, Key.C, Key.PadSelect)
            .Button(Attack, Key.MouseLeft, Key.J, Key.PadWest)
            .Button(Kick, Key.MouseRight, Key.K, Key.PadNorth)
            .Button(Defend, Key.LeftShift, Key.RightShift, Key.RightBumper)
            .Button(Grab, Key.E, Key.PadEast)
            .Button(Clinch, Key.Q, Key.LeftBumper)
            .Button(Run, Key.LeftControl, Key.RightControl, Key.RightTrigger)
            .Button(Special, Key.F, Key.LeftTrigger)
            .Button(Strike, Key.L, Key.RightStickClick)
            .Axis(PadAcross, Key.LeftStickLeft, Key.LeftStickRight)
            .Axis(PadUp, Key.LeftStickDown, Key.LeftStickUp);

    /// <summary>What a hint shows for a control, on the device used last.</summary>
    public static string Label(string control) => Label(control, Input.LastDevice);

    /// <summary>Empty for a control that the device does not have.</summary>
    public static string Label(string control, InputDevice device) =>
        control is Horizontal or Vertical && device == InputDevice.KeyboardAndMouse
            ? "W A S D"
            : Translated(Input.Bindings.KeyFor(control, device).Label);

    static string Translated(string label) =>
        LabelTextKeys.TryGetValue(label, out var key) ? Language_Changer_Manager.Translate(key) : label;

    // A free pointer belongs to the screens: its clicks and moves must not reach the world.
    static bool MouseIsAiming() => Input.PointerCaptured;

    static GamePanel? ShownPanel =>
        Scripts.interfaceScript.Exists() && Scripts.gamePanel.IsRunning ? Scripts.gamePanel : null;

    static bool SecondFireOffered() =>
        ShownPanel is not { inVehicle: false } panel || panel.explosive.Require<PanelControl>().IsOffered;

    static bool UseOffered() => ShownPanel?.vehicle.Active != false;

    // Vehicles read a direction both as an axis and as a button of the same name.
    static BindingTable Move(this BindingTable table, string name, Key negative, Key positive) =>
        table.Axis(name, negative, positive).Button(name, positive, negative);
}
