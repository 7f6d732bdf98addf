namespace Thornwake.Content;

/// <summary>The animator of one kind of enemy.</summary>
static class ThugMachine
{
    static readonly float[] Speeds = [-1.8f, -0.9f, 0.9f, 1.7f, 2.4f, 3.2f];

    public static StateMachine Build(Thug thug)
    {
        var stance = thug.Stance;
        var machine = new StateMachine(thug.Name);
        var body = machine.AddLayer();
        var move = body.Add("Move", OnFoot(stance));

        // Of two triggers set in one frame the later one here ends up playing, so a hit comes after any attack.
        body.AnyTo(move, 0.15f, When.Fired("IDLE_VORN_ENEMY"));
        body.AnyTo(move, 0.15f, When.Fired("Move_Wall"));
        foreach (var attack in thug.Attacks(stance))
            body.OnTrigger(attack, 0.08f).Then(move, 0.1f).EndsAction();
        body.OnTrigger(Reactions.PickUp(stance).Once("PickUpRock")).Then(move, 0.1f).EndsAction();
        body.OnTrigger(DirtyBlows.Throw(stance).Once("Throw")).Then(move, 0.1f).EndsAction();
        body.OnTrigger(Reactions.Parry(stance), 0.02f).Then(move, 0.1f);
        var held = body.OnTrigger(Grabs.Struggle, 0.08f);
        body.OnTrigger(Grabs.Winded, 0.02f).Then(held, 0.05f);

        // A fatal landing asks for the ground hit at once; it waits for the bounce.
        var twitch = body.Add(Reactions.Twitch);
        body.AddHurts(stance, move).Then(twitch, 0.02f, 1, When.Fired("GroundHit"));
        twitch.To(twitch, 0.02f, When.Fired("GroundHit"));
        body.OnTrigger(Reactions.Death).Uninterruptible = true;

        // "Idle" comes on every frame while the AI is off, held or dead, so each state finds its own way back.
        machine.Accept("Idle", "isDead");
        return machine;
    }

    /// <summary>The rules give the square of the speed, negative when backing off.</summary>
    static LineBlend OnFoot(Pose stance) =>
        new(
            "MovementSpeed",
            [
                (0, Stances.Idle(stance, 1.1f)),
                .. Speeds.Select(
                    (speed, i) => (speed * MathF.Abs(speed), Stances.Steps($"Walk{i + 1}", stance, speed))
                ),
            ]
        )
        {
            Smoothing = 0.1f,
        };
}
