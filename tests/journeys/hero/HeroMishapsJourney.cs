/*
 * Puts the hero through edge cases in two separate launches. The first follows Play, where guns,
 * walls and deaths share one game, so that health, gadgets and weapons carry over from part to
 * part, and the final death comes last. The second has its steps replaced by
 * EveryGunWithoutBareHands and starts with all the guns. Holds tells when a weapon change is over,
 * while Hurt and AddWeapon act on the hero directly, so that a hit or a pick-up comes at a chosen
 * moment.
 */
using static Thornwake.Game.WeaponManager;

namespace Thornwake.Journeys;

/// <summary>The hero's awkward moments: hasty fingers, empty guns, tight corners, and death in slow motion.</summary>
sealed class HeroMishapsJourney : Journey
{
    // This item strikes his bare hands off the list of weapons. He starts with the pistol alone.
    const string NoBareHands = "BoughtShopItems [ShopItem12]";

    public override Launch[] Launches =>
        [
            QuickLaunch.FreeMode(NoBareHands, HeroSave.SkipTutorials),
            HeroSave.FreeMode(NoBareHands) with
            {
                Steps = EveryGunWithoutBareHands,
            },
        ];

    public override IEnumerable<Step> Play()
    {
        yield return Step("start", FromTheFirstStart(), until: () => HeroStands, pictured: false);
        foreach (var step in Guns().Concat(Walls()).Concat(Deaths()))
            yield return step;
    }

    /// <summary>
    /// Three things must agree: what is in his hand, that no change is running, and that weapon is
    /// the entry of weapons that currentWeapon points to.
    /// </summary>
    static bool Holds(WEAPONS gun) =>
        Hero.InHand == gun && !Hero.IsChangingWeapon && Hero.weapon == Hero.weapons[(int)Hero.currentWeapon];

    static Act Hurt(float damage) => Do(() => Hero.Damage(new() { damage = damage }, new()));

    static IEnumerable<Step> Guns()
    {
        yield return Step("draw the pistol", Scroll(-1), until: () => Holds(WEAPONS.Magnum), pictured: false);
        yield return Step("skip what he lacks", Scroll(-1), until: () => Holds(Quorrel.BareHands), pictured: false);
        // Picking a gun up with bare hands must not draw it: the button is held for a second, and
        // still his hands are empty and no shot is counted.
        yield return Step(
            "pick up a rifle with empty hands",
            Do(() => Hero.AddWeapon(WEAPONS.AK47)).Then(Hold(Key.MouseLeft).For(1)),
            pictured: false
        );
        Check(Holds(Quorrel.BareHands) && ProjectileManager.projectileCounter == 0);

        yield return Step("two notches at once", Scroll(-2), until: () => Holds(WEAPONS.AK47), pictured: false);
        yield return Step(
            "pick up a shotgun",
            Do(() => Hero.AddWeapon(WEAPONS.Remington)),
            until: () => Holds(WEAPONS.Remington),
            pictured: false
        );
        // Two rounds let it run dry quickly. The step ends when he no longer owns the gun, and the
        // check then expects the pistol in hand although he still has the rifle.
        yield return Step(
            "empty it",
            Do(() => Hero.weapon.ammo = 2).Then(Hold(Key.MouseLeft)),
            until: () => !Hero.Owns(WEAPONS.Remington),
            pictured: false
        );
        Check(Holds(WEAPONS.Magnum) && Hero.Owns(WEAPONS.AK47));
        // The holster key comes 0.1 seconds into the change. With no condition to wait for, two
        // seconds are given for both to settle before the check.
        yield return Step(
            "holster in the middle of a change",
            Scroll(-1).Then(Seconds(0.1f)).Then(Press(Key.H)).Then(Seconds(2)),
            pictured: false
        );
        Check(Holds(Quorrel.BareHands));
    }

