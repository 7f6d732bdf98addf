namespace Thornwake.Content;

/// <summary>The glazed part, which stands on the hull. Its first four figures are places along the car.</summary>
/// <param name="Lean">How far each side leans in on its way up.</param>
/// <param name="Pillars">Between the side windows, from the front backwards. The door ends at the first.</param>
public sealed record Cabin(
    float BackFoot,
    float BackTop,
    float FrontTop,
    float FrontFoot,
    float Roof,
    float Lean,
    params float[] Pillars
)
{
    /// <summary>How many of the side panels, from the front, are windows.</summary>
    public int Windows { get; init; } = int.MaxValue;

    /// <summary>The metal above the glass.</summary>
    public float Brow { get; init; } = 0.06f;

    public float DoorBack => Pillars.Length > 0 ? Pillars[0] : BackFoot;
}
