/*
 * Decides which sticks and shared buttons are on the screen and in which corners the sticks sit.
 * UpdateJoystickSet picks the sticks for a way of moving, using SetJoystick to show them and
 * SetJoystickLayout to place them. ShowControls sets up the whole for a phone or a desktop.
 */
namespace Thornwake.Game;

// The sticks, and the buttons that vehicles share with the hero.
public sealed partial class GamePanel
{
    public enum Joysticks
    {
        Left,
        Right,
    }

    public enum JoystickLayout
    {
        Normal,
        Flipped,
    }

    public enum JoystickSets
    {
        Normal,
        Car,
        Plane,
        Turret,
    }

    /// <summary>Holds the buttons on a desktop, where each is a line that names its key.</summary>
    public SceneObject controls = null!;

    /// <summary>Holds the buttons on a phone.</summary>
    public SceneObject mobileButtons = null!;

    /// <summary>What only the hero himself can do: the web, the punch and the change of weapon.</summary>
    public SceneObject footControls = null!;
    public SceneObject joystickLeft = null!;
    public SceneObject joystickRight = null!;
    public SceneObject jumpButton = null!;
    public SceneObject crouchButton = null!;
    public SceneObject primaryFireButton = null!;
    public SceneObject secondaryFireButton = null!;
    public SceneObject driftButton = null!;
    public SceneObject pauseButton = null!;
    public SceneObject quorrelTimeButton = null!;

    /// <summary>
    /// Off a phone the stick is switched off whatever state is asked for.
    /// </summary>
    public void SetJoystick(Joysticks joystick, bool aState) =>
        (joystick == Joysticks.Left ? joystickLeft : joystickRight).Active = aState && GameData.mobile;

    public void SetJoystickLayout(JoystickLayout layout)
    {
        bool flipped = layout == JoystickLayout.Flipped;
        PutInCorner(joystickLeft, onRight: flipped);
        PutInCorner(joystickRight, onRight: !flipped);
    }

    public void UpdateJoystickSet(JoystickSets aSet)
    {
        // Cars and planes lose the right stick, while the left one and the layout stay as they
        // were.
        if (aSet is JoystickSets.Car or JoystickSets.Plane)
        {
            SetJoystick(Joysticks.Right, false);
            return;
        }
        bool normal = aSet == JoystickSets.Normal;
        SetJoystick(Joysticks.Left, normal);
        // A turret hides the left stick but leaves the right one as it was, and the flipped layout
        // then moves it to the left corner.
        if (normal)
            SetJoystick(Joysticks.Right, true);
        SetJoystickLayout(normal ? JoystickLayout.Normal : JoystickLayout.Flipped);
    }

    static void PutInCorner(SceneObject stick, bool onRight)
    {
        var widget = stick.Require<Widget>();
        // X must point inwards from its corner: an offset of 120 on the left becomes -120 on the
        // right. Taking the absolute value first lets the same layout be applied twice without
        // flipping the sign.
        var offset = widget.Offset with { X = MathF.Abs(widget.Offset.X) * (onRight ? -1 : 1) };
        widget.AnchorMin = widget.AnchorMax = onRight ? Anchor.BottomRight : Anchor.BottomLeft;
        widget.Offset = offset;
        // The knob takes its present offset as its resting place, even on a hidden stick. One that
        // is in use or gliding home keeps the old place.
        stick.GetInChildren<MobileJoystick>(includeInactive: true)?.SetStartPosition();
    }

    /// <summary>
    /// The state decides only about the sticks of a phone. The pause button, the hints and the
    /// holder of the buttons are shown either way.
    /// </summary>
    void ShowControls(bool state)
    {
        pauseButton.Active = hints.Active = true;
        (GameData.mobile ? mobileButtons : controls).Active = true;
        OfferControls();
        if (!GameData.mobile)
            return;
        SetActive(state, joystickLeft, joystickRight);
        SetJoystickLayout(JoystickLayout.Normal);
    }
}
