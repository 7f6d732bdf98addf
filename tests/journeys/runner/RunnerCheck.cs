/*
 * Plays one journey per way of failing and requires each to fail with its own message. Run hands
 * the cases one by one to the same Doomed journey, OutcomeOf turns each play into text, and Run
 * looks for the expected reason in it. The exit code is 0 only if no case went wrong.
 */
namespace Thornwake.Journeys;

/// <summary>A runner that let everything pass would look just like a healthy game, so these journeys have to fail.</summary>
static class RunnerCheck
{
    public const string Flag = "--check-runner";

    sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("in a callback");
    }

    sealed class Doomed : Journey
    {
        /// <summary>
        /// Run sets this before each play, because Play reads it when called.
        /// </summary>
        public Step Only = null!;

        public override Launch[] Launches => [new() { Build = () => { } }];

        /// <summary>
        /// Each reason is only a fragment of the message. For "time out" it is the source text of
        /// the until condition, which Step captures, so rewording that condition means rewording
        /// the reason.
        /// </summary>
        public (string Reason, Step Step)[] Cases =>
            [
                ("Clock.Now < 0", Step("time out", Hold(Key.W), until: () => Clock.Now < 0, within: 1)),
                ("\"Nowhere\" to be shown", Step("click nothing", Click("Nowhere"), within: 1)),
                ("in a callback", Step("throw", Do(() => new SceneObject("Thrower").Add<Thrower>()))),
                ("No Template named", Step("miss", Do(() => Assets.Load<Template>("Nothing")), pictured: false)),
                ("not true: HasQuit", Step("claim", Do(() => Check(HasQuit)))),
                ("never logged", Step("expect in vain", Do(() => ExpectError("trouble")))),
                ("has quit", Step("quit", Do(Platform.Quit), until: () => Clock.Now > 1)),
            ];

        public override IEnumerable<Step> Play() => [Only];
    }

    public static int Run()
    {
        var journey = new Doomed();
        int wrong = 0;
        foreach (var (reason, step) in journey.Cases)
        {
            journey.Only = step;
            string outcome = OutcomeOf(journey);
            if (outcome.Contains(reason))
                continue;
            Console.WriteLine($"\"{step.Name}\" should fail with \"{reason}\", but: {outcome}");
            wrong++;
        }
        return wrong == 0 ? 0 : 1;
    }

    static string OutcomeOf(Journey journey)
    {
        using var run = new Playthrough(journey);
        try
        {
            run.Play();
            run.Finish();
            // Contains none of the reasons, so a case that passes is counted as wrong.
            return "it passed";
        }
        catch (JourneyFailure failure)
        {
            return failure.Message;
        }
    }
}
