namespace Thornwake.Content;

public sealed partial class Signal
{
    // Primes, so that the reflections never line up into a pitch.
    static readonly int[] ReflectionDelays = [1087, 1229, 1381, 1511, 1693, 1867];
    static readonly int[] ScatterDelays = [499, 311, 127];

    /// <summary>Repeats the signal, each time quieter by the feedback.</summary>
    public Signal Echo(float delay, float feedback, int repeats = 3)
    {
        var dry = new Signal([.. Samples]);
        for (int repeat = 1; repeat <= repeats; repeat++)
            Add(dry, Frames(delay * repeat), MathF.Pow(feedback, repeat));
        return this;
    }

    /// <summary>Sets the signal in a room that rings for the given time.</summary>
    public Signal Reverb(float seconds, float share = 0.3f) => Add(Reflections(seconds), 0, share);

    /// <summary>The room's answer alone. Two rooms of slightly different size make a stereo pair.</summary>
    public Signal Reflections(float seconds, float size = 1)
    {
        float[] dry = Samples;
        float[] wet = new float[dry.Length + Frames(seconds)];
        foreach (int delay in ReflectionDelays)
        {
            float[] line = new float[(int)(delay * size)];
            float feedback = MathF.Pow(0.001f, line.Length / (seconds * Rate));
            float dulled = 0;
            for (int i = 0, slot = 0; i < wet.Length; i++, slot = slot + 1 == line.Length ? 0 : slot + 1)
            {
                dulled = dulled * 0.45f + line[slot] * 0.55f;
                wet[i] += dulled * 0.25f;
                line[slot] = (i < dry.Length ? dry[i] : 0) + dulled * feedback + Floor;
            }
        }
        foreach (int delay in ScatterDelays)
            Scatter(wet, (int)(delay * size));
        return new Signal(wet).Fade(0, seconds * 0.2f);
    }

    static void Scatter(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            float stored = samples[i] + line[slot] * 0.6f;
            samples[i] = line[slot] - stored * 0.6f;
            line[slot] = stored;
        }
    }
}
