namespace Thornwake.Journeys;

/// <summary>
/// From the main menu into the first street, where a stone that lies about is taken up and thrown at a thug, and
/// which is cleared wave by wave: each area opens once the wave before has fallen, the bar fills, the floor leapfrogs
/// ahead, the last fall slows the fight and ends the level, and any key goes on to the second street. There he loses,
/// restarts the same street, pauses by Escape with the clock stopped and goes on, and pauses again by the pause button
/// to leave by the pause screen's, with the clock running again. The first wave falls to the one attack button alone,
/// and the night market's thugs to its pad button. Each street's thugs have their own health, not that of the city's
/// first fight, and his bar writes his share of his.
/// </summary>
sealed class StreetFightJourney : Journey
{
    public override Launch[] Launches =>
        [
            QuickLaunch.Menu(prepare: HeroSave.SkipTutorials),
            QuickLaunch.Menu(prepare: HeroSave.SkipTutorials) with
            {
                Steps = TheNightMarket,
            },
        ];

    static EnemyWaveSystem Director => Scenes.FindComponent<EnemyWaveSystem>()!;
    static UIManager Screens => Scenes.FindComponent<UIManager>()!;
    static Picture Bar => Director.Level_Complete_Bar!.Require<Picture>();

    static bool ScreenShown(string name) =>
        Screens.UIMenus.Single(screen => screen.UI_Name == name).UI_Gameobject!.ActiveInScene
        && !Screens.UI_fader.img!.Enabled;

    /// <summary>In the street, the panel up and the fade gone.</summary>
    static bool Fighting(string scene) =>
        Scenes.Current == scene && Fighter is not null && ScreenShown(FightScreens.Hud) && !Combat.isDead;

    static bool WaveFallen => Director.EnemyWaves[Director.currentWave].NumOfEnemies_In_Wave <= 0;

    Step ToTheStreetFights() =>
        Step(
            "to the street fights",
            Choose("PlayButton")
                .Then(Seconds(1))
                .Then(Choose("CharacterNextButton"))
                .Then(Choose("StreetFightsButton")),
            until: () => Shown("FightersPanel"),
            within: 30,
            pictured: false
        );

    Step IntoStreet(int level, string name) =>
        Step(
            $"into the {name}",
            Press(Key.Enter).Then(Later(() => Choose($"LevelItem{level + 1}"))),
            until: () => Fighting(StreetFights.Levels[level]),
            within: 30
        );

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        yield return ToTheStreetFights();
        yield return IntoStreet(0, "back alley");
        CheckHealths();
        Check(HealthShareText == "100 %", $"his bar reads \"{HealthShareText}\"");
        foreach (var step in ClearTheStreet())
            yield return step;

        yield return Step("on to the docks", Press(Key.J), until: () => Fighting(StreetFights.Levels[1]), within: 30);
        Check(GlobalGameSettings.currentLevelId == 1 && Bar.Fill == 0, $"the bar starts at {Bar.Fill}");
        CheckHealths();
        foreach (var step in LoseAndRestart())
            yield return step;

