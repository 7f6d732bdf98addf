/*
 * Builds the parts of the HUD that appear for a moment: hit flash, crosshair, kill streak, pick-up
 * messages, web aim and vehicle prompts. The tweens added by Bouncing and WithCue are disabled
 * here and wait for the game to restart them, while a pick-up's own tweens come with the message,
 * which removes itself. AddWebAim and AddVehiclePrompt both build their strips with Prompt and
 * make them pressable with AsControl.
 */
using static Thornwake.Content.HudKit;

namespace Thornwake.Content;

// What comes and goes in a fight: the hit flash, the crosshair, the streak and the pick-ups' messages.
sealed partial class HudScreen
{
    /// <summary>
    /// Holds its start value for three quarters of the time. A pick-up of 2.2 seconds begins to
    /// fade at 1.65, and the streak of 3 seconds at 2.25.
    /// </summary>
    static readonly Curve LateFade = new((0, 0), (0.75f, 0), (1, 1));

    /// <summary>
    /// The recipe given to Template in AddFeedback. The icon, header and description stay empty
    /// here and must be filled for each message, found by their names.
    /// </summary>
    static void BuildPickUp(SceneObject popUp)
    {
        const float Seconds = 2.2f;
        popUp.Tag = "PickUpDynamic";
        // The fade and AutoDestruct share Seconds, so the message is removed just as it has faded;
        // changing one alone would cut it short or leave it lingering.
        popUp
            .Sized(520, 80)
            .Tweened<XTweenPosition>(0.6f, rise => (rise.from, rise.to) = (new(0, -26), Vector2.Zero))
            .Tweened<XTweenScale>(0.25f, grow => (grow.from, grow.to) = (new(0.001f), Vector3.One))
            .Tweened<XTweenAlpha>(Seconds, fade => fade.animationCurve = LateFade)
            .Add<AutoDestruct>(end => end.time = Seconds);
        MessageShade.AddTo(popUp);
        popUp
            .AddIcon("Icon", null, 76)
            .At(Anchor.Top, 0, 36)
            .Tweened<XTweenRotation>(0.5f, spin => spin.from = new(0, 0, 200));
        popUp.AddLabel("Header", "", TextStyle.OverScene with { Size = 38, Capitals = true }).Dock(Anchor.Top, 48);
        popUp
            .AddLabel(
                "Description",
                "",
                TextStyle.Button with
                {
                    Capitals = false,
                    Shadow = Colour.Black.WithAlpha(0.85f),
                }
            )
            .Dock(Anchor.Bottom, 34);
    }

    void AddFeedback()
    {
        panel.hit = root.AddPlate("Hit", Colour.White);

        panel.PistolCrossHair = Crosshairs.Pistol;
        panel.crosshair = root.AddIcon("Crosshair", Crosshairs.Pistol, 64)
            .Bouncing(1.8f)
            .WithCue<XTweenAlpha>(0.25f, fade => (fade.from, fade.to) = (0, 1));

        // WithCue sets its own curve before it runs the set-up, so LateFade replaces it for the
        // alpha while the bounce keeps the settling one.
        panel.killStreak = root.AddStrip("KillStreak", 132, 56)
            .At(Anchor.TopRight, -Margin - 146, -Margin - 126)
            .Bouncing(1.45f)
            .WithCue<XTweenAlpha>(3, fade => fade.animationCurve = LateFade)
            .With<Picture>(badge => badge.Colour = Theme.Danger)
            .Shaded(Theme.Sheen);
        panel.killStreak.AddIcon("Icon", GearIcons.Skull, 36).Pin(Anchor.Left, 16);
        panel.killStreak.AddLabel("Text", "", Digits with { Size = 40 }).Stretch(new Edges(54, 0, 12, 0));

        // A box without size is only a point, 150 above the middle, for the messages to gather
        // round.
        panel.pickUps = root.AddBox("PickUps", 0, 0).Pin(Anchor.Centre, 0, 150);
        panel.pickUpPrefab = new Template("PickUpMessage", BuildPickUp);
    }

    void AddWebAim()
    {
        // Hangs on the root and not on the offered controls, so it can be seen while those are
        // switched off for the aim.
        var aim = panel.WebPanel = root.AddArea("WebPanel");
        panel.webSearching = aim.AddIcon("WebSearching", Crosshairs.WebSearching, 72).Hidden();
        panel.webAnchor = aim.AddIcon("WebAnchor", Crosshairs.WebAnchor, 72, Theme.Action)
            .Hidden()
            .Tweened<XTweenScale>(0.15f, snap => (snap.from, snap.to) = (new(1.5f), Vector3.One));

        var prompts = aim.AddRow("Prompts", 10).Sized(0, 48).Pin(Anchor.Bottom, 0, 44).Hugging();
        Prompt(prompts, "WebThrow", GearIcons.Swing, OnPhone ? "HudWebTap" : "HudWebThrow", GameControls.Fire);
        var cancel = Prompt(prompts, "WebCancelButton", Icons.Close, "HudCancel", GameControls.WebAim);
        // WebAim is also the web button's key in AddHeroControls, so the key used to aim serves
        // here to cancel. The throw prompt gets no click or binding and only informs.
        keys.Bind(GameControls.WebAim, cancel.AsControl(cancel, Theme.Slanted, null).OnClick(panel.CancelWeb));
    }

    void AddVehiclePrompt()
    {
        panel.vehicle = root.AddArea("Vehicle");
        var enter = Prompt(panel.vehicle, "VehicleEnter", GearIcons.Wheel, "HudEnter", GameControls.Use);
        var exit = Prompt(panel.vehicle, "VehicleExit", Icons.Person, "HudExit", GameControls.Use);
        // Both prompts carry the Use key; they sit at different heights, entering at 110 and
        // leaving at 24.
        enter.AsControl(enter, Theme.Slanted, null).Pin(Anchor.Bottom, 0, 110);
        exit.AsControl(exit, Theme.Slanted, null).Pin(Anchor.Bottom, 0, Margin);
    }

    /// <summary>A strip with a key, or on a phone an icon, and a few words.</summary>
    static SceneObject Prompt(SceneObject parent, string name, Sprite icon, string text, string control)
    {
        var strip = parent.AddStrip(name, OnPhone ? 250 : 210, OnPhone ? 60 : 46);
        strip.AddPlate("Rim", Theme.Action, Theme.Slanted with { Stroke = 2 });
        // The phone's icon and the desktop's key share the centre at 36. The icon ends at 36 + 16
        // = 52, so the label can start at 58 in either case.
        if (OnPhone)
            strip.AddIcon("Icon", icon, 32, Theme.Action).At(Anchor.Left, 36, 0);
        strip
            .AddLabel("Label", text, TextStyle.Button with { Size = 22 })
            .Stretch(new Edges(58, 3, 16, 3))
            .Translated();
        return strip.ShowingKey(control, Anchor.Left, 36, 0, 28);
    }
}
