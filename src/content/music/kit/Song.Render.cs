namespace Thornwake.Content;

public sealed partial class Song
{
    const float HallSeconds = 1.9f;

    /// <summary>Plays the song into stereo frames. Whatever rings past the end is heard under the first bar.</summary>
    public float[] Render()
    {
        var left = new Signal(Seconds);
        var right = new Signal(Seconds);
        var hall = new Signal(Seconds);
        // Most notes recur many times, and making each only once is what keeps a track quick to build.
        foreach (var repeats in notes.GroupBy(note => (note.Instrument, note.Key, note.Steps)))
        {
            (Instrument instrument, int key, int steps) = repeats.Key;
            Signal sound = instrument.Play(steps * StepSeconds, Notation.Hertz(key)).Level(instrument.Level);
            // Neighbouring keys sit a little apart, which gives chords and arpeggios their width.
            float pan = instrument.Pan + (key == 0 ? 0 : instrument.Room * (key * 2 % 5 - 2) * 0.35f);
            float angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
            foreach (Note note in repeats)
            {
                int start = Signal.Frames(note.Start * StepSeconds);
                left.AddAround(sound, start, note.Strength * MathF.Cos(angle));
                right.AddAround(sound, start, note.Strength * MathF.Sin(angle));
                hall.AddAround(sound, start, note.Strength * instrument.Room);
            }
        }
        left.AddAround(hall.Reflections(HallSeconds, size: 1.31f), 0, 0.7f);
        right.AddAround(hall.Reflections(HallSeconds, size: 1.43f), 0, 0.7f);
        return Mastering.Stereo(left, right);
    }
}
