/*
 * Builds falls as timelines of key poses. Each fall starts from the standing pose and moves
 * through poses that copy an earlier one with changes, so whatever a pose does not name carries
 * over from the one it copies. Settling then ends every fall the same way, with a small lift, the
 * resting pose and a short hold. OnTheBack and OnTheFace are the resting poses that the falls
 * share. The number given to each To is the length of that step, so a longer step delays all that
 * follow it.
 */
namespace Thornwake.Content;

/// <summary>Four ways to go down for good, each ending still on the ground.</summary>
public static class Falls
{
    /// <summary>
    /// Has to stay above OnTheBack and OnTheFace: static fields are set in the order they are
    /// written, and both copy this one.
    /// </summary>
    static readonly Pose Up = Pose.Standing;

    /// <summary>
    /// Tumble lays the figure flat and Shift brings it down to the ground, so a change to one
    /// usually needs a change to the other. Backwards ends in this pose and Staggering in its
    /// mirror image, so an edit here shows in both.
    /// </summary>
    public static readonly Pose OnTheBack = Up with
    {
        Tumble = new(-90, 0, 0),
        Shift = new(0, -0.87f, -0.6f),
        Gaze = new(0, 35, 0),
        Wind = -14,
        LeftArm = new(0.8f, 0.35f, -0.2f),
        RightArm = new(0.7f, -0.6f, -0.2f),
        LeftLeg = new(0.2f, -0.06f, -0.18f, 35, 30),
        RightLeg = new(0.2f, 0.1f, -0.2f, 50, 20),
    };

    /// <summary>
    /// Tumbles the opposite way to OnTheBack, and its Shift goes forward instead of back.
    /// OntoTheKnees ends in it unchanged, while SpunRound keeps its limbs and replaces Tumble and
    /// Shift.
    /// </summary>
    public static readonly Pose OnTheFace = Up with
    {
        Tumble = new(90, 0, 0),
        Shift = new(0, -0.86f, 0.45f),
        Gaze = new(-5, -62, 0),
        Wind = -11,
        LeftArm = new(0.45f, 0.6f, 0.2f, elbow: 80),
        RightArm = new(0.4f, -0.85f, 0.2f, elbow: 60),
        LeftLeg = new(0.24f, 0, -0.06f, 75, 55),
        RightLeg = new(0.16f, -0.14f, -0.1f, 75, 10),
    };

    /// <summary>
    /// The fall takes 0.08 + 0.26 + 0.22 = 0.56 and the settling 0.09 + 0.14 + 0.1 = 0.33, so the
    /// clip lasts 0.89.
    /// </summary>
    public static Timeline Backwards
    {
        get
        {
            var struck = Up with
            {
                Hips = new(0, -0.06f, -0.12f),
                Chest = new(22, 0, 0),
                Gaze = new(25, 0, 0),
                Arms = new(0.3f, -0.4f, 0.7f),
                Legs = new(0.13f, 0, 0, -15),
            };
            var flying = Up with
            {
                Tumble = new(-58, 0, 0),
                Shift = new(0, -0.1f, -0.38f),
                Chest = new(-14, 0, 0),
                Gaze = new(-25, 0, 0),
                Arms = new(0.6f, 0.1f, 0.6f),
                LeftLeg = new(0.15f, 0.1f, 0.2f, 30),
                RightLeg = new(0.15f, 0.25f, 0, 50),
            };
            // Tumble and Shift come from OnTheBack, so the body is already in its final place
            // here; only the head and limbs still have to drop.
            var landed = OnTheBack with
            {
                Gaze = new(25, 0, 0),
                Arms = new(0.7f, 0, 0.5f),
                Legs = new(0.18f, 0.14f, 0.4f, 20),
            };
            // The bounce pose goes 0.4 of the way from landed to OnTheBack, but its Shift is set
            // apart from that blend: 0.06 above the resting height, so -0.87 becomes -0.81 before
            // he drops back.
            return Settling(
                Timeline.From(Up).To(0.08f, struck, Ease.Out).To(0.26f, flying, Ease.Out).To(0.22f, landed, Ease.In),
                landed,
                OnTheBack
            );
        }
    }

