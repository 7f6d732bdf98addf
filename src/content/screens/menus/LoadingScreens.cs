/*
 * Builds what the player sees while the game loads: the title picture, with or without a loading
 * bar, and the plates that cover or fade the view. AddTitle and AddBar are the shared pieces. The
 * first loading screen adds to them a hidden panel with a clock that drives the bar, a tip and the
 * consent question, and the later one adds a fade at each end. The splash is the title alone, in a
 * panel that starts hidden.
 */
namespace Thornwake.Content;

/// <summary>The title over the city at dusk: behind both loading bars, and alone as the splash.</summary>
static class LoadingScreens
{
    const float BarWidth = 560;

    // Three slashes, of which one after the other lights up.
    static readonly Sprite[] Busy =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(lit => Sketch.Icon($"Busy{lit}", s =>
                {
                    // The slashes start at x = 10, 29 and 48, and only the one whose number equals
                    // lit is amber. With lit = 1 that is the middle one.
                    for (var i = 0; i < 3; i++)
                        s.Ink(i == lit ? Palette.Amber : Theme.Raised).Fill($"M{10 + 19 * i} 12 h13 l-8 40 h-13 Z");
                })),
    ];

    public static void AddBlackout(SceneObject canvas) => canvas.AddPlate("Black", Theme.Sunken);

    public static void AddFirstBar(preloadingscene preloader)
    {
        AddTitle(preloader.Owner);
        var panel = preloader.loading_panel = preloader.Owner.AddArea("LoadingPanel").Hidden();
        var bar = AddBar(panel);
        // AddBar leaves its text untranslated, so this caller asks for it.
        bar.Child("Text").Translated();
        var fill = bar.Child("Fill").Require<Picture>();
        // The field buttonToLoad takes the picture of the bar's fill, not a button, and the clock
        // also gets the preloader to work with.
        panel.Add<fake_loading>(clock => (clock.buttonToLoad, clock.preloadingscene_script) = (fill, preloader));
        panel
            .AddLabel("Tip", "LoadingTipText", TextStyle.Caption with { Size = 18 })
            .Translated()
            .Sized(1000, 28)
            .Pin(Anchor.Bottom, 0, 16);
        AddConsent(preloader);
        // Added after the title, the panel and the dialog, and switched on at once, so that the
        // screen opens out of the dark.
        Overlays.AddFade(preloader.Owner, "FadeIn", Theme.Sunken, 1, 0, 0.6f).Active = true;
    }

    public static void AddProgress(SceneObject canvas)
    {
        var panel = canvas.AddArea("PreloaderPanel");
        AddTitle(panel);
        AddBar(panel);
        Overlays.AddFade(panel, "FadeIn", Theme.Sunken, 1, 0, 1);
        Overlays.AddFade(panel, "FadeOut", Theme.Sunken, 0, 1, 0.9f);
    }

    public static void AddSplash(InterfaceScript ui) =>
        AddTitle(ui.splashPanel = ui.Owner.AddArea("SplashPanel").Hidden());

    static void AddTitle(SceneObject parent)
    {
        Skyline.Dusk.AddTo(parent, buildings: 13, sunSize: 190);
        parent
            .AddPlate("Mist", Skyline.Dusk.Near, gradient: new(Colour.White.WithAlpha(0), Colour.White))
            .Dock(Anchor.Bottom, 40, new Edges(0, 0, 0, 104));
        // Reaches up to 105, while the mist above begins at 104, so the two overlap by one unit
        // and leave no seam.
        parent.AddPlate("Foot", Skyline.Dusk.Near).Dock(Anchor.Bottom, 105);
        parent.AddLogo(860).Pin(Anchor.Centre, 0, 165);
        parent
            .AddLabel(
                "Motto",
                "MottoText",
                TextStyle.Button with
                {
                    Shadow = Colour.Black.WithAlpha(0.3f),
                },
                Anchor.Right
            )
            .Translated()
            .Sized(400, 36)
            .Pin(Anchor.Centre, 180, 82);
    }

    static SceneObject AddBar(SceneObject panel)
    {
        var bar = panel.AddBar("LoadingBar", Theme.Action).Sized(BarWidth, 18).Pin(Anchor.Bottom, 0, 52);
        // AddFirstBar looks the fill up as "Fill", so the part that AddBar names "BarFill" has to
        // be renamed before the bar is returned.
        bar.With<Picture>(track => track.Colour = Theme.Raised).Child("BarFill").Name = "Fill";
        bar.AddLabel("Text", "LoadingText", TextStyle.Button with { Size = 22 }, Anchor.Left)
            .Pin(Anchor.BottomLeft, 40, 22);
        bar.AddIcon("Busy", Busy[0], 28)
            .Pin(Anchor.BottomLeft, 6, 23)
            .With<LoadingAnim>(busy => busy.ImagesLoading = Busy);
        return bar;
    }

    static void AddConsent(preloadingscene preloader) =>
        preloader.dialog = preloader.Owner.AddQuestion("ConsentDialog", "Consent", (yes, no) =>
        {
            // The answer travels as a number, 1 for yes and 0 for no. AddQuestion puts the back
            // key on the no button, so that key refuses.
            yes.OnClick(() => preloader.yes_consent(1));
            no.OnClick(() => preloader.yes_consent(0));
        });
}
