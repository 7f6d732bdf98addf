/*
 * Strings fixed body poses into named clips that hand over to one another. A knockdown runs
 * through Thrown, Falling and Crash and ends in Lying, where Twitch and StandUp begin. The
 * standing hits share Reeling, and the clips that end in a slam share Bounced. Clips that need no
 * stance are properties and are built anew at each read, so a caller that wants one instance has
 * to keep it.
 */
namespace Thornwake.Content;

/// <summary>Blocking, being hit, going down and getting up: the same for the player and the gang.</summary>
static class Reactions
{
    static readonly Pose Covered = Stances.Guard with
    {
        Hips = new(0, -0.22f, -0.08f),
        Lean = new(10, 14, 0),
        Chest = new(18, 0, 0),
        Gaze = new(28, 0, 0),
        Arms = new(-0.26f, 0.3f, 0.46f),
    };

    /// <summary>
    /// The -0.87 is the height of a body at rest. Death repeats it in its own Shifts, so they have
    /// to change together.
    /// </summary>
    static readonly Pose Lying = Falls.OnTheBack with { Shift = new(0, -0.87f, -0.2f) };

    /// <summary>Arched backwards, limbs left behind by the blow.</summary>
    static readonly Pose Launched = Pose.Standing with
    {
        Tumble = new(-42, 0, 0),
        Chest = new(-26, 0, 0),
        Gaze = new(-50, 0, 0),
        LeftArm = new(0.4f, -0.2f, 0.85f),
        RightArm = new(0.5f, 0.2f, 0.7f),
        LeftLeg = new(0.14f, 0.06f, -0.1f, 50),
        RightLeg = new(0.14f, 0.2f, -0.3f, 65),
        Wind = 10,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Launched,
    /// just as Slammed has to stay below Lying.
    /// </summary>
    static readonly Pose Dropping = Launched with
    {
        Tumble = new(-98, 0, 0),
        Shift = new(0, -0.45f, -0.15f),
        Chest = new(16, 0, 0),
        Gaze = new(25, 0, 0),
        LeftLeg = new(0.16f, 0.16f, 0.42f, 25),
        RightLeg = new(0.16f, 0.26f, 0.15f, 45),
    };

    static readonly Pose Slammed = Lying with
    {
        Gaze = new(15, 0, 0),
        Arms = new(0.8f, 0.1f, 0.35f),
        LeftLeg = new(0.18f, 0.3f, 0.62f, 10),
        RightLeg = new(0.18f, 0.24f, 0.4f, 20),
    };

    public static AnimationClip Block =>
        Timeline.From(Covered).To(0.4f, Covered with { Hips = new(0, -0.24f, -0.08f) }).Loop("Defend", 0.4f);

    /// <summary>An enemy's block lasts one blow.</summary>
    public static AnimationClip Parry(Pose stance) =>
        Timeline
            .From(Covered)
            .To(0.06f, Covered with { Hips = new(0, -0.24f, -0.2f), Chest = new(4, 0, 0) }, Ease.Out)
            .To(0.24f, Covered)
            .To(0.14f, stance)
            .Once("Defend");

    /// <summary>
    /// The front foot keeps the stance's place and only its Pitch changes, so it does not slide.
    /// </summary>
    public static AnimationClip HeadSnapped(Pose stance) =>
        Reeling(
            "Hit1",
            stance,
            stance with
            {
                Hips = new(0, -0.12f, -0.14f),
                Lean = new(-14, 20, 0),
                Chest = new(-24, 14, 0),
                Gaze = new(-55, 20, 0),
                LeftArm = new(0.4f, -0.25f, 0.75f),
                RightArm = new(0.6f, -0.45f, 0.3f),
                LeftLeg = stance.LeftLeg with { Pitch = -28 },
                Wind = 0,
            }
        );

    /// <summary>
    /// Here the front foot does move: from Guard it comes back from 0.28 to 0.16, following the
    /// hips.
    /// </summary>
    public static AnimationClip DoubledOver(Pose stance) =>
        Reeling(
            "Hit2",
            stance,
            stance with
            {
                Hips = new(0, -0.1f, -0.38f),
                Lean = new(14, 14, 0),
                Chest = new(30, 22, 0),
                Gaze = new(30, 40, 12),
                Arms = new(0.45f, -0.45f, 0.6f, elbow: 30),
                LeftLeg = stance.LeftLeg with { Up = 0.1f, Forwards = 0.16f, Pitch = -15 },
                Wind = 70,
            }
        );

    /// <summary>
    /// Ends at a Tumble of -62, where Falling begins; change only one and the body jumps between
    /// them.
    /// </summary>
    public static AnimationClip Thrown =>
        Timeline
            .From(Launched with { Tumble = new(-15, 0, 0) })
            .To(0.22f, Launched with { Tumble = new(-62, 0, 0) }, Ease.Out)
            .Once("KnockDown_Up");

    public static AnimationClip Falling =>
        Timeline.From(Launched with { Tumble = new(-62, 0, 0) }).To(0.2f, Dropping).Once("KnockDown_Down");

    /// <summary>
    /// Hands Lying's own Shift to Bounced, so the body ends exactly where Twitch and StandUp start.
    /// </summary>
    public static AnimationClip Crash => Bounced(Timeline.From(Slammed), Lying.Shift).Once("KnockDown_End");

    /// <summary>
    /// Goes only 40 percent of the way to Slammed and ends where it began, so ThugMachine can
    /// restart it when "GroundHit" fires again.
    /// </summary>
    public static AnimationClip Twitch =>
        Timeline
            .From(Lying)
            .To(0.06f, Lying.Towards(Slammed, 0.4f) with { Chest = new(18, 0, 0) }, Ease.Out)
            .To(0.22f, Lying, Ease.In)
            .Once("GroundHit");

    /// <summary>Rocks back on to the shoulders and springs to the feet.</summary>
    public static AnimationClip StandUp(Pose stance) =>
        Timeline
            .From(Lying)
            .To(
                0.2f,
                HeroPoses.Tucked with
                {
                    Tumble = new(-135, 0, 0),
                    Shift = new(0, -0.62f, -0.3f),
                    Wind = -20,
                    Arms = new(0.3f, 0.3f, 0),
                }
            )
            .To(0.16f, Launched with { Tumble = new(-45, 0, 0), Shift = new(0, -0.12f, -0.1f) }, Ease.Out)
            .To(0.12f, stance with { Hips = new(0, -0.42f, -0.06f), Chest = new(30, 0, 0) }, Ease.In)
            .To(0.2f, stance)
            .Once("StandUp");

    /// <summary>The last blow lifts the body off its feet, though the unit itself stays where it was.</summary>
    public static AnimationClip Death =>
        Bounced(
                Timeline
                    .From(Launched with { Tumble = new(-12, 0, 0), Shift = new(0, 0, -0.1f) })
                    .To(0.2f, Launched with { Tumble = new(-62, 0, 0), Shift = new(0, 0.4f, -0.85f) }, Ease.Out)
                    .To(0.12f, Dropping with { Shift = new(0, -0.1f, -1.25f) }, Ease.Linear)
                    .To(0.1f, Slammed with { Shift = new(0, -0.87f, -1.55f) }, Ease.Linear)
                    .Raise(Blows.Sound, "Drop")
                    .Raise(Blows.Shake, 0.2f),
                new(0, -0.87f, -1.8f)
            )
            .Once("Death");

    public static Timeline PickUp(Pose stance) =>
        Timeline
            .From(stance)
            .To(
                0.18f,
                stance with
                {
                    Hips = new(0, -0.52f, -0.05f),
                    Lean = new(42, 0, 0),
                    Chest = new(28, -20, 0),
                    Gaze = new(50, 0, 0),
                    RightArm = Arm.At(0.1f, 0.14f, 0.5f),
                }
            )
            .To(0.18f, stance);

    /// <summary>
    /// Starts 70 percent into the blow, so the hit shows on the first frame, peaks after 0.04
    /// seconds, eases to 85 percent and is back in the stance at 0.4. For HeadSnapped from Guard,
    /// the chest's pitch runs from about -14 to -24, then -19, then 9.
    /// </summary>
    static AnimationClip Reeling(string name, Pose stance, Pose struck) =>
        Timeline
            .From(stance.Towards(struck, 0.7f))
            .To(0.04f, struck, Ease.Out)
            .To(0.14f, stance.Towards(struck, 0.85f))
            .To(0.22f, stance)
            .Once(name);

    /// <summary>
    /// Expects a slam that ends on Slammed, and in rest the Shift where the body comes to lie. It
    /// bounces 0.18 above rest, drops back and holds, 0.36 seconds in all. Crash passes (0, -0.87,
    /// -0.2), so the top of its bounce is (0, -0.69, -0.12).
    /// </summary>
    static Timeline Bounced(Timeline slam, Vector3 rest) =>
        slam.To(0.12f, Slammed.Towards(Lying, 0.4f) with { Shift = rest + new Vector3(0, 0.18f, 0.08f) }, Ease.Out)
            .To(0.14f, Lying with { Shift = rest }, Ease.In)
            .Hold(0.1f);
}
