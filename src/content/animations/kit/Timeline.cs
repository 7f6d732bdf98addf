namespace Thornwake.Content;

/// <summary>
/// A clip told as it happens: <c>Timeline.From(guard).To(0.1f, woundUp).To(0.06f, struck, Ease.In).Raise("Hit")
/// .To(0.2f, guard).Once("Punch")</c>. Each step gives its own seconds. It never changes, so endings can branch off.
/// </summary>
public sealed class Timeline
{
    readonly record struct Keyframe(float Time, Pose Pose, Ease Ease, Vector3 Travel);

    readonly Keyframe[] keys;
    readonly AnimationEvent[] events;

    Timeline(Keyframe[] keys, AnimationEvent[] events) => (this.keys, this.events) = (keys, events);

    float Length => keys[^1].Time;

    public static Timeline From(Pose pose) => new([new(0, pose, Ease.Smooth, default)], []);

    /// <summary>Moves to a pose. <paramref name="travel"/> is the root motion on the way, in metres.</summary>
    public Timeline To(float seconds, Pose pose, Ease ease = Ease.Smooth, Vector3 travel = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new([.. keys, new(Length + seconds, pose, ease, keys[^1].Travel + travel)], events);
    }

    public Timeline Hold(float seconds) => To(seconds, keys[^1].Pose);

    /// <summary>Calls a method at the moment that the last pose is reached.</summary>
    public Timeline Raise(string method, object? argument = null) =>
        new(keys, [.. events, new(Length, method, argument)]);

    /// <summary>The same with left and right exchanged.</summary>
    public Timeline Mirrored() =>
        new(
            [
                .. keys.Select(key =>
                    key with
                    {
                        Pose = key.Pose.Mirrored(),
                        Travel = key.Travel * new Vector3(-1, 1, 1),
                    }
                ),
            ],
            events
        );

    public AnimationClip Once(string name) => Finish(name, loops: false);

    /// <summary>Returns to the first pose, over seconds, and goes round again.</summary>
    public AnimationClip Loop(string name, float seconds, Ease ease = Ease.Smooth) =>
        To(seconds, keys[0].Pose, ease).Finish(name, loops: true);

    /// <summary>The pose at a time, for a movement built on top of this one.</summary>
    public Pose At(float time, bool loops = false)
    {
        var (next, t) = Locate(time);
        var (from, to) = (keys[next - 1], keys[next]);
        if (to.Ease != Ease.Flow)
            return from.Pose.Towards(to.Pose, Eased(to.Ease, t));

        var third = (to.Time - from.Time) / 3;
        var leaving = Pose.Mix(from.Pose, 1, SpeedAt(next - 1, loops), third);
        var arriving = Pose.Mix(to.Pose, 1, SpeedAt(next, loops), -third);
        var middle = leaving.Towards(arriving, t);
        return from
            .Pose.Towards(leaving, t)
            .Towards(middle, t)
            .Towards(middle.Towards(arriving.Towards(to.Pose, t), t), t);
    }

    AnimationClip Finish(string name, bool loops) =>
        new(name, Length)
        {
            Loops = loops,
            Events = events,
            Pose = PoseSolver.For(Length, time => At(time, loops)),
            Travel = keys.Any(key => key.Travel != default) ? TravelAt : null,
        };

    Vector3 TravelAt(float time)
    {
        var (next, t) = Locate(time);
        return Vector3.Lerp(keys[next - 1].Travel, keys[next].Travel, Eased(keys[next].Ease, t));
    }

    (int Next, float Fraction) Locate(float time)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        return (next, Maths.InverseLerp(keys[next - 1].Time, keys[next].Time, time));
    }

    /// <summary>The change per second as the movement passes a key.</summary>
    Pose SpeedAt(int key, bool loops)
    {
        var atAnEnd = key == 0 || key == keys.Length - 1;
        if (atAnEnd && !loops)
            return default;
        var (before, after) = atAnEnd ? (keys[^2], keys[1]) : (keys[key - 1], keys[key + 1]);
        var seconds = after.Time - before.Time + (atAnEnd ? Length : 0);
        return Pose.Mix(after.Pose, 1 / seconds, before.Pose, -1 / seconds);
    }

    static float Eased(Ease ease, float t) =>
        ease switch
        {
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.In => t * t,
            Ease.Out => 1 - (1 - t) * (1 - t),
            Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1),
            _ => t,
        };
}
