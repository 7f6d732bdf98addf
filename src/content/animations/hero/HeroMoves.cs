/*
 * Builds the hero's movement clips from the attitudes in HeroPoses. Most are one Timeline: From
 * sets the first pose, To adds timed steps, Raise pins an event to the moment reached so far, and
 * Once or Loop closes the clip. OnFoot instead blends Idle with rings of clips that Gait computes.
 * Some clips meet at a shared pose, so changing Falling or LineThrown alters both sides of a join.
 */
using static Thornwake.Content.HeroPoses;

namespace Thornwake.Content;

/// <summary>How the hero gets about: on foot, through the air, up walls and on the line.</summary>
static class HeroMoves
{
    /// <summary>The hero's method that plays one of his sounds; "Name_4" picks one of three.</summary>
    public const string Sound = "PlaySFX";

    /// <summary>
    /// Gait.Clip copies this twice a cycle and sets the times itself, at 0.42 and 0.92 of the way
    /// round: about 0.31 and 0.68 s in the jog's 0.74 s.
    /// </summary>
    static readonly AnimationEvent Footstep = new(0, Sound, "QuorrelFootstep_5");

    /// <summary>
    /// Throw ends on this pose and Swing starts from it, so the two join without a jump.
    /// </summary>
    static readonly Pose LineThrown = Falling with
    {
        Lean = new(6, 20, 0),
        Chest = new(-6, 18, 0),
        Gaze = new(-22, 0, 0),
        LeftArm = new(0, 0.55f, 0.83f),
        RightArm = new(0.45f, -0.55f, -0.45f, elbow: 20),
        LeftLeg = new(0.16f, 0, 0.26f, 0, 5),
        RightLeg = new(0.18f, 0, -0.32f, 40, 20),
        Hips = new(0, -0.08f, 0.04f),
        Wind = 35,
    };

    /// <summary>
    /// The rings sit at shares of the run's speed: the jog at 3 / 7, about 0.43, and the run at 1.
    /// Gait is a record, so adding the footstep makes a copy and leaves the shared gaits as they
    /// were.
    /// </summary>
    public static CompassBlend OnFoot() =>
        new(
            "Horizontal",
            "Vertical",
            Idle(),
            (Gait.Jog.Speed / Gait.Run.Speed, (Gait.Jog with { Footstep = Footstep }).Ring("Jog")),
            (1, (Gait.Run with { Footstep = Footstep }).Ring("Run"))
        )
        {
            Smoothing = 0.06f,
        };

    /// <summary>The motor leaves the ground at once, so the clip starts in the push and not in a crouch.</summary>
    public static AnimationClip Jump()
    {
        var pushing = Pose.Standing with
        {
            Lean = new(10, 0, 0),
            Gaze = new(-12, 0, 0),
            Arms = new(0.3f, -0.75f, -0.5f),
            Legs = new(0.11f, 0, -0.12f, 50),
            Wind = 10,
        };
        var rising = pushing with
        {
            Lean = new(4, 10, 0),
            Chest = new(-8, -26, 0),
            RightArm = new(0.15f, 0.5f, 0.55f, elbow: 20),
            LeftArm = new(0.45f, -0.6f, -0.5f),
            LeftLeg = new(0.11f, 0.46f, 0.2f, 40),
            RightLeg = new(0.1f, -0.06f, -0.36f, 65),
            Wind = 16,
        };
        var floating = Falling with
        {
            Chest = new(16, 0, 0),
            Arms = new(0.8f, -0.1f, 0.1f, elbow: 50),
            LeftLeg = new(0.14f, 0.52f, 0.16f, 40, 10),
            RightLeg = new(0.14f, 0.42f, -0.14f, 70, 10),
            Wind = 60,
        };
        return Timeline.From(pushing).To(0.13f, rising, Ease.Out).To(0.2f, floating).To(0.24f, Falling).Once("Jump");
    }

    public static AnimationClip Fall()
    {
        var other = Falling with
        {
            LeftArm = new(0.8f, 0.26f, 0),
            RightArm = new(0.82f, 0.1f, -0.05f, elbow: 30),
            LeftLeg = new(0.16f, 0.16f, 0.04f, 35, 12),
            RightLeg = new(0.15f, 0.08f, -0.24f, 45, 8),
        };
        return Timeline.From(Falling).To(0.4f, other).Loop("Fall", 0.4f);
    }

