namespace Thornwake.Engine;

/// <summary>Time in seconds: scaled by <see cref="Scale"/> unless it says "real".</summary>
public static class Clock
{
    static GameTime Time => World.Current.Time;

    /// <summary>The length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Time.InPhysicsStep ? Time.PhysicsStep : Time.Delta;
    public static float RealDelta => Time.RealDelta;

    /// <summary>The real length of this frame, however long a stall it was.</summary>
    public static float UncappedDelta => Time.UncappedDelta;
    public static float SmoothDelta => Time.SmoothDelta;
    public static float Now => (float)Time.Now;
    public static float RealNow => (float)Time.RealNow;
    public static float SinceSceneLoad => (float)(Time.Now - Time.SceneStart);
    public static long Frame => Time.Frame;

    public static float Scale
    {
        get => Time.Scale;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            Time.Scale = value;
        }
    }

    public static float PhysicsStep
    {
        get => Time.PhysicsStep;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            Time.PhysicsStep = value;
        }
    }
}
