/*
 * Plays the races as a lazy sequence of steps. The runner performs each yielded step until its
 * condition holds, and only then resumes the iterator, so the checks between two yields see the
 * world as the step before them left it. What passes too quickly for such a check is gathered by
 * Watch, which samples the scene each frame into the fields below, so a step whose events should
 * count must have Watch in its act. Some of those fields are checked and cleared for each track,
 * while others add up over the tracks and are judged at the end of Play.
 */
namespace Thornwake.Journeys;

/// <summary>
/// From the menu to each track, raced to its finish with a gun on the roof, through the fast stretch, past the fixed
/// guns, off the road and over the edge of the world, and over the ramp: a pause on the way, another try, a race lost
/// in the pond, and back through the menu into the city with the clock and gravity as they were.
/// </summary>
sealed partial class RaceJourney : Journey
{
    /// <summary>
    /// The order matters: the first track alone gets the pause, the hit texts and the race lost in
    /// the pond.
    /// </summary>
    static readonly string[] Tracks = RaceTrack.Scenes;

    /// <summary>What the race's parts ask the sound object for, and what it makes of it.</summary>
    static readonly string[] RaceSounds =
    [
        "CheckPoint_SFX",
        "SmgFire_SFX",
        "ImpactMetal",
        "ExplosionVehicle_SFX",
        "RocketAway_SFX",
        "Finish_SFX",
        "Go_SFX",
    ];

    /// <summary>The captions of the race's figures, top to bottom.</summary>
    static readonly string[] FigureCaptions = ["RaceSpeedText", "RaceCheckPointsText", "RaceRivalsText"];

    /// <summary>Within the blast's reach, where it pushes the car.</summary>
    const float MissileReach = 6;

    /// <summary>
    /// Grows over all the tracks and is compared with RaceSounds at the end, so a sound need be
    /// heard on one track only.
    /// </summary>
    readonly HashSet<string> heard = [];
    /// <summary>
    /// The last distance seen between each live homing missile and its target. It is kept because a
    /// missile that is gone can no longer be measured.
    /// </summary>
    readonly Dictionary<MoverMissile, float> missiles = [];
    int missilesThatHit;
    /// <summary>
    /// The greatest local height of a shell so far. Play clears it with shellsBurst after each
    /// track's check, or one track's fireworks would vouch for the next.
    /// </summary>
    float shellsClimbed;
    bool shellsBurst;

    /// <summary>For each rival that has been brought in: the waypoint it set off for, and the furthest it reached.</summary>
    readonly Dictionary<WaypointDriver, (int From, int Furthest)> rivalWays = [];
    /// <summary>
    /// Summed over the tracks, so a track on which no rival is shot still passes if another makes
    /// up for it.
    /// </summary>
    int rivalsShot;
    bool rocketGunsBulletsStruck;
    bool fixedGunsStruck;

    /// <summary>
    /// With a single launch the whole journey runs in one process, and needs no notes from an
    /// earlier one.
    /// </summary>
    public override Launch[] Launches => [QuickLaunch.Menu(prepare: HeroSave.SkipTutorials)];

