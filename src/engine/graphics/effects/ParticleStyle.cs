namespace Thornwake.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its velocity, like a spark.</summary>
    Streak,

    /// <summary>Lying across the emitter's forward axis, like a shock ring or a scorch mark.</summary>
    Flat,
}

/// <summary>A value picked at random for each particle. A plain number converts to one that never varies.</summary>
public readonly record struct Vary(float Min, float Max)
{
    public static implicit operator Vary(float value) => new(value, value);

    public static implicit operator Vary((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Rng rng) => rng.Range(Min, Max);
}

/// <summary>How a <see cref="ParticleEmitter"/> makes and moves its particles. Shared between emitters.</summary>
public sealed record ParticleStyle
{
    public required Material Material { get; init; }

    /// <summary>A tumbling solid about one metre across to draw for each particle, in place of a flat square.</summary>
    public Mesh? Shape { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Seconds of travel that a streak covers.</summary>
    public float StreakSeconds { get; init; } = 0.04f;

    public float Delay { get; init; }
    public float Duration { get; init; } = 0.1f;
    public bool Looping { get; init; }
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Made at the start of each pass.</summary>
    public int Burst { get; init; }
    public float PerSecond { get; init; }
    public float PerMetre { get; init; }
    public int Limit { get; init; } = 200;

    /// <summary>Degrees from the forward axis within which particles leave: (90, 90) is a ring, (0, 180) a ball.</summary>
    public Vary Spread { get; init; } = (0f, 180f);

    /// <summary>How far along its direction a particle starts.</summary>
    public Vary Radius { get; init; }

    /// <summary>The size of a box in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Whether particles ride along with the emitter instead of staying behind in the world.</summary>
    public bool Attached { get; init; }

    public Vary Life { get; init; } = 1f;
    public Vary Speed { get; init; }
    public Vary Size { get; init; } = 1f;
    public Vary Angle { get; init; } = (0f, 360f);

    /// <summary>Degrees a second.</summary>
    public Vary Spin { get; init; }

    /// <summary>Downward, in metres a second squared; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, as a rate.</summary>
    public float Drag { get; init; }

    public Curve SizeOverLife { get; init; } = Curve.One;
    public ColourRamp ColourOverLife { get; init; } = ColourRamp.White;
}