    public static Timeline OntoTheKnees
    {
        get
        {
            var clutching = Up with
            {
                Hips = new(0, -0.1f, -0.06f),
                Chest = new(30, 0, 0),
                Gaze = new(35, 0, 0),
                Arms = new(-0.25f, -0.55f, 0.1f, elbow: 40),
            };
            // Keeps the lowered gaze of clutching. The knees are reached by lowering the Hips,
            // with Tumble left as it stands until the last step to OnTheFace.
            var kneeling = clutching with
            {
                Hips = new(0, -0.47f, 0.2f),
                Lean = new(4, 0, 0),
                Chest = new(14, 0, 0),
                Arms = new(0.2f, -0.92f, 0.1f),
                Legs = new(0.13f, 0, -0.36f, 55, 4),
            };
            // Tips him forward before he drops: Lean grows from 4 to 14 and the Hips move on from
            // 0.2 to 0.25.
            var swaying = kneeling with { Hips = new(0, -0.48f, 0.25f), Lean = new(14, 0, 0), Gaze = new(45, 0, 0) };
            return Settling(
                Timeline
                    .From(Up)
                    .To(0.14f, clutching, Ease.Out)
                    .To(0.26f, kneeling, Ease.In)
                    .To(0.18f, swaying, Ease.Out)
                    .To(0.3f, OnTheFace, Ease.In),
                OnTheFace,
                OnTheFace
            );
        }
    }

    public static Timeline SpunRound
    {
        get
        {
            var struck = Up with
            {
                Lean = new(0, 20, 0),
                Chest = new(-14, 35, -8),
                Gaze = new(-20, 60, 0),
                RightArm = new(0.7f, 0, -0.5f),
                LeftArm = new(0.1f, -0.3f, 0.7f),
            };
            // Copies struck, so the twist of its Lean and Chest stays on while Tumble turns the
            // whole body.
            var spinning = struck with
            {
                Tumble = new(28, 115, 0),
                Shift = new(0.1f, -0.12f, -0.2f),
                Gaze = new(0, 20, 0),
                LeftArm = new(0.8f, 0.2f, 0.2f),
                RightLeg = new(0.2f, 0.2f, -0.2f, 50),
            };
            // The turn goes on the same way, from 115 to 160, while he pitches from 28 to 90. The
            // height stays that of OnTheFace, which keeps him on the ground.
            var down = OnTheFace with { Tumble = new(90, 160, 0), Shift = new(0.2f, -0.86f, -0.6f) };
            return Settling(
                Timeline.From(Up).To(0.1f, struck, Ease.Out).To(0.28f, spinning, Ease.Linear).To(0.28f, down, Ease.In),
                down,
                down
            );
        }
    }

    public static Timeline Staggering
    {
        get
        {
            var struck = Up with
            {
                Hips = new(0, -0.04f, -0.1f),
                Chest = new(-20, -15, 0),
                Gaze = new(-35, 0, 0),
                Arms = new(0.6f, -0.4f, 0.4f),
                LeftLeg = new(0.15f, 0.12f, -0.2f, 20),
            };
            var caught = struck with
            {
                Hips = new(0, -0.16f, -0.3f),
                Chest = new(18, -10, 0),
                Gaze = new(25, 0, 0),
                RightArm = new(-0.3f, -0.3f, 0.25f, elbow: 40),
                LeftLeg = new(0.16f, 0, -0.45f, 0, 25),
            };
            // Starts again from Up, not from caught, so the lowered Hips do not add to the drop
            // that Shift now makes.
            var sitting = Up with
            {
                Tumble = new(-35, 0, 0),
                Shift = new(0, -0.84f, -0.62f),
                Chest = new(20, 0, 0),
                Gaze = new(30, 0, 0),
                Arms = new(0.5f, -0.6f, 0.1f),
                Legs = new(0.18f, 0.42f, 0.45f, -20, 15),
            };
            // Shift goes back to -0.7 because sitting is already at -0.62; the -0.6 of OnTheBack
            // would slide him forward as he lies down.
            var down = OnTheBack.Mirrored() with { Shift = new(0, -0.87f, -0.7f) };
            return Settling(
                Timeline
                    .From(Up)
                    .To(0.12f, struck, Ease.Out)
                    .To(0.22f, caught)
                    .To(0.3f, sitting, Ease.In)
                    .To(0.2f, down, Ease.In),
                down,
                down
            );
        }
    }

    /// <summary>
    /// Each read builds the four timelines anew, since the list and the falls are computed
    /// properties. Keep the result if it is needed often.
    /// </summary>
    public static IReadOnlyList<Timeline> All => [Backwards, OntoTheKnees, SpunRound, Staggering];

    /// <summary>The small bounce of a body that has hit the ground.</summary>
    static Timeline Settling(Timeline fall, Pose landed, Pose still) =>
        fall.To(0.09f, landed.Towards(still, 0.4f) with { Shift = still.Shift + Vector3.Up * 0.06f }, Ease.Out)
            .To(0.14f, still, Ease.In)
            .Hold(0.1f);
}
