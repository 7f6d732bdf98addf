namespace Thornwake.Content;

public sealed partial class Signal
{
    /// <summary>Strikes, then dies away over the signal's whole length.</summary>
    public Signal Decay(float attack = 0.001f)
    {
        float gain = 1;
        float fall = MathF.Pow(0.004f, 1f / Samples.Length);
        foreach (ref float sample in Samples.AsSpan())
        {
            sample *= gain;
            gain *= fall;
        }
        return Fade(attack, Seconds * 0.15f);
    }

    /// <summary>Rises to a crest at the given share of its length and falls again.</summary>
    public Signal Swell(float crest = 0.5f) => Fade(Seconds * crest, Seconds * (1 - crest));

    /// <summary>Eases in from silence and out to silence, holding in between.</summary>
    public Signal Fade(float attack, float release)
    {
        int rise = Math.Min(Frames(attack), Samples.Length);
        int fall = Math.Min(Frames(release), Samples.Length);
        for (int i = 0; i < rise; i++)
            Samples[i] *= Ease(i / (float)rise);
        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= Ease(i / (float)fall);
        return this;

        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Beats in loudness. A high sharpness turns the beats into separate slaps, like a rotor's.</summary>
    public Signal Throb(Glide rate, float depth = 1, float sharpness = 1)
    {
        float phase = 0;
        float gain = 1 - depth;
        for (int start = 0; start < Samples.Length; start += ControlStep)
        {
            phase = (phase + rate.At(start / (float)Rate, Seconds) * ControlStep / Rate) % 1;
            float beat = MathF.Pow(Math.Abs(MathF.Sin(MathF.PI * phase)), 2 * sharpness);
            float slope = (1 - depth + depth * beat - gain) / ControlStep;
            foreach (ref float sample in Block(start))
                sample *= gain += slope;
        }
        return this;
    }

    /// <summary>
    /// Makes a seamless loop of the given length by blending what lies beyond that length into the start.
    /// </summary>
    public Signal Looped(int frames)
    {
        int overlap = Samples.Length - frames;
        float likeness = Likeness(Samples.AsSpan(0, overlap), Samples.AsSpan(frames));
        for (int i = 0; i < overlap; i++)
        {
            // Tones add up by level and noise by power: allowing for which it is keeps the blend from dipping.
            float head = i / (float)overlap;
            float tail = 1 - head;
            float level = MathF.Sqrt(head * head + tail * tail + 2 * likeness * head * tail);
            Samples[i] = (Samples[i] * head + Samples[frames + i] * tail) / level;
        }
        return Resize(frames);
    }

    static float Likeness(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        float shared = 0;
        float total = 1e-9f;
        for (int i = 0; i < a.Length; i++)
        {
            shared += 2 * a[i] * b[i];
            total += a[i] * a[i] + b[i] * b[i];
        }
        return Math.Max(shared / total, 0);
    }

    internal Span<float> Block(int start) => Samples.AsSpan(start, Math.Min(ControlStep, Samples.Length - start));
}
