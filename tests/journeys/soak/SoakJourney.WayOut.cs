namespace Thornwake.Journeys;

// What a player does on purpose: pause and come back, and get out of wherever he is.
sealed partial class SoakJourney
{
    static bool Paused => Data.pause && Shown("PausePanel");
    static bool Playing => InLevel && !Data.pause && Clock.Scale > 0;
    static bool Over =>
        Scripts.interfaceScript.Exists()
        && (Scripts.interfaceScript.gameOverPanel.ActiveInScene || Scripts.interfaceScript.resultsPanel.ActiveInScene);

    /// <summary>Whether the back key on this screen would quit the game.</summary>
    static bool BackQuits =>
        Scenes.Find("QuitApplicationButton")?.Get<Control>() is { } quit
        && quit.Owner.ActiveInScene
        && Ui.CanReach(quit);

    /// <summary>A pause by key or a lost focus, of a random length, and then back to the game.</summary>
    Act Interrupt(bool byKey)
    {
        float away = rng.Range(0.1f, 6f);
        var leave = byKey ? Press(Key.Escape) : Focus(false);
        var back = byKey ? Frames(1) : Focus(true);
        return Do(LetGoOfAll).Then(leave).Then(Seconds(away)).Then(back).Then(Later(Resume));
    }

    Act Resume()
    {
        if (Race is not null)
            return ResumeRace();
        // Escape on a screen of the menus goes back, and on the main menu it would quit.
        if (!InLevel || Over)
            return [];
        return Later(() =>
                Shown("ConfirmationPanel") ? Click("ConfirmationNoButton")
                : Paused ? Click("PauseResumeButton")
                : Data.pause ? Press(Key.Escape).Then(Seconds(0.3f))
                : Frames(1)
            )
            .Repeated()
            .Until(() => Playing || Over || !InLevel);
    }

    /// <summary>Finds the way to the menu, or into the city, loaded later than the given count of loads.</summary>
    Act WayOut(bool toCity, int? since = null)
    {
        bool There() =>
            loads > (since ?? -1) && (toCity ? InLevel && Hero.Exists() && Hero.IsRunning && Playing : InMenu);

        LetGoOfAll();
        while (!There())
        {
            Run.Awaited = $"a way out, {(toCity ? "to the city" : "to the menu")}";
            foreach (var tick in NextMoveOut(toCity))
                yield return tick;
            yield return Tick.Busy;
        }
        Run.Awaited = null;
    }

    Act NextMoveOut(bool toCity)
    {
        if (Race is { } race)
            return LeaveRace(race);
        // Back from a street to the front by its pause screen, and from the front to the menu.
        if (StreetPaused)
            return Click("StreetFightLeaveButton");
        if (InStreetFights)
            return Press(Key.Escape).Then(Seconds(0.5f));
        if (Fading || !Scripts.interfaceScript.Exists())
            return Frames(5);
        // An advertisement over the menu is closed, as Escape there would quit the game beneath it.
        if (Shown("OrvelInterstitial"))
            return DismissAdvertisement();
        if (Shown("ConfirmationPanel"))
            return Click("ConfirmationYesButton");
        if (Over)
            return Scripts.interfaceScript.gameOverPanel.ActiveInScene
                ? Click(toCity ? "RetryButton" : "QuitButton")
                : Click("QuitButton");
        if (Paused)
            return Click(toCity ? "RetryButton" : "PauseQuitButton");
        if (InLevel)
            return Playing ? Press(Key.Escape).Then(Seconds(0.3f)) : Seconds(0.2f);
        if (InMenu && (!toCity || Shown("PlayButton") && Reachable("PlayButton")))
            return toCity ? Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("FreeModeButton")) : [];
        return BackQuits ? Seconds(0.2f) : Press(Key.Escape).Then(Seconds(0.3f));
    }

    static void LetGoOfAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Devices.Release(key);
    }
}
