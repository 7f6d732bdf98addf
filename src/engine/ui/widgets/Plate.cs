namespace Thornwake.Engine;

/// <summary>The outline of a picture that has no sprite. The default is a plain rectangle.</summary>
public readonly record struct Plate
{
    public static readonly Plate Round = new() { Radius = float.PositiveInfinity };

    /// <summary>How far a side leans to the right for each unit of height.</summary>
    public float LeftLean { get; init; }
    public float RightLean { get; init; }
    public float Radius { get; init; }

    /// <summary>Above 0, only a line of this width just inside the edge is drawn.</summary>
    public float Stroke { get; init; }

    internal bool IsPlain => this == default;
}
