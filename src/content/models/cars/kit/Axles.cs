namespace Thornwake.Content;

/// <param name="Places">Along the car, the steered one first.</param>
public sealed record Axles(float Radius, params float[] Places)
{
    public float TyreWidth { get; init; } = Radius * 0.75f;
    public Colour Rim { get; init; } = Colour.Hex(0xCDD3D9);

    /// <summary>None makes a plain steel wheel.</summary>
    public int Spokes { get; init; }

    public float Arch => Radius + 0.07f;
}
