/*
 * Times drawn frames of a crowded fight against the reference frame. Measure plays the nested
 * journey up to its ready step, and by then the save is prepared, the hero is in the fight and the
 * second wave is in. The journey goes on yielding that step for as long as it is asked, so the
 * fight never runs out of script.
 */
namespace Thornwake.Benchmarks;

/// <summary>Whole frames of the last fight level once its second wave has come in at once, at the plainest quality.</summary>
sealed class FightFrame : Benchmark
{
    const int LastLevel = 12;

    public override string[] Names => ["fight_frame"];

    public override double[] Measure()
    {
        using var window = GameWindow.Open(ReferenceScene.Size);
        using var reference = new ReferenceFrame(window);
        using var run = new Playthrough(new FullWaveJourney(), window);
        Data.quality = "Fastest";
        Options.SetVisuals();
        run.Play(FullWaveJourney.Ready);
        return [reference.RatioOf(() => run.Frame(draw: true))];
    }

    /// <summary>Fights through the first wave, then lets the whole of the second come at him.</summary>
    sealed class FullWaveJourney : Journey
    {
        public const string Ready = "ready";

        public override Launch[] Launches =>
            [
                HeroSave.FreeMode() with
                {
                    Prepare = () =>
                    {
                        // The new Prepare replaces the one it was copied from, so that one is
                        // called here first; the level is written after it to have the last word.
                        HeroSave.FreeMode().Prepare!();
                        StoredSettings.SetInt(PlayerPrefManager.FIGHTINGLEVEL, LastLevel);
                    },
                },
            ];

        public override IEnumerable<Step> Play()
        {
            yield return Step(
                "start",
                until: () => InLevel && HeroStands && LitMarker is not null,
                within: 30,
                pictured: false
            );
            yield return Step("fight", WalkIntoMarker(), until: () => InFight, within: 30, pictured: false);
            FighterHealth.invulnerable = true;
            // Waves count from zero, so 1 is the second. The count of foes is checked as well,
            // because the wave's number alone does not show that its attackers are all in.
            yield return Step(
                "first wave",
                Brawl(Key.J),
                until: () => Waves.currentWave == 1 && Foes.Count >= Waves.MaxAttackers_In_Level,
                within: 200,
                pictured: false
            );
            while (true)
                yield return Step(Ready, CloseIn(1.2f).For(1), pictured: false);
        }
    }
}
