namespace Thornwake.Content;

/// <summary>
/// One attitude of a person, for any physique. Start from another pose and say what differs. Angles are Euler degrees:
/// +X bows forwards, +Y turns right, +Z tips to the left.
/// </summary>
public readonly record struct Pose
{
    /// <summary>Upright and at ease.</summary>
    public static readonly Pose Standing = new()
    {
        Hips = new(0, -0.012f, 0),
        Arms = new(0.2f, -0.94f, 0.06f, elbow: 15),
        Legs = new(0.13f, 0, 0, Turn: 8),
    };

    /// <summary>How far the hips are moved, in metres.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>The turn of the hips, which carries the whole trunk.</summary>
    public Vector3 Lean { get; init; }

    /// <summary>The bend and twist of the back, on top of the lean.</summary>
    public Vector3 Chest { get; init; }

    /// <summary>A twist above the bone that game code pitches, so that a gun held side-on still rises straight.</summary>
    public float Shoulders { get; init; }

    /// <summary>Where the face looks, whatever the trunk does: straight ahead unless given.</summary>
    public Vector3 Gaze { get; init; }

    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }
    public Leg LeftLeg { get; init; }
    public Leg RightLeg { get; init; }

    /// <summary>Turns the finished pose about its hips, limbs and all: for flips, dives and falls.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Moves the finished pose, limbs and all. Hands and feet stop at the ground.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Degrees that a scarf or cape streams out from the back.</summary>
    public float Wind { get; init; }

    public Arm Arms
    {
        init => (LeftArm, RightArm) = (value, value);
    }

    public Leg Legs
    {
        init => (LeftLeg, RightLeg) = (value, value);
    }

    /// <summary>The same with left and right exchanged.</summary>
    public Pose Mirrored()
    {
        var (place, turn) = (new Vector3(-1, 1, 1), new Vector3(1, -1, -1));
        return this with
        {
            Hips = Hips * place,
            Shift = Shift * place,
            Lean = Lean * turn,
            Chest = Chest * turn,
            Gaze = Gaze * turn,
            Tumble = Tumble * turn,
            Shoulders = -Shoulders,
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };
    }

    /// <summary>Part of the way to another pose, or beyond it above 1.</summary>
    public Pose Towards(in Pose other, float amount) => Mix(this, 1 - amount, other, amount);

    internal static Pose Mix(in Pose a, float ofA, in Pose b, float ofB) =>
        new()
        {
            Hips = a.Hips * ofA + b.Hips * ofB,
            Lean = a.Lean * ofA + b.Lean * ofB,
            Chest = a.Chest * ofA + b.Chest * ofB,
            Shoulders = a.Shoulders * ofA + b.Shoulders * ofB,
            Gaze = a.Gaze * ofA + b.Gaze * ofB,
            LeftArm = Arm.Mix(a.LeftArm, ofA, b.LeftArm, ofB),
            RightArm = Arm.Mix(a.RightArm, ofA, b.RightArm, ofB),
            LeftLeg = Leg.Mix(a.LeftLeg, ofA, b.LeftLeg, ofB),
            RightLeg = Leg.Mix(a.RightLeg, ofA, b.RightLeg, ofB),
            Tumble = a.Tumble * ofA + b.Tumble * ofB,
            Shift = a.Shift * ofA + b.Shift * ofB,
            Wind = a.Wind * ofA + b.Wind * ofB,
        };
}
