namespace Thornwake.Journeys;

/// <summary>A language chosen on the language screen comes back at the next launch, with the title in its letters.</summary>
sealed class LanguageRelaunchJourney : Journey
{
    static readonly (int Button, string Play, string Logo)[] Languages =
    [
        (4, "Играть", "TitleCyrillic"),
        (5, "العب", "TitleArabic"),
    ];

    public override Launch[] Launches =>
        [
            .. Languages.SelectMany(language =>
                new[]
                {
                    QuickLaunch.Menu() with
                    {
                        Steps = () => Choose(language.Button, language.Play),
                    },
                    // From what the first launch stored, as a player opens the game again.
                    new Launch { Steps = () => Relaunched(language.Play, language.Logo) },
                }
            ),
        ];

    public override IEnumerable<Step> Play() => [];

    IEnumerable<Step> Choose(int button, string play)
    {
        yield return ReachMenu();
        yield return Step("the language screen", Click("LanguageButton"), until: () => Shown("LanguagePanel"));
        yield return Step($"language {button}", Click($"Language{button}Button").Then(Seconds(3)), until: () =>
            TextOf("PlayButton") == play
        );
    }

    IEnumerable<Step> Relaunched(string play, string logo)
    {
        yield return Step("the menu again", until: () => InMenu && TextOf("PlayButton") == play, within: 30);
        string shown = Scenes.Find("MenuPanel/Logo")!.Require<Picture>().Sprite?.Name ?? "nothing";
        Check(shown == logo, $"the title shows {shown}");
    }
}
