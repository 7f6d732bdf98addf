namespace Thornwake.Engine;

public enum ForceKind
{
    /// <summary>Newtons, acting over the next step.</summary>
    Force,

    /// <summary>Acts over the next step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, acting at once.</summary>
    Impulse,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}
