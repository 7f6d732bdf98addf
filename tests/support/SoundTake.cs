namespace Thornwake.Tests;

/// <summary>Stereo samples drawn from a mixer frame by frame, with the measures that tell a mix is right.</summary>
public sealed class SoundTake(SoundMixer mixer)
{
    /// <summary>Short enough to catch one blast, long enough to hold a beat of the music.</summary>
    const int Window = SoundClip.SampleRate * 2 / 5;

    readonly List<float> samples = [];
    double owed;

    public IReadOnlyList<float> Samples => samples;
    public float Seconds => samples.Count / 2f / SoundClip.SampleRate;

    /// <summary>Takes as much as the speaker would have played over so many seconds.</summary>
    public void Take(float seconds)
    {
        owed += seconds * SoundClip.SampleRate;
        var frames = (int)owed;
        owed -= frames;
        var buffer = new float[frames * 2];
        mixer.Mix(buffer);
        samples.AddRange(buffer);
    }

    public float Peak => samples.Count == 0 ? 0f : samples.Max(Math.Abs);

    /// <summary>Samples at full scale or beyond, which a speaker would flatten.</summary>
    public int Clipped => samples.Count(sample => Math.Abs(sample) >= 1f);

    /// <summary>The loudness of each stretch of the take, in decibels below full scale.</summary>
    public float[] Loudness() =>
        [
            .. samples
                .Chunk(Window * 2)
                .Where(stretch => stretch.Length == Window * 2)
                .Select(stretch => Decibels(MathF.Sqrt(stretch.Average(sample => sample * sample)))),
        ];

    /// <summary>The level that a share of the stretches reach, such as 0.5 for the median.</summary>
    public static float Level(float[] loudness, float share)
    {
        if (loudness.Length == 0)
            return float.NegativeInfinity;
        var sorted = loudness.Order().ToArray();
        return sorted[Math.Clamp((int)(share * sorted.Length), 0, sorted.Length - 1)];
    }

    public static float Decibels(float level) => 20f * MathF.Log10(MathF.Max(level, 1e-6f));

    /// <summary>16-bit stereo, as a player of sound files expects.</summary>
    public void SaveWave(string path)
    {
        using var file = new BinaryWriter(File.Create(path));
        const int Channels = 2, Bytes = 2;
        file.Write("RIFF"u8);
        file.Write(36 + samples.Count * Bytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * Channels * Bytes);
        file.Write((short)(Channels * Bytes));
        file.Write((short)(Bytes * 8));
        file.Write("data"u8);
        file.Write(samples.Count * Bytes);
        foreach (var sample in samples)
            file.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
    }
}
