/*
 * Checks what a relaunch finds on disk after a normal save, after saves that fail partway, and
 * after files are damaged. The launches build on each other's files, so their order matters: Play
 * stores the settings, eight launches each cut off one save, one more looks at the result, and the
 * last six damage files first. Notes carries the acceptable amounts of cash from one launch to the
 * next: Expect writes them and FindEverything reads them.
 */
using System.Globalization;

namespace Thornwake.Journeys;

/// <summary>Settings and progress come back after a relaunch, a save that was cut off, and a damaged file.</summary>
sealed class SavesJourney : Journey
{
    /// <summary>A save writes four files, each beside the old one and then moved into its place.</summary>
    const int ChangesInASave = 8;
    const int Savings = 500;
    const int Earnings = 100;

    static readonly Func<byte[], byte[]>[] Damages =
    [
        whole => whole[..(whole.Length / 2)],
        _ => [],
        whole => Noise(whole.Length),
    ];

    static readonly string[] Changes =
    [
        "MusicOffButton",
        "MusicVolume3Button",
        "SoundVolume7Button",
        "EffectsQualityLowButton",
        "InvertMouseOnButton",
        "MouseSensitivity4Button",
    ];

    /// <summary>
    /// The cut-offs run from 0 to 7 changes, so a save of 8 breaks once at every point before its
    /// end. Recover comes before StartAnyway because it still needs the sound saved copy, which the
    /// last three launches damage too.
    /// </summary>
    public override Launch[] Launches =>
        [
            QuickLaunch.Menu($"Cash {Savings}"),
            .. Enumerable
                .Range(0, ChangesInASave)
                .Select(changes => new Launch { Steps = () => CutOffASave(changes), EndsAbruptly = true }),
            new() { Steps = FindEverything },
            .. Damages.Select(damage => new Launch
            {
                Prepare = () => Damage(damage, GlobalsFile.Name),
                Steps = Recover,
            }),
            .. Damages.Select(damage => new Launch
            {
                Prepare = () =>
                    Damage(damage, GlobalsFile.Name, GlobalsFile.SavedCopyName, "Settings.json", "Settings.spare.json"),
                Steps = StartAnyway,
            }),
        ];

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return Step(
            "change the settings",
            Click("SettingsButton")
                .Then(Changes.SelectMany(Click))
                .Then(Click("FullscreenResolution3Button"))
                .Then(Click("FullscreenOnButton"))
        );
        // The volume was picked after the music was turned off, and must not turn it on again.
        Check(!Data.music && Data.sfxVolume == 0.7f && GameData.invertMouse && Quality.Current == Quality.Fastest);
        Check(Window.FullScreen && (Data.fullScreenWidth, Data.fullScreenHeight) == (1366, 768));
        Expect(Savings, Savings);
    }

    static byte[] Noise(int length)
    {
        var dice = new Rng(length);
        return [.. Enumerable.Range(0, length).Select(_ => (byte)dice.Range(0, 256))];
    }

    IEnumerable<Step> FindEverything()
    {
        yield return ReachMenu();
        // After a cut-off save the note may read "500 600", and either amount will do, but nothing
        // else. Splitting compares whole amounts, so 50 would not pass as part of 500.
        Check(
            Notes["cash"].Split(' ').Contains(TextOf("CashText")),
            $"{TextOf("CashText")} is none of {Notes["cash"]}"
        );
        yield return Step(
            "find the settings",
            Click("SettingsButton").Then(Seconds(0.6f)),
            pictured: Logged("damaged")
        );
        foreach (string button in Changes)
            Check(Scenes.Find(button)!.Require<Picture>().Enabled, button);
        Check(Quality.Current == Quality.Fastest && Window.FullScreen && Window.Size == new Resolution(1366, 768));
        // Narrows the note to the amount that was found, so the next launch must find the same one
        // unless a new save is tried.
        Expect(GameData.cash, GameData.cash);
    }

    IEnumerable<Step> CutOffASave(int changes)
    {
        foreach (var step in FindEverything())
            yield return step;
        // Arguments are evaluated from left to right, so the first is the cash before the earnings
        // and the second the cash after: 500 and 600.
        Expect(GameData.cash, GameData.cash += Earnings);
        Disk.FailAfter(changes);
        ExpectError("could not be saved");
        // The button clicked is not one of Changes, so the next launch can check those whether the
        // old or the new save survives.
        yield return Step(
            $"lose the disk after {changes} changes",
            Click("SoundOnButton"),
            until: () => Logged("could not be saved"),
            pictured: false
        );
        yield return Step("play on", Click("SettingsBackButton"), until: () => InMenu, pictured: false);
    }

    IEnumerable<Step> Recover()
    {
        foreach (var step in FindEverything())
            yield return step;
        Check(Logged("damaged") && PrivateFiles.Exists(GlobalsFile.DamagedName));
    }

    /// <summary>
    /// With both copies damaged nothing of the old save is expected back. Reaching the menu is
    /// enough, by way of the language choice if that is shown.
    /// </summary>
    IEnumerable<Step> StartAnyway()
    {
        yield return Step(
            "start with every file damaged",
            until: () => !Fading && (InMenu || Shown("LanguagePanel")),
            pictured: false
        );
        yield return Step(
            "reach the menu",
            InMenu ? null : Click("Language1Button"),
            until: () => InMenu,
            pictured: false
        );
    }

    void Expect(int old, int saved) => Notes["cash"] = string.Create(CultureInfo.InvariantCulture, $"{old} {saved}");

    void Damage(Func<byte[], byte[]> damage, params string[] files)
    {
        foreach (string file in files)
            Disk.Write(file, damage(Disk.Read(file)));
    }
}
