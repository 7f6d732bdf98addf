namespace Thornwake.Content;

/// <summary>The last steps of every sound: exact length, clean ends, and a level that suits the others.</summary>
static class Mastering
{
    public const float LoopOverlap = 0.25f;

    const float Ceiling = 0.92f;
    const float LowestPitch = 28;
    const float Moment = 0.08f;

    /// <summary>A track's average level: below that of the soft effects, so that they are heard over it.</summary>
    const float MusicDecibels = -26;

    public static float[] Effect(Signal signal, int frames, Loudness loudness)
    {
        signal.Resize(frames).HighPass(LowestPitch).Fade(0.0005f, signal.Seconds * 0.15f);
        return (signal * GainFor(signal, loudness)).Samples;
    }

    public static float[] Loop(Signal signal, int frames, Loudness loudness)
    {
        signal.Resize(frames + Signal.Frames(LoopOverlap)).HighPass(LowestPitch).Looped(frames);
        return (signal * GainFor(signal, loudness)).Samples;
    }

    /// <summary>Interleaves a track's two channels at the level of all music, rounding off the tallest peaks.</summary>
    public static float[] Stereo(Signal left, Signal right)
    {
        float gain = Amplitude(MusicDecibels) / MathF.Sqrt((Power(left.Samples) + Power(right.Samples)) / 2) / Ceiling;
        float[] frames = new float[left.Samples.Length * 2];
        for (int i = 0; i < frames.Length; i++)
        {
            float sample = (i % 2 == 0 ? left : right).Samples[i / 2] * gain;
            frames[i] = Ceiling * sample / MathF.Sqrt(1 + sample * sample);
        }
        return frames;
    }

    static float GainFor(Signal signal, Loudness loudness)
    {
        // The ear hears little of the deep bass, so it should not count towards loudness.
        float[] heard = new Signal([.. signal.Samples]).HighPass(120).Samples;
        int window = Math.Min(Signal.Frames(Moment), heard.Length);
        float loudest = 0;
        for (int start = 0; start + window <= heard.Length; start += window / 2)
            loudest = Math.Max(loudest, Power(heard.AsSpan(start, window)));
        return Math.Min(Amplitude((int)loudness) / MathF.Sqrt(loudest), Ceiling / signal.Peak);
    }

    static float Amplitude(float decibels) => MathF.Pow(10, decibels / 20);

    static float Power(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return (float)(sum / samples.Length);
    }
}
