/*
 * Builds the kicks as timelines over a handful of shared poses. Thrust is derived from Chambered,
 * HighRound from Thrust and Balled from Flying, so a change to one reaches those below it, and the
 * fields must keep this order. Grounded kicks fold the leg, strike through Strike or Smash, which
 * raise Check4Hit, and end in the given stance. Kicks with a whole turn keep that turn in Tumble
 * to the end. Jumping alone has no way back and leaves it to the state machine.
 */
namespace Thornwake.Content;

/// <summary>Blows with the feet. The standing foot keeps its place, and the trunk leans away to balance the leg.</summary>
static class Kicks
{
    /// <summary>On the front foot, the back knee drawn up.</summary>
    static readonly Pose Chambered = Stances.Guard with
    {
        Hips = new(0, -0.07f, 0.16f),
        Lean = new(0, 10, 0),
        Chest = new(14, 10, 0),
        RightLeg = new(0.12f, 0.5f, 0.2f, 45),
        Wind = 35,
    };

    /// <summary>
    /// The left leg is not named here and so stays as in Chambered, which has it from the guard.
    /// That is what keeps the standing foot in place.
    /// </summary>
    static readonly Pose Thrust = Chambered with
    {
        Hips = new(0, -0.07f, 0.3f),
        Lean = new(-26, -18, 0),
        Chest = new(14, 22, 0),
        LeftArm = new(-0.1f, 0, 0.55f),
        RightArm = new(0.3f, -0.65f, -0.55f),
        RightLeg = new(0.04f, 1.0f, 1.45f, -75),
        Wind = 55,
    };

    static readonly Pose HighRound = Thrust with
    {
        Hips = new(0, -0.03f, 0.3f),
        Lean = new(-34, -55, 22),
        Chest = new(6, 25, 8),
        RightArm = new(0.5f, -0.6f, -0.5f),
        LeftLeg = new(0.11f, 0, 0.28f, 14, 55),
        RightLeg = new(0, 1.46f, 1.16f, -40, -30),
        Wind = 70,
    };

    static readonly Pose Flying = Pose.Standing with
    {
        Lean = new(-28, -35, 10),
        Chest = new(26, 18, 0),
        Gaze = new(16, 0, 0),
        LeftArm = new(0, 0, 0.5f),
        RightArm = new(0.6f, -0.1f, -0.7f),
        LeftLeg = new(0.08f, 0.58f, 0.05f, 60, 15),
        RightLeg = new(0.03f, 0.8f, 1.2f, -65),
        Wind = 100,
    };

    /// <summary>
    /// Tumble tips the whole body back by 92 degrees, so legs that hang straight down from the hips
    /// point at the enemy and need no reach of their own.
    /// </summary>
    static readonly Pose BothFeet = Pose.Standing with
    {
        Tumble = new(-92, 0, 0),
        Shift = new(0, 0.24f, 0.2f),
        Lean = new(12, -20, 0),
        Chest = new(22, 0, 0),
        Gaze = new(70, 0, 0),
        LeftArm = new(0.3f, -0.2f, 0.5f),
        RightArm = new(0.6f, 0.3f, -0.6f),
        LeftLeg = new(0.08f, 0.04f, 0.14f),
        RightLeg = new(0.08f, -0.02f, -0.02f),
        Wind = 10,
    };

    static readonly Pose Balled = Flying with
    {
        Lean = new(10, 15, 0),
        Chest = new(22, 15, 0),
        RightArm = new(0.1f, -0.1f, 0.4f),
        LeftLeg = new(0.1f, 0.35f, -0.1f, 55),
        RightLeg = new(0.12f, 0.55f, 0.15f, 30),
        Wind = 55,
    };

    /// <summary>
    /// Passes through Chambered on the way back too, so the leg is folded before it is set down.
    /// With a windUp of 0.1 the hit comes at about 0.18 and the kick takes 0.47 seconds.
    /// </summary>
    public static Timeline Front(Pose stance, float windUp) =>
        Timeline.From(stance).WindUp(windUp, Chambered).Strike(Thrust).To(0.1f, Chambered).To(0.14f, stance);

