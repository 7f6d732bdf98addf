/*
 * Builds the mission card, the goal list below it, the two big start signs and the gun trial
 * strip, and stores them in panel fields. AddIntro runs once, as the last step of Add, and hangs
 * them on root. Texts given as keys are marked with Translated, while the card's header and
 * description start empty and are filled through the panel.
 */
namespace Thornwake.Content;

sealed partial class HudScreen
{
    static readonly TextStyle Shout = TextStyle.Title with { Size = 92, Outline = Theme.DarkText };

    void AddIntro()
    {
        // On the right, since the hero stands left of the middle.
        const float Width = 560;
        const float Height = 170;
        var card = panel.mission = root.AddPlate(
                "Mission",
                Theme.Panel.WithAlpha(0.94f),
                new Plate { RightLean = Theme.Lean }
            )
            .Sized(Width, Height)
            .Pin(Anchor.Right, -40, 110)
            .Entering(120);
        // The stripe opens out from the card's edge after the card has slid in.
        var stripe = card.AddPlate("Stripe", Theme.Accent, Theme.Slanted with { Radius = 0 })
            .Dock(Anchor.Right, 40, new Edges(0, 0, -3, 0));
        // Size has to be read after Dock has set it. The tween starts with no width and with the
        // card's 170 taken off the docked height, then grows to the docked size after a delay of
        // 0.2.
        var full = stripe.Require<Widget>().Size;
        stripe.Tweened<XTweenSize>(0.35f, open =>
            (open.from, open.to, open.startDelay) = (new(0, full.Y - Height), full, 0.2f)
        );
        card.AddLabel("Kicker", "HudMission", TextStyle.Section, Anchor.Left)
            .Dock(Anchor.Top, 26, new Edges(32, 14, 60, 0))
            .Translated();
        card.AddLabel("Header", "", TextStyle.Title with { Size = 54 }, Anchor.Left)
            .Dock(Anchor.Top, 66, new Edges(32, 36, 44, 0));
        card.AddLabel("Description", "", TextStyle.Body with { Size = 21 }, Anchor.TopLeft)
            .Stretch(new Edges(32, 104, 56, 8));

        // Keeps the left edge in line with the card's: 75 + 525 and 40 + 560 both come to 600 from
        // the right.
        panel.progress = GoalList.AddTo(root, Width - 35, 32).Pin(Anchor.Right, -75, -49).Entering(120, 0, 0.15f);

        panel.getReady = Sign("GetReady", "GetReadyText", Shout).Translated();
        panel.go = Sign("Go", "GoText", Shout with { Size = 130, Colour = Theme.Action })
            .Tweened<XTweenAlpha>(1.4f, fade => fade.animationCurve = LateFade)
            .Translated();

        var trial = panel.GunDemoTextObj = root.AddStrip("GunDemoText", 560, 48).Pin(Anchor.Bottom, 0, 60);
        trial.AddIcon("Icon", GearIcons.Rifle, 64, Theme.Action).Sized(72, 36).Pin(Anchor.Left, 20);
        trial
            .AddLabel("Label", "HudGunTrial", TextStyle.Strong, Anchor.Left)
            .Stretch(new Edges(104, 2, 16, 2))
            .Translated();
    }

    /// <summary>
    /// Both signs take the same place, and each lands by shrinking from 1.4 times its size to its
    /// own.
    /// </summary>
    SceneObject Sign(string name, string text, TextStyle style) =>
        root.AddLabel(name, text, style)
            .Sized(900, 180)
            .Pin(Anchor.Centre, 0, 170)
            .Tweened<XTweenScale>(0.25f, slam => (slam.from, slam.to) = (new(1.4f), Vector3.One));
}
