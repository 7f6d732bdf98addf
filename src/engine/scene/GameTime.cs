namespace Thornwake.Engine;

/// <summary>A world's clocks; game code reads them through <see cref="Clock"/>.</summary>
sealed class GameTime
{
    /// <summary>A stall slows the game down instead of piling up physics steps that cause the next one.</summary>
    const float LongestFrame = 0.1f;

    float owedToPhysics;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double SceneStart { get; set; }
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float UncappedDelta { get; private set; }
    public float SmoothDelta { get; private set; }
    public float Scale { get; set; } = 1f;
    public float PhysicsStep { get; set; } = 0.02f;
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0..1.</summary>
    public float StepFraction => Maths.Clamp01(owedToPhysics / PhysicsStep);

    public void Advance(float realSeconds)
    {
        Frame++;
        RealNow += realSeconds;
        UncappedDelta = realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        Delta = RealDelta * Scale;
        SmoothDelta = Frame == 1 ? Delta : Maths.Lerp(SmoothDelta, Delta, 0.2f);
        Now += Delta;
        owedToPhysics += Delta;
    }

    public bool TakePhysicsStep()
    {
        InPhysicsStep = Scale > 0f && owedToPhysics >= PhysicsStep;
        if (InPhysicsStep)
            owedToPhysics -= PhysicsStep;
        return InPhysicsStep;
    }
}
