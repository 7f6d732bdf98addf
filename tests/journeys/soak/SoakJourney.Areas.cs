/*
 * Supplies the random play for the menus, the city, the vehicles and the fights. WanderMenus
 * repeats small random moves, while the city acts choose a purpose from the hero's state and then
 * hand over to Mash, which has no end of its own, so the caller must limit it. Every draw comes
 * from the journey's one seeded rng, so adding or reordering a draw changes all the play after it.
 */
namespace Thornwake.Journeys;

// How a careless player plays each part of the game: mostly at random, with a purpose only to get there.
sealed partial class SoakJourney
{
    /// <summary>As in the city's random play, and now and then into a vehicle.</summary>
    static readonly (Key Key, float Share)[] OnFoot = [.. RandomPlayJourney.Habits, (Key.E, 0.05f)];

    /// <summary>
    /// The share is the chance that a key is down after a redraw in Mash, so W is held about 70% of
    /// the time.
    /// </summary>
    static readonly (Key Key, float Share)[] AtTheWheel =
    [
        (Key.W, 0.7f),
        (Key.S, 0.15f),
        (Key.A, 0.3f),
        (Key.D, 0.3f),
        (Key.Space, 0.2f),
        (Key.LeftShift, 0.1f),
        (Key.MouseLeft, 0.4f),
        (Key.MouseRight, 0.2f),
        (Key.E, 0.02f),
    ];

    static readonly (Key Key, float Share)[] InAFight =
    [
        (Key.A, 0.3f),
        (Key.D, 0.3f),
        (Key.W, 0.2f),
        (Key.S, 0.2f),
        (Key.J, 0.5f),
        (Key.K, 0.5f),
        (Key.E, 0.1f),
        (Key.Q, 0.1f),
        (Key.F, 0.1f),
        (Key.Space, 0.2f),
        (Key.LeftShift, 0.2f),
        (Key.LeftControl, 0.1f),
    ];

    static readonly string[] Vehicles =
    [
        "TrafficSportsCar",
        "TrafficHatchback",
        "Tank",
        "MammothTank",
        "Helicopter",
        "Apache",
    ];

    /// <summary>Never pressed by chance: they would end the game.</summary>
    static readonly string[] Untouched = ["QuitApplicationButton", "ExitButton"];

    /// <summary>
    /// Kept between calls, so that a later stretch can walk back to the same vehicle while it is
    /// near.
    /// </summary>
    Vehicle? ride;

    Act WanderMenus() =>
        Later(() =>
            {
                // When a guard fails, the draw falls through to the arrow keys: a 1 presses Escape
                // only where that would not quit, and a 2 presses Enter only on a selected control
                // that is not in Untouched.
                var act = rng.Range(0, 5) switch
                {
                    0 => ClickAnyButton(),
                    1 when !BackQuits => Press(Key.Escape),
                    2 when Ui.Selected is { } selected && !Untouched.Contains(selected.Owner.Name) => Press(Key.Enter),
                    3 => Scroll(rng.Range(-2, 3)),
                    _ => Press(rng.Pick((Key[])[Key.Up, Key.Down, Key.Left, Key.Right])),
                };
                return act.Then(Seconds(rng.Range(0.1f, 0.8f)));
            })
            .Repeated();

    Act ClickAnyButton()
    {
        if (World.Current.Input.HoldsPointer)
            return [];
        var buttons = Scenes
            .FindComponents<Button>()
            .FindAll(button =>
                button.Owner.ActiveInScene && Ui.CanReach(button) && !Untouched.Contains(button.Owner.Name)
            );
        return buttons.Count == 0 ? [] : ClickAt(rng.Pick(buttons).Owner.Get<Widget>()!.ScreenRect.Centre);
    }

    Act RoamCity() =>
        Later(() =>
                Hero.Exists() && Hero.IsRunning && rng.Chance(0.2f)
                    ? PlaceHero(rng.Pick(CityPlan.Thornwake.HeroStarts))
                    : []
            )
            .Then(Mash(OnFoot));

    Act RideVehicles() =>
        Later(() =>
        {
            if (!Hero.Exists() || Seated || !HeroStands)
                return Mash(Seated ? AtTheWheel : OnFoot);
            // A vehicle that is gone or more than 40 away is replaced by a random one placed 8
            // from the hero, which keeps the walk short.
            if (ride is null || !ride.Exists() || Vector3.Distance(ride.Owner.Position, HeroAt) > 40)
                ride = PlaceVehicle(rng.Pick(Vehicles), new Spot(HeroAt, Hero.Owner.Euler.Y).Moved(0, 8));
            return WalkUpTo(ride).Then(Press(Key.E)).Then(Mash(AtTheWheel));
        });

    Act BrawlInStreets() =>
        Later(() =>
            Fighter is not null ? Brawl(Key.J, Key.K).For(rng.Range(0.5f, 3f)).Then(Mash(InAFight))
            : Hero.Exists() && HeroStands && LitMarker is not null ? WalkIntoMarker().Then(Mash(InAFight))
            : Mash(OnFoot)
        );

    /// <summary>Keys held and let go at random, with the mouse swept now and then.</summary>
    Act Mash((Key Key, float Share)[] habits)
    {
        var look = Vector2.Zero;
        return EachFrame(
            () =>
            {
                // Each frame a key has a 4% chance of being redrawn, so it keeps its state for
                // about 25 frames on average.
                foreach (var (key, share) in habits)
                    if (rng.Chance(0.04f))
                        Devices.Set(key, rng.Chance(share) ? 1 : 0);
                if (rng.Chance(0.01f))
                    Devices.Scroll(rng.Range(-2, 3));
                // The sweep is redrawn in about one frame in 20 but applied in all of them, so the
                // view turns steadily between draws.
                if (rng.Chance(0.05f))
                    look = new(rng.Range(-14f, 14f), rng.Range(-6f, 6f));
                Devices.MoveMouse(look);
            },
            LetGoOfAll
        );
    }
}