    /// <summary>The same item with every gun bought: each key draws its own, and he still holsters, swings and climbs.</summary>
    static IEnumerable<Step> EveryGunWithoutBareHands()
    {
        yield return Step("start with every gun", FromTheFirstStart(), until: () => HeroStands, pictured: false);
        (Key Key, WEAPONS Gun)[] draws =
        [
            (Key.X, WEAPONS.Remington),
            (Key.Z, WEAPONS.Magnum),
            (Key.V, WEAPONS.Rpg),
            (Key.C, WEAPONS.AK47),
        ];
        foreach (var (key, gun) in draws)
        {
            int shots = ProjectileManager.projectileCounter;
            yield return Step(
                $"draw the {gun} and fire",
                Press(key).Then(WaitUntil(() => Holds(gun))).Then(Seconds(0.3f)).Then(Hold(Key.MouseLeft)),
                until: () => ProjectileManager.projectileCounter > shots,
                pictured: false
            );
        }
        yield return Step("holster", Press(Key.H), until: () => Holds(Quorrel.BareHands), pictured: false);
        var (tier, wall) = NearestWall();
        yield return Step("climb", RunAt(() => wall), until: () => Hero.Crawl.Enabled, pictured: false);
        yield return Step("reach the roof", until: () => HeroStands && HeroAt.Y > tier.Top - 0.2f, pictured: false);
        yield return Step("swing", ThrowWebAt(Anchors.AheadOf(Hero)), pictured: false);
        yield return Step("land", until: () => HeroStands, pictured: false);
    }

    static IEnumerable<Step> Walls()
    {
        var wall = CityPlan
            .Thornwake.Landmark("Halo Tower")
            .Lot.Sides(0)
            .First()
            .Middle.Moved(0, 0.4f, CityPlan.KerbHeight);
        // The spot faces away from the wall until turned, and 180 faces it squarely, so 110 runs
        // along the wall and 20 degrees into it. He has to stay on his feet.
        yield return Step("brush along a wall", PlaceHero(wall.Turned(110)).Then(Hold(Key.W).For(0.8f)));
        Check(HeroStands);
        yield return Step("back against it", PlaceHero(wall).Then(Seconds(0.3f)));
        Check(!Physics.AnyInSphere(Hero.cameraObject.Position, 0.2f, Footing.Walls));

        yield return Step(
            "crawl",
            PlaceHero(wall.Turned(180)).Then(Hold(Key.W)),
            until: () => HeroAt.Y > 6,
            pictured: false
        );
        yield return Step("pause on the wall", Press(Key.Escape), until: () => Data.pause, pictured: false);
        yield return Step("resume", Seconds(0.5f).Then(Press(Key.Escape)), until: () => HeroStands, pictured: false);
        yield return Step(
            "swing",
            Later(() => ThrowWebAt(Anchors.AheadOf(Hero))),
            until: () => HeroStands,
            pictured: false
        );

        // No input here brings him back. The game has to, and the check wants him within half a
        // metre of the spawn position.
        yield return Step(
            "fall out of the world",
            PlaceHero(new(new Vector3(0, -30, 0))),
            until: () => HeroStands,
            pictured: false
        );
        Check(Vector3.Distance(HeroAt, Hero.spawnData.position) < 0.5f);
    }

    static IEnumerable<Step> Deaths()
    {
        // The 85 checked next is 100 less half of 30, so he must reach this step with full health,
        // whatever the swings and falls before it.
        yield return Step("a hit counts half", Hurt(30), pictured: false);
        Check(Hero.characterData.health == 85);
        yield return Step(
            "cheat death",
            Do(() => Hero.AddGadget(GadgetManager.GADGETS.Pigeon)).Then(Hurt(500)).Then(Seconds(1))
        );
        Check(Hero.characterData is { health: 100, playerDead: false } && HeroAt.Y > 30);
        // Clearing the gadgets leaves him none to survive the next hit of 500.
        yield return Step("come down", Do(Hero.gadgets.Clear), until: () => HeroStands, pictured: false);

        // The hit follows the scroll at once, while time is slow and a weapon change has been
        // asked for. The clock must still be back at its usual pace afterwards.
        yield return Step(
            "die in bullet time while drawing",
            Hold(Key.LeftShift).With(WaitUntil(() => Clock.Scale < 1).Then(Scroll(-1)).Then(Hurt(500))),
            pictured: false
        );
        Check(Hero.characterData.playerDead && Clock.Scale == 1 && Clock.PhysicsStep == LevelScript.UsualPhysicsStep);
        yield return Step("lie dead", Seconds(4));
        Check(MathF.Abs(HeroAt.Y) < 0.3f, $"{HeroAt}");
    }
}
