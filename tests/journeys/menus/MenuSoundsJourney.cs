/*
 * Counts how often each menu sound is played for one press. Count notes the totals as an act
 * inside a step, right before the press that matters, and CheckHeardOnce compares the new totals
 * with them after the step. The steps form one walk through the menus, so each starts on the
 * screen where the last one ended.
 */
namespace Thornwake.Journeys;

/// <summary>
/// The menus' own sounds: a back button, the sweep of the menu's camera, the campaign, a purchase and a level slot each
/// sound once for one press, and never twice. The showroom's car is chosen in its own journey.
/// </summary>
sealed class MenuSoundsJourney : Journey
{
    /// <summary>
    /// The cash pays for the shop item, and the second level is unlocked for the slot pressed at
    /// the end.
    /// </summary>
    public override Launch[] Launches =>
        [QuickLaunch.Menu("Cash 12500", () => StoredSettings.SetInt(PlayerPrefManager.GENERICLEVELUNLOCK, 2))];

    /// <summary>
    /// A running total, with the suffix added here, so clips are named without it.
    /// </summary>
    static int Times(string clip) => World.Current.Sound.TimesHeard(clip + "_SFX");

    /// <summary>
    /// Filled by Count and read by CheckHeardOnce; asking for a clip that was never counted throws.
    /// </summary>
    readonly Dictionary<string, int> before = [];

    /// <summary>Remembers how often the clips were heard, to tell what the next step adds.</summary>
    Act Count(params string[] clips) =>
        Do(() =>
        {
            foreach (string clip in clips)
                before[clip] = Times(clip);
        });

    /// <summary>
    /// The difference must be exactly 1, so both a silent press and a doubled sound fail.
    /// </summary>
    void CheckHeardOnce(params string[] clips)
    {
        foreach (string clip in clips)
            Check(Times(clip) - before[clip] == 1, $"{clip} was heard {Times(clip) - before[clip]} times");
    }

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        // Counted after the settings are open, which leaves the sounds of opening them out.
        yield return Step(
            "back out of the settings",
            Click("SettingsButton").Then(Seconds(0.8f)).Then(Count("Back")).Then(Click("SettingsBackButton")),
            until: () => Shown("PlayButton"),
            pictured: false
        );
        CheckHeardOnce("Back");
        // Counted between choosing the item and buying it, so only the purchase can add to the
        // total.
        yield return Step(
            "buy in the shop",
            Click("ShopButton").Then(Click("ShopItem10")).Then(Count("Buy")).Then(Click("BuyButton")),
            until: () => ShopItemManager.IsBought("ShopItem10"),
            pictured: false
        );
        CheckHeardOnce("Buy");
        yield return Step(
            "back out of the armoury",
            Click("ShopBackButton").Then(Click("ArmouryButton")).Then(Count("Back")).Then(Click("WeaponBackButton")),
            until: () => Shown("PlayButton"),
            pictured: false
        );
        CheckHeardOnce("Back");
        yield return Step(
            "the camera sweeps up to the heroes",
            Count("Whoosh").Then(Click("PlayButton")),
            until: () => Shown("CharacterNextButton"),
            pictured: false
        );
        CheckHeardOnce("Whoosh");
        // One press has to give two sounds here: the button's own and the camera's sweep.
        yield return Step(
            "and back down to the menu",
            Click("CharacterNextButton").Then(Count("Back", "Whoosh")).Then(Click("ModeSelectionBackButton")),
            until: () => Shown("PlayButton"),
            pictured: false
        );
        CheckHeardOnce("Back", "Whoosh");
        yield return Step(
            "the campaign",
            Click("PlayButton")
                .Then(Click("CharacterNextButton"))
                .Then(Count("StartGame"))
                .Then(Click("CampaignButton")),
            until: () => ListShows("Mission1Button"),
            pictured: false
        );
        CheckHeardOnce("StartGame");
        // StartGame is counted anew, because the campaign has already raised its total.
        yield return Step(
            "a level slot",
            Click("MissionSelectBackButton")
                .Then(Click("PlayButton"))
                .Then(Click("CharacterNextButton"))
                .Then(Click("LevelMapButton"))
                .Then(Seconds(1))
                .Then(Count("Submit", "StartGame"))
                .Then(Click("Level2Button")),
            until: () => InLevel,
            pictured: false
        );
        CheckHeardOnce("Submit", "StartGame");
    }
}
