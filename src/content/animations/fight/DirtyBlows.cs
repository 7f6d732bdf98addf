/*
 * Turns a fighting stance into the timeline of one blow. Each starts and ends in the stance it is
 * given, so that it joins the standing pose without a jump. All but Throw go from a wind-up to a
 * reached pose through Strike or Smash, which raise the sound and then Check4Hit one frame after
 * full reach; what follows is recovery. Throw lets the weapon go instead, and the player's
 * FighterMachine uses it too.
 */
namespace Thornwake.Content;

/// <summary>What only the gang does: clubs, blades, heads and bellies. A weapon stands out of the fist on the thumb's side.</summary>
static class DirtyBlows
{
    public static Timeline ClubOverhead(Pose stance)
    {
        var raised = Punches.Coiled(stance) with
        {
            Chest = new(-18, 20, 0),
            RightArm = new Arm(0.15f, 0.85f, -0.2f, elbow: 20).Pointing(-110),
        };
        var struck = Punches.Lunge with { RightArm = new Arm(-0.15f, 0.1f, 0.95f).Pointing(72) };
        var through = struck with { Chest = new(32, -40, 0), RightArm = new Arm(-0.3f, -0.8f, 0.5f).Pointing(120) };
        // Full reach comes at 0.6 seconds and the hit at about 0.617. Smash freezes the blow for
        // eight frames in all, and the whole takes about 1.19 seconds.
        return Timeline
            .From(stance)
            .WindUp(0.5f, raised)
            .Smash(struck, 0.1f)
            .To(0.1f, through, Ease.Out)
            .To(0.36f, stance);
    }

    public static Timeline ClubSwing(Pose stance)
    {
        // The middle figure of Pointing falls from 120 through -72 to -150 over the three poses,
        // so the club sweeps round one way and does not turn back after the hit.
        var drawn = Punches.Coiled(stance) with { RightArm = new Arm(0.5f, -0.2f, -0.55f).Pointing(0, 120, -70) };
        var struck = Punches.Lunge with { RightArm = new Arm(-0.1f, -0.15f, 0.98f).Pointing(0, -72, -88) };
        var through = struck with
        {
            Chest = new(12, -60, 0),
            RightArm = new Arm(-0.8f, -0.2f, 0.3f).Pointing(0, -150, -80),
        };
        return Timeline
            .From(stance)
            .WindUp(0.4f, drawn)
            .Strike(struck, 0.1f)
            .To(0.1f, through, Ease.Out)
            .To(0.3f, stance);
    }

    public static Timeline Stab(Pose stance)
    {
        var drawn = Punches.Coiled(stance) with { RightArm = new Arm(0.2f, -0.45f, -0.45f, elbow: 20).Pointing(85) };
        // The blade's pitch barely changes, from 85 to 75, so it is the reach of the arm that
        // drives it in; Slash turns it from -50 through 50 to 130.
        var struck = Punches.Lunge with
        {
            Hips = new(0, -0.3f, 0.22f),
            RightArm = new Arm(-0.1f, -0.08f, 1).Pointing(75),
            LeftArm = new(0.3f, 0, -0.8f),
        };
        return Timeline.From(stance).WindUp(0.3f, drawn).Strike(struck).To(0.26f, stance);
    }

    public static Timeline Slash(Pose stance)
    {
        var raised = Punches.Coiled(stance) with { RightArm = new Arm(0.3f, 0.75f, -0.1f, elbow: 30).Pointing(-50) };
        var struck = Punches.Lunge with { RightArm = new Arm(-0.15f, 0.15f, 0.98f).Pointing(50) };
        var through = struck with { Chest = new(28, -50, 0), RightArm = new Arm(-0.6f, -0.7f, 0.25f).Pointing(130) };
        return Timeline.From(stance).WindUp(0.3f, raised).Strike(struck).To(0.08f, through, Ease.Out).To(0.24f, stance);
    }

    public static Timeline Headbutt(Pose stance)
    {
        var reared = stance with
        {
            Hips = new(0, -0.06f, -0.1f),
            Lean = new(-12, 10, 0),
            Chest = new(-20, 0, 0),
            Gaze = new(-35, 0, 0),
            Arms = new(0.4f, -0.1f, 0.7f),
        };
        var butted = Punches.Lunge with
        {
            Hips = new(0, -0.16f, 0.36f),
            Lean = new(34, 0, 0),
            Chest = new(22, 0, 0),
            Gaze = new(60, 0, 0),
            Arms = new(0.4f, -0.3f, -0.7f),
            RightLeg = new(0.15f, 0, -0.26f, 55, 10),
        };
        return Timeline.From(stance).WindUp(0.4f, reared).Strike(butted, 0.1f).To(0.34f, stance);
    }

    public static Timeline BellyBump(Pose stance)
    {
        var squatting = stance with
        {
            Hips = new(0, -0.34f, -0.2f),
            Lean = new(30, 0, 0),
            Arms = new(0.2f, -0.3f, 0.85f),
        };
        // Starts from Pose.Standing because both feet leave the ground: Shift carries the body 0.2
        // up and 0.66 ahead. The recovery gives that back in 0.18 seconds on the way to bent legs,
        // before he straightens.
        var bumped = Pose.Standing with
        {
            Shift = new(0, 0.2f, 0.66f),
            Lean = new(-14, 0, 0),
            Chest = new(-20, 0, 0),
            Gaze = new(-20, 0, 0),
            Arms = new(0.6f, 0.1f, -0.7f),
            Legs = new(0.2f, 0.12f, -0.3f, 50, 20),
        };
        return Timeline
            .From(stance)
            .WindUp(0.5f, squatting)
            .Smash(bumped, 0.1f)
            .To(0.18f, stance with { Hips = new(0, -0.3f, 0.1f) }, Ease.In)
            .To(0.26f, stance);
    }

    /// <summary>
    /// The weapon leaves the hand at 0.4 seconds, at the end of the forward swing. Land is not
    /// used, so this timeline raises no Check4Hit.
    /// </summary>
    public static Timeline Throw(Pose stance) =>
        Timeline
            .From(stance)
            .WindUp(0.3f, Punches.Coiled(stance) with { RightArm = new(0.3f, 0.5f, -0.6f, elbow: 60) })
            .Raise(Blows.Sound, "Whoosh")
            .To(0.1f, Punches.Lunge with { RightArm = new(0, 0.4f, 0.9f) }, Ease.In)
            .Raise(nameof(UnitAnimator.Throw_Weapon))
            .To(0.12f, Punches.Lunge with { RightArm = new(-0.5f, -0.6f, 0.5f) }, Ease.Out)
            .To(0.26f, stance);
}
