/*
 * Wires the player's movement, jumps, attacks, grabs and hurts into one layer. Attacks, hits and
 * landings return to Move, and as their clips are built on the same Guard they join it without a
 * jump. A trigger starts its state from anywhere; attacks then fade to Move and report the end of
 * the action, while the grab chain fades to Holding. The order in which states are added decides
 * between triggers, so it must be kept.
 */
namespace Thornwake.Content;

/// <summary>The animator of the player's fighter. A state that a trigger starts has that trigger's name.</summary>
static class FighterMachine
{
    const string Speed = "MovementSpeed";

    static readonly Pose Guard = Stances.Guard;

    public static StateMachine Build()
    {
        var machine = new StateMachine("Fighter");
        var body = machine.AddLayer();
        var move = body.Add("Move", OnFoot());
        var block = body.Add(Reactions.Block).To(move, 0.1f, When.Off("Defend"));
        var holding = body.Add(Grabs.Hold);
        move.To(block, 0.06f, When.On("Defend"));
        // Nothing times the hold: it lasts until he blocks or moves, or a state that can start
        // from anywhere takes over. A leftover speed above 0.1 would end it at once, which is why
        // leaving a grab sets the speed to 0.
        holding.To(block, 0.08f, When.On("Defend")).To(move, 0.1f, When.Above(Speed, 0.1f));

        // Of two triggers set in one frame the later one here ends up playing, so a hit comes after any attack.
        body.AnyTo(move, 0.15f, When.Fired("idle_vorn"));
        AddJumps(body, move);
        foreach (var attack in Attacks())
            body.OnTrigger(attack).Then(move, 0.08f).EndsAction();
        foreach (var grab in GrabChain())
            // The rules leave the speed as it was while the stick is held fast.
            body.OnTrigger(grab).Then(holding, 0.05f).Left = animator => animator.SetFloat(Speed, 0);
        body.AddHurts(Guard, move);
        // Uninterruptible keeps a later trigger from pulling a dead fighter out of this state.
        body.AnyTo(body.Add(Reactions.Death), 0.04f, When.On("Death")).Uninterruptible = true;
        machine.Accept("isGrounded", "Run");
        return machine;
    }

    /// <summary>
    /// Mixes the clips on either side of the speed, so 4.5 gives half Walk and half Run. A moving
    /// clip's own speed equals its place on the line; change both together or the feet will slide.
    /// </summary>
    static LineBlend OnFoot() =>
        new(
            Speed,
            (0, Stances.Idle(Guard)),
            (1.5f, Stances.Steps("Step", Guard, 1.5f)),
            (3, Stances.Steps("Walk", Guard, 3)),
            (6, (Gait.Run with { Speed = 6, Footstep = new(0, Blows.Sound, "FootStep") }).Clip("Run"))
        )
        {
            Smoothing = 0.06f,
        };

    /// <summary>
    /// The name given to Once is also the trigger, since OnTrigger reads it from the clip, so a
    /// changed spelling would cut the attack off from whatever fires it.
    /// </summary>
    static AnimationClip[] Attacks() =>
        [
            Punches.Jab(Guard, Blows.Snap / 2).Once("Jab"),
            Punches.Cross(Guard, Blows.Snap).Once("Cross"),
            Punches.BodyHook(Guard, 0.1f).Once("BodyHook"),
            Punches.Uppercut(Guard, 2 * Blows.Snap).Once("Uppercut"),
            Kicks.Front(Guard, 0.1f).Once("FrontKick"),
            Kicks.Roundhouse(Guard, 0.1f).Once("Roundhouse"),
            Kicks.Spinning(Guard, 0.1f).Once("SpinKick"),
            Punches.Running(Guard).Once("RunningPunch"),
            Kicks.Running(Guard).Once("RunningKick"),
            Punches.AtTheGround(Guard).Once("GroundPunch"),
            Kicks.Stomp(Guard).Once("GroundKick"),
            Kicks.Magic(Guard).Once("MAGICKICK"),
            Grabs.Flurry.Once("GrabCombo"),
            Grabs.Finisher.Once("GRABCOMBOHIT3KNOCK"),
            Reactions.PickUp(Guard).Once("Pickup"),
            DirtyBlows.Throw(Guard).Once("Throw"),
        ];

    /// <summary>
    /// These end in the Holding pose, so Build sends them to that state and not to Move, and they
    /// do not end the action.
    /// </summary>
    static AnimationClip[] GrabChain() =>
        [Grabs.Grab.Once("GRABCOMBOGRAB"), Grabs.Punch.Once("GRABCOMBOHIT1"), Grabs.Knee.Once("GRABCOMBOHIT2")];

    static void AddJumps(StateLayer body, AnimationState move)
    {
        var stretched = Guard with
        {
            Hips = default,
            Chest = new(-8, 0, 0),
            LeftLeg = new(0.11f, 0.2f, 0.2f, 40),
            RightLeg = new(0.12f, 0, -0.2f, 60),
            Wind = 5,
        };
        var tucked = Guard with
        {
            Chest = new(20, 0, 0),
            LeftLeg = new(0.11f, 0.45f, 0.24f, 30),
            RightLeg = new(0.13f, 0.3f, -0.16f, 55),
            Wind = 50,
        };
        var dropping = stretched with { Chest = new(10, 0, 0), Arms = new(0.5f, 0.1f, 0.45f), Wind = 120 };
        var squashed = Guard with { Hips = new(0, -0.38f, 0), Chest = new(24, 0, 0) };

        var land = body.Add(Timeline.From(squashed).To(0.16f, Guard).Once("Land")).Then(move, 0.08f, 0.6f);
        // Begins in the pose in which JumpUp ends. Neither moves on by itself: JumpUp waits for
        // Falling or for JumpInProgress to go off, Fall for the latter.
        var fall = body.Add(Timeline.From(tucked).To(0.26f, dropping).Once("Fall"));
        fall.To(land, 0.04f, When.Off("JumpInProgress"));
        body.OnTrigger(Timeline.From(stretched).To(0.28f, tucked).Once("JumpUp"))
            .To(land, 0.04f, When.Off("JumpInProgress"))
            .To(fall, 0.06f, When.On("Falling"));
        body.OnTrigger(Kicks.Jumping().Once("JumpKick")).To(land, 0.05f, When.Off("JumpKickActive"));
    }
}
