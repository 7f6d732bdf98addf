namespace Thornwake.Journeys;

/// <summary>
/// A player whose first tokens are spent cannot tune a gun, earns more by watching a video to its end, and spends
/// them in the workshop. The save owns every gun and has no tokens left.
/// </summary>
sealed class WorkshopJourney : Journey
{
    const string Level = "weapon_3_rof";

    public override Launch[] Launches => [QuickLaunch.Menu(HeroSave.AllGuns, () =>
            {
                HeroSave.SkipTutorials();
                StoredSettings.SetInt(Workshop.TokensKey, 0);
            })];

    static int Tokens => StoredSettings.GetInt(Workshop.TokensKey);

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step(
            "the workshop",
            Click("ArmouryButton").Then(Click("WorkshopButton")).Then(Click("Bench3Button")),
            until: () => Shown("Tune_rofButton") && Shown("TokensVideoButton")
        );
        int level = StoredSettings.GetInt(Level);
        yield return Step("no tokens", Click("Tune_rofButton"), until: () =>
            Scenes.Find("WorkshopPanel")?.FindBelow("NotEnough") is { ActiveInScene: true }
        );
        Check(Tokens == 0 && StoredSettings.GetInt(Level) == level && TextOf("Tokens") == "0");

        yield return Step("a video", Click("TokensVideoButton"), until: () => Shown("OrvelVideo"));
        yield return Step("watched to its end", Seconds(OrvelCards.VideoSeconds + 1), until: () =>
            !Shown("OrvelVideo") && Shown("TokensEarned")
        );
        int earned = Tokens;
        Check(earned > 0 && TextOf("TokensEarned") == $"{earned}" && TextOf("Tokens") == $"{earned}", $"{earned}");

        yield return Step("tuned", Click("Tune_rofButton"), until: () => StoredSettings.GetInt(Level) == level + 1);
        Check(Tokens < earned && TextOf("Tokens") == $"{Tokens}", $"{earned} tokens, {Tokens} left");
    }
}
