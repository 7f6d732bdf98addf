/*
 * Turns a fighter's stance into punch timelines. The wind-up poses derive from that stance,
 * directly or through Coiled, and keep what they leave unset; the striking poses derive from
 * Lunge, so a blow lands in the same shape from whatever stance it began. Each timeline starts and
 * ends on the caller's stance, so it joins the poses around it without a jump. The timelines come
 * back unnamed, for the caller to make into clips.
 */
namespace Thornwake.Content;

/// <summary>Blows with the fists, from any stance. The wind-up is short for the player and a warning for an enemy.</summary>
static class Punches
{
    /// <summary>The weight thrown on to the front foot, the back one pivoting on its toes.</summary>
    public static readonly Pose Lunge = Stances.Guard with
    {
        Hips = new(0, -0.2f, 0.22f),
        Lean = new(16, -14, 0),
        Chest = new(10, -36, 0),
        LeftArm = new(0.05f, -0.15f, 0.3f),
        RightArm = new(-0.1f, 0.14f, 1),
        LeftLeg = new(0.11f, 0, 0.44f, 0, -8),
        RightLeg = new(0.15f, 0, -0.34f, 45, 15),
        Wind = 65,
    };

    /// <summary>
    /// The hips move relative to the stance, while lean, chest and arms replace its own: from
    /// Guard, the hips sink from -0.13 to -0.17 and go back to -0.1. Cross uses this pose as it is,
    /// and Haymaker, Running and AtTheGround change parts of it, so an edit here reaches them too.
    /// </summary>
    public static Pose Coiled(Pose stance) =>
        stance with
        {
            Hips = stance.Hips + new Vector3(0, -0.04f, -0.1f),
            Lean = new(0, 45, 0),
            Chest = new(2, 28, 0),
            LeftArm = new(-0.1f, 0, 0.75f),
            RightArm = new(0.3f, -0.05f, -0.3f, elbow: 55),
        };

    public static Timeline Jab(Pose stance, float windUp)
    {
        var drawn = stance with
        {
            Hips = stance.Hips + new Vector3(0, -0.02f, -0.06f),
            Chest = new(4, -24, 0),
            LeftArm = new(0.1f, -0.1f, 0.25f, elbow: 25),
        };
        // The lean and chest turn the opposite way from Lunge's -14 and -36, because the left fist
        // goes out here and its shoulder has to lead.
        var reached = Lunge with
        {
            Hips = new(0, -0.17f, 0.2f),
            Lean = new(12, 44, 0),
            Chest = new(6, 26, -8),
            LeftArm = new(-0.05f, 0.12f, 1),
            RightArm = new(-0.1f, 0, 0.32f),
            RightLeg = new(0.15f, 0, -0.34f, 28, 40),
            Wind = 40,
        };
        return Timeline.From(stance).WindUp(windUp, drawn).Strike(reached).To(0.16f, stance);
    }

    public static Timeline Cross(Pose stance, float windUp) =>
        Timeline.From(stance).WindUp(windUp, Coiled(stance)).Strike(Lunge).To(0.2f, stance);

    public static Timeline BodyHook(Pose stance, float windUp)
    {
        // These hips are absolute, unlike the offsets in Jab and Coiled, so the dip reaches -0.26
        // whatever the height of the stance.
        var loaded = stance with
        {
            Hips = new(0, -0.26f, 0),
            Lean = new(18, -5, 0),
            Chest = new(14, -40, 0),
            LeftArm = new(0.45f, -0.35f, -0.35f, elbow: 40),
        };
        var dug = Lunge with
        {
            Hips = new(0, -0.3f, 0.3f),
            Lean = new(20, 48, 0),
            Chest = new(8, 34, -10),
            LeftArm = new(-0.15f, -0.1f, 0.88f, elbow: 35),
            RightArm = new(0.1f, -0.1f, 0.2f),
        };
        return Timeline.From(stance).WindUp(windUp, loaded).Strike(dug).To(0.2f, stance);
    }

    public static Timeline Uppercut(Pose stance, float windUp)
    {
        // Sinks to -0.42 so that the rise to -0.12 in the next pose gives the fist its climb, from
        // -0.6 to 0.32.
        var sunk = stance with
        {
            Hips = new(0, -0.42f, 0.02f),
            Lean = new(28, 45, 0),
            Chest = new(18, 25, 0),
            RightArm = new(0.2f, -0.6f, -0.4f, elbow: 20),
        };
        var landed = Lunge with
        {
            Hips = new(0, -0.12f, 0.34f),
            Lean = new(8, -20, 0),
            Chest = new(-2, -40, 0),
            Gaze = new(-10, 0, 0),
            RightArm = new(-0.15f, 0.32f, 0.84f),
            RightLeg = new(0.15f, 0, -0.24f, 55, 10),
        };
        // Shift lifts the body by 0.42. No step of its own undoes this: the pose after it derives
        // from the stance, which brings him down.
        var soaring = landed with
        {
            Shift = new(0, 0.42f, 0.1f),
            Hips = new(0, 0, 0.3f),
            Lean = new(-4, -35, 0),
            Chest = new(-14, -40, 0),
            Gaze = new(-35, 0, 0),
            RightArm = new(-0.1f, 0.95f, 0.28f),
            LeftArm = new(0.2f, -0.6f, -0.3f),
            LeftLeg = new(0.11f, 0.4f, 0.5f, 40),
            RightLeg = new(0.12f, 0, 0.05f, 60),
            Wind = 15,
        };
        // Spelled out step by step, since the body goes on rising after contact. The whoosh is
        // raised between wind-up and blow, so it starts with the fist. The steps after Land take
        // 0.16 to soar, 0.16 to drop into a crouch and 0.14 to straighten, 0.46 seconds together.
        return Timeline
            .From(stance)
            .WindUp(windUp, sunk)
            .Raise(Blows.Sound, "HeavyWhoosh")
            .To(Blows.Snap, landed, Ease.In)
            .Land(Blows.Snap)
            .To(0.16f, soaring, Ease.Out)
            .To(0.16f, stance with { Hips = new(0, -0.3f, 0.08f), Wind = 90 }, Ease.In)
            .To(0.14f, stance);
    }

