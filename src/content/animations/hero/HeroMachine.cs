/*
 * Assembles the state machine that plays the hero's clips. Build adds the layers in a fixed order,
 * which gives them their numbers, and passes each to a method that adds its states and
 * transitions. Flags, triggers and the two stick axes drive it. They are matched by plain strings,
 * so a misspelt name is not caught by the compiler.
 */
namespace Thornwake.Content;

/// <summary>The hero's animator: his body on layer 0, his guns on layer 1, and flinches added on layer 2.</summary>
static partial class HeroMachine
{
    const float Still = 0.1f;

    public static StateMachine Build()
    {
        var machine = new StateMachine("Hero");
        AddBody(machine.AddLayer());
        AddGuns(machine.AddLayer(HumanBones.UpperBody, LayerMode.Steady));
        AddFlinches(machine.AddLayer(HumanBones.Back, LayerMode.Add));
        machine.Accept("UnDrawWeapon");
        return machine;
    }

    static void AddBody(StateLayer body)
    {
        var move = body.Add("Move", HeroMoves.OnFoot());
        var jump = body.Add(HeroMoves.Jump());
        var fall = body.Add(HeroMoves.Fall());
        var dive = body.Add(HeroMoves.Dive());
        var land = body.Add(HeroMoves.Land());
        var crawl = body.Add(HeroMoves.Crawl());
        var toss = body.Add(HeroMoves.Throw());
        var swing = body.Add(HeroMoves.Swing());
        var flip = body.Add(HeroMoves.Flip());
        var power = body.Add(HeroActions.PowerPunch());

        foreach (var free in (AnimationState[])[move, jump, fall, dive, land])
            free.To(crawl, 0.2f, When.On("OnWall"))
                .To(toss, 0.08f, When.On("ThrowWeb"))
                .To(toss, 0.08f, When.On("GoForIt"))
                .To(swing, 0.1f, When.On("StartSwing"))
                .To(flip, 0.1f, When.On("FlipIt"))
                .To(power, 0.1f, When.On("Power"));
        // Land wants a still stick and comes first; Move wants only Jump off, so placed above it
        // would take the landings too. With Horizontal at 0.05 and Vertical at 0 he lands, with
        // Horizontal at 0.4 he goes straight to Move.
        foreach (var airborne in (AnimationState[])[jump, fall, dive])
            airborne
                .To(land, 0.06f, When.Off("Jump"), When.Within("Horizontal", Still), When.Within("Vertical", Still))
                .To(move, 0.1f, When.Off("Jump"));

        move.To(jump, 0.08f, When.On("Jump"));
        jump.Then(fall, 0.1f);
        fall.To(dive, 0.25f, When.On("Fire3"));
        dive.To(fall, 0.25f, When.Off("Fire3"));
        land.To(jump, 0.06f, When.On("Jump")).Then(move, 0.1f);
        LeaveOnInput(land, move, after: 0.15f);
        crawl.To(fall, 0.15f, When.Off("OnWall"));
        toss.To(swing, 0.08f, When.On("StartSwing")).Then(move, 0.2f);
        swing.To(flip, 0.1f, When.On("FlipIt")).To(fall, 0.1f, When.Off("StartSwing"));
        flip.To(land, 0.06f, When.Off("FlipIt"));

        // Enemies stand frozen until the blow lands, so nothing may cut it short.
        power.Then(move, 0.1f).Uninterruptible = true;
        // As a share of PowerPunch's 1.34 seconds, 0.62 is about 0.83, later than the blow at
        // 0.66, so input cuts only the recovery.
        LeaveOnInput(power, move, after: 0.62f);

        AddDeaths(body);
        foreach (var door in Enum.GetValues<Side>())
        {
            body.AnyTo(body.Add(HeroActions.EnterCar(door)), 0.1f, When.Fired($"EnterVehicle{door}"));
            // No blend, since the clip begins in the seat and a blend would slide him there from
            // the pose before.
            var exit = body.AnyTo(body.Add(HeroActions.ExitCar(door)), 0, When.Fired($"ExitVehicle{door}"));
            LeaveOnInput(exit.Then(move, 0.1f), move, after: 0.4f);
        }
    }

    /// <summary>Lets the stick cut a recovery short, so that he never slides along in it.</summary>
    static void LeaveOnInput(AnimationState state, AnimationState move, float after)
    {
        // Conditions within one transition have to hold together, so each direction of each axis
        // gets its own, four in all. Vertical at -0.5 leaves through Below.
        foreach (var axis in (string[])["Horizontal", "Vertical"])
            state.Then(move, 0.14f, after, When.Above(axis, Still)).Then(move, 0.14f, after, When.Below(axis, -Still));
    }

    static void AddDeaths(StateLayer body)
    {
        // The index starts at 0 and the names at 1: the first fall is "QuorrelDeath1", on the flag
        // "Death1". Reordering Falls.All changes which fall a flag plays.
        foreach (var (index, fall) in Falls.All.Index())
        {
            var dead = body.Add(fall.Once($"QuorrelDeath{index + 1}"));
            body.AnyTo(dead, 0.05f, When.On($"Death{index + 1}")).Uninterruptible = true;
        }
    }

    static void AddFlinches(StateLayer back)
    {
        // Flinches return here without a blend. No transition set up here leads into one, so their
        // names, from "Hit1" on, matter to whatever starts them.
        var unhurt = back.Add("Unhurt");
        foreach (var (index, flinch) in Flinches.All.Index())
            back.Add(flinch.Once($"Hit{index + 1}")).Then(unhurt, 0);
    }
}
