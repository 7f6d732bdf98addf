namespace Thornwake.Engine;

/// <summary>The sun as it is drawn. <paramref name="Direction"/> is the way that its light travels.</summary>
public readonly record struct Sunlight(
    Vector3 Direction,
    Colour Colour,
    float Intensity,
    float ShadowStrength,
    float ShadowBias
)
{
    /// <summary>For a scene without a sun of its own.</summary>
    public static readonly Sunlight Usual = new(
        Quaternion.FromEuler(46f, 52f, 0f) * Vector3.Forward,
        Colour.Hex(0xFFF0C8),
        1f,
        1f,
        0.15f
    );

    /// <summary>From the same point of the compass, so many degrees above the horizon.</summary>
    public Sunlight AtHeight(float degrees) =>
        this with
        {
            Direction =
                Quaternion.FromEuler(degrees, MathF.Atan2(Direction.X, Direction.Z) * Maths.ToDegrees, 0f)
                * Vector3.Forward,
        };
}
