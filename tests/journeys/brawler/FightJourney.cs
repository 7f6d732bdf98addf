namespace Thornwake.Journeys;

/// <summary>
/// From the city's marker into the first street fight: every move that play offers lands, a guard holds, a knock-down
/// is got up from, a stone or a knife is taken up and thrown, the game pauses and resumes, and the street is cleared.
/// After a relaunch the one attack button picks a charge from a few steps off, the next fight is lost, and a retry
/// leads back to the city.
/// </summary>
sealed class FightJourney : Journey
{
    /// <summary>What each move is, by its keys, and the attacks of which one landing shows it.</summary>
    static readonly (string Move, Func<Act> Keys, string[] Attacks)[] Moves =
    [
        ("punch", () => StrikeWhenNear(Key.J), ["Jab"]),
        ("punches to an uppercut", () => Brawl(Key.J), ["Uppercut"]),
        ("kick", () => StrikeWhenNear(Key.K), ["FrontKick"]),
        ("kicks to a spin kick", () => Brawl(Key.K), ["SpinKick"]),
        ("jump kick", () => StrikeWhenNear(Key.Space).Then(Frames(6)).Then(Press(Key.K)), ["JumpKick"]),
        ("running punch", () => Charge(Key.J), ["RunningPunch"]),
        ("running kick", () => Charge(Key.K), ["RunningKick"]),
        ("grab", () => StrikeWhenNear(Key.E), ["GrabCombo"]),
        ("clinch", () => StrikeWhenNear(Key.Q).Then(Press(Key.Q, Key.Q, Key.Q)), ["GRABCOMBOGRAB"]),
        ("flying kick", () => StrikeWhenNear(Key.F), ["MAGICKICK"]),
    ];

    static readonly HashSet<string> Landed = [];
    static bool sawHitText;
    static readonly HashSet<SceneObject> Seen = [];

    public override Launch[] Launches => [HeroSave.FreeMode(), HeroSave.FreeMode() with { Steps = LoseOne }];

    public override IEnumerable<Step> Play()
    {
        HealthSystem.onHealthChange += NoteBlow;
        yield return ReachCity();
        Check(StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL) == 1 && LitMarker?.Name == "FightLevel1");
        var marker = LitMarker!;
        HashSet<SceneObject> bursts = [];
        yield return Step(
            "the marker gives off sparks at a beat",
            PlaceHero(new(InSightOf(marker.Position)))
                .Then(Face(marker.Position + Vector3.Up))
                .Then(
                    EachFrame(() =>
                            bursts.UnionWith(
                                Scenes
                                    .Find("Effects")
                                    ?.Children.Where(spark =>
                                        spark.Name == "SparkleRed_PS"
                                        && Vector3.Distance(spark.Position, marker.Position) < 2
                                    )
                                    ?? []
                            )
                        )
                        .For(3.2f)
                )
        );
        Check(bursts.Count == 2 && !marker.Child("Pulse").Active, $"{bursts.Count} bursts in 3.2 s");
        yield return Step("walk into the fight marker", WalkIntoMarker(), until: () => InFight, within: 30);
        float began = Clock.Now;
        int cash = GameData.cash;
        Check(
            Waves.current_LevelNumber == 1
                && !Hero.Owner.ActiveInScene
                && !Scripts.interfaceScript.gamePanel.ActiveInScene
        );
        Check(FightView.Owner.ActiveInScene && Camera.Main == FightView.Owner.Child("Camera").Get<Camera>());
        Check(
            Foes.Count > 0 && Foes.All(foe => foe.Owner.Require<HealthSystem>().MaxHp == 10),
            "the first fight's thugs are not of 10 hit points"
        );
        var help = Scenes.Find("Interface/FightPanel/HelpText");
        Check(help?.ActiveInScene == true, "the note about the keys is up");

        // He faces the straw man, which stands behind where he comes in, by walking to it.
        var dummy = FightStreet.Child("TrainingDummy");
        yield return Step(
            "try a blow on the straw man",
            WalkTo(() => dummy.Position + Vector3.Left * 1.1f)
                .Until(() => Vector3.Distance(Fighter!.Position, dummy.Position + Vector3.Left * 1.1f) < 0.45f)
                .Then(Press(Key.J))
                .Then(Frames(20))
                .Repeated(),
            until: () => dummy.Child("Post").Require<Animator>().CurrentState() == "Wobble",
            within: 20
        );
        var post = dummy.Child("Post");
        Check(
            post.Require<anim>().animator == post.Require<Animator>(),
            "the straw man's post did not take its animator"
        );

