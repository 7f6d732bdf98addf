namespace Thornwake.Content;

/// <summary>A straight stretch between the centres of two junctions. Traffic keeps to the right.</summary>
public sealed record Road(Vector2 From, Vector2 To)
{
    public const float Width = 16;

    /// <summary>From the centre line to the middle of a driving lane, and of a parking lane.</summary>
    public const float LaneOffset = 2.6f;
    public const float ParkingOffset = 6.5f;

    public Vector2 Centre => (From + To) / 2;
    public float Length => Vector2.Distance(From, To);
    public Spot Middle => new(Centre.AtHeight(0), From.X == To.X ? 0 : 90);

    /// <summary>The asphalt between the two junctions.</summary>
    public Rect Area => Rect.Around(Centre, From.X == To.X ? new(Width, Length - Width) : new(Length - Width, Width));
}
