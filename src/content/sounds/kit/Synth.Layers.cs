namespace Thornwake.Content;

// The layers that most effects are stacked from. Each peaks at 1.
public static partial class Synth
{
    // The overtones of a struck plate, which share no common root.
    static readonly float[] PlateOvertones = [1, 1.59f, 2.33f, 2.92f, 4.11f, 5.43f];

    /// <summary>The bright edge of a shot or a hit.</summary>
    public static Signal Snap(float seconds, float above) => Hiss(seconds).HighPass(above).Decay(0.0003f).Level();

    /// <summary>The weight of a hit: a low tone that drops from three times its pitch.</summary>
    public static Signal Thump(float seconds, float pitch) =>
        Sine(seconds, (pitch * 3, pitch, seconds * 0.08f)).Decay().Level();

    /// <summary>A puff of noise around one band: a slap, a scuff, a spit of gas.</summary>
    public static Signal Puff(float seconds, Glide band, float resonance = 1) =>
        Hiss(seconds).BandPass(band, resonance).Decay().Level();

    /// <summary>Dark noise dying away.</summary>
    public static Signal Rumble(float seconds, Glide below, float attack = 0.004f) =>
        Hiss(seconds).LowPass(below).Decay(attack).Level();

    /// <summary>Something passing through the air.</summary>
    public static Signal Whoosh(float seconds, Glide band, float crest = 0.45f) =>
        Hiss(seconds).BandPass(band, 2.2f).LowPass(6000).Swell(crest).Swell(crest).Level();

    /// <summary>Steady noise around one band, for loops.</summary>
    public static Signal Rush(float seconds, Glide band, float resonance = 0.7f) =>
        Hiss(seconds, (int)band.From).BandPass(band, resonance).LowPass(band.From * 4).Level();

    /// <summary>Struck metal.</summary>
    public static Signal Clank(float seconds, float pitch)
    {
        Signal sum = Snap(0.012f, pitch);
        for (int i = 0; i < PlateOvertones.Length && pitch * PlateOvertones[i] < 16000; i++)
            sum += Sine(seconds / (1 + i * 0.35f), pitch * PlateOvertones[i]).Decay(0.0005f) * (1 / (1 + i * 0.4f));
        return sum.Level();
    }

    /// <summary>Struck wood, stone or plastic: a pitch, but no ring.</summary>
    public static Signal Knock(float seconds, float pitch) =>
        (Puff(seconds, pitch, 6) + Puff(seconds * 0.6f, pitch * 2.4f, 4) * 0.6f + Snap(0.008f, 2000) * 0.3f).Level();

    /// <summary>A small mechanism catching.</summary>
    public static Signal Clack(float pitch) => (Clank(0.05f, pitch) * 0.6f + Knock(0.04f, pitch * 0.6f)).Level();

    /// <summary>Many pieces landing, thinning out. Each is made for a pitch within an octave of the one given.</summary>
    public static Signal Shower(float seconds, int pieces, float pitch, Func<float, Signal> piece)
    {
        var random = new NoiseSource(pieces + (int)pitch);
        var sum = new Signal(seconds);
        for (int i = 0; i < pieces; i++)
        {
            float progress = (i + random.Between(0, Math.Min(i + 1, 3))) / (pieces + 2);
            Signal landing = piece(pitch * MathF.Pow(2, random.Between(-1, 1)));
            float gain = random.Between(0.4f, 1) * (1 - 0.85f * progress);
            sum.Add(landing, Signal.Frames(seconds * MathF.Pow(progress, 1.6f)), gain);
        }
        return sum.Level();
    }

    public static Signal Rubble(float seconds, int pieces, float pitch = 700) =>
        Shower(seconds, pieces, pitch, hertz => Knock(0.03f + 40 / hertz, hertz));

    public static Signal Shards(float seconds, int pieces, float pitch = 3800) =>
        Shower(seconds, pieces, pitch, hertz => Clank(0.13f, hertz));

    /// <summary>A cry: a rough buzz shaped by the two resonances of a vowel.</summary>
    public static Signal Cry(float seconds, Glide pitch, Glide jaw, Glide tongue)
    {
        Signal buzz = Saw(seconds, Glide.Vibrato(pitch, 31, 0.025f)).Throb(57, 0.3f) + Hiss(seconds) * 0.3f;
        return buzz.Resonate(jaw, 9, 5)
            .Resonate(tongue, 8, 7)
            .Resonate(2600, 5, 8)
            .HighPass(170)
            .LowPass(3200)
            .Fade(0.018f, seconds * 0.7f)
            .Drive(1.4f);
    }

    /// <summary>A piston engine firing at the given rate.</summary>
    public static Signal Motor(float seconds, Glide firing, float brightness)
    {
        var half = new Glide(firing.From / 2, firing.To / 2, firing.Settle);
        Signal exhaust = Rush(seconds, brightness * 0.7f).Throb(firing, 0.9f, 2);
        return (Saw(seconds, firing) + Saw(seconds, half) * 0.6f + exhaust * 1.2f)
            .Resonate(190, 3, 2)
            .Drive(2.5f)
            .LowPass(brightness)
            .Level();
    }

    /// <summary>A gunshot: a crack, a body and a tail. Size 1 is a pistol and 4 a cannon.</summary>
    public static Signal Gunshot(float size, float bark)
    {
        Signal body = Puff(0.13f * size, (bark * 2, bark * 0.5f, 0.03f * size), 0.8f) * 1.2f;
        Signal blast = (Snap(0.035f, 2200) + body + Thump(0.14f * size, 105 / MathF.Sqrt(size)) * 0.8f).Drive(4);
        Signal tail = Rumble(0.55f * size, (2600, 280), 0.015f) * 0.22f;
        return (blast + tail).Reverb(0.45f * size, 0.22f).Level();
    }

    /// <summary>An explosion that takes the given time to roll away.</summary>
    public static Signal Blast(float seconds)
    {
        Signal fireball = Rumble(seconds, (5000, 330, seconds * 0.2f)).Throb((34, 11), 0.4f);
        Signal core = (Snap(0.07f, 900) * 0.7f + fireball * 1.6f + Thump(seconds * 0.4f, 44) * 0.7f).Drive(6);
        Signal roll = Rush(seconds, (260, 70)).Throb((7, 3), 0.4f).Swell(0.1f) * 0.35f;
        Signal embers = Crackle(seconds * 0.8f, 70).BandPass((2800, 1100)).Decay(0.1f).Level(0.2f);
        return (core + roll + embers).Level();
    }

    /// <summary>A blow to a body. Weight 1 is a jab and 2 a finishing kick.</summary>
    public static Signal Blow(float weight, float slap) =>
        (
            Puff(0.06f * weight, slap, 0.9f)
            + Rumble(0.14f * weight, (1100, 220)) * 0.8f
            + Thump(0.16f * weight, 100 / MathF.Sqrt(weight))
        ).Drive(3);
}
