namespace Thornwake.Content;

/// <summary>How a movement gets to its pose.</summary>
public enum Ease
{
    /// <summary>Starts and stops gently.</summary>
    Smooth,

    /// <summary>Gathers speed and arrives at its fastest: a blow, a fall.</summary>
    In,

    /// <summary>Starts at its fastest and settles: a recoil, a leap.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
    Linear,

    /// <summary>Curves through the pose without stopping. Feet may drift, so it suits the air.</summary>
    Flow,
}