        int health = FighterHealth.CurrentHp,
            before = health;
        yield return Step(
            "block",
            CloseIn(2.5f).With(Hold(Key.LeftShift)).With(EachFrame(() => before = FighterHealth.CurrentHp)),
            until: () => Shown("DefendEffect") && Combat.State == UNITSTATE.DEFEND,
            within: 30
        );
        Check(FighterHealth.CurrentHp == before, "the guard took the blow");
        yield return Step(
            "be knocked down",
            CloseIn(1.2f),
            until: () => Combat.State == UNITSTATE.KNOCKDOWN,
            within: 60
        );
        Check(FighterHealth.CurrentHp < health);
        yield return Step("get up", until: () => Combat.State == UNITSTATE.IDLE, within: 6);
        // Before the moves, while the street still has thugs to throw at: the moves alone can clear it.
        yield return Step(
            "take up a weapon that lies about and throw it at a thug",
            TakeUpAndThrow(),
            until: () => StruckByThrow is not null,
            within: 60
        );

        // The row of last presses fills to its cap and no further; older presses fade out of it.
        SceneObject Row() => Scenes.Find("Interface/FightPanel/InputList")!;
        int longestRow = 0;
        var measureRow = EachFrame(() => longestRow = Math.Max(longestRow, Row().Children.Count));
        foreach (var (move, keys, attacks) in Moves)
            yield return Step(
                $"land a {move}",
                keys().Then(Frames(20)).Repeated().With(measureRow),
                // Heard from the fight's camera, as well as felt.
                until: () => attacks.Any(Landed.Contains) && HearsABlow,
                within: 40,
                pictured: move is "punch" or "grab" or "flying kick" or "running kick"
            );

        Check(sawHitText, "a blow on a thug springs up its toll");
        var pressed = Row().Children.Select(icon => icon.Name).ToList();
        Check(
            longestRow == 8 && pressed.FirstOrDefault() == "MAGICKICK",
            $"the row held at most {longestRow}, and now {string.Join(", ", pressed)}"
        );
        Check(!help.Exists(), "the note has slid away");

        yield return Step("pause", Press(Key.Escape), until: () =>
            Data.pause && Scripts.interfaceScript.pausePanel.ActiveInScene
        );
        Check(Clock.Scale == 0);
        yield return Step("resume", Press(Key.Enter), until: () => !Data.pause && Clock.Scale == 1, pictured: false);
        Check(!Scripts.interfaceScript.pausePanel.ActiveInScene && Scenes.Find("Interface/FightPanel")!.ActiveInScene);
        Check(!Scripts.interfaceScript.gamePanel.ActiveInScene, "the city's panel stays away");

