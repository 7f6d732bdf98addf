namespace Thornwake.Engine;

/// <summary>A sound whose length is known at once, and whose samples are made only when something is to hear them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    readonly Lazy<short[]> samples;
    int requested;

    /// <summary>The renderer gives every frame, channels interleaved, within -1..1. It may run on any thread.</summary>
    public SoundClip(string name, float seconds, Func<float[]> render, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        Name = name;
        Frames = (int)MathF.Round(seconds * SampleRate);
        Channels = channels;
        samples = new(() => Store(render));
    }

    public string Name { get; }
    public int Frames { get; }
    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>Made on the calling thread if they are not ready.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Has the samples made in the background.</summary>
    internal void Request()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.samples.Value, this, preferLocal: false);
    }

    short[] Store(Func<float[]> render)
    {
        var stored = new short[Frames * Channels];
        try
        {
            var rendered = render();
            if (rendered.Length != stored.Length)
                throw new InvalidOperationException($"It has {rendered.Length} samples, not {stored.Length}.");
            for (var i = 0; i < stored.Length; i++)
                stored[i] = (short)(Math.Clamp(rendered[i], -1f, 1f) * short.MaxValue);
        }
        catch (Exception error)
        {
            // Thrown on a background thread, this would end the game for the sake of one sound.
            Log.Error($"The sound '{Name}' could not be made: {error}");
        }
        return stored;
    }

    public override string ToString() => Name;
}
