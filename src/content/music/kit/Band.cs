/*
 * Each instrument pairs a function, which turns a note's seconds and hertz into a signal, with its
 * place in the mix. Song.Render calls that function once for each distinct instrument, key and
 * length and then applies Level, Pan and Room, while Instrument.Phrase calls it directly and reads
 * none of the three. Where a voice asks for more than t seconds, the note rings on past its
 * written length, and Render wraps whatever passes the end round to the start of the loop.
 */
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>The pitched instruments that the music and the jingles share.</summary>
public static class Band
{
    /// <summary>
    /// With Room at 0 the bass sends nothing to the hall, and Render's pan offset for each key,
    /// which is multiplied by Room, stays at zero too, so every bass note sits in the centre.
    /// </summary>
    public static readonly Instrument Bass = new(
        (t, hz) => (Saw(t, hz).LowPass((1900, 330, 0.08f), 1.3f) + Sine(t, hz) * -0.7f).Drive(1.3f).Fade(0.004f, 0.03f),
        Level: 0.4f,
        Room: 0
    );

    public static readonly Instrument GrowlBass = new(
        (t, hz) =>
            (Saws(t, hz, 0.01f).LowPass((2800, 520, 0.06f), 2).Drive(4) + Sine(t, hz) * -0.8f).Fade(0.003f, 0.025f),
        Level: 0.42f,
        Room: 0
    );

    /// <summary>
    /// The first fade time is half the note, capped at a quarter second: a 0.2 s note gets 0.1 s,
    /// and anything from 0.5 s up gets 0.25 s.
    /// </summary>
    public static readonly Instrument Strings = new(
        (t, hz) => Saws(t + 0.35f, hz).LowPass(2300).Fade(Math.Min(0.25f, t / 2), 0.45f),
        Level: 0.13f,
        Room: 0.6f
    );

    /// <summary>
    /// The filter's range follows the pitch, so at 220 Hz it lies between 264 and 1100 Hz.
    /// </summary>
    public static readonly Instrument Brass = new(
        (t, hz) => Saws(t + 0.06f, hz, 0.004f).LowPass((hz * 1.2f, hz * 5, 0.035f), 1.1f).Fade(0.015f, 0.11f),
        Level: 0.36f,
        Room: 0.35f
    );

    public static readonly Instrument Stab = new(
        (t, hz) => Saws(t + 0.2f, hz, 0.008f).LowPass((5200, 900, 0.09f), 1.2f).Decay(0.004f),
        Level: 0.24f,
        Pan: -0.25f,
        Room: 0.35f
    );

    public static readonly Instrument Lead = new(
        (t, hz) =>
            (
                Square(t + 0.03f, Glide.Vibrato((hz * 0.97f, hz, 0.015f), 5.5f, 0.005f)) * 0.6f
                + Saw(t + 0.03f, hz * 1.003f)
            )
                .LowPass((4600, 2300, 0.15f))
                .Fade(0.008f, 0.06f)
                .Echo(0.235f, 0.25f, 2),
        Level: 0.27f,
        Room: 0.3f
    );

    public static readonly Instrument Pluck = new(
        (t, hz) => (Saw(t + 0.3f, hz) + Square(t + 0.3f, hz * 1.004f) * 0.5f).LowPass((5500, 700, 0.07f), 1.6f).Decay(),
        Level: 0.19f,
        Pan: 0.35f,
        Room: 0.4f
    );

    public static readonly Instrument Piano = new(
        (t, hz) => (Fm(t + 0.7f, hz, 1, (2.2f, 0.4f, 0.25f)) + Sine(0.12f, hz * 7).Decay() * 0.12f).Decay(0.003f),
        Level: 0.22f,
        Pan: -0.2f,
        Room: 0.35f
    );

    public static readonly Instrument Bell = new(
        (t, hz) => (Fm(t + 0.6f, hz, 3.5f, (1.5f, 0.1f, 0.1f)) + Sine(t + 0.3f, hz * 2).Decay() * 0.3f).Decay(0.002f),
        Level: 0.3f,
        Pan: 0.15f,
        Room: 0.5f
    );

    /// <summary>
    /// The two overtones last 0.06 s and 0.015 s however long the note is.
    /// </summary>
    public static readonly Instrument Mallet = new(
        (t, hz) => (Sine(t + 0.12f, hz) + Sine(0.06f, hz * 4).Decay() * 0.4f + Puff(0.015f, hz * 2) * 0.3f).Decay(),
        Level: 0.3f
    );

    /// <summary>A root and its fifth through a driven amplifier.</summary>
    public static readonly Instrument Guitar = new(
        (t, hz) =>
            (Saws(t, hz, 0.003f) + Saw(t, hz * 1.498f) * 0.6f)
                .LowPass((3000, 700, t))
                .Drive(9)
                .HighPass(140)
                .LowPass(3600, 1.1f)
                .Fade(0.003f, 0.03f),
        Level: 0.24f,
        Pan: -0.4f,
        Room: 0.15f
    );
}
