/*
 * Drives random input and watches the game alongside it. Mash presses keys, scrolls and moves the
 * mouse, while Inspect checks that hero and camera stay out of the buildings and that control
 * returns in time, and counts swings and crawls. The fields and the random sequence from its fixed
 * seed carry on through all ten minutes.
 */
namespace Thornwake.Journeys;

/// <summary>Ten minutes of a player mashing everything, moved on to another part of the city every minute.</summary>
sealed class RandomPlayJourney : Journey
{
    /// <summary>The crawl up the tallest wall, straight after a swing.</summary>
    const float LongestWithoutControl = 9;

    /// <summary>
    /// Share is the part of the time that a key tends to be down: each redraw holds it with that
    /// chance, and at 0.04 a frame a redraw comes about every 25 frames.
    /// </summary>
    internal static readonly (Key Key, float Share)[] Habits =
    [
        (Key.W, 0.8f),
        (Key.A, 0.2f),
        (Key.D, 0.2f),
        (Key.S, 0.1f),
        (Key.Space, 0.2f),
        (Key.MouseLeft, 0.4f),
        (Key.MouseRight, 0.03f),
        (Key.Q, 0.2f),
        (Key.F, 0.03f),
        (Key.H, 0.05f),
        (Key.LeftShift, 0.05f),
    ];

    readonly Rng rng = new(105);
    Vector2 look;
    float withoutControl;
    int swings;
    int crawls;
    bool wasSwinging;
    bool wasCrawling;

    // He cannot be hurt, or his own rockets would end the game.
    public override Launch[] Launches => [HeroSave.FreeMode("BoughtShopItems [ShopItem1,ShopItem4]")];

    public override IEnumerable<Step> Play()
    {
        yield return Step("start", until: () => InLevel && HeroStands, pictured: false);
        var starts = CityPlan.Thornwake.HeroStarts;
        for (int minute = 0; minute < 10; minute++)
        {
            var play = EachFrame(Mash, LetGo).For(60).With(EachFrame(Inspect).For(60));
            yield return Step(
                $"minute {minute + 1}",
                WaitUntil(() => Hero.IsRunning).Then(PlaceHero(starts[minute % starts.Count])).Then(play),
                within: 80
            );
        }
        Check(swings >= 20 && crawls >= 20, $"{swings} swings and {crawls} crawls");
    }

    static void LetGo() => Array.ForEach(Habits, habit => Devices.Release(habit.Key));

    void Mash()
    {
        foreach (var (key, share) in Habits)
        {
            if (rng.Chance(0.04f))
                Devices.Set(key, rng.Chance(share) ? 1 : 0);
        }
        if (rng.Chance(0.01f))
            Devices.Scroll(rng.Range(-2, 3));
        // Mostly a little upwards, where the anchors are.
        if (rng.Chance(0.05f))
            look = new(rng.Range(-14f, 14f), rng.Range(-9f, 9f) + (12 - Hero.cameraScript.mouseSettings.y) * 0.2f);
        // Sent in each frame but redrawn in about one of twenty, so the view sweeps. The vertical
        // part is drawn towards 12: a pitch of 2 adds 2, and one of 32 takes off 4.
        Devices.MoveMouse(look);
    }

    void Inspect()
    {
        var (swinging, crawling) = (Hero.WebLine.IsBusy, Hero.Crawl.Enabled);
        string state = $"at {HeroAt}, swinging {swinging}, crawling {crawling}";
        var heart = crawling ? Hero.spine.Position : HeroAt + Vector3.Up;
        Check(HeroAt.Y > -0.1f, state);
        Check(!Physics.AnyInSphere(heart, 0.02f, 1 << GameLayers.Buildings), state);
        Check(!Physics.AnyInSphere(Camera.Main!.Owner.Position, 0.1f, 1 << GameLayers.Buildings), state);
        Check(Hero.weapon == Hero.weapons[(int)Hero.currentWeapon]);

        // Adds up real seconds, so bullet time does not stretch the limit, and a single frame of
        // control starts it again from zero.
        withoutControl = Hero.controller.IsRunning ? 0 : withoutControl + Clock.RealDelta;
        Check(withoutControl < LongestWithoutControl, state);
        // Only the frame in which a swing begins counts, so one that lasts 200 frames adds one.
        swings += swinging && !wasSwinging ? 1 : 0;
        crawls += crawling && !wasCrawling ? 1 : 0;
        (wasSwinging, wasCrawling) = (swinging, crawling);
    }
}
