/*
 * Builds the driver's instruments and, for a phone, the driver's thumb buttons. AddDashboard draws
 * a round dial whose arcs and labels it hands to the Dashboard component; AddButtons gives
 * DrivingButtons a relay for each held button. AddArc serves both the fixed scale and the moving
 * revs, so the two lie exactly over each other.
 */
namespace Thornwake.Content;

/// <summary>What the driver of a car on sprung wheels sees, in the city or in a race.</summary>
static class DrivingScreen
{
    const float DialSize = 132;

    public static void AddDashboard(SceneObject parent)
    {
        var root = parent.AddArea("Dashboard");
        var dial = root.AddDisc("Dial", null, DialSize).Hidden();
        // On a desktop the middle is 24 + 66 = 90 from the right, which leaves the dial's rim one
        // margin from the screen's edge.
        dial.At(
            Anchor.BottomRight,
            GameData.mobile ? -250 : -HudKit.Margin - DialSize / 2,
            GameData.mobile ? 250 : 190
        );
        AddArc(dial, "Scale", Colour.White.WithAlpha(0.18f), Dashboard.Sweep);
        // The component sits on the root and not on the dial, so hiding the dial does not switch
        // it off.
        root.Add<Dashboard>(dashboard =>
        {
            dashboard.dial = dial;
            dashboard.revs = AddArc(dial, "Revs", Theme.Action, 0);
            dashboard.speed = Text("Speed", "0", HudKit.Digits with { Size = 42 }, 9).Require<Label>();
            Text("Unit", "HudSpeedUnit", HudKit.Caption, -20).Translated();
            dashboard.gear = Text("Gear", "1", HudKit.Digits with { Size = 22, Colour = Theme.Accent }, -46)
                .Require<Label>();
        });

        SceneObject Text(string name, string text, TextStyle style, float y) =>
            dial.AddLabel(name, text, style).Sized(84, style.Size * 1.35f).At(Anchor.Centre, 0, y);
    }

    /// <summary>For a phone.</summary>
    public static SceneObject AddButtons(SceneObject parent)
    {
        var group = parent.AddArea("DrivingButtons");
        var buttons = group.Add<DrivingButtons>(buttons =>
        {
            (buttons.left, buttons.right) = (Held("LeftButton", Icons.Left), Held("RightButton", Icons.Right));
            (buttons.brake, buttons.gas) = (Held("DownButton", Icons.Down), Held("UpButton", Icons.Up));
        });
        // The four driving buttons are read through relays because they are held; this one acts on
        // a click.
        HudScreen.ThumbButton(group, "DrivingStyleButton", GearIcons.Swap).OnClick(buttons.NextController);
        return group;

        PointerRelay Held(string name, Sprite icon) => HudScreen.ThumbButton(group, name, icon).Add<PointerRelay>();
    }

    // Turned so that it starts at the lower left, and leaves its gap at the bottom.
    static Picture AddArc(SceneObject dial, string name, Colour colour, float fill)
    {
        var arc = dial.AddPlate(name, colour, Plate.Round with { Stroke = 8 }).Sized(DialSize - 14, DialSize - 14);
        // The fill then runs clockwise over the top: a fill of 0.75 covers 270 degrees and ends at
        // the lower right.
        arc.LocalEuler = new(0, 0, 135);
        var picture = arc.Require<Picture>();
        (picture.FillStyle, picture.Fill) = (FillStyle.Clockwise, fill);
        return picture;
    }
}
