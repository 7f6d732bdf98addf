/*
 * Writes the menu track in four sections: Call on brass, Flight over new chords, Call again with
 * the lead an octave above, and a quiet Lull. Drive gives the middle two their shared backing,
 * while the outer two spell out lighter layers of their own. A tune has one bar for each chord of
 * its section, so the two must be changed together.
 */
using static Thornwake.Content.Band;
using static Thornwake.Content.Drums;

namespace Thornwake.Content;

/// <summary>The hero's theme, for the menus: a broad brass tune in D minor that opens out into the major.</summary>
static class MainTheme
{
    const string Chords = "Dm Bb F C Dm Bb Gm A";

    /// <summary>
    /// The C# in the last bar is the third of the A major chord there, which pulls back towards D
    /// minor.
    /// </summary>
    const string Call = """
        D4 - - A3 D4 E4 F4 A4 | F4 - - D4 Bb3 - D4 F4 | A4 - - G4 F4 - C4 - | E4 - - F4 G4 - - .
        D4 - - A3 D4 E4 F4 A4 | Bb4 - - A4 F4 - D4 - | G4 - F4 - D4 - Bb3 D4 | E4 - - - C#4 - - .
        """;

    const string Flight = """
        F4 - Bb4 - D5 - - C5 | C5 - G4 - E4 - G4 C5 | C5 - - A4 E4 - A4 C5 | D5 - - - A4 - - .
        Bb4 - D5 - G5 - - F5 | F5 - D5 - Bb4 - D5 F5 | E5 - - D5 C5 - G4 - | A4 - - - C#5 - E5 .
        """;

    /// <summary>
    /// Half the length of the other tunes, because its section has four chords instead of eight.
    /// </summary>
    const string Lull = """
        A5 - - - F5 - D5 - | F5 - - - - - . . | G5 - - - D5 - Bb4 - | C#5 - - - E5 - . .
        """;

    public static Song Write() =>
        new Song(112)
            .Section(Chords)
            .Opening(Crash)
            .Beat(Kick, "x.....x.x.......")
            .Beat(LowTom, "...o..o.....x.o.")
            .Beat(Hat, "o.x.")
            .Fill(Snare, "o.o.ooxx")
            .Figure(Bass, "A1", "1-.1-.1-1-.1-.5-")
            .Figure(Strings, "F3", "x---------------")
            .Figure(Pluck, "A3", "1.5.8.5.t.8.5.8.")
            .Tune(Brass, Call)
            .Section("Bb C Am Dm Gm Bb C A")
            .Drive()
            .Tune(Brass, Flight)
            .Section(Chords)
            .Drive()
            .Figure(Stab, "A3", "x..x..x.........")
            .Tune(Brass, Call)
            .Tune(Lead, Call, octaves: 1)
            .Section("Dm Bb Gm A")
            .Opening(Crash)
            .Beat(LowTom, "x.........o.o...")
            .Fill(Riser, "x---------------")
            .Figure(Bass, "A1", "1-------------..")
            .Figure(Strings, "A3", "x---------------")
            .Figure(Piano, "A3", "1.5.8.t.")
            .Tune(Bell, Lull);

    /// <summary>
    /// Sets the section's chords and tune aside: it adds drums, bass, strings and plucks, and works
    /// over both progressions because the figures are written as steps of the current chord.
    /// </summary>
    static Song Drive(this Song song) =>
        song.Opening(Crash)
            .Beat(Kick, "x.....x.x.x.....")
            .Beat(Snare, "....x.......x...")
            .Beat(Hat, "x.oox.o.")
            .Fill(HighTom, "xx.x....")
            .Fill(LowTom, "x.xx")
            .Figure(Bass, "A1", "1-1-1-8-1-1-5-8-")
            .Figure(Strings, "A3", "x---------------")
            .Figure(Pluck, "A3", "158t8585");
}
