namespace Thornwake.Content;

/// <summary>Reads written music. Everywhere "." is a rest and "-" holds the note before it for another step.</summary>
static class Notation
{
    public readonly record struct Entry(string Symbol, int Start, int Steps);

    public static string[] Words(string text) =>
        text.Split([' ', '\r', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Entry> Read(string[] steps)
    {
        for (int start = 0; start < steps.Length; start++)
        {
            if (steps[start] is "." or "-")
                continue;
            int held = steps.Skip(start + 1).TakeWhile(step => step == "-").Count();
            yield return new Entry(steps[start], start, 1 + held);
        }
    }

    /// <summary>The number of a key such as "C4", "F#5" or "Bb3", counted in semitones from C0.</summary>
    public static int Key(string name) =>
        char.IsAsciiDigit(name[^1])
            ? Semitone(name[..^1]) + 12 * (name[^1] - '0')
            : throw new FormatException($"The note \"{name}\" has no octave.");

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 57) / 12f);

    /// <summary>The root, third and fifth of a chord such as "F" or "C#m", its root at or just above a key.</summary>
    public static int[] Chord(string name, int lowest)
    {
        int root = lowest + (Semitone(name.TrimEnd('m')) - lowest % 12 + 12) % 12;
        return [root, root + (name.EndsWith('m') ? 3 : 4), root + 7];
    }

    static int Semitone(string name) =>
        name switch
        {
            [>= 'A' and <= 'G'] => "C.D.EF.G.A.B".IndexOf(name[0]),
            [_, '#'] => Semitone(name[..1]) + 1,
            [_, 'b'] => Semitone(name[..1]) - 1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };
}