    public static AnimationClip Dive()
    {
        // The gaze is measured from the tumbled figure, so the two pitches add up: 75 - 45 leaves
        // the face 30 degrees below level.
        var diving = Pose.Standing with
        {
            Tumble = new(75, 0, 0),
            Chest = new(-12, 0, 0),
            Gaze = new(-45, 0, 0),
            Arms = new(0.5f, -0.75f, -0.35f),
            Legs = new(0.1f, -0.12f, -0.24f, 70),
            Wind = 25,
        };
        return Timeline
            .From(diving)
            .To(0.4f, diving with { Arms = new(0.58f, -0.7f, -0.35f), LeftLeg = new(0.1f, 0.1f, -0.25f, 80) })
            .Loop("Dive", 0.4f);
    }

    /// <summary>
    /// Starts with the hips already lowered by 0.6 * 0.026 + 0.4 * 0.4, about 0.18 m. The wind of
    /// 90 replaces the blended 19, so the cape is still up from the fall and then drops to 30 and
    /// 12.
    /// </summary>
    public static AnimationClip Land() =>
        Timeline
            .From(Ready.Towards(Crouched, 0.4f) with { Wind = 90 })
            .To(0.08f, Crouched, Ease.Out)
            .To(0.32f, Ready)
            .Once("Land");

    /// <summary>On all fours over the object's own ground, which the crawl has laid on the wall.</summary>
    public static AnimationClip Crawl()
    {
        // The tumble lays the figure face down, so "up" now runs ahead along the surface and
        // "forwards" runs into it. That is why the leading right hand has 1.9 for its height and
        // the left one 1.2.
        var reaching = new Pose
        {
            Tumble = new(88, 0, 0),
            Shift = new(0, -0.66f, 0),
            Lean = new(0, 0, -9),
            Chest = new(-8, 0, 22),
            Gaze = new(-50, 0, 0),
            RightArm = Arm.At(0.26f, 1.9f, 0.3f, elbow: 70),
            LeftArm = Arm.At(0.42f, 1.2f, 0.3f, elbow: 50),
            LeftLeg = new(0.3f, 0.66f, 0.16f, 10, 62),
            RightLeg = new(0.22f, 0.04f, 0.16f, 20, 45),
            Wind = 22,
        };
        // An even mix with the mirror image cancels the sideways turns and puts the right hand
        // midway, at 1.55. The left hand, at 0.1 forwards instead of 0.3, is lifted off the
        // surface as it comes through.
        var passing = reaching.Towards(reaching.Mirrored(), 0.5f) with
        {
            Shift = new(0, -0.62f, 0),
            LeftArm = Arm.At(0.48f, 1.6f, 0.1f, elbow: 70),
            RightLeg = new(0.33f, 0.38f, 0, 30, 55),
        };
        return Timeline
            .From(reaching)
            .To(0.09f, passing, Ease.Flow)
            .To(0.09f, reaching.Mirrored(), Ease.Flow)
            .Raise(Sound, "QuorrelCrawl_3")
            .To(0.09f, passing.Mirrored(), Ease.Flow)
            .Loop("Crawl", 0.09f, Ease.Flow);
    }

    /// <summary>The left hand throws, which leaves the right to its gun.</summary>
    public static AnimationClip Throw()
    {
        var wound = Ready with
        {
            Hips = new(0, -0.14f, -0.06f),
            Lean = new(4, -15, 0),
            Chest = new(-6, -32, 0),
            Gaze = new(-15, 0, 0),
            LeftArm = new(0.35f, 0.25f, -0.4f, elbow: 50),
            RightArm = new(0.1f, -0.2f, 0.7f),
        };
        // Both events fall at 0.21 s, when the arm is out. Raised after Hold, they would come 0.4
        // s later.
        return Timeline
            .From(Ready)
            .To(0.13f, wound)
            .To(0.08f, LineThrown, Ease.In)
            .Raise(Sound, "QuorrelWeb")
            .Raise("StartThrowing_Anim")
            .Hold(0.4f)
            .Once("Throw");
    }