    /// <summary>A wild swing that carries its thrower off balance.</summary>
    public static Timeline Haymaker(Pose stance, float windUp)
    {
        var reared = Coiled(stance) with
        {
            Hips = new(0, -0.1f, -0.2f),
            Chest = new(-16, 40, 0),
            RightArm = new(0.4f, 0.3f, -0.65f, elbow: 50),
            LeftLeg = new(0.11f, 0.14f, 0.24f, -10),
        };
        // Shares Lunge's legs with the pose that lands, so the feet stay planted while the right
        // arm carries on across to -0.6.
        var overdone = Lunge with
        {
            Hips = new(0, -0.26f, 0.26f),
            Chest = new(34, -55, 0),
            Gaze = new(30, -20, 0),
            RightArm = new(-0.6f, -0.5f, 0.35f, elbow: 40),
            LeftArm = new(0.3f, -0.3f, -0.6f),
        };
        // The overswing takes 0.12 seconds and the return 0.3, a recovery of 0.42 against the 0.2
        // of Cross.
        return Timeline
            .From(stance)
            .WindUp(windUp, reared)
            .Smash(Lunge with { LeftArm = new(0.3f, -0.4f, -0.4f) }, 0.1f)
            .To(0.12f, overdone, Ease.Out)
            .To(0.3f, stance);
    }

    /// <summary>Flies in behind the fist; the attack's own push carries the body.</summary>
    public static Timeline Running(Pose stance)
    {
        var leaping = Coiled(stance) with
        {
            Shift = new(0, 0.22f, 0),
            Lean = new(16, 35, 0),
            LeftLeg = new(0.11f, 0.36f, 0.3f, 30),
            RightLeg = new(0.13f, 0.1f, -0.55f, 70),
            Wind = 85,
        };
        var reached = Lunge with
        {
            Hips = new(0, -0.3f, 0.2f),
            Lean = new(32, -14, 0),
            RightArm = new(-0.1f, 0.2f, 1),
            LeftArm = new(0.3f, -0.1f, -0.85f),
            RightLeg = new(0.15f, 0, -0.56f, 55, 10),
            Wind = 95,
        };
        // The dust is raised before the wind-up, so it marks the take-off. The wind-up is fixed at
        // two snaps, hence no windUp parameter.
        return Timeline
            .From(stance)
            .Raise(nameof(UnitAnimator.ShowDustEffectJump))
            .WindUp(2 * Blows.Snap, leaping)
            .Smash(reached)
            .To(0.24f, stance);
    }

    public static Timeline AtTheGround(Pose stance)
    {
        var raised = Coiled(stance) with { Gaze = new(40, 0, 0), RightArm = new(0.25f, 0.5f, -0.25f, elbow: 60) };
        var driven = Lunge with
        {
            Hips = new(0, -0.52f, 0.2f),
            Lean = new(45, -10, 0),
            Chest = new(28, -30, 0),
            Gaze = new(55, 0, 0),
            RightArm = new(-0.05f, -0.8f, 0.6f),
            LeftArm = new(0.4f, 0.1f, -0.6f),
        };
        return Timeline.From(stance).WindUp(0.2f, raised).Smash(driven).To(0.24f, stance);
    }

    /// <summary>Both fists brought down from overhead.</summary>
    public static Timeline Hammer(Pose stance, float windUp)
    {
        var raised = stance with
        {
            Hips = new(0, -0.04f, -0.1f),
            Lean = new(-8, 5, 0),
            Chest = new(-22, 0, 0),
            Gaze = new(-10, 0, 0),
            Arms = new(-0.25f, 0.85f, -0.25f, elbow: 30),
        };
        var down = Lunge with
        {
            Hips = new(0, -0.26f, 0.12f),
            Lean = new(22, 0, 0),
            Chest = new(16, 0, 0),
            Arms = new(-0.35f, -0.05f, 0.95f),
        };
        // Derived from down, so the feet stay put while the hips sink from -0.26 to -0.46 and the
        // fists follow through.
        var through = down with
        {
            Hips = new(0, -0.46f, 0.12f),
            Lean = new(42, 0, 0),
            Chest = new(28, 0, 0),
            Gaze = new(35, 0, 0),
            Arms = new(-0.3f, -0.9f, 0.35f),
        };
        // The shake and the dust come after the follow-through, not after Strike, so they mark the
        // moment the fists reach the bottom. The hold of 0.3 and the return of 0.4 then make 0.7
        // seconds of recovery.
        return Timeline
            .From(stance)
            .Raise(Blows.Sound, "Shout")
            .WindUp(windUp, raised)
            .Strike(down, 0.1f)
            .To(Blows.Snap, through, Ease.In)
            .Raise(Blows.Shake, 0.25f)
            .Raise(nameof(UnitAnimator.ShowDustEffectLand))
            .Hold(0.3f)
            .To(0.4f, stance);
    }
}
