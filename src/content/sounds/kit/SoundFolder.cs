namespace Thornwake.Content;

/// <summary>Registers the effects of one folder, under the paths at which the game looks for them.</summary>
public sealed class SoundFolder(AssetCatalog catalog, string folder)
{
    public void Add(string name, float seconds, Loudness loudness, Func<Signal> make) =>
        Register(name, seconds, () => Mastering.Effect(make(), Signal.Frames(seconds), loudness));

    /// <summary>Adds name1, name2 and so on. Each is made with its own factor near 1, to bend its pitches by.</summary>
    public void AddVariants(string name, int count, float seconds, Loudness loudness, Func<float, Signal> make)
    {
        foreach (int index in Enumerable.Range(0, count))
            Add($"{name}{index + 1}", seconds, loudness, () => make(1 + 0.09f * (index - (count - 1) / 2f)));
    }

    /// <summary>
    /// Adds a seamless loop. The maker is given the length to fill; its pitches and beats should each fit a whole
    /// number of times into the loop's own length.
    /// </summary>
    public void AddLoop(string name, float seconds, Loudness loudness, Func<float, Signal> make) =>
        Register(name, seconds, () =>
            Mastering.Loop(make(seconds + Mastering.LoopOverlap), Signal.Frames(seconds), loudness)
        );

    void Register(string name, float seconds, Func<float[]> render) =>
        catalog.Add(SoundClips.EffectPath($"{folder}/{name}"), () => new SoundClip($"{name}_SFX", seconds, render));
}
