namespace Thornwake.Engine;

/// <summary>Positions are in pixels from the bottom left. <paramref name="Id"/> is a finger's number, or one of the constants.</summary>
public readonly record struct PointerEvent(
    int Id,
    Vector2 Position,
    Vector2 Delta = default,
    Vector2 PressPosition = default
)
{
    public const int Mouse = -1;

    /// <summary>A key or pad button that stands for the control.</summary>
    public const int Key = -2;
}