    public static Timeline Roundhouse(Pose stance, float windUp) =>
        Timeline
            .From(stance)
            .WindUp(windUp, Chambered with { Lean = new(0, 30, 8), RightLeg = new(0.34f, 0.55f, -0.15f, 70, 25) })
            .Strike(HighRound, 0.1f)
            .To(0.11f, Chambered)
            .To(0.14f, stance);

    /// <summary>A whole turn in the air, the heel arriving last.</summary>
    public static Timeline Spinning(Pose stance, float windUp)
    {
        // The turn stays in Tumble until the last key. Going back to 0 would spin him round again
        // the other way, whereas -360 looks the same as no turn at all.
        var turned = new Vector3(0, -360, 0);
        var airborne = Balled with { Tumble = turned * 0.55f, Shift = new(0, 0.4f, 0.12f) };
        var reached = Flying with
        {
            Tumble = turned,
            Shift = new(0, 0.34f, 0.26f),
            Lean = new(-30, -60, 22),
            Chest = new(4, 25, 8),
            LeftArm = new(0.8f, 0.3f, -0.2f),
            LeftLeg = new(0.08f, 0.14f, -0.22f, 60, 45),
            RightLeg = new(0.03f, 1.16f, 1.14f, -45, -30),
        };
        // Linear keeps the turn from pausing in the air at -198 degrees, a little past half way.
        // With a windUp of 0.1 the hit comes at 0.35 and the kick takes about 0.79 seconds.
        return Timeline
            .From(stance)
            .WindUp(windUp, Punches.Coiled(stance) with { Hips = new(0, -0.32f, 0) })
            .To(2 * Blows.Snap, airborne, Ease.Linear)
            .Smash(reached, 0.1f)
            .To(0.16f, stance with { Tumble = turned, Hips = new(0, -0.32f, 0.05f) }, Ease.In)
            .To(0.16f, stance with { Tumble = turned });
    }

    public static Timeline Sweep(Pose stance, float windUp)
    {
        var low = stance with
        {
            Hips = new(0, -0.5f, 0.1f),
            Lean = new(30, 40, 0),
            Arms = new(0.4f, -0.6f, 0.4f),
            RightLeg = new(0.3f, 0, -0.5f, 30, 50),
        };
        var swept = low with
        {
            Hips = new(0, -0.62f, 0.34f),
            Lean = new(-20, -45, 15),
            LeftArm = new(0.3f, -0.9f, -0.3f),
            RightArm = new(0.2f, 0.1f, 0.5f),
            LeftLeg = new(0.11f, 0, 0.28f, 35, 45),
            RightLeg = new(0.02f, 0.08f, 1.42f, -45),
        };
        // Returns to low before standing up, so the stretched leg is drawn in near the ground and
        // does not swing up with the body.
        return Timeline.From(stance).WindUp(windUp, low).Smash(swept, 0.1f).To(0.14f, low).To(0.22f, stance);
    }

    /// <summary>Stays at full stretch until the landing: the rules test its box on every frame of the way down.</summary>
    public static Timeline Jumping() =>
        Timeline
            .From(Balled)
            .Raise(Blows.Sound, "HeavyWhoosh")
            .To(0.1f, Flying with { Lean = new(-14, -35, 10), RightLeg = new(0.03f, 0.38f, 0.98f, -35) }, Ease.In)
            .Hold(0.3f);

