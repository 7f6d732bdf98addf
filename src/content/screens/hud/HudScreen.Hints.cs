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

        var lessons = panel.TuttorialPanel = Stack(cards, "TuttorialPanel").Hidden();
        Card(lessons, "JoystickPanel", [.. gettingAbout, (GameControls.NextWeapon, GearIcons.Swap, "HintDraw")]);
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
        panel.FirePanel = Card(
                cards,
                "FirePanel",
                (GameControls.NextWeapon, GearIcons.Swap, "HintDraw"),
                (GameControls.Fire, Icons.Target, "HintFire")
            )
            .Hidden();

        panel.TextOfJoystick = Card(cards, "TextOfJoystick", [.. gettingAbout, ("", GearIcons.Wheel, "HintFindCar")])
            .Hidden();
        panel.TextOfEnteringVehical = Card(
                cards,
                "TextOfEnteringVehical",
                (GameControls.Use, GearIcons.Wheel, "HintEnterCar")
            )
            .Hidden();
        panel.TextOfComeToLevel = Card(cards, "TextOfComeToLevel", ("", Icons.Marker, "HintReachLevel")).Hidden();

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
                line.ShowingKey(control, Anchor.Left, 46, 0, 24);
            line.AddLabel("Label", text, TextStyle.Strong with { Size = 17 }, Anchor.Left)
                .Stretch(new Edges(92, 1, 8, 1))
                .Translated();
        }
        return card;
    }
}
