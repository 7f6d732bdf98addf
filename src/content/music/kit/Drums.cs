/*
 * The drums are Instruments whose functions discard what they don't use, so that Song can treat
 * them like any pitched voice. Song.Strike gives them key 0, for which Render adds no pan offset.
 * Cymbal and Tom build the shared sounds, and the fields above them differ in seconds, cutoff or
 * pitch.
 */
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>The drum kit. Drums ignore the pitch and, apart from the riser, the length of their note.</summary>
public static class Drums
{
    public static readonly Instrument Kick = new(
        (_, _) => (Thump(0.36f, 52) + Puff(0.02f, 2600) * 0.3f).Drive(1.8f),
        Level: 0.75f,
        Room: 0.02f
    );

    public static readonly Instrument Snare = new(
        (_, _) => (Puff(0.3f, 3000, 0.5f) + Triangle(0.16f, (290, 185, 0.015f)).Decay() * 0.8f).Drive(2),
        Level: 0.52f,
        Room: 0.3f
    );

    public static readonly Instrument Clap = new(
        (_, _) => Puff(0.03f, 1400, 1.5f).Echo(0.011f, 0.9f, 2) + Puff(0.22f, 1600, 1.2f).At(0.03f),
        Level: 0.45f,
        Pan: -0.1f,
        Room: 0.35f
    );

    public static readonly Instrument Hat = new((_, _) => Cymbal(0.08f, 7500), Level: 0.2f, Pan: 0.3f, Room: 0.05f);

    public static readonly Instrument OpenHat = new((_, _) => Cymbal(0.4f, 7000), Level: 0.17f, Pan: 0.35f);

    public static readonly Instrument Crash = new((_, _) => Cymbal(2.6f, 3800), Level: 0.3f, Pan: -0.35f);

    public static readonly Instrument HighTom = new((_, _) => Tom(130), Level: 0.45f, Pan: 0.35f, Room: 0.3f);

    public static readonly Instrument LowTom = new((_, _) => Tom(82), Level: 0.55f, Pan: -0.3f, Room: 0.35f);

    /// <summary>
    /// Its length comes from the held steps of the pattern: x followed by seven dashes is 8 steps,
    /// or 1 s at 120 beats per minute.
    /// </summary>
    public static readonly Instrument Riser = new(
        (t, _) => Whoosh(t, (500, 6000), crest: 0.96f),
        Level: 0.2f,
        Room: 0.5f
    );

    /// <summary>
    /// The cutoffs used here lie well above the three square waves' own pitches, so only their
    /// upper harmonics come through with the hiss.
    /// </summary>
    public static Signal Cymbal(float seconds, float above) =>
        (Hiss(seconds) + Square(seconds, 587) * 0.4f + Square(seconds, 845) * 0.4f + Square(seconds, 1193) * 0.4f)
            .HighPass(above)
            .LowPass(13000)
            .Decay()
            .Level();

    /// <summary>
    /// The pitch drops from 1.7 times the target: 130 starts at 221.
    /// </summary>
    public static Signal Tom(float pitch) =>
        (Sine(0.5f, (pitch * 1.7f, pitch, 0.04f)).Decay() + Puff(0.08f, pitch * 7) * 0.4f).Drive(1.5f);
}
