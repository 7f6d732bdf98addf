using System.Globalization;

namespace Thornwake.Journeys;

/// <summary>
/// A hero who stands still at the start of a mission, pressing nothing after "GO", lives at least so long: a minute in
/// the first, half a minute in the next four, a quarter in every other. Each mission is launched from a save that has
/// reached it (a short cut: the road there is the missions journey's), and he is watched no longer than his bound.
/// The campaign's missions are split over three journeys, so that they run side by side.
/// </summary>
public abstract class StandStillJourney(int first, int last) : Journey
{
    public override Launch[] Launches =>
        [
            .. Enumerable
                .Range(first, last - first + 1)
                .Select(number =>
                    HeroSave.Mission(number, $"UnlockedMissions {number}") with
                    {
                        Steps = () => StandStill(number),
                    }
                ),
        ];

    public override IEnumerable<Step> Play() => StandStill(first);

    static float Bound(int mission) =>
        mission switch
        {
            1 => 60,
            <= 5 => 30,
            _ => 15,
        };

    static IEnumerable<Step> StandStill(int number)
    {
        yield return AwaitGo();
        float bound = Bound(number);
        float go = Clock.Now;
        float Lived() => Clock.Now - go;
        var health = new List<float>();
        yield return Step(
            $"mission {number}: he stands still",
            EachFrame(() =>
            {
                // The health he has at each whole second after "GO".
                if (health.Count <= (int)Lived())
                    health.Add(Hero.characterData.health);
            }),
            until: () => Hero.characterData.playerDead || Lived() >= bound,
            within: bound + 5,
            pictured: false
        );
        float lived = Lived();
        string samples = string.Join(' ', health.Where((_, second) => second % 5 == 0).Select(Whole));
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"mission {number, 2}: lived {lived, 5:0.0} s of {bound, 2} (health every 5 s: {samples}, at the end {Whole(Hero.characterData.health)})"
            )
        );
        Check(!Hero.characterData.playerDead && lived >= bound, $"mission {number} killed him after {lived:0.0} s");

        static string Whole(float value) => $"{MathF.Round(value)}";
    }
}

sealed class StandStillEarlyJourney() : StandStillJourney(1, 10);

sealed class StandStillMiddleJourney() : StandStillJourney(11, 20);

sealed class StandStillLateJourney() : StandStillJourney(21, 30);
