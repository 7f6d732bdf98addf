namespace Thornwake.Content;

/// <summary>
/// One channel of sound in the making. Steps change the signal in place and return it, so they chain;
/// <c>+</c> layers two signals and <c>*</c> sets a layer's share.
/// </summary>
public sealed partial class Signal(float[] samples)
{
    public const int Rate = SoundClip.SampleRate;

    /// <summary>Glides are worked out once in this many samples, which the ear cannot tell from every sample.</summary>
    internal const int ControlStep = 16;

    public Signal(float seconds)
        : this(new float[Frames(seconds)]) { }

    public float[] Samples { get; private set; } = samples;

    public float Seconds => Samples.Length / (float)Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Samples)
                peak = Math.Abs(sample) > peak ? Math.Abs(sample) : peak;
            return peak;
        }
    }

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static Signal operator +(Signal a, Signal b) =>
        a.Samples.Length >= b.Samples.Length ? a.Add(b, 0) : b.Add(a, 0);

    public static Signal operator *(Signal signal, float gain)
    {
        foreach (ref float sample in signal.Samples.AsSpan())
            sample *= gain;
        return signal;
    }

    /// <summary>Scales the signal to the given peak: filters leave levels that are hard to foresee.</summary>
    public Signal Level(float peak = 1) => this * (peak / Math.Max(Peak, 1e-9f));

    /// <summary>Starts the signal later.</summary>
    public Signal At(float seconds) => new Signal(0f).Add(this, Frames(seconds));

    public Signal Reversed()
    {
        Array.Reverse(Samples);
        return this;
    }

    /// <summary>Mixes in another signal from the given sample on, growing to hold it.</summary>
    public Signal Add(Signal other, int start, float gain = 1)
    {
        if (start + other.Samples.Length > Samples.Length)
            Resize(start + other.Samples.Length);
        MixInto(Samples.AsSpan(start), other.Samples, gain);
        return this;
    }

    /// <summary>Mixes in another signal, carrying what passes the end round to the start, as a loop needs.</summary>
    public Signal AddAround(Signal other, int start, float gain = 1)
    {
        ReadOnlySpan<float> rest = other.Samples;
        for (start %= Samples.Length; !rest.IsEmpty; start = 0)
        {
            int count = Math.Min(rest.Length, Samples.Length - start);
            MixInto(Samples.AsSpan(start), rest[..count], gain);
            rest = rest[count..];
        }
        return this;
    }

    /// <summary>Cuts the signal, or pads it with silence.</summary>
    public Signal Resize(int frames)
    {
        float[] resized = Samples;
        Array.Resize(ref resized, frames);
        Samples = resized;
        return this;
    }

    static void MixInto(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        int i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
