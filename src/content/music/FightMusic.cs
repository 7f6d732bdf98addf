/*
 * Writes the brawl track in four sections. The first two share the chords of Circling and the
 * backing of Charge, and the tune waits until the second. The third moves to D minor with Rally,
 * and the last drops the melody for toms, bass and plucks.
 */
using static Thornwake.Content.Band;
using static Thornwake.Content.Drums;

namespace Thornwake.Content;

/// <summary>For brawls: fast and distorted, leaning on the half step above its root.</summary>
static class FightMusic
{
    /// <summary>
    /// Bb is the half step above the root A; the last section returns to it three times.
    /// </summary>
    const string Circling = "Am Am Bb Am Am Am F G";

    const string Taunt = """
        A4 . A4 C5 . E5 - D5 | C5 A4 - - . . G4 A4 | Bb4 - D5 F5 - D5 Bb4 - | A4 - - - . . . .
        A4 . A4 C5 . E5 - G5 | A5 - E5 - C5 D5 E5 - | F5 - - C5 - A4 C5 - | D5 - - B4 - G4 B4 .
        """;

    /// <summary>
    /// Its G# is the third of E major, so the last two bars need the E chords that close its
    /// section. Lead and brass play it an octave apart.
    /// </summary>
    const string Rally = """
        D5 - - F5 - - A5 - | G5 - F5 - D5 - - . | E5 - - C5 - - A4 - | C5 - D5 - E5 - - .
        F5 - - A5 - - C6 - | B5 - - G5 - - D5 - | E5 - - G#5 - - B5 - | G#5 - E5 - B4 - - .
        """;

    public static Song Write() =>
        new Song(148)
            .Section(Circling)
            .Charge()
            .Figure(Stab, "A3", "x.....x......... ............x.x.")
            .Section(Circling)
            .Charge()
            .Tune(Lead, Taunt)
            .Section("Dm Dm Am Am F G E E")
            .Opening(Crash)
            .Beat(Kick, "x...x...x...x.x.")
            .Beat(Snare, "....x...")
            .Beat(OpenHat, "..x.")
            .Fill(Snare, "oo.oxx.x")
            .Figure(GrowlBass, "E1", "8-88")
            .Figure(Guitar, "E2", "1-----1-----1-1-")
            .Figure(Strings, "A3", "x---------------")
            .Tune(Lead, Rally)
            .Tune(Brass, Rally, octaves: -1)
            .Section("Am Bb Am Bb Am Bb F E")
            .Opening(Crash)
            .Beat(Kick, "x..x......x.....")
            .Beat(Clap, "........x.......")
            .Beat(LowTom, "x..o..x....o..x.")
            .Beat(HighTom, "....o.......x..o")
            .Fill(Riser, "x---------------")
            .Figure(GrowlBass, "A1", "1--1--....1-1-8-")
            .Figure(Strings, "E3", "x---------------")
            .Figure(Pluck, "A3", "8151t151");

    /// <summary>
    /// The snare's pattern is two bars long and ends the second with extra hits. Layers added after
    /// this call join the same section, as the stabs and Taunt do.
    /// </summary>
    static Song Charge(this Song song) =>
        song.Opening(Crash)
            .Beat(Kick, "x..x..x...x..x..")
            .Beat(Snare, "....x.......x... ....x....o..x.oo")
            .Beat(Hat, "xoxo")
            .Fill(HighTom, "xxx.....")
            .Fill(LowTom, "xx.x")
            .Figure(GrowlBass, "F1", "1-11-11-8-11-17-")
            .Figure(Guitar, "E2", "1-.1-.1-.11.1-1.");
}
