/*
 * Writes the city track as a Song of six sections of eight chords. Section starts a part, and the
 * calls after it layer drums, figures and tunes over those chords until the next Section. Groove
 * and Soar hold the backing that recurs; they hand the song back, so a section can add its own
 * layers after them.
 */
using static Thornwake.Content.Band;
using static Thornwake.Content.Drums;

namespace Thornwake.Content;

/// <summary>Heard for hours in the city, so it is the longest track, and leaves gaps for the action to fill.</summary>
static class CityMusic
{
    const string Street = "Em Em C D Em Em Am Bm";
    const string Rooftops = "C G D Em C G Am B";

    /// <summary>
    /// Eight bars of eight steps, one bar for each chord of Street. A dash holds the note before
    /// it, even over a bar line, as the second bar does; a dot is silence.
    /// </summary>
    const string Prowl = """
        . . B4 D5 E5 - G5 E5 | - - D5 B4 - - . . | . . G4 B4 C5 - E5 G5 | F#5 - - D5 - - . .
        . . B4 D5 E5 - G5 A5 | B5 - - G5 E5 - . . | A5 - G5 E5 - - C5 E5 | D5 - - B4 - - . .
        """;

    /// <summary>
    /// Fits Rooftops: its last bar uses D#, the third of the closing B major chord, and would clash
    /// over Bm.
    /// </summary>
    const string Swing = """
        G4 - - E4 G4 - C5 - | B4 - - - D5 - B4 - | A4 - - F#4 A4 - D5 - | B4 - - - - - G4 A4
        G4 - - E4 G4 - E5 - | D5 - - - B4 - G4 - | C5 - B4 A4 - - E4 A4 | F#4 - - - D#4 - - .
        """;

    const string Skyline = """
        E5 - - A5 - - B5 - | C6 - - - - - . . | B5 - - G5 - - E5 - | G5 - - - - - . .
        E5 - - G5 - - C6 - | B5 - - G5 - - . . | A5 - - F#5 - - D5 - | D#5 - - F#5 - - . .
        """;

    public static Song Write() =>
        new Song(126)
            .Section(Street)
            .Groove()
            .Figure(Stab, "G3", "...x..x......... ...x..x...x..x..")
            .Section(Street)
            .Groove()
            .Figure(Piano, "G3", "x--...x-....x-..")
            .Tune(Lead, Prowl)
            .Section(Rooftops)
            .Soar()
            .Section("Am Am Em Em C Em D B")
            .Opening(Crash)
            .Beat(Kick, "x.........x.....")
            .Beat(Clap, "........x.......")
            .Beat(Hat, "o.o.x.oo")
            .Fill(Riser, "x---------------")
            .Figure(Bass, "A1", "1-------..1-5-8-")
            .Figure(Strings, "G3", "x---------------")
            .Figure(Pluck, "A3", "1..5..8..5..t.8.")
            .Tune(Bell, Skyline)
            .Section(Street)
            .Groove()
            .Figure(Guitar, "E2", "1-.1-.1-..1.1.1.")
            .Figure(Pluck, "A3", "8.5.1.58")
            .Tune(Lead, Prowl)
            .Section(Rooftops)
            .Soar()
            .Tune(Bell, Swing, octaves: 1);

    /// <summary>
    /// Kick and snare patterns run 32 steps, so they vary over two bars while the 16-step bass
    /// repeats in each.
    /// </summary>
    static Song Groove(this Song song) =>
        song.Opening(Crash)
            .Beat(Kick, "x.....x...x..... x.....x...x..x..")
            .Beat(Snare, "....x..o....x... ....x....o..x..o")
            .Beat(Hat, "x.xox.xox.xox...")
            .Beat(OpenHat, "..............x.")
            .Fill(HighTom, "x.xx....")
            .Fill(LowTom, ".xxx")
            .Figure(Bass, "A1", "1-.1..8-.17-5-7.");

    /// <summary>
    /// Brings the brass tune with it, so use it over Rooftops. The final section doubles that tune
    /// on the bell, an octave up.
    /// </summary>
    static Song Soar(this Song song) =>
        song.Opening(Crash)
            .Beat(Kick, "x...")
            .Beat(Clap, "....x...")
            .Beat(Hat, "oo.o")
            .Beat(OpenHat, "..x.")
            .Fill(Snare, "o.oox.xx")
            .Figure(Bass, "A1", "1.8-1.81")
            .Figure(Strings, "G3", "x---------------")
            .Figure(Pluck, "A3", "158t58t8")
            .Tune(Brass, Swing);
}
