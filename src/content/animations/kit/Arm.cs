namespace Thornwake.Content;

/// <summary>Where a hand goes; the elbow finds its own place. "Outwards" is away from the body's middle, on either side.</summary>
public readonly record struct Arm
{
    /// <summary>From the shoulder along the figure's axes, in arm's lengths: (0, 0, 1) is a punch at full reach.</summary>
    public Arm(float outwards, float up, float forwards, float elbow = 0) =>
        (Reach, Elbow) = (new(outwards, up, forwards), elbow);

    /// <summary>Degrees that the elbow is lifted outwards from where it would hang.</summary>
    public float Elbow { get; init; }

    // Each way of placing the hand is kept multiplied by its share, so that any two arms mix as plain numbers.
    internal Vector3 Reach { get; init; }
    internal Vector4 Place { get; init; }
    internal Vector4 Grip { get; init; }
    internal Vector4 Aim { get; init; }

    /// <summary>The wrist at a fixed place, in metres from the figure's feet: it stays there while the body moves.</summary>
    public static Arm At(float outwards, float up, float forwards, float elbow = 0) =>
        new() { Place = new(outwards, up, forwards, 1), Elbow = elbow };

    /// <summary>The fist on whatever the other hand holds, at a point in that thing's own metres.</summary>
    public static Arm Holding(Vector3 point, float elbow = 0) => new() { Grip = new(point, 1), Elbow = elbow };

    /// <summary>Points the fist, and any gun in it: down, outwards and rolled from straight ahead, in degrees.</summary>
    public Arm Pointing(float down = 0, float outwards = 0, float roll = 0) =>
        this with
        {
            Aim = new(down, outwards, roll, 1),
        };

    internal static Arm Mix(in Arm a, float ofA, in Arm b, float ofB) =>
        new()
        {
            Elbow = a.Elbow * ofA + b.Elbow * ofB,
            Reach = a.Reach * ofA + b.Reach * ofB,
            Place = a.Place * ofA + b.Place * ofB,
            Grip = a.Grip * ofA + b.Grip * ofB,
            Aim = a.Aim * ofA + b.Aim * ofB,
        };
}
