namespace Thornwake.Content;

/// <summary>
/// A looping piece in four-four time, written section by section. <see cref="Section"/> gives a chord for each
/// bar; the calls after it add what is played over those bars.
/// </summary>
public sealed partial class Song(float beatsPerMinute)
{
    const int StepsPerBar = 16;

    readonly List<Note> notes = [];
    string[] chords = [];
    int sectionStart;

    readonly record struct Note(Instrument Instrument, int Key, int Start, int Steps, float Strength);

    public float Seconds => (sectionStart + SectionSteps) * StepSeconds;

    float StepSeconds => 15 / beatsPerMinute;

    int SectionSteps => chords.Length * StepsPerBar;

    public Song Section(string barChords)
    {
        sectionStart += SectionSteps;
        chords = Notation.Words(barChords);
        return this;
    }

    /// <summary>A tune in eighth notes that fills the section: "D5 - - A4 D5 E5 F5 . | ...".</summary>
    public Song Tune(Instrument instrument, string tune, int octaves = 0)
    {
        string[] eighths = Notation.Words(tune);
        if (eighths.Length * 2 != SectionSteps)
            throw new FormatException($"A tune of {eighths.Length} eighths does not fill {chords.Length} bars.");
        foreach ((string name, int start, int steps) in Notation.Read(eighths))
            notes.Add(new(instrument, Notation.Key(name) + 12 * octaves, sectionStart + start * 2, steps * 2, 1));
        return this;
    }

    /// <summary>
    /// A figure in sixteenths that follows the chords, from a lowest key up: 1, 3, 5 and 8 are the chord's notes,
    /// 7 its minor seventh, t its tenth, and x all of it.
    /// </summary>
    public Song Figure(Instrument instrument, string lowest, string pattern)
    {
        foreach ((string symbol, int start, int steps) in Repeat(pattern))
        {
            int floor = Notation.Key(lowest);
            int[] chord = Notation.Chord(chords[start / StepsPerBar], floor);
            int[] keys = symbol switch
            {
                // Folded into one octave, so that the voices move by small steps from chord to chord.
                "x" => [.. chord.Select(key => floor + (key - floor) % 12)],
                "1" => [chord[0]],
                "3" => [chord[1]],
                "5" => [chord[2]],
                "7" => [chord[0] + 10],
                "8" => [chord[0] + 12],
                "t" => [chord[1] + 12],
                _ => throw new FormatException($"\"{symbol}\" is not a note of a chord."),
            };
            foreach (int key in keys)
                notes.Add(new(instrument, key, sectionStart + start, steps, start % 4 == 0 ? 1 : 0.82f));
        }
        return this;
    }

    /// <summary>A drum's pattern in sixteenths, repeated through the section: x is a full stroke, o a light one.</summary>
    public Song Beat(Instrument drum, string pattern) => Strike(drum, Repeat(pattern));

    /// <summary>A drum's pattern played once, at the section's start.</summary>
    public Song Opening(Instrument drum, string pattern = "x") => Beat(drum, pattern.PadRight(SectionSteps, '.'));

    /// <summary>A drum's pattern played once, leading out of the section.</summary>
    public Song Fill(Instrument drum, string pattern) => Beat(drum, pattern.PadLeft(SectionSteps, '.'));

    Song Strike(Instrument drum, IEnumerable<Notation.Entry> strokes)
    {
        foreach ((string symbol, int start, int steps) in strokes)
            notes.Add(new(drum, 0, sectionStart + start, steps, symbol == "x" ? 1 : 0.45f));
        return this;
    }

    IEnumerable<Notation.Entry> Repeat(string pattern)
    {
        string steps = pattern.Replace(" ", "");
        if (SectionSteps % steps.Length != 0)
            throw new FormatException($"The pattern \"{pattern}\" does not divide {chords.Length} bars.");
        return Notation.Read([.. Enumerable.Range(0, SectionSteps).Select(i => steps[i % steps.Length].ToString())]);
    }
}
