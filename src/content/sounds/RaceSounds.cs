/*
 * Makes the race's signals from beeps, chimes and noise, and adds them to a "Race" folder, which
 * keeps its "CheckPoint" apart from the one in "Interface". The three counts share one Beep, and
 * "Go" uses the same helper an octave higher under a chord.
 */
using static Thornwake.Content.Band;
using static Thornwake.Content.Loudness;
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>The race's own: the countdown's beeps, the checkpoint's chime, a rocket leaving, the finish and a loss.</summary>
public sealed class RaceSoundPack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        var sounds = new SoundFolder(catalog, "Race");
        sounds.Add("Three", 0.5f, Medium, () => Beep("A4"));
        sounds.Add("Two", 0.5f, Medium, () => Beep("A4"));
        sounds.Add("One", 0.5f, Medium, () => Beep("A4"));
        sounds.Add("Go", 1f, Medium, () => Beep("A5") + Stab.Phrase("D4+A4+D5", 0.4f).Reverb(0.5f) * 0.4f);
        sounds.Add("CheckPoint", 0.8f, Soft, () =>
            (Bell.Phrase("D6 A6", 0.08f) + Whoosh(0.3f, (1200, 5000)) * 0.2f).Reverb(0.4f)
        );
        // The fade applies to the rush alone, easing it out over the last 0.6 of its 0.9 s.
        sounds.Add("RocketAway", 1.1f, Loud, () =>
            Whoosh(1f, (300, 2600), 0.3f) * 0.7f + Thump(0.25f, 90) * 0.6f + Rush(0.9f, 1800).Fade(0.01f, 0.6f) * 0.3f
        );
        sounds.Add("Finish", 1.6f, Medium, () =>
            (Stab.Phrase("D4+A4+D5 F4+C5+F5 A4+D5+A5", 0.18f) + Drums.Cymbal(1.2f, 5000) * 0.3f).Reverb(0.9f)
        );
        sounds.Add("OffTheRoad", 1.4f, Medium, () => Splash() + Piano.Phrase("A4 F4 D4", 0.16f).At(0.3f) * 0.5f);
    }

    /// <summary>
    /// The square wave doubles the mallet's note: 880 Hz for "A5", otherwise 440 Hz, which is "A4".
    /// </summary>
    static Signal Beep(string note) =>
        (Square(0.22f, note == "A5" ? 880 : 440).LowPass(2400) * 0.35f + Mallet.Phrase(note, 0.2f)).Fade(0.005f, 0.1f);

    static Signal Splash() => (Rush(0.8f, 900).Fade(0.01f, 0.6f) + Thump(0.3f, 70) * 0.5f).LowPass(2500);
}
