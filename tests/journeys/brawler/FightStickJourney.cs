namespace Thornwake.Journeys;

/// <summary>
/// A street fight on a phone: the stick comes under the thumb that lands on it and walks the fighter, and goes home
/// when the thumb lifts; a tap on a move button leaves it where it is, and a pad walks him once the stick is home.
/// </summary>
sealed class FightStickJourney : Journey
{
    public override Launch[] Launches => [HeroSave.FreeMode("Platform Android") with { Size = new(1560, 720) }];

    static Vector2 StickAt => CentreOf("JoyStick");

    public override IEnumerable<Step> Play()
    {
        yield return ReachCity(pictured: false);
        // How he gets to the marker is not what this is about.
        yield return Step(
            "start the fight at its marker",
            Do(() => LitMarker!.GetInChildren<LevelCOntroller>()!.StartLevel()),
            until: () => InFight,
            within: 30
        );
        var home = StickAt;
        var landing = home + new Vector2(40, -30);
        float from = Fighter!.Position.X;
        yield return Step(
            "walk him with a thumb on the stick's rim",
            Slide(landing, landing + new Vector2(160, 0), seconds: 0.3f),
            until: () => MathF.Abs(Fighter!.Position.X - from) > 1.5f
        );
        Check(Vector2.Distance(StickAt, landing) < 2, $"the stick is at {StickAt}, the thumb landed at {landing}");
        yield return Step("let go", until: () => Vector2.Distance(StickAt, home) < 1, pictured: false);

        yield return Step("punch", TapAt(CentreOf("Punch")).Then(Frames(3)), pictured: false);
        Check(Vector2.Distance(StickAt, home) < 1, "the tap on the button moved the stick");

        // Once home, the stick is quiet, so that a pad plugged into the phone is heard.
        from = Fighter!.Position.X;
        yield return Step(
            "walk him by pad",
            PlugPad().Then(LeftStick(-1, 0)),
            until: () => MathF.Abs(Fighter!.Position.X - from) > 1.5f,
            within: 5
        );
    }
}
