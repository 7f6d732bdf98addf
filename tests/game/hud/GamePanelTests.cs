/*
 * Drives the in-game panel inside the running "Game" scene that the base class loads, and checks
 * what the player would see, hear and be paid. Tests change the hero, the mission or the input
 * devices, let frames or seconds pass, and then read the panel's objects and the score. Much of
 * the behaviour is timed, so the waits are chosen to fall just before or just after a change. Some
 * tests also set static game state, which they must do before starting the sequence that reads it.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Game.Tests;

public sealed class GamePanelTests : PanelTest
{
    [Fact]
    public void AStreakPaysItsTitlesOnceThreeSecondsAfterTheLastKill()
    {
        (int Kills, string[] Titles)[] streaks =
        [
            (1, ["OneKill"]),
            (3, ["TripleKill"]),
            (9, ["MultiKill"]),
            (10, ["MultiKill", "UltraKill"]),
            (25, ["MultiKill", "UltraKill", "GodLikeKill"]),
        ];
        foreach (var (kills, titles) in streaks)
        {
            // The streaks run one after another in the same scene, so each needs the score back at
            // zero.
            Mission.score = 0;
            for (int i = 0; i < kills; i++)
                Panel.AddKillStreakKill();
            // The two waits straddle the limit: nothing may be paid at 2.9 seconds and everything
            // must be paid by 3.2.
            Seconds(2.9f);
            Assert.Equal(0, Mission.score);
            Seconds(0.3f);
            // The expected pay is the sum over all titles listed. Ten kills pay MultiKill and
            // UltraKill together, but no longer TripleKill.
            Assert.Equal(titles.Sum(title => Data.Shared["PickUps"][title]["value"].i), Mission.score);
            // A single kill is paid without a notice. Longer streaks show one notice however many
            // titles they earn, and the previous streak's notice must be gone by then.
            Assert.Equal(kills == 1 ? 0 : 1, Panel.pickUps.Children.Count);
        }
    }

    [Fact]
    public void AStreakThatRunsOutDuringBulletTimeIsNotPaidWhenItEnds()
    {
        var devices = World.Host.Devices;
        Mission.score = 0;
        Panel.AddKillStreakKill();
        Panel.AddKillStreakKill();
        // About 0.3 seconds of the streak are left here, so it runs out while the world is slowed.
        Seconds(2.7f);
        devices.Press(Key.LeftShift);
        Frames(2);
        Assert.True(Hero.isInBulletTime);
        // The streak's clock runs on the slowed world: its last tenths take seconds.
        Seconds(3.5f);
        devices.Release(Key.LeftShift);
        Seconds(0.5f);
        Assert.False(Hero.isInBulletTime);
        Assert.Equal(0, Mission.score);
        Assert.Empty(Panel.pickUps.Children);
        Assert.False(Panel.killStreak.Active);

        // The next kill starts a streak of its own.
        Panel.AddKillStreakKill();
        // A streak that had merely been paused would show x3 here.
        Assert.Equal("x1", Panel.killStreak.Child("Text").Require<Label>().Text);
    }

    [Fact]
    public void AKillScoresOnceAndDoubledCashIsShownAsPaid()
    {
        MissionManager.ProcessTarget("Crate", 40);
        Assert.Equal(40, Mission.score);

        // A row of known value makes the sum independent of the game's own data: 100 doubled is
        // 200, both in the cash and in the text.
        SetRows("PickUps", "CashBig [#value:100, #sound:None]");
        int before = GameData.cash;
        Panel.cashMultiplier = 2;
        Panel.PickUp("CashBig");
        Frames();
        Assert.Equal(before + 200, GameData.cash);
        Assert.EndsWith("$ 200", Assert.Single(Panel.pickUps.Children).Child("Description").Require<Label>().Text);
    }

    [Fact]
    public void InTheCityTutorialTheEnteringHintLastsOnlyWhileAVehicleIsInReach()
    {
        // Zero marks the city lesson as not yet played.
        StoredSettings.SetInt(PlayerPrefManager.TUTORIALCITY, 0);
        var hero = Hero.Owner;
        var tank = VehicleManager.AddVehicle(
            "Tank",
            VehicleManager.CONTROLLER.Empty,
            new() { position = hero.Position + hero.Forward * 4, rotation = hero.Rotation }
        );
        tank.SetVehicleActive(true);
        Frames(5);
        Assert.True(Hero.vehicleData.canEnterVehicle);
        Assert.True(Panel.TextOfEnteringVehical.Active && !Panel.TextOfJoystick.Active);

        // Lifting the tank 200 units puts it out of reach while it still exists, so it is the
        // distance that ends the hint.
        tank.Owner.Position += Vector3.Up * 200;
        Frames(5);
        Assert.False(Hero.vehicleData.canEnterVehicle);
        Assert.True(!Panel.TextOfEnteringVehical.Active && Panel.TextOfJoystick.Active);
    }

    [Fact]
    public void TheEscapeThatClosesAnAdvertisementLeavesTheScreenBeneathAlone()
    {
        // The cards come before the level, as in the game, where they are made at the start and kept.
        var cards = Loader.LoadGameObject("Ads/OrvelCards")!.Require<OrvelCards>();
        // Without this, loading "Game" would take the cards away with the old scene.
        cards.Owner.KeptAcrossScenes = true;
        Scenes.Load("Game");
        Frames(6);
        var ui = Scripts.interfaceScript;
        ui.GameOverInvoke();
        cards.Show(video: false, _ => { });
        Seconds(3);
        var quit = ui.gameOverPanel.Child("QuitButton");
        Assert.True(cards.IsShowing && quit.ActiveInScene);

        // Both the cards and the game-over screen listen for Escape. If one press reached both,
        // the quit button would already be gone after this tap; only the second press may close
        // the screen.
        World.Host.Devices.Tap(Key.Escape);
        Frames(4);
        Assert.True(!cards.IsShowing && quit.ActiveInScene);
        World.Host.Devices.Tap(Key.Escape);
        Frames(4);
        Assert.False(ui.gameOverPanel.ActiveInScene);
    }

    [Fact]
    public void TheLowHealthAlarmSoundsOnceAndOutlastsAHit()
    {
        Hero.characterData.health = 20;
        Frames(5);
        // The hit flash and the alarm share one picture. After 1.1 seconds the flash is over, and
        // the picture must still be on because health is still low.
        Panel.ActivateHit(1);
        Seconds(1.1f);
        Assert.True(Panel.hit.Require<Picture>().Enabled);
        Assert.Equal(1, World.Sound.TimesHeard("LowHealth_SFX"));

        Hero.characterData.health = 60;
        Frames(5);
        Assert.False(Panel.hit.Require<Picture>().Enabled || World.Sound.IsHearing("LowHealth_SFX"));
    }

    [Fact]
    public void CyclingSkipsGunsThatHeLacks()
    {
        foreach (var gun in Enum.GetValues<WEAPONS>())
            Hero.RemoveWeapon(gun);
        Hero.AddWeapon(WEAPONS.Magnum);
        Hero.AddWeapon(WEAPONS.AK47);

        var seen = new List<int>();
        foreach (var click in (Action[])[Panel.NextWeaponClicked, Panel.PreviousWeaponClicked])
            for (int i = 0; i < 3; i++)
            {
                click();
                seen.Add(Panel.weaponCount);
            }
        // Forwards the count goes 1, 3 and round to 0, and backwards 3, 1, 0. Position 2 is passed
        // over both ways, because he holds only the two guns added above.
        Assert.Equal([1, 3, 0, 3, 1, 0], seen);
    }

    [Fact]
    public void EveryVehicleAndEveryMissionTargetHasAPicture()
    {
        var targets = Data.Shared["Missions"].d.Values.Select(row => row["target"].s);
        var rides = Data.Shared["Vehicles"].d.Keys.Where(kind => !kind.Contains("Traffic"));
        // Except leaves the names that have no picture, so a failure lists exactly what is
        // missing.
        Assert.Empty(targets.Concat(rides).Except(AtlasManager.quorrel2TargetsAtlas.names));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Panel.EquipPistolClicked();
        // Drawing the pistol has to finish first, since only a settled scene is measured.
        Seconds(2.2f);
        var bytes = new long[60];
        for (int i = 0; i < bytes.Length; i++)
        {
            // The counter covers this thread alone, and the array for the results is made before
            // the loop so that it is not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames();
            Ui.Paint();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first picture fills the atlas, and the clock's text changes once a second.
        Assert.True(bytes.Count(used => used > 0) <= 5, string.Join(' ', bytes));
    }

    [Fact]
    public void AnIntroThatIsCutShortStillStartsTheMission()
    {
        (GameData.skipGetReady, MissionManager.missionInProgress) = (false, false);
        Panel.Run(Panel.GamePanelSequence());
        // Switching the object off stops the sequence partway; switching it on again must leave
        // the mission running and the panel complete.
        Panel.Owner.Active = false;
        Panel.Owner.Active = true;
        Assert.True(MissionManager.missionInProgress && Panel.health.Active && !Panel.gamePanelSequenceInProgress);
    }

    [Fact]
    public void AGunTrialIsNotedFromTheStartOfTheIntroUntilTheGoSignGoes()
    {
        (GameData.skipGetReady, MissionManager.missionInProgress) = (false, false);
        (weapon_selection.IsDemoActivated, GameData.mission) = (true, 1);
        try
        {
            Panel.Run(Panel.GamePanelSequence());
            var seen = new List<(bool Note, bool Header, bool Running)>();
            // The waits add up, so the samples are taken at 0.5, 1.5, 7.5 and 10.5 seconds: before
            // the mission header, during it, after the mission has started, and once the note has
            // gone.
            foreach (float wait in (float[])[0.5f, 1f, 6f, 3f])
            {
                Seconds(wait);
                seen.Add((Panel.GunDemoTextObj.Active, Panel.mission.Active, MissionManager.missionInProgress));
            }
            Assert.Equal([(true, false, false), (true, true, false), (true, false, true), (false, false, true)], seen);
        }
        finally
        {
            // The flag is static and would otherwise carry over into later tests, even when an
            // assertion fails.
            weapon_selection.IsDemoActivated = false;
        }
    }
}
