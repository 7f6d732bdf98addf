namespace Thornwake.Content;

/// <summary>The raw sources of sound. Each takes its length in seconds first and peaks at about 1.</summary>
public static partial class Synth
{
    interface IWaveform
    {
        static abstract float At(float phase, float step);
    }

    public static Signal Sine(float seconds, Glide pitch) => Oscillate<SineWave>(seconds, pitch);

    public static Signal Triangle(float seconds, Glide pitch) => Oscillate<TriangleWave>(seconds, pitch);

    public static Signal Saw(float seconds, Glide pitch) => Oscillate<SawWave>(seconds, pitch);

    public static Signal Square(float seconds, Glide pitch) => Oscillate<SquareWave>(seconds, pitch);

    /// <summary>Three saws a little out of tune with each other, which sound like a section of players.</summary>
    public static Signal Saws(float seconds, float pitch, float detune = 0.006f) =>
        (
            Saw(seconds, pitch)
            + Oscillate<SawWave>(seconds, pitch * (1 + detune), phase: 0.3f)
            + Oscillate<SawWave>(seconds, pitch * (1 - detune * 0.8f), phase: 0.55f)
        ) * 0.4f;

    /// <summary>A sine bent by another at a ratio to it: whole ratios sound like keys, others like bells.</summary>
    public static Signal Fm(float seconds, float pitch, float ratio, Glide brightness)
    {
        Signal signal = Sine(seconds, pitch * ratio);
        float phase = 0;
        for (int start = 0; start < signal.Samples.Length; start += Signal.ControlStep)
        {
            float depth = brightness.At(start / (float)Signal.Rate, seconds) / MathF.Tau;
            foreach (ref float sample in signal.Block(start))
            {
                sample = SineWave.At(Wrap(phase + sample * depth), 0);
                phase = Wrap(phase + pitch / Signal.Rate);
            }
        }
        return signal;
    }

    /// <summary>White noise. Its length seeds it, so layers of different lengths are unrelated.</summary>
    public static Signal Hiss(float seconds, int seed = 0)
    {
        var signal = new Signal(seconds);
        var random = new NoiseSource(signal.Samples.Length + seed);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = random.Between(-1, 1);
        return signal;
    }

    /// <summary>Ticks at random moments, so many a second: embers, grit and splinters.</summary>
    public static Signal Crackle(float seconds, float perSecond)
    {
        var signal = new Signal(seconds);
        var random = new NoiseSource(signal.Samples.Length + (int)perSecond);
        float spark = 0;
        foreach (ref float sample in signal.Samples.AsSpan())
        {
            if (random.Between(0, Signal.Rate) < perSecond)
                spark = MathF.Pow(random.Between(0.3f, 1), 2);
            spark = spark > 1e-4f ? spark * 0.985f : 0;
            sample = spark * random.Between(-1, 1);
        }
        return signal;
    }

    static Signal Oscillate<T>(float seconds, Glide pitch, float phase = 0)
        where T : IWaveform
    {
        var signal = new Signal(seconds);
        for (int start = 0; start < signal.Samples.Length; start += Signal.ControlStep)
        {
            float step = pitch.At(start / (float)Signal.Rate, seconds) / Signal.Rate;
            foreach (ref float sample in signal.Block(start))
            {
                sample = T.At(phase, step);
                phase += step;
                if (phase >= 1)
                    phase -= 1;
            }
        }
        return signal;
    }

    static float Wrap(float phase) => phase - MathF.Floor(phase);

    struct SineWave : IWaveform
    {
        public static float At(float phase, float step)
        {
            // A triangle bent by a polynomial: within 0.0002 of a sine, and several times faster.
            float x = TriangleWave.At(phase, step);
            return x * (1.5706268f - x * x * (0.6432292f - x * x * 0.0727102f));
        }
    }

    struct TriangleWave : IWaveform
    {
        public static float At(float phase, float step) => 1 - 4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f);
    }

    struct SawWave : IWaveform
    {
        public static float At(float phase, float step)
        {
            // The jump is rounded off over a sample on each side, or its overtones would fold back as whistles.
            float ramp = 2 * phase - 1;
            if (phase < step)
                return ramp + Squared(1 - phase / step);
            return phase > 1 - step ? ramp - Squared(1 - (1 - phase) / step) : ramp;

            static float Squared(float x) => x * x;
        }
    }

    struct SquareWave : IWaveform
    {
        public static float At(float phase, float step) =>
            SawWave.At(Wrap(phase + 0.5f), step) - SawWave.At(phase, step);
    }
}
