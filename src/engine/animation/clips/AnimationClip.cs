namespace Thornwake.Engine;

/// <summary>Writes the pose of a skeleton at a time in seconds. The pose comes in at rest.</summary>
public delegate void Poser(Skeleton skeleton, float time, Span<BonePose> pose);

/// <summary>A stretch of movement, with the events along it.</summary>
public sealed class AnimationClip : Motion
{
    readonly AnimationEvent[] events = [];

    public AnimationClip(string name, float length)
    {
        if (!(length > 0))
            throw new ArgumentException($"The clip \"{name}\" needs a length above 0.");
        Name = name;
        Length = length;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; init; }

    /// <summary>Moves the bones. It is sampled once for each skeleton and kept, so it may be slow.</summary>
    public Poser? Pose { get; init; }

    /// <summary>Moves anything that is not a bone (a door, a panel): called each frame with the object and the time.</summary>
    public Action<SceneObject, float>? Drive { get; init; }

    /// <summary>Root motion: how far the clip has carried its object by a time, along the object's own axes.</summary>
    public Func<float, Vector3>? Travel { get; init; }

    public IReadOnlyList<AnimationEvent> Events
    {
        get => events;
        init
        {
            events = [.. value.OrderBy(raised => raised.Time)];
            foreach (var raised in events)
            {
                if (raised.Time < 0 || raised.Time > Length)
                    throw new ArgumentException($"The event \"{raised.Method}\" lies outside the clip \"{Name}\".");
            }
        }
    }

    public override IEnumerable<AnimationClip> Clips => [this];

    internal override void Mix(Vector2 input, ClipMix mix) => mix.Add(this, 1);

    /// <summary>How far into its present pass the clip is (0..1) after a number of passes.</summary>
    internal float Phase(double passes) => (float)(Loops ? passes - Math.Floor(passes) : Math.Clamp(passes, 0, 1));

    internal Vector3 TravelBetween(double from, double to)
    {
        if (Travel == null)
            return Vector3.Zero;
        float wraps = Loops ? (float)(Math.Floor(to) - Math.Floor(from)) : 0;
        return Travel(Phase(to) * Length) - Travel(Phase(from) * Length) + wraps * (Travel(Length) - Travel(0));
    }

    /// <summary>Adds, in order, the events after one number of passes and up to another.</summary>
    internal void CollectEvents(double after, double upTo, List<AnimationEvent> due)
    {
        if (events.Length == 0)
            return;
        double lastPass = Loops ? Math.Floor(upTo) : 0;
        for (var pass = Math.Max(0, Math.Floor(after)); pass <= lastPass; pass++)
        {
            foreach (var raised in events)
            {
                double moment = pass + raised.Time / Length;
                if (moment > after && moment <= upTo)
                    due.Add(raised);
            }
        }
    }
}