    /// <summary>
    /// Smash freezes him in the air at a Shift of 0.24, and the next two keys bring him down.
    /// Tumble goes back from -92 in the first 0.08 seconds of that: unlike the whole turn in
    /// Spinning, this one has to be undone.
    /// </summary>
    public static Timeline Running(Pose stance) =>
        Timeline
            .From(stance)
            .Raise(nameof(UnitAnimator.ShowDustEffectJump))
            .WindUp(2 * Blows.Snap, Balled with { Shift = new(0, 0.3f, 0) })
            .Smash(BothFeet)
            .To(0.08f, Balled with { Shift = new(0, 0.05f, 0.05f) }, Ease.Linear)
            .To(0.08f, stance with { Hips = new(0, -0.34f, 0) }, Ease.Linear)
            .To(0.14f, stance);

    /// <summary>
    /// Borrows the arms and chest of Thrust but drives the foot down, from 0.72 in the wind-up to
    /// 0.14 at the hit, with the gaze lowered to the enemy on the ground.
    /// </summary>
    public static Timeline Stomp(Pose stance) =>
        Timeline
            .From(stance)
            .WindUp(0.2f, Chambered with { Gaze = new(40, 0, 0), RightLeg = new(0.12f, 0.72f, 0.55f, -10) })
            .Smash(
                Thrust with
                {
                    Hips = new(0, -0.2f, 0.36f),
                    Lean = new(10, -10, 0),
                    Gaze = new(50, 0, 0),
                    RightLeg = new(0.08f, 0.14f, 0.95f, -12),
                }
            )
            .To(0.1f, Chambered)
            .To(0.16f, stance);

    /// <summary>A forward somersault that comes down heel first. Its root motion closes the gap to the enemy.</summary>
    public static Timeline Magic(Pose stance)
    {
        // The somersault is split into 108, 259 and 360 degrees, and the way ahead into 0.2, 0.18
        // and 0.12, which add up to 0.5.
        var (over, ahead) = (new Vector3(360, 0, 0), Vector3.Forward);
        var axe = Flying with
        {
            Tumble = over,
            Shift = new(0, 0.55f, 0.15f),
            RightLeg = new(0.03f, 0.85f, 1.2f, -70),
            Arms = new(0.75f, 0.3f, -0.4f),
        };
        // Takes the place of the feet from the stance, so they do not slide while he straightens
        // up. Tumble stays at 360 for the same reason as in Spinning.
        var landed = HeroPoses.Crouched with
        {
            Tumble = over,
            Hips = new(0, -0.5f, 0),
            LeftLeg = stance.LeftLeg,
            RightLeg = stance.RightLeg with { Pitch = 40 },
        };
        // Uses Land directly instead of Smash because the whoosh has to sound earlier, at about
        // 0.23 seconds, in the middle of the somersault. The heel arrives at 0.47 and the hit
        // follows a frame later. Reset_After_Magic_Kick is raised on touching down at about 0.69,
        // with 0.3 seconds of recovery still to play.
        return Timeline
            .From(stance)
            .WindUp(0.1f, stance with { Hips = new(0, -0.4f, 0), Arms = new(0.3f, -0.5f, -0.7f) })
            .Raise(nameof(UnitAnimator.ShowDustEffectJump))
            .Raise(Blows.Sound, "Shout")
            .To(
                2 * Blows.Snap,
                HeroPoses.Tucked with
                {
                    Tumble = over * 0.3f,
                    Shift = new(0, 0.85f, 0),
                },
                Ease.Linear,
                ahead * 0.2f
            )
            .Raise(Blows.Sound, "HeavyWhoosh")
            .To(
                2 * Blows.Snap,
                HeroPoses.Tucked with
                {
                    Tumble = over * 0.72f,
                    Shift = new(0, 1.1f, 0),
                },
                Ease.Linear,
                ahead * 0.18f
            )
            .To(0.1f, axe, Ease.Linear, ahead * 0.12f)
            .Land(0.1f)
            .To(0.12f, landed, Ease.In)
            .Raise(nameof(UnitAnimator.ShowDustEffectLand))
            .Raise(nameof(UnitAnimator.Reset_After_Magic_Kick))
            .Hold(0.1f)
            .To(0.2f, stance with { Tumble = over });
    }
}
