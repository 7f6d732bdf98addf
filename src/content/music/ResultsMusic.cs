/*
 * Writes the results track in three sections over one backing, Stroll. Strut comes first on a
 * bell, Bow answers on brass over other chords, and Strut returns with the lead an octave below.
 */
using static Thornwake.Content.Band;
using static Thornwake.Content.Drums;

namespace Thornwake.Content;

/// <summary>An easy strut in F major, to count the winnings by.</summary>
static class ResultsMusic
{
    const string Chords = "F Am Bb C F Dm Gm C";

    /// <summary>
    /// The second bar opens with dashes, so the A5 before it is held across the bar line.
    /// </summary>
    const string Strut = """
        A5 - C6 A5 - F5 G5 A5 | - - E5 - C5 - . . | D5 F5 - Bb5 - A5 G5 F5 | G5 - - - . . C5 E5
        A5 - C6 A5 - F5 G5 A5 | D6 - - A5 - F5 . . | G5 - Bb5 G5 - D5 F5 - | E5 - G5 - - - . .
        """;

    const string Bow = """
        D4 - F4 - Bb4 - - A4 | G4 - - E4 - - C4 - | E4 - A4 - C5 - - Bb4 | A4 - - F4 - - D4 -
        D4 - G4 - Bb4 - D5 - | C5 - - Bb4 - - F4 - | G4 - - - E4 - G4 - | C5 - - - - - . .
        """;

    public static Song Write() =>
        new Song(106)
            .Section(Chords)
            .Stroll()
            .Tune(Bell, Strut)
            .Section("Bb C Am Dm Gm Bb C C")
            .Stroll()
            .Figure(Strings, "A3", "x---------------")
            .Tune(Brass, Bow)
            .Section(Chords)
            .Stroll()
            .Figure(Pluck, "C4", "..8.5..8..t.8.5.")
            .Tune(Bell, Strut)
            .Tune(Lead, Strut, octaves: -1);

    /// <summary>
    /// Each section calls this first and then adds its own tune, so a change here is heard
    /// throughout.
    /// </summary>
    static Song Stroll(this Song song) =>
        song.Opening(Crash, "o")
            .Beat(Kick, "x......ox.x.....")
            .Beat(Clap, "....x...")
            .Beat(Hat, "x.oox.o.")
            .Fill(Snare, "o.ox")
            .Figure(Bass, "Bb1", "1--...5-8-.5-.3-")
            .Figure(Piano, "A3", "x--x--..x-.x--..");
}