    /// <summary>The flight lasts as long as this clip. The line vanishes three fifths of the way, as he lets go.</summary>
    public static AnimationClip Swing()
    {
        var trailing = Pose.Standing with
        {
            Tumble = new(52, 0, 0),
            Chest = new(-14, 14, 0),
            Gaze = new(-45, 0, 0),
            LeftArm = new(-0.1f, 0.98f, 0.1f),
            RightArm = new(0.7f, -0.5f, -0.35f),
            LeftLeg = new(0.1f, 0.22f, -0.42f, 95),
            RightLeg = new(0.12f, 0, -0.2f, 70),
            Wind = 30,
        };
        // Arm and tumble are set together. Measured forwards from upright, the left arm points at
        // about 58 degrees in trailing, 45 here and 39 in released, although the body tips from 52
        // back to -38.
        var through = trailing with
        {
            Tumble = new(5, 0, 0),
            Chest = new(8, 14, 0),
            Gaze = new(-15, 0, 0),
            LeftArm = new(-0.1f, 0.75f, 0.64f),
            RightArm = new(0.9f, -0.2f, -0.1f),
            LeftLeg = new(0.1f, 0.5f, 0.2f, 40),
            RightLeg = new(0.1f, 0.34f, 0.05f, 55),
            Wind = 80,
        };
        var released = through with
        {
            Tumble = new(-38, 0, 0),
            Gaze = new(20, 0, 0),
            LeftArm = new(0, 0.2f, 0.9f),
            LeftLeg = new(0.09f, 0.2f, 0.5f, 10),
            RightLeg = new(0.09f, 0.3f, 0.3f, 30),
            Wind = 100,
        };
        // Poses mix as plain numbers, so the tumble must run on downwards, 52, 5, -38, -205, -360,
        // to make a backward somersault. Ending on 0 would look the same at rest but unwind the
        // turn from -205.
        return Timeline
            .From(LineThrown)
            .Raise(Sound, "QuorrelSwing")
            .To(0.2f, trailing, Ease.Flow)
            .To(0.3f, through, Ease.Flow)
            .To(0.2f, released, Ease.Flow)
            .To(0.24f, Tucked with { Tumble = new(-205, 0, 0), Shift = new(0, 0.2f, 0) }, Ease.Flow)
            .To(0.26f, Falling with { Tumble = new(-360, 0, 0) }, Ease.Flow)
            .Raise("MakeSwingFalse")
            .Once("Swing");
    }

    /// <summary>The somersault with which he arrives in the main menu.</summary>
    public static AnimationClip Flip() =>
        Timeline
            .From(Falling)
            .To(0.2f, Tucked with { Tumble = new(80, 0, 0), Shift = new(0, 0.4f, 0) }, Ease.Flow)
            .To(0.24f, Tucked with { Tumble = new(270, 0, 0), Shift = new(0, 0.45f, 0) }, Ease.Flow)
            .To(0.26f, Falling with { Tumble = new(360, 0, 0) }, Ease.Flow)
            .Once("FlipNew");

    static AnimationClip Idle()
    {
        // The hips rise by 7 mm while the legs stay Ready's. Feet are placed from the origin and
        // not from the hips, so they remain planted.
        var inhaled = Ready with
        {
            Hips = new(0, -0.019f, 0),
            Chest = new(-5, -4, 0),
            Gaze = new(-2, 0, 0),
            LeftArm = new(0.31f, -0.87f, 0.1f, elbow: 38),
            RightArm = new(0.33f, -0.87f, 0.02f, elbow: 38),
            Wind = 20,
        };
        var shifted = Ready with { Hips = new(-0.02f, -0.03f, 0.01f), Gaze = new(0, -14, 0) };
        // Two breaths to a loop of 5 s, told apart by the gaze: 14 degrees left after the first, 9
        // right at the top of the second.
        return Timeline
            .From(Ready)
            .To(1.2f, inhaled)
            .To(1.3f, shifted)
            .To(1.2f, inhaled with { Gaze = new(-2, 9, 0) })
            .Loop("Idle", 1.3f);
    }
}
