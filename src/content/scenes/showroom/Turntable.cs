namespace Thornwake.Content;

/// <summary>Turns its object in real time. It lingers on the best side, and hurries past the back.</summary>
sealed class Turntable : Component
{
    const float Pace = 0.62f;
    const float Linger = 0.8f;

    float phase;

    /// <summary>The yaw that shows the best side.</summary>
    public float Front { get; set; }

    protected override void OnEnable()
    {
        phase = -1f;
        Turn();
    }

    protected override void OnFrame()
    {
        phase += Pace * Clock.RealDelta;
        Turn();
    }

    void Turn() => Owner.LocalEuler = new(0, Front + (phase - Linger * MathF.Sin(phase)) * Maths.ToDegrees, 0);
}
