/*
 * Builds the fanfares and endings as instrument phrases layered with drums, and adds them to the
 * "Interface" folder. Fanfare times its drum roll and final chord from the number of words in the
 * run, while Sparkle takes its start as a plain number that has to be kept in step by hand.
 */
using static Thornwake.Content.Band;
using static Thornwake.Content.Loudness;
using static Thornwake.Content.Synth;

namespace Thornwake.Content;

/// <summary>The short fanfares that mark a start, a win or a loss.</summary>
public sealed class Jingles : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        var sounds = new SoundFolder(catalog, "Interface");
        sounds.Add("GetReadyJingle", 2.2f, Medium, () => Fanfare("E4 . E4 E4 G4 . A4 .", "E3+B3+E4+B4", 0.11f));
        sounds.Add("VictoryJingle", 3.2f, Medium, () =>
            Fanfare("F4+D4 - Bb4+F4 D5+Bb4 - . G4+E4 - C5+G4 E5+C5 - .", "D3+A3+F#4+D5+F#5", 0.12f)
        );
        // Six words of 0.09 s put the chord at 0.54 s, and the sparkle follows at 0.55 s; a change
        // to the run or step needs a new start here.
        sounds.Add("HighScore", 2.2f, Medium, () =>
            Fanfare("C5 A4 C5 F5 D5 G5", "F3+C4+F4+A5", 0.09f) + Sparkle(0.55f)
        );
        sounds.Add("Trophy", 1.8f, Medium, () => Fanfare("G4 Bb4", "F3+F4+A4+C5", 0.1f) + Sparkle(0.2f));
        sounds.Add("Achievement", 2, Medium, () =>
            (
                Bell.Phrase("F5 C6 G5 D6 A5+F6 - -", 0.09f)
                + Strings.Phrase(". F3+C4+A4 - -", 0.25f) * 0.5f
                + Sparkle(0.4f)
            ).Reverb(1.2f)
        );
        sounds.Add("DeathJingle", 2.6f, Medium, () =>
            (
                Piano.Phrase("A4 F4 E4 D4+A3 - -", 0.22f) + Strings.Phrase("D2+D3+F3", 1.4f) * 0.6f + Thump(0.9f, 45)
            ).Reverb(1.5f)
        );
        // Each chord spans three words, 3 × 0.19 = 0.57 s, so the tom's two undiminished repeats
        // strike with the second and third chords.
        sounds.Add("GameOver", 3.4f, Medium, () =>
            (
                Brass.Phrase("G3+Bb3+D4 - - E3+A3+C#4 - - D2+D3+F3+A3 - - - - -", 0.19f)
                + Drums.Tom(60).Echo(0.57f, 1, 2) * 0.6f
            ).Reverb(1.5f)
        );
    }

    /// <summary>A run of brass notes over a drum roll, landing on a held chord with a cymbal.</summary>
    static Signal Fanfare(string run, string chord, float step)
    {
        int steps = Notation.Words(run).Length;
        // Two hits to a step, the first being the puff itself: eight words need 15 repeats.
        // Feedback above 1 makes the roll grow, to about 1.8 times by the last hit, and Level then
        // caps it.
        Signal roll = Puff(0.12f, 2800, 0.6f).Echo(step / 2, 1.04f, steps * 2 - 1).Level(0.22f);
        Signal landing = Brass.Phrase(chord, 0.8f) + Drums.Tom(70) * 0.6f + Drums.Cymbal(1.5f, 4000) * 0.35f;
        return (Brass.Phrase(run, step) * 0.7f + roll + landing.At(steps * step)).Reverb(1.3f);
    }

    static Signal Sparkle(float start) => Bell.Phrase("F6 A6 C7 F7 C7 F7", 0.055f).At(start) * 0.3f;
}
