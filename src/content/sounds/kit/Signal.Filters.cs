namespace Thornwake.Content;

public sealed partial class Signal
{
    /// <summary>
    /// Added inside feedback loops: left to die away they reach numbers so small that the processor crawls.
    /// </summary>
    const float Floor = 1e-15f;

    public Signal LowPass(Glide cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, low: 1);

    public Signal HighPass(Glide cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, high: 1);

    public Signal BandPass(Glide centre, float resonance = 1) => Filter(centre, resonance, band: 1 / resonance);

    /// <summary>Raises one band and leaves the rest, as a hollow body does.</summary>
    public Signal Resonate(Glide centre, float boost, float resonance = 4) =>
        Filter(centre, resonance, low: 1, band: boost / resonance, high: 1);

    /// <summary>Overdrives the signal: 1 warms it, 10 tears it. Its peak ends at 1.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref float sample in Level(amount).Samples.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);
        return Level();
    }

    /// <summary>A state-variable filter, which stays stable however fast its frequency is swept.</summary>
    Signal Filter(Glide frequency, float resonance, float low = 0, float band = 0, float high = 0)
    {
        float damping = 1 / resonance;
        float bandState = 0;
        float lowState = 0;
        for (int start = 0; start < Samples.Length; start += ControlStep)
        {
            float hertz = Math.Min(frequency.At(start / (float)Rate, Seconds), Rate * 0.45f);
            float tuning = MathF.Tan(MathF.PI * hertz / Rate);
            float scale = 1 / (1 + tuning * (tuning + damping));
            foreach (ref float sample in Block(start))
            {
                float above = (sample + Floor - (tuning + damping) * bandState - lowState) * scale;
                float within = tuning * above + bandState;
                float below = tuning * within + lowState;
                bandState = tuning * above + within;
                lowState = tuning * within + below;
                sample = low * below + band * within + high * above;
            }
        }
        return this;
    }
}