        yield return Step(
            "clear the street",
            Brawl(Key.J, Key.K),
            until: () => Scripts.interfaceScript.resultsPanel.ActiveInScene,
            within: 120
        );
        Check(StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL) == 2);
        HealthSystem.onHealthChange -= NoteBlow;
        foreach (var step in FightResults(Clock.Now - began, cash))
            yield return step;
    }

    /// <summary>
    /// A won fight is a level, not the city's mission: its own headline and time, and no mission goals; it pays the
    /// bonus of a win, and shows it.
    /// </summary>
    static IEnumerable<Step> FightResults(float fought, int cash)
    {
        var results = Scripts.interfaceScript.resultsPanel.Require<ResultsPanel>();
        yield return Step("the results", until: () => results.cash.ActiveInScene, within: 10);
        Check(
            results.header.Require<Label>().Text == Language_Changer_Manager.Translate(ResultsPanel.FightHeader),
            $"the headline is \"{results.header.Require<Label>().Text}\""
        );
        Check(!results.progress.ActiveInScene, "the mission's goals are listed");
        int bonus = results.InGameGuiScript.LevelCoins;
        Check(
            bonus >= ResultsPanel.LeastBonus
                && GameData.cash == cash + bonus
                && results.CashText.Owner.ActiveInScene
                && results.CashText.Text.Contains($"{bonus}"),
            $"a win of {bonus} took the cash from {cash} to {GameData.cash}, and shows \"{results.CashText.Text}\""
        );
        var shown = results.time.Child("Value").Require<Label>().Text.Split(':').Select(int.Parse).ToArray();
        float seconds = shown[0] * 60 + shown[1];
        // From the fade in to the last blow, which comes a few seconds before the panel.
        Check(seconds > fought - 8 && seconds <= fought, $"it shows {seconds} s of a {fought:0} s fight");
    }

    IEnumerable<Step> LoseOne()
    {
        yield return ReachCity();
        Check(StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL) == 2 && LitMarker?.Name == "FightLevel2");
        yield return Step("walk into the next marker", WalkIntoMarker(), until: () => InFight, within: 30);
        Check(Waves.current_LevelNumber == 2);
        // The one attack button picks a charge for him when a thug comes at him from a few steps off.
        HealthSystem.onHealthChange += NoteBlow;
        yield return Step(
            "charge with the one attack button",
            ChargeByTheButton(),
            until: () => Combat.LastAttackAction != "" && Landed.Overlaps(["RunningPunch", "RunningKick", "MAGICKICK"]),
            within: 40
        );
        HealthSystem.onHealthChange -= NoteBlow;
        yield return Step(
            "lose",
            CloseIn(1.2f),
            until: () => Scripts.interfaceScript.gameOverPanel.ActiveInScene,
            within: 120
        );
        Check(Combat.isDead && StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL) == 2);
        Check(
            !Scripts.interfaceScript.Owner.Child("FightPanel").ActiveInScene,
            "the fight's screens put its panel away"
        );
        yield return Step(
            "retry",
            Choose("RetryButton"),
            until: () => InLevel && HeroStands && Fighter is null,
            within: 30
        );
        Check(LitMarker?.Name == "FightLevel2" && !Scripts.interfaceScript.SwitcherScript.EnemyWaveSystem.Active);

        yield return Step("walk into it once more", WalkIntoMarker(), until: () => InFight, within: 30);
        var drop = FightStreet.Child("KillBox");
        var below = drop.Position + drop.Require<BoxCollider>().Centre;
        yield return Step(
            "step off the roof",
            WalkTo(() => below with { Z = 3.4f }),
            until: () => Fighter is null,
            within: 30
        );
        yield return Step(
            "start again from the city",
            until: () => InLevel && HeroStands && LitMarker?.Name == "FightLevel2",
            within: 30
        );
        Check(StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL) == 2);
    }

    static bool HearsABlow =>
        ((string[])["PunchHit1", "PunchHit2", "PunchHit3", "KickHit1", "KickHit2", "KickHit3", "HeavyHit", "Grab"]).Any(
            sound => World.Current.Sound.IsHearing(sound + "_SFX")
        );

    /// <summary>Backs off from the nearest foe, then runs at him and strikes.</summary>
    static Act Charge(Key blow) =>
        Later(() =>
        {
            var away = NearestFoe is { } foe && Fighter!.Position.X < foe.Owner.Position.X ? Key.D : Key.A;
            return Hold(away)
                .For(0.6f)
                .Then(CloseIn().With(Hold(Key.LeftControl)).Until(() => FoeInReach || NearFoe(2.4f)))
                .Then(Press(blow));
        });

    /// <summary>Runs off from the nearest foe, turns to him, and presses the one attack button as he comes within a charge.</summary>
    static Act ChargeByTheButton() =>
        Later(() =>
            {
                var (away, towards) =
                    NearestFoe is { } foe && Fighter!.Position.X < foe.Owner.Position.X
                        ? (Key.D, Key.A)
                        : (Key.A, Key.D);
                return Hold(away, Key.LeftControl).For(0.8f).Then(Press(towards)).Then(AtAChargeAway().For(2.5f));
            })
            .Repeated();

    static Act AtAChargeAway()
    {
        int frame = 0;
        return EachFrame(
            () =>
            {
                Devices.Release(Key.L);
                if (++frame % 6 != 0 || Combat.State != UNITSTATE.IDLE || NearestFoe is not { } foe)
                    return;
                float across = MathF.Abs(Fighter!.Position.X - foe.Owner.Position.X);
                if (!Combat.isFacingTarget(foe.Owner) || across is < 2.1f or > 2.9f)
                    return;
                // What lands from here on is what this press starts.
                Landed.Clear();
                Devices.Press(Key.L);
            },
            () => Devices.Release(Key.L)
        );
    }

    static bool NearFoe(float within) =>
        NearestFoe is { } foe
        && MathF.Abs(foe.Owner.Position.X - Fighter!.Position.X) < within
        && Combat.State == UNITSTATE.RUN;

    // A unit's first report is of its full health as it appears; each later one is a blow.
    static void NoteBlow(float share, SceneObject unit)
    {
        sawHitText |= Scenes.FindComponent<HitText>() is not null;
        if (unit.Get<PlayerCombat>() is not null || Fighter is null || Seen.Add(unit))
            return;
        if (Combat.lastAttack is { } attack)
            Landed.Add(attack.animTrigger);
    }
}
