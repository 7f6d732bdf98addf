/*
 * Holds the phone's layout table and the builders for round buttons, sticks and driving arrows. A
 * control's name is the key to its place: ThumbDisc looks it up in ThumbPlace, and ThumbButton and
 * Stick build on the disc that comes back. The ammunition discs use the same table, so a control
 * built this way needs an entry there before it can be made. Sticks and arrows are stored in the
 * panel or handed to its scripts.
 */
namespace Thornwake.Content;

// Where the thumbs find things.
sealed partial class HudScreen
{
    /// <summary>A disc's middle and its size. Controls that are never offered together share a place.</summary>
    static (Vector2 Corner, float X, float Y, float Size) ThumbPlace(string control) =>
        control switch
        {
            "Weapon" or "PrimaryFireButton" or "PowerButton" => (Anchor.BottomRight, -160, 290, 108),
            "WebButton" or "SecondaryFireButton" => (Anchor.BottomRight, -275, 205, 92),
            "JumpButton" => (Anchor.BottomRight, -282, 86, 104),
            "QuorrelTimeButton" or "CrouchButton" => (Anchor.BottomRight, -388, 64, 80),
            "Explosive" or "AutoShootButton" => (Anchor.BottomRight, -60, 372, 80),
            "IdleButton" => (Anchor.BottomRight, -56, 262, 64),
            "PreviousWeaponButton" => (Anchor.Bottom, -204, 48, 56),
            "NextWeaponButton" => (Anchor.Bottom, 164, 48, 56),
            "LeftButton" => (Anchor.BottomLeft, 100, 110, 124),
            "RightButton" => (Anchor.BottomLeft, 250, 110, 124),
            "DownButton" => (Anchor.BottomRight, -250, 90, 124),
            "UpButton" => (Anchor.BottomRight, -100, 130, 124),
            "DrivingStyleButton" => (Anchor.BottomLeft, 60, 230, 56),
            "DriftButton" => (Anchor.BottomRight, -100, 280, 96),
            "JoystickLeft" => (Anchor.BottomLeft, 160, 150, 190),
            "JoystickRight" => (Anchor.BottomRight, -120, 125, 150),
            _ => throw new ArgumentException($"The phone's layout has no place for '{control}'."),
        };

    static SceneObject ThumbDisc(SceneObject parent, string name, Sprite? icon)
    {
        // X and Y lead from the corner to the disc's middle, so right-hand places have a negative
        // X. JumpButton's middle is 282 left of the right edge and 86 above the bottom, and the
        // disc is 104 across. An unknown name throws here.
        var (corner, x, y, size) = ThumbPlace(name);
        return parent.AddDisc(name, icon, size).At(corner, x, y);
    }

    public static SceneObject ThumbButton(SceneObject parent, string name, Sprite icon, string? key = null) =>
        ThumbDisc(parent, name, icon).Holding(disc => disc.AsControl(disc, Plate.Round, key)).Holding(HitsRound);

    // Drawn from a picture rather than a plate, so that a thumb in a corner of its square misses it.
    static void HitsRound(SceneObject disc)
    {
        // The click mask goes by the picture's alpha, so the disc needs a sprite whose corners are
        // clear.
        disc.Require<Picture>().Sprite = RoundFace;
        disc.Add<AlphaButtonClickMask>();
    }

    /// <summary>
    /// The radius of 64 fills the 128 square from edge to edge. A touch at (4, 4) is about 85 from
    /// the middle and so falls outside.
    /// </summary>
    static readonly Sprite RoundFace = Sketch.Sprite("ThumbFace", 128, 128, s => s.Disc(64, 64, 64));

    static SceneObject Stick(SceneObject parent, string name, Action<MobileJoystick> setUp)
    {
        // Knob, cap and range all scale with the table's size. For JoystickLeft, 190 gives a cap
        // of 79.8 and a range of 79, since the cast drops the fraction.
        float size = ThumbPlace(name).Size;
        var stick = ThumbDisc(parent, name, null).With<Picture>(face => face.Alpha = 0.3f).Hidden();
        // The knob's own area is the whole stick, so a thumb may land anywhere on it.
        var knob = stick.AddBox(name + "Knob", size, size);
        knob.AddPlate("Cap", Colour.White.WithAlpha(0.75f), Plate.Round, Theme.Sheen).Sized(size * 0.42f, size * 0.42f);
        knob.Add<MobileJoystick>(handler =>
        {
            handler.MovementRange = (int)(size * 0.42f);
            // Runs after the range is set, so a caller's set-up has the last word.
            setUp(handler);
        });
        return stick;
    }

    // A desktop has them too, unseen, since vehicles show and hide them.
    void AddSticks(SceneObject parent)
    {
        var sticks = parent.AddArea("Sticks");
        // The holder is switched off rather than the sticks, so showing a stick on a desktop still
        // leaves it unseen.
        sticks.Active = OnPhone;
        ui.LeftJoySTick = panel.joystickLeft = Stick(sticks, "JoystickLeft", stick => stick.allowDoubleTap = true);
        panel.joystickRight = Stick(sticks, "JoystickRight", stick =>
            (stick.horizontalAxisName, stick.verticalAxisName) = (GameControls.LookX, GameControls.LookY)
        );
    }

    void AddCarArrows()
    {
        var arrows = panel.CarControls.AddArea("CarArrows");
        // The handler gets two sets of controls, these arrows and the buttons from DrivingScreen,
        // both under CarControls, which must exist by now.
        panel.CarControls.Add<CarControlHandler>(handler =>
            (handler.ForSimple, handler.ForVkd) = ([arrows], [DrivingScreen.AddButtons(panel.CarControls)])
        );
        Arrow("LeftButton", Icons.Left, panel.LeftButtonDown, panel.LeftButtonUp);
        Arrow("RightButton", Icons.Right, panel.RightButtonDown, panel.RightButtonUp);
        Arrow("DownButton", Icons.Down, panel.DownButtonDown, panel.DownButtonUp);
        Arrow("UpButton", Icons.Up, panel.UpButtonDown, panel.UpButtonUp);

        void Arrow(string name, Sprite icon, Action down, Action up)
        {
            // A pedal or wheel has to be held, so the relay reports press and release apart
            // instead of one click.
            var relay = ThumbButton(arrows, name, icon).Add<PointerRelay>();
            relay.Down += down;
            relay.Up += up;
        }
    }
}
