namespace Thornwake.Content;

/// <summary>
/// A way of walking or running at a speed in metres a second, with a cycle of two steps in seconds. The planted foot
/// moves back at exactly that speed, so it stands still on the ground. Effort runs from 0, a stroll, to 1, a sprint.
/// </summary>
public sealed record Gait(float Speed, float Cycle, float Effort)
{
    /// <summary>How far the ground passes under a planted foot, at most.</summary>
    const float LongestStance = 0.82f;

    public static readonly Gait Walk = new(1.5f, 0.96f, 0);
    public static readonly Gait Jog = new(3, 0.74f, 0.45f);
    public static readonly Gait Run = new(7, 0.6f, 1);

    /// <summary>Changes each pose: to carry a gun, keep a guard up or stoop.</summary>
    public Func<Pose, Pose> Manner { get; init; } = pose => pose;

    /// <summary>Raised as each foot comes down; its time is filled in.</summary>
    public AnimationEvent? Footstep { get; init; }

    /// <summary>One clip for each of eight headings, clockwise from straight ahead: a ring of a <see cref="CompassBlend"/>.</summary>
    public AnimationClip[] Ring(string name) =>
        [.. Enumerable.Range(0, 8).Select(i => Clip(i == 0 ? name : $"{name} {i * 45}", i * 45))];

    /// <summary>Moving towards a heading, in degrees to the right, while facing ahead.</summary>
    public AnimationClip Clip(string name, float heading = 0) =>
        new(name, Cycle)
        {
            Loops = true,
            Events = Footstep is { } step
                ? [step with { Time = Cycle * 0.42f }, step with { Time = Cycle * 0.92f }]
                : [],
            Pose = (skeleton, time, bones) =>
                PoseSolver.For(Cycle, at => Manner(At(at / Cycle, heading, ((HumanSkeleton)skeleton).LegScale)))(
                    skeleton,
                    time,
                    bones
                ),
        };

    /// <summary>At phase 0 the right foot is under the body.</summary>
    Pose At(float phase, float heading, float legScale)
    {
        var bearing = Maths.AngleBetween(0, heading);
        var backwards = MathF.Abs(bearing) > 100;
        var legsTurn = backwards ? Maths.AngleBetween(180, heading) : bearing;
        phase = backwards ? -phase : phase;

        // Positive while the right arm is ahead and the right leg behind.
        var swing = float.SinPi(2 * phase + 0.1f);
        var dip = float.CosPi(4 * phase);
        var bow = backwards ? 2 : Maths.Lerp(2, 17, Effort);
        var chestTurn = legsTurn * 0.3f;
        return new()
        {
            Hips = new(0, Maths.Lerp(-0.04f, -0.07f, Effort * 3) + dip * Maths.Lerp(0.022f, -0.045f, Effort * 1.5f), 0),
            Lean = new(bow * 0.6f, legsTurn * 0.7f + swing * Maths.Lerp(6, 11, Effort), float.CosPi(2 * phase) * 2.5f),
            Chest = new(bow * 0.6f + dip * 2 * Effort, -legsTurn * 0.4f - swing * Maths.Lerp(12, 28, Effort), 0),
            Gaze = new(bow * 0.25f, 0, 0),
            RightArm = Swung(swing * (backwards ? 0.6f : 1), chestTurn),
            LeftArm = Swung(-swing * (backwards ? 0.6f : 1), -chestTurn),
            RightLeg = Turned(Foot(phase, legScale, backwards), legsTurn),
            LeftLeg = Turned(Foot(phase + 0.5f, legScale, backwards), -legsTurn),
            Wind = Speed * (backwards ? 1.5f : 6.3f),
        };
    }

    Arm Swung(float swing, float turn)
    {
        var strolling = new Vector3(0.17f, -0.93f + 0.06f * swing * swing, 0.06f + 0.32f * swing);
        var sprinting = new Vector3(
            0.1f - 0.16f * swing,
            -0.66f + 0.3f * swing * swing + 0.17f * swing,
            0.12f + 0.52f * swing - 0.1f * swing * swing
        );
        var hand = Quaternion.FromEuler(0, turn, 0) * Maths.Lerp(strolling, sprinting, Effort * 1.4f);
        return new(hand.X, hand.Y, hand.Z, elbow: 14);
    }

    Leg Foot(float phase, float legScale, bool backwards)
    {
        var stride = Speed * Cycle / legScale;
        var stance = MathF.Min(0.58f, LongestStance / stride);
        var (front, back) = (stride * stance * 0.42f, stride * stance * -0.58f);
        var width = Maths.Lerp(0.1f, 0.075f, Effort);
        var (landing, leaving) = (Maths.Lerp(-16, -4, Effort), Maths.Lerp(32, 50, Effort));

        var sinceLanding = Maths.Wrap(phase + stance * 0.42f, 1);
        if (sinceLanding < stance)
        {
            var t = sinceLanding / stance;
            var pitch =
                landing * (1 - Maths.Clamp01(t / 0.25f)) + leaving * MathF.Pow(Maths.InverseLerp(0.45f, 1, t), 1.5f);
            return new(width, 0, Maths.Lerp(front, back, t), pitch);
        }

        var effort = Effort * (backwards ? 0.55f : 1);
        Pose Key(float up, float forwards, float pitch, float sprintUp, float sprintForwards, float sprintPitch) =>
            new()
            {
                RightLeg = Leg.Mix(
                    new(width, up, forwards, pitch),
                    1 - effort,
                    new(width, sprintUp, sprintForwards, sprintPitch),
                    effort
                ),
            };

        var swing = Timeline
            .From(Key(0, back, leaving, 0, back, leaving))
            .To(0.16f, Key(0.04f, back - 0.01f, 42, 0.24f, back - 0.26f, 100), Ease.Flow)
            .To(0.24f, Key(0.06f, back * 0.45f, 30, 0.46f, -0.44f, 115), Ease.Flow)
            .To(0.23f, Key(0.04f, front * 0.3f, 4, 0.33f, 0.08f, 50), Ease.Flow)
            .To(0.21f, Key(0.04f, front * 0.95f, -14, 0.24f, front + 0.2f, -4), Ease.Flow)
            .To(0.16f, Key(0, front, landing, 0, front, landing), Ease.Flow);
        return swing.At((sinceLanding - stance) / (1 - stance)).RightLeg;
    }

    static Leg Turned(Leg leg, float degrees)
    {
        var place = Quaternion.FromEuler(0, degrees, 0) * new Vector3(leg.Outwards, 0, leg.Forwards);
        return leg with { Outwards = place.X, Forwards = place.Z, Turn = degrees + 3 };
    }
}
