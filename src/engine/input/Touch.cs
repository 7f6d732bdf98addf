namespace Thornwake.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>One finger in this frame, in pixels from the bottom left. The id lasts until the finger lifts.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
