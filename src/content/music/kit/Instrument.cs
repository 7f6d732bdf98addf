namespace Thornwake.Content;

/// <summary>A way to make one note, with its place in the mix: level, pan from -1 to 1, and share of reverb.</summary>
public sealed record Instrument(Instrument.NoteMaker Play, float Level, float Pan = 0, float Room = 0.2f)
{
    public delegate Signal NoteMaker(float seconds, float pitch);

    /// <summary>Plays a few notes, as for a jingle: "C5 E5 G5 -", each step lasting the given time.</summary>
    public Signal Phrase(string notes, float step)
    {
        var phrase = new Signal(0f);
        foreach (Notation.Entry entry in Notation.Read(Notation.Words(notes)))
        foreach (string name in entry.Symbol.Split('+'))
        {
            Signal note = Play(entry.Steps * step, Notation.Hertz(Notation.Key(name)));
            phrase.Add(note, Signal.Frames(entry.Start * step));
        }
        return phrase.Level();
    }
}
