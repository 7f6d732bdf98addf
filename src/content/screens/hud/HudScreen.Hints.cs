using static Thornwake.Content.HudKit;

namespace Thornwake.Content;

// The cards that teach the controls, which stack down the left edge.
sealed partial class HudScreen
{
    const float HintWidth = 330;

    void AddHints()
    {
        var cards = panel.hints = Stack(root, "Hints").Pin(Anchor.TopLeft, OnPhone ? 196 : Margin, -Margin - 120);
        (string, Sprite, string)[] gettingAbout =
        [
            (GameControls.Vertical, Icons.Person, OnPhone ? "HintMoveTouch" : "HintMove"),
            (GameControls.LookX, Icons.Target, OnPhone ? "HintLookTouch" : "HintLook"),
        ];

        var drawing = (GameControls.DrawPistol, GearIcons.Swap, "HintDraw");

        var lessons = panel.TuttorialPanel = Stack(cards, "TuttorialPanel").Hidden();
        Card(lessons, "JoystickPanel", [.. gettingAbout, drawing]);
        // The first mission's boxes bring these out in turn after the city's walking card.
        var jumpAndThrow = panel.GernadeJumpPanel = Card(
                cards,
                "GernadeJumpPanel",
                (GameControls.Jump, GearIcons.Jump, "HintJump"),
                (GameControls.SecondFire, GearIcons.Grenade, "HintGrenade")
            )
            .Hidden();
        (ui.PressJumpButton, ui.PressGernnadeButton) = (
            [jumpAndThrow.Child("HintJump")],
            [jumpAndThrow.Child("HintGrenade")]
        );
        panel.FirePanel = Card(cards, "FirePanel", drawing, (GameControls.Fire, Icons.Target, "HintFire")).Hidden();

        panel.TextOfJoystick = Card(cards, "TextOfJoystick", [.. gettingAbout, ("", GearIcons.Wheel, "HintFindCar")])
            .Hidden();
        panel.TextOfEnteringVehical = Card(
                cards,
                "TextOfEnteringVehical",
                (GameControls.Use, GearIcons.Wheel, "HintEnterCar")
            )
            .Hidden();
        panel.TextOfComeToLevel = Card(cards, "TextOfComeToLevel", ("", Icons.Marker, "HintReachLevel")).Hidden();
        panel.TextOfDrawFirst = Card(
                cards,
                "TextOfDrawFirst",
                (GameControls.DrawPistol, GearIcons.Swap, "HintDrawFirst")
            )
            .Hidden();

        // Jumping and throwing come once he has walked: the walking card goes.
        jumpAndThrow.Add<TutorialHelper>(helper =>
            (helper._Type, helper.OffOnJumpGernade) = (TutorialHelper.TypeTut.JumpGernade, [panel.TextOfJoystick])
        );
    }

    static SceneObject Stack(SceneObject parent, string name) =>
        parent.AddColumn(name, 6).Sized(HintWidth, 0).Hugging();

    /// <summary>Each line starts with its control's key; on a phone, or when it has no control, with its icon.</summary>
    static SceneObject Card(SceneObject parent, string name, params (string Control, Sprite Icon, string Text)[] lines)
    {
        var card = Stack(parent, name).With<LineLayout>(column => column.Gap = 2);
        foreach (var (control, icon, text) in lines)
        {
            var line = card.AddPlate(text, Glass).Sized(HintWidth, 42);
            line.AddPlate("Edge", Theme.Action).Dock(Anchor.Left, 3);
            if (OnPhone || control == "")
                line.AddIcon("Icon", icon, 26, Theme.Action).At(Anchor.Left, 46, 0);
            else
            {
                line.ShowingKey(control, Anchor.Left, 46, 0, 24);
                // The pad has no key for the pistol alone; from a holster, its next gun is the pistol.
                if (control == GameControls.DrawPistol)
                    line.Child("Key").Require<BoundKey>().Fallback = GameControls.NextWeapon;
            }
            line.AddLabel("Label", text, TextStyle.Strong with { Size = 17 }, Anchor.Left)
                .Stretch(new Edges(92, 1, 8, 1))
                .Translated();
            if (LessonOf(text) is var (doing, seconds))
                line.Add<Lesson>(lesson => (lesson.Topic, lesson.Doing, lesson.ForSeconds) = (text, doing, seconds));
        }
        return card;
    }

    /// <summary>
    /// What doing the lesson of a line is, and for how long in all, which a bump of the stick is not; none for a line
    /// that something else ends.
    /// </summary>
    static (Func<bool> Doing, float ForSeconds)? LessonOf(string text) =>
        text switch
        {
            "HintMove" or "HintMoveTouch" => (
                () => Using(GameControls.Vertical) || Using(GameControls.Horizontal),
                Bump
            ),
            "HintLook" or "HintLookTouch" => (() => Using(GameControls.LookX) || Using(GameControls.LookY), Bump),
            "HintFindCar" => (() => OnFoot is { vehicleData.canEnterVehicle: true }, 0),
            "HintDraw" => (() => OnFoot is { IamIdle: false }, 0),
            "HintJump" => (() => OnFoot is not null && Input.Pressed(GameControls.Jump), 0),
            "HintGrenade" => (() => OnFoot is not null && Input.Pressed(GameControls.SecondFire), 0),
            "HintFire" => (() => OnFoot is { IamIdle: false } && Input.Pressed(GameControls.Fire), 0),
            _ => null,
        };

    /// <summary>Seconds of use that are more than a bump of a stick.</summary>
    const float Bump = 0.25f;

    static bool Using(string axis) => Input.Axis(axis) != 0;

    static Quorrel? OnFoot =>
        Scripts.quorrel.Exists() && !Scripts.quorrel.vehicleData.isInVehicle ? Scripts.quorrel : null;
}