    public override IEnumerable<Step> Play()
    {
        yield return ReachMenu();
        foreach (var (index, track) in Tracks.Index())
        {
            foreach (var step in ChooseTrack(track))
                yield return step;
            if (index == 0)
            {
                yield return Step("pause", Press(Key.Escape).Then(Seconds(0.3f)), until: () =>
                    Shown("RacePausePanel") && Clock.Scale == 0
                );
                Check(!CarSounds.Active, "the car was heard through the pause");
                Check(!Input.PointerCaptured, "the pause screen has no pointer");
                Check(!Logged("Player object is not found"), "a race looked for a hero that it does not have");
                CheckLayout();
                yield return Step(
                    "resume",
                    Press(Key.Escape).Then(Seconds(0.3f)),
                    until: () => Racing,
                    pictured: false
                );
                Check(CarSounds.Active, "the car stayed silent after the pause");
            }
            // Counted before the driving starts, since the check after the finish needs the number
            // to have fallen.
            int crates = Scenes.FindComponents<Break>().Count;
            // Held from the start, so that those that no longer exist at the finish can be counted
            // as shot.
            var rivals = Scenes.FindComponent<Vehicle_LevelScript>()!.Level_Ai_Cars;
            var drive = DriveTheTrack();
            foreach (var step in index == 0 ? WatchFromAbove(drive) : ViewFromAbove(drive))
                yield return step;
            foreach (var step in MeetTheStunts(track, drive))
                yield return step;
            yield return Step(
                $"race to the finish of {track}",
                Watch().With(drive),
                until: () => Shown("RaceWonPanel"),
                within: 150
            );
            Check(Race!.checks.All(check => check.is_checked), "a checkpoint was missed");
            // This also clears what WatchTheStunts gathered, so it must run once for each track,
            // before the next race starts.
            CheckTheStunts(track);
            Check(
                shellsClimbed > 2 && shellsBurst,
                $"the fireworks' shells climbed {shellsClimbed} m and burst: {shellsBurst}"
            );
            (shellsClimbed, shellsBurst) = (0, false);
            Check(Clock.Scale == 0.2f, $"the finish left the clock at {Clock.Scale}");
            Check(Scenes.FindComponents<Break>().Count < crates, "no crates were broken");
            rivalsShot += rivals.Count(rival => !rival.Exists());
            // A rival is stuck if it still exists, its CarStatus is enabled and it got less than
            // two waypoints on. One that set off for waypoint 5 and reached 6 is stuck; at 7 it
            // passes. The query is lazy and reads rivalWays anew each time, so the dictionary must
            // not be cleared before the check below.
            var stuck = rivalWays.Where(rival =>
                rival.Key.Exists()
                && rival.Key.Owner.Get<CarStatus>() is { Enabled: true }
                && rival.Value.Furthest - rival.Value.From < 2
            );
            Check(!stuck.Any(), $"a rival stuck at waypoint {stuck.FirstOrDefault().Value}");
            // The keys are drivers of this track's scene, and must not be judged again on the next
            // one.
            rivalWays.Clear();
            CheckLayout();
            if (index == 0)
            {
                yield return Step("race again", Click("RaceWonYesButton"), until: () => Racing, within: 30);
                yield return Step(
                    "drive into the pond",
                    DriveIntoThePond(),
                    until: () => Shown("RaceLostPanel"),
                    within: 60
                );
                Check(Clock.Scale == 1, $"the loss left the clock at {Clock.Scale}");
            }
            // The first track ends here on its lost second race and the others on a won one, and
            // each outcome has a panel with its own button.
            yield return Step(
                "back to the menu",
                Click(Race!.Outcome == true ? "RaceWonNoButton" : "RaceLostNoButton"),
                until: () => InMenu,
                within: 40
            );
        }
        // From here on the totals of all the tracks are judged, which is why they are not reset in
        // the loop.
        Check(rivalsShot > 0, "no rival was shot off the road");
        Check(missilesThatHit > 0, "no homing missile reached the car");
        Check(rocketGunsBulletsStruck, "the bullets of the gun that also fires rockets struck no rival");
        Check(fixedGunsStruck, "the fixed guns by the road struck no rival");
        Check(RaceSounds.All(heard.Contains), $"heard only {string.Join(", ", heard)}");

        yield return Step(
            "into the city",
            Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("FreeModeButton")),
            until: () => InLevel && Clock.Scale == 1,
            within: 40
        );
        Check(Physics.Gravity == GameData.GravityOnFoot, $"gravity is {Physics.Gravity}");
    }

    /// <summary>A rival's health beside it as it is shot, and the view from above that keeps with the car.</summary>
    IEnumerable<Step> WatchFromAbove(Act drive)
    {
        yield return Step("shoot a rival", Watch().With(drive), until: () => HitTexts.Any(), within: 120);
        // Evaluated afresh for each hit text, so the texts are compared with the rivals' health at
        // the moment of the check. A text has to be a whole number, or the parse throws.
        var health = Scenes.FindComponents<CarStatus>().Where(car => car.Is_AiCar).Select(car => car.Ai_CarHealth);
        Check(
            HitTexts.All(text => health.Contains(int.Parse(text.GetInChildren<Label>()!.Text))),
            "a hit text does not show a rival's health"
        );
        foreach (var step in ViewFromAbove(drive))
            yield return step;
    }

    /// <summary>The view from above keeps with the car, and shows the road that it is on and the way ahead.</summary>
    IEnumerable<Step> ViewFromAbove(Act drive)
    {
        var tv = Race!.tvCamera!;
        // Taken before the switch and compared after two seconds of driving. A camera that kept
        // its place in the world would be off by as far as the car has driven, while one that
        // follows stays within the 3 allowed.
        var offset = tv.Owner.Position - RaceCar.Owner.Position;
        yield return Step(
            "the view from above",
            Press(Key.C).Then(Seconds(2)).With(drive).With(Watch()),
            until: () => Camera.Main == tv,
            within: 10
        );
        Check(
            Vector3.Distance(tv.Owner.Position - RaceCar.Owner.Position, offset) < 3f,
            "the view from above fell behind"
        );
        var road = Waypoints.Where(point => SeenFromAbove(tv, point.Position)).ToList();
        // Only for the message. Max throws on an empty sequence, hence the zero.
        float reach = road.Count == 0 ? 0 : road.Max(point => Vector3.Distance(point.Position, RaceCar.Owner.Position));
        Check(
            SeenFromAbove(tv, RaceCar.Owner.Position) && road.Count >= 3,
            $"from above, {road.Count} waypoints of the road are seen, as far as {reach:0} m from the car"
        );
        yield return Step(
            "back to the chase",
            Press(Key.C).With(drive).With(Watch()),
            until: () => !tv.Enabled,
            pictured: false
        );
    }

    /// <summary>In the picture, with nothing in the way but a race car, or the road itself.</summary>
    static bool SeenFromAbove(Camera camera, Vector3 point)
    {
        // Raised half a unit, so that the ray aims above the surface on which the point lies. In
        // the viewport a positive Z is in front of the camera, and X and Y run from 0 to 1 across
        // the picture.
        var at = camera.WorldToViewport(point + Vector3.Up * 0.5f);
        if (at.Z <= 0 || at.X is < 0 or > 1 || at.Y is < 0 or > 1)
            return false;
        var from = camera.Owner.Position;
        var way = point + Vector3.Up * 0.5f - from;
        // The ray stops one unit short, so that what lies right at the point does not count as in
        // the way: for a point 40 away it is cast over 39. A hit on something without a body falls
        // through to the test of its name.
        return !Physics.CastRay(from, way.Normalized, out var hit, way.Length() - 1)
            || hit.Body?.Owner.Get<CarStatus>() is not null
            || hit.Object.Name == "Road";
    }

    /// <summary>
    /// Searched for anew at each use, so it follows the texts as they come and go.
    /// </summary>
    static IEnumerable<SceneObject> HitTexts => Race!.hud.GetAllInChildren<HitText>().Select(text => text.Owner);

    /// <summary>
    /// Needs the menu on screen, and ends with the race under way and the lamps out.
    /// </summary>
    IEnumerable<Step> ChooseTrack(string track)
    {
        yield return Step(
            "choose the races",
            Click("PlayButton").Then(Click("CharacterNextButton")).Then(Click("RacesButton")),
            until: () => Shown("RaceSelectionPanel"),
            pictured: track == Tracks[0]
        );
        // Waits for the race as well as the scene, because the checks that follow read from both.
        yield return Step(
            $"start {track}",
            PickTrack(track),
            until: () => Scenes.Current == track && Race is not null,
            within: 40
        );
        var beeps = Scenes.FindComponent<Level_Start_Countdown>()!.Owner;
        Check(
            beeps.Get<music_sound_on_off>() is { isMusic: false }
                && beeps.Require<SoundSource>().Volume == Data.sfxVolume,
            "the countdown does not follow the effects volume"
        );
        // The same lamps are asked again after the countdown, so they are looked up once, before
        // it.
        var lamps = Scenes.Find("RaceLevel/Start/StartLamps")!.Children;
        Check(lamps.All(lamp => lamp.Active) && Input.PointerCaptured, "the start lamps are lit, the pointer away");
        yield return Step("count down", Watch().With(Seconds(1)), until: () => Racing, within: 15);
        Check(lamps.All(lamp => !lamp.Active), "the start lamps went out at go");
        // A missing figure, caption or label gives null here, which fails the check below instead
        // of throwing.
        var captions = Race!
            .hud.Child("Figures")
            .Children.Select(figure => figure.FindBelow("Caption")?.Get<Label>()?.Text);
        // Comparing with the translation is not enough: a key that came back untranslated, such as
        // "RaceSpeedText", would equal itself on both sides. The test of the ending catches that.
        Check(
            captions.SequenceEqual(FigureCaptions.Select(Language_Changer_Manager.Translate))
                && captions.All(caption => caption is { Length: > 0 } && !caption.EndsWith("Text")),
            $"the race's figures say {string.Join(", ", captions)}"
        );
        Check(
            Scenes.FindComponent<Level_Start_Position>()?.Fireworks?.ActiveInScene == true,
            "no fireworks went up over the start"
        );
        var level = Scenes.FindComponent<Vehicle_LevelScript>()!.Owner;
        // The same rivals in the same order. A missing container gives null, which is not true and
        // so fails.
        Check(
            level.Get<AI_Cars_Container>()?.AI_Cars.SequenceEqual(level.Require<Vehicle_LevelScript>().Level_Ai_Cars)
                == true,
            "the track's rivals are not listed together"
        );
        Check(
            Scenes.FindComponent<EnableArrows>()?.Arrows?.Get<ShaderOffsetHandler>() is not null,
            "the start has no arrows"
        );
    }

    /// <summary>Notes the race's sounds as they are heard, and the homing missiles that go off beside the car.</summary>
    Act Watch() =>
        EachFrame(() =>
        {
            if (Scenes.FindComponent<Level_Start_Position>()?.Fireworks is { ActiveInScene: true } fireworks)
            {
                var shells = fireworks.Children.Where(child => child.Name == "Shell").ToList();
                foreach (var shell in shells)
                    shellsClimbed = MathF.Max(shellsClimbed, shell.LocalPosition.Y);
                // No shells left counts as a burst only once one has climbed, or the moment before
                // the first shell would count too.
                shellsBurst |= shells.Count == 0 && shellsClimbed > 0;
            }
            foreach (var sound in RaceSounds)
                if (Hearing(sound))
                    heard.Add(sound);
            // Walks a copy, because entries are removed on the way. A missile that is gone is
            // judged by its last noted distance: at 4 from its target it counts as a hit, at 9 it
            // does not. Either way it is removed, so that it counts once.
            foreach (var (missile, distance) in missiles.ToList())
                if (!missile.Exists())
                {
                    missilesThatHit += distance < MissileReach ? 1 : 0;
                    missiles.Remove(missile);
                }
            // The first sight of a driver sets both numbers, and later frames only raise the
            // second. Waypoints 3, 4, 5 give (3, 5), and a return to a lower number changes
            // nothing.
            foreach (var driver in Scenes.FindComponents<WaypointDriver>())
                if (driver.Enabled)
                    rivalWays[driver] = rivalWays.TryGetValue(driver, out var way)
                        ? (way.From, Math.Max(way.Furthest, driver.currentWaypoint))
                        : (driver.currentWaypoint, driver.currentWaypoint);
            // Without a target there is nothing to measure, so a missile whose target has gone
            // keeps its last distance.
            foreach (var missile in Scenes.FindComponents<MoverMissile>())
                if (missile.Target.Exists())
                    missiles[missile] = Vector3.Distance(missile.Owner.Position, missile.Target.Position);
            // Only while the race is undecided, so the slow clock after the finish does not enter
            // the stunts' times.
            if (Race is { Started: true, Outcome: null } && RaceCar.Exists())
                WatchTheStunts(RaceCar);
            // The player's bullets and the fixed guns' tracers leave their own sparks on the rival that they strike.
            rocketGunsBulletsStruck |=
                Scenes.FindComponent<enemy_weapon_controller>() is { has_rocket: true }
                && RivalsSparkWith("RicochetMetal");
            fixedGunsStruck |= RivalsSparkWith("Ricochet");
        });

    /// <summary>
    /// Rivals already destroyed stay in the level's list, so each is tested before it is searched.
    /// </summary>
    static bool RivalsSparkWith(string sparks) =>
        Scenes
            .FindComponent<Vehicle_LevelScript>()!
            .Level_Ai_Cars.Any(rival => rival.Exists() && rival.FindBelow(sparks) is not null);

    static SceneObject CarSounds => RaceCar.Owner.Require<CarVoice>().Carrier;

    /// <summary>
    /// A name with the ending is one sound. Any other stands for three numbered ones: "ImpactMetal"
    /// is heard if ImpactMetal1_SFX, ImpactMetal2_SFX or ImpactMetal3_SFX is.
    /// </summary>
    static bool Hearing(string sound) =>
        sound.EndsWith("_SFX")
            ? World.Current.Sound.IsHearing(sound)
            : Enumerable.Range(1, 3).Any(i => World.Current.Sound.IsHearing($"{sound}{i}_SFX"));
}
