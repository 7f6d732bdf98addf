/*
 * Checks the tutorial hints on the game panel: which key or picture they show, when a lesson
 * counts as learned, and when the reminder to draw a gun comes and goes. Input is fed through the
 * host's devices, as a player would give it, and a few frames are run before the hints are read.
 * The Lines table gives the expected sign of each hint line for pad and for keyboard.
 */
using Thornwake.Content;

namespace Thornwake.Game.Tests;

public sealed class HintTests : PanelTest
{
    static Devices Devices => World.Current.Host.Devices;

    /// <summary>A line of a hint card shows a key's name, or a picture of it.</summary>
    static readonly (string Line, object OnPad, object OnKeyboard)[] Lines =
    [
        ("HintMove", "LS", "W A S D"),
        ("HintLook", "RS", Icons.Mouse),
        ("HintJump", Icons.PadSouth, "Space"),
        ("HintGrenade", "LT", Icons.MouseRight),
        ("HintFire", "RT", Icons.MouseLeft),
        ("HintEnterCar", Icons.PadNorth, "E"),
    ];

    [Fact]
    public void TheTutorialHintsNameTheButtonsOfTheDeviceUsedLast()
    {
        // Outside the city lesson the car hint stays up with no car in reach; its lifetime is another test's.
        StoredSettings.SetInt(PlayerPrefManager.TUTORIALCITY, 1);
        // The cards are put up first so that their key caps are there to be gathered and updated.
        foreach (var card in (SceneObject?[])[Panel.TuttorialPanel, Panel.GernadeJumpPanel, Panel.FirePanel])
            card!.Active = true;
        (Panel.TextOfJoystick.Active, Panel.TextOfEnteringVehical.Active) = (true, true);
        var caps = Panel.hints.GetAllInChildren<BoundKey>();
        // This ties the table to the scene: a hint line added to the panel without an expectation
        // fails here instead of going unchecked. HintDraw is added by hand because it is judged by
        // its own rule.
        Assert.Equal(
            Lines.Select(line => line.Line).Append("HintDraw").Order(),
            caps.Select(LineOf).Distinct().Order()
        );

        // Going back to the pad at the end proves that the signs change in both directions, not
        // just once.
        foreach (bool pad in (bool[])[true, false, true])
        {
            Devices.Tap(pad ? Key.LeftStickUp : Key.W);
            Frames(2);
            foreach (var cap in caps)
            {
                var (label, icon) = (
                    cap.Owner.Child("Label").Require<Label>(),
                    cap.Owner.Child("Icon").Require<Picture>()
                );
                // A cap has both a label and a picture; while the picture is enabled it is what
                // counts, and the label's text is ignored.
                object shown = icon.Enabled ? icon.Sprite! : label.Text;
                // The pistol's own key; the pad, which has none, cycles to it from the holster.
                if (LineOf(cap) == "HintDraw")
                    Assert.True(pad ? shown is Sprite && shown != Icons.MouseWheel : Equals(shown, "Z"), $"{shown}");
                else
                {
                    var line = Lines.Single(line => line.Line == LineOf(cap));
                    Assert.Equal(pad ? line.OnPad : line.OnKeyboard, shown);
                }
            }
        }

        static string LineOf(BoundKey cap) => cap.Owner.Parent!.Name;
    }

    [Fact]
    public void ALessonGoesOnceDoneAndDoesNotComeBack()
    {
        var card = Panel.TextOfJoystick;
        card.Active = true;
        var (run, look) = (card.Child("HintMove"), card.Child("HintLook"));
        Devices.Press(Key.W);
        Frames(5);
        // Five frames of movement are too short to count, while the 35 frames reached below
        // complete the lesson.
        Assert.True(run.Active, "a bump of the stick is not yet a run");
        Frames(30);
        Devices.Release(Key.W);
        Assert.False(run.Active);
        Assert.True(look.Active, "looking round is another lesson");

        // Showing the card again must not revive a finished line.
        card.Active = false;
        card.Active = true;
        Assert.False(run.Active);
        // As a retry has it.
        Data.scene = "Game";
        // Loading the scene builds new hint objects, so the finished lesson has to be remembered
        // outside them.
        Scenes.Load("Game");
        Frames(6);
        Panel.TextOfJoystick.Active = true;
        // Makes sure that the card itself is visible, so that the missing line below means a
        // finished lesson and not a hidden card. HintLook, never done, must still be there.
        Assert.True(Panel.TextOfJoystick.ActiveInScene, "the panel is not up");
        Assert.False(Panel.TextOfJoystick.Child("HintMove").Active, "it came back with the scene");
        Assert.True(Panel.TextOfJoystick.Child("HintLook").Active);
    }

    [Fact]
    public void FireWithTheGunsHolsteredSaysHowToDraw()
    {
        Hero.AddWeapon(WeaponManager.WEAPONS.Magnum);
        var reminder = Panel.TextOfDrawFirst!;
        Frames(2);
        Assert.True(Hero.IamIdle && !reminder.Active);
        Devices.Tap(Key.RightTrigger);
        Frames(2);
        Assert.True(reminder.Active, "fire with nothing drawn shows nothing");
        // The reminder must name the control that draws the pistol, not the fire control that was
        // just pressed.
        Assert.Equal(GameControls.DrawPistol, reminder.FindBelow("Key")!.Require<BoundKey>().Control);
        Frames(200);
        Assert.False(reminder.Active, "the reminder stays up");

        // Fire is pressed again after the first reminder has expired, and this time the draw has
        // to clear it.
        Devices.Tap(Key.RightTrigger);
        Frames(2);
        Devices.Tap(Key.Z);
        Frames(60);
        Assert.False(Hero.IamIdle);
        Assert.False(reminder.Active, "the reminder outlasts the draw");
    }
}
