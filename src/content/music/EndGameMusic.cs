/*
 * Writes the closing track in three sections: the theme quietly on a bell, then the theme on brass
 * with the bell above it, then a short farewell. March supplies the fuller backing of the last
 * two.
 */
using static Thornwake.Content.Band;
using static Thornwake.Content.Drums;

namespace Thornwake.Content;

/// <summary>For the last screen: the hero's theme, slowed and turned to D major.</summary>
static class EndGameMusic
{
    const string Chords = "D G D A Bm G Em A";

    /// <summary>
    /// Eight bars for the eight chords. It follows MainTheme's Call closely, with F# and B in place
    /// of F and Bb.
    /// </summary>
    const string Homecoming = """
        D4 - - A3 D4 E4 F#4 A4 | G4 - - D4 B3 - D4 G4 | A4 - - G4 F#4 - D4 - | E4 - - F#4 E4 - - .
        D4 - - B3 D4 E4 F#4 A4 | B4 - - A4 G4 - D4 - | G4 - F#4 - E4 - B3 D4 | E4 - - - C#4 - - .
        """;

    /// <summary>
    /// Four bars, matching the four chords of the section that plays it; lead and brass share it an
    /// octave apart.
    /// </summary>
    const string Farewell = "D5 - - - F5 - D5 - | E5 - - - G5 - E5 - | F#5 - - - - - A5 - | E5 - - - - - . .";

    public static Song Write() =>
        new Song(88)
            .Section(Chords)
            .Beat(Kick, "x.........o.....")
            .Beat(Hat, "..o.")
            .Fill(Riser, "x-------")
            .Fill(LowTom, "o.o.x.xx")
            .Figure(Bass, "A1", "1---------1-5---")
            .Figure(Strings, "F#3", "x---------------")
            .Figure(Piano, "G3", "1.5.8.t.8.5.8.5.")
            .Tune(Bell, Homecoming, octaves: 1)
            .Section(Chords)
            .March()
            .Tune(Brass, Homecoming)
            .Tune(Bell, Homecoming, octaves: 1)
            .Section("Bb C D A")
            .March()
            .Tune(Brass, Farewell, octaves: -1)
            .Tune(Lead, Farewell);

    static Song March(this Song song) =>
        song.Opening(Crash)
            .Beat(Kick, "x.....o.x.x.....")
            .Beat(Snare, "....x.......x.oo")
            .Beat(Hat, "x.o.")
            .Fill(HighTom, "x.xx")
            .Figure(Bass, "A1", "1-----1-1---5-8-")
            .Figure(Strings, "A3", "x---------------")
            .Figure(Pluck, "A3", "158t8585");
}
