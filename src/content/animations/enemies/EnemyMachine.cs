/*
 * Builds a gunman's state machine from his Bearing, one method to a layer. Body and gun layers
 * read the same Taunt parameter, so a boss's arms are let go while his body gloats. Whether the
 * Bearing has a Taunt decides the extra states, the speed of the deaths and the strength of the
 * flinches. Breathing, taunt and recoil pass through Handed before they become clips.
 */
namespace Thornwake.Content;

/// <summary>A gunman's animator: his body on layer 0, his gun on layer 1, and flinches added on layer 2.</summary>
static class EnemyMachine
{
    /// <summary>An enemy's body is taken away after a second and a half, and a boss's after five.</summary>
    const float EnemyLies = 1.45f;
    const float BossLies = 4.95f;
    const float LongestFall = 1.1f;

    static readonly Pose Braced = Pose.Standing with
    {
        Hips = new(0, -0.06f, 0),
        Lean = new(3, 14, 0),
        Chest = new(2, -10, 0),
        Arms = new(0.28f, -0.86f, 0.14f, elbow: 30),
        LeftLeg = new(0.18f, 0, 0.17f, Turn: 6),
        RightLeg = new(0.21f, 0, -0.15f, Turn: 32),
        Wind = 10,
    };

    public static StateMachine Build(string name, Bearing bearing)
    {
        var machine = new StateMachine(name);
        // The order of the AddLayer calls gives the layers their numbers, and the flinches have to
        // be added on top of the other two.
        AddBody(machine.AddLayer(), bearing);
        AddGun(machine.AddLayer(HumanBones.UpperBody, LayerMode.Steady), bearing);
        AddFlinches(machine.AddLayer(HumanBones.Back, LayerMode.Add), bearing);
        machine.Accept("Death1", "Death2", "Death3", "Death4");
        return machine;
    }

    static Timeline Handed(this Timeline movement, Bearing bearing) =>
        bearing.LeftHanded ? movement.Mirrored() : movement;

    /// <summary>
    /// Sinks the hips and bows the chest over 1.2 seconds, and the 1.2 given to Loop is the way
    /// back, so one breath takes 2.4. Mirroring has to come before Loop, which turns the timeline
    /// into a clip.
    /// </summary>
    static AnimationClip Breathing(string name, Pose pose, Bearing bearing) =>
        Timeline
            .From(pose)
            .To(1.2f, pose with { Hips = pose.Hips + Vector3.Down * 0.015f, Chest = pose.Chest + Vector3.UnitX * 2 })
            .Handed(bearing)
            .Loop(name, 1.2f);

    static void AddBody(StateLayer body, Bearing bearing)
    {
        // They only ever run straight ahead.
        var move = body.Add(
            "Move",
            new CompassBlend(
                "Horizontal",
                "Vertical",
                Breathing("Idle", Braced, bearing),
                (1, [bearing.Run.Clip("Run")])
            )
            {
                Smoothing = 0.08f,
            }
        );
        if (bearing.Taunt is { } gloating)
        {
            var (taunt, jump) = (
                body.Add(gloating.Handed(bearing).Loop("Taunt", 0.2f)),
                body.Add(Breathing("Jump", HeroPoses.Falling, bearing))
            );
            // To returns the state it was called on, so both fades leave Move. Taunt leads to Jump
            // only by way of Move.
            move.To(taunt, 0.2f, When.On("Taunt")).To(jump, 0.15f, When.On("Jump"));
            taunt.To(move, 0.2f, When.Off("Taunt"));
            jump.To(move, 0.1f, When.Off("Jump"));
        }

        foreach (var (index, fall) in Falls.All.Index())
        {
            float length = fall.Once("").Length;
            // Long falls are sped up to last 1.1 seconds. One of 1.32 gets speed 1.2 and a hold of
            // 1.45 * 1.2 - 1.32 = 0.42, so the clip of 1.74 plays for 1.45 and raises Vanish at
            // its end. A boss's fall of 1.2 at speed 0.8 is held for 2.76 and lasts 4.95.
            var (speed, lies) = bearing.Taunt is null
                ? (MathF.Max(1, length / LongestFall), EnemyLies)
                : (0.8f, BossLies);
            var death = fall.Hold(lies * speed - length).Raise(nameof(SmokeExit.Vanish));
            body.Add(death.Once($"Death{index + 1}")).Speed = speed;
        }
    }

    static void AddGun(StateLayer arms, Bearing bearing)
    {
        var carry = bearing.Carrying is { } pose ? arms.Add(Breathing("Carry", pose, bearing)) : arms.Add("Carry");
        var aim = arms.Add(Breathing("Aim", bearing.Gun.Aimed, bearing));
        var shot = arms.Add(bearing.Gun.Recoil.Handed(bearing).Once("Shot"));
        carry.To(aim, 0.16f, When.On("Aiming"));
        aim.To(carry, 0.3f, When.Off("Aiming")).To(shot, 0, When.On("Fire1"));
        // The weapon restarts this state for each further shot.
        shot.Then(aim, 0.05f, 1, When.Off("Fire1"));
        // The gun's layer would keep a boss's arms at the ready over the taunt, so an empty state
        // takes over from any other, even in the middle of a shot.
        if (bearing.Taunt is not null)
            arms.AnyTo(arms.Add("Free"), 0.2f, When.On("Taunt")).To(carry, 0.2f, When.Off("Taunt"));
    }

    static void AddFlinches(StateLayer back, Bearing bearing)
    {
        // Under steady fire a boss would otherwise never stand straight.
        back.Weight = bearing.Taunt is null ? 1 : 0.35f;
        var unhurt = back.Add("Unhurt");
        foreach (var (index, flinch) in Flinches.All.Index())
            back.AnyTo(back.Add(flinch.Once($"Hit{index + 1}")), 0.02f, When.Fired($"Hit{index + 1}")).Then(unhurt, 0);
    }
}