        foreach (var step in PauseAndLeave())
            yield return step;
        Check(Clock.Scale == 1 && !Data.pause && Data.pausingAllowed, $"the clock was left at {Clock.Scale}");
        Check(Scenes.FindComponent<EnemyWaveSystem>() is null && Scenes.FindComponent<UIManager>() is not null);
    }

    static bool Paused => Shown("StreetFightPausePanel");

    /// <summary>Escape stops the fight, and the clock with it, until he goes on; the pause button, and he leaves.</summary>
    IEnumerable<Step> PauseAndLeave()
    {
        yield return Step("pause by Escape", Press(Key.Escape), until: () => Paused, within: 10);
        var stood = Foes.Select(foe => foe.Owner.Position).ToList();
        yield return Step("the fight stands still", Seconds(2), until: () => true, within: 10, pictured: false);
        Check(Clock.Scale == 0 && Data.pause && Scenes.Current == StreetFights.Levels[1], "the fight went on");
        Check(Foes.Select(foe => foe.Owner.Position).SequenceEqual(stood), "the thugs moved in the pause");
        yield return Step("go on by Escape", Press(Key.Escape), until: () => !Paused, within: 10, pictured: false);
        Check(Clock.Scale == 1 && !Data.pause && Fighting(StreetFights.Levels[1]), $"the clock is at {Clock.Scale}");
        yield return Step(
            "pause again by its button",
            Click("FightPauseButton"),
            until: () => Paused,
            within: 10,
            pictured: false
        );
        yield return Step(
            "leave by the pause screen's button",
            Click("StreetFightLeaveButton"),
            until: () => Scenes.FindComponent<StreetFightsFlow>() is { } front && !front.screens.UI_fader.img!.Enabled,
            within: 20
        );
    }

    /// <summary>The last street, at night, paused and left by the pad.</summary>
    IEnumerable<Step> TheNightMarket()
    {
        yield return ReachMenu();
        yield return ToTheStreetFights();
        yield return IntoStreet(2, "night market");
        Check(GlobalGameSettings.currentLevelId == 2 && Director.EnemyWaves.Length == 4);
        yield return Step(
            "fight in the market with the pad's one attack button",
            PlugPad().Then(Brawl(Key.RightStickClick)),
            until: () => Bar.Fill > 0,
            within: 60
        );
        yield return Step("pause by the pad's start", PlugPad().Then(Press(Key.PadStart)), until: () => Paused);
        yield return Step(
            "leave the market by the pad",
            PlugPad().Then(Choose("StreetFightLeaveButton", InputDevice.Pad)),
            until: () => Scenes.Current == StreetFights.Scene,
            within: 20,
            pictured: false
        );
        Check(Clock.Scale == 1 && !Data.pause, $"the clock was left at {Clock.Scale}");
    }

    /// <summary>A street is no fight level of the city's, whose first has thugs of 10 hit points.</summary>
    static void CheckHealths()
    {
        var healths = Foes.Select(foe => foe.Owner.Require<HealthSystem>()).ToList();
        Check(
            healths.Count > 0 && healths.All(health => health.CurrentHp == health.MaxHp && health.MaxHp > 10),
            $"the thugs stand with {string.Join(", ", healths.Select(health => health.CurrentHp))} hit points"
        );
    }

    IEnumerable<Step> ClearTheStreet()
    {
        FighterHealth.invulnerable = true;
        var stretches = Scenes.Find("Street")!.Children.Where(child => child.Name == "Stretch").ToList();
        var laid = stretches.Select(stretch => stretch.Position.X).ToList();
        // Near the wall where he came in, before the thugs are on him, so that they all come at him from the front; and
        // one of them walks round him.
        var wall = Scenes.Find("Street/StartEnd")!.Position;
        var seen = new FightWatch();
        yield return Step(
            "back to the wall, where a thug walks round him",
            HoldNear(wall + Vector3.Left * 2.6f).With(WatchWeaponsAndWalls(seen)),
            until: () => seen.Crossed > 0,
            within: 60
        );
        yield return Step(
            "take up a stone and throw it at a thug",
            TakeUpAndThrow(),
            until: () => StruckByThrow is not null,
            within: 60
        );
        Check(!HandPointer.InScene!.HandActive, "the way on is shown while the first wave stands");
        float filled = 0;
        for (int wave = 0; wave < Director.EnemyWaves.Length; wave++)
        {
            int number = wave + 1;
            if (wave > 0)
            {
                Check(HandPointer.InScene!.HandActive, "nothing shows the way on");
                var area = Director.EnemyWaves[wave].AreaCollider!.Owner;
                Check(area.ActiveInScene && Director.currentWave == wave - 1);
                // A few steps into it, over the middle of the stretch of floor beyond its edge.
                var into = area.Position + Vector3.Left * 4;
                yield return Step(
                    $"walk on to area {number}",
                    WalkTo(() => into),
                    until: () => Director.currentWave == wave && MathF.Abs(Fighter!.Position.X - into.X) < 0.6f,
                    within: 60,
                    pictured: wave == 1
                );
                Check(!area.Exists() && !HandPointer.InScene!.HandActive);
            }
            bool last = wave == Director.EnemyWaves.Length - 1;
            yield return Step(
                wave == 0 ? "fight wave 1 with the one attack button" : $"fight wave {number}",
                wave == 0 ? Brawl(Key.L) : Brawl(Key.J, Key.J, Key.K),
                until: () => last ? ScreenShown(FightScreens.LevelComplete) : WaveFallen,
                within: 200,
                pictured: wave == 0 || last
            );
            Check(Bar.Fill > filled, $"the bar stays at {Bar.Fill}");
            filled = Bar.Fill;
        }
        Check(filled == 1 && Fighter is null, "the level ended with the bar short or the fighter still there");
        Check(
            stretches.Zip(laid).Count(moved => moved.First.Position.X < moved.Second - 1) >= 2,
            $"the floor did not move on ahead: {string.Join(", ", stretches.Zip(laid).Select(m => $"{m.Second:F1}->{m.First.Position.X:F1}"))}"
        );
        Check(Scenes.FindComponent<GameOverScrn>()!.subtext.Text == "Press any key to continue");
    }

    /// <summary>Keeps him at a spot and facing the nearest foe, blows or no blows, without striking back.</summary>
    static Act HoldNear(Vector3 spot) =>
        EachFrame(() =>
        {
            if (Fighter is not { } fighter)
                return;
            bool away = MathF.Abs(fighter.Position.X - spot.X) > 0.6f;
            bool turned = NearestFoe is { } foe && !Combat.isFacingTarget(foe.Owner);
            int toward = NearestFoe is { } near && near.Owner.Position.X < fighter.Position.X ? 1 : -1;
            int way =
                away ? (fighter.Position.X > spot.X ? 1 : -1)
                : turned ? toward
                : 0;
            Devices.Set(Key.D, way == 1 ? 1 : 0);
            Devices.Set(Key.A, way == -1 ? 1 : 0);
        });

    IEnumerable<Step> LoseAndRestart()
    {
        var first = Fighter;
        FighterHealth.CurrentHp = 10;
        string? share = null;
        yield return Step(
            "lose in the docks",
            CloseIn(1.2f).With(EachFrame(() => share = HealthShareText ?? share)),
            until: () => ScreenShown(FightScreens.GameOver),
            within: 120
        );
        Check(share == "0 %", $"his bar read \"{share}\" as he fell");
        var lost = Scenes.FindComponent<GameOverScrn>()!;
        Check(lost.levelLost && lost.subtext.Text == "Press any key to restart", $"it says \"{lost.subtext.Text}\"");
        yield return Step(
            "restart the docks",
            Press(Key.Enter),
            until: () => Fighting(StreetFights.Levels[1]) && Fighter != first,
            within: 30
        );
        Check(GlobalGameSettings.currentLevelId == 1 && Director.currentWave == 0, "the restart went elsewhere");
    }
}
