namespace Thornwake.Game;

/// <summary>
/// Ground off the road, such as grass: a wheel on it drags, so that a car under full throttle can only reach
/// <see cref="keptSpeed"/> of its top speed there.
/// </summary>
public sealed class RoughGround : Component
{
    /// <summary>The share of its top speed that a car keeps on it.</summary>
    public float keptSpeed = 0.55f;

    /// <summary>
    /// The braking of a wheel on it: at the kept speed it cancels what the throttle gives there, whose push falls
    /// with the square of the share of the top speed.
    /// </summary>
    public float Drag(CarHandling handling) => handling.acceleration * (1f - keptSpeed * keptSpeed);
}
