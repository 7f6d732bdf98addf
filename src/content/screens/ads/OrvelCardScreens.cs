namespace Thornwake.Content;

/// <summary>The ad network's cards: the game advertising itself, over every screen.</summary>
sealed class OrvelCardScreens : IContentPack
{
    const int OverEverything = 50;

    /// <summary>
    /// A card waits for the screen that it was shown with, such as the results, to settle, and then fades in over
    /// it as one piece: the panel beneath never shows through the card half drawn.
    /// </summary>
    const float AfterTheScreen = 0.25f;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate("Prefabs/Ads/OrvelCards", Build);

    static void Build(SceneObject root)
    {
        root.AsCanvas(OverEverything);
        var cards = root.Add<OrvelCards>();
        AddInterstitial(root, cards);
        AddVideo(root, cards);
        AddBanner(root, cards);
    }

    // The press that closes it is its own, so that nothing beneath is pressed unseen.
    static void AddInterstitial(SceneObject root, OrvelCards cards)
    {
        var card = cards.interstitial = root.AddShade("OrvelInterstitial").Hidden().Entering(0, 0, AfterTheScreen);
        var window = card.AddPanel("Card", 860, 430).Pin(Anchor.Centre).Entering(0, -24, AfterTheScreen, fades: false);
        window
            .AddLabel("Ad", "OrvelAdText", TextStyle.Caption, Anchor.Left)
            .Translated()
            .Dock(Anchor.Top, 24, new Edges(36, 18, 44, 0));
        window.AddLogo(560).Pin(Anchor.Top, -10, -64);
        cards.tagline = window
            .AddLabel("Tagline", "", TextStyle.Heading with { Size = 34, Colour = Theme.Action })
            .Sized(780, 60)
            .Pin(Anchor.Bottom, -10, 110)
            .Require<Label>();
        window
            .AddLabel("AnyKey", "OrvelAnyKeyText", TextStyle.Caption with { Size = 18 })
            .Translated()
            .Sized(700, 30)
            .Pin(Anchor.Bottom, -10, 40);
    }

    static void AddVideo(SceneObject root, OrvelCards cards)
    {
        var shade = cards.rewarded = root.AddShade("OrvelVideo").Hidden().Entering(0, 0, AfterTheScreen);
        var window = shade.AddPanel("Card", 800, 420).Pin(Anchor.Centre).Entering(0, -24, AfterTheScreen, fades: false);
        window.AddHeading("Heading", "OrvelVideoHeaderText").Translated();
        window.AddLogo(420).Pin(Anchor.Centre, -10, 40);
        window
            .AddLabel("Hint", "OrvelVideoText", TextStyle.Body)
            .Translated()
            .Sized(680, 30)
            .Pin(Anchor.Centre, -10, -50);
        var bar = window.AddBar("Progress", Theme.Action, 0).Sized(520, 20).Pin(Anchor.Bottom, -60, 110);
        cards.rewardedBar = bar.Child("BarFill").Require<Picture>();
        cards.rewardedCount = window
            .AddLabel("Count", "5", TextStyle.Heading with { Colour = Theme.Action })
            .Sized(60, 50)
            .Pin(Anchor.Bottom, 250, 96)
            .Require<Label>();
        window
            .AddButton("OrvelSkipButton", "OrvelSkipText", icon: Icons.Skip)
            .Translated()
            .Sized(220, Theme.ButtonHeight)
            .Pin(Anchor.Bottom, -10, 28)
            .WithBackKey()
            .OnClick(cards.Skip);
    }

    static void AddBanner(SceneObject root, OrvelCards cards)
    {
        var (banner, tagline) = AdScreens.AddBannerStrip(root, "OrvelBanner", "OrvelAdText", 150, cards.OpenBanner);
        (cards.banner, cards.bannerTagline) = (banner.Hidden(), tagline);
        banner.AddLogo(120).Pin(Anchor.Left, 18);
    }
}
