namespace Thornwake.Game;

/// <summary>The sources of one kind of sound, oldest first. Those destroyed since they were added are passed over.</summary>
sealed class SoundSourceList(string clipSuffix)
{
    readonly List<SoundSource> sources = [];

    public void Add(SoundSource source) => sources.Add(source);

    public void Purge() => sources.RemoveAll(static source => !source.Exists());

    /// <summary>By the clip's bare name: "LowHealth" finds what was played as "Interface/LowHealth".</summary>
    public SoundSource? Newest(string name)
    {
        for (int i = sources.Count - 1; i >= 0; i--)
            if (sources[i].Exists() && sources[i].Clip is { } clip && IsNamed(clip, name))
                return sources[i];
        return null;
    }

    public void StopNewest(string name) => Newest(name)?.DestroyNow();

    public void StopAll()
    {
        foreach (var source in Live())
            source.DestroyNow();
        sources.Clear();
    }

    public void SetVolume(float volume)
    {
        foreach (var source in Live())
            source.Volume = volume;
    }

    public void SetMuted(bool muted)
    {
        foreach (var source in Live())
            source.Mute = muted;
    }

    public string Describe() =>
        string.Join(
            ", ",
            sources
                .Where(static source => source.Exists())
                .Select(static source =>
                    $"{source.Clip?.Name ?? "none"} {source.Volume:0.##}{(source.Mute ? " muted" : "")}"
                )
        );

    List<SoundSource> Live()
    {
        Purge();
        return sources;
    }

    // Every bullet stops its sound by name as it lands, so this joins no strings.
    bool IsNamed(SoundClip clip, string name) =>
        clip.Name.StartsWith(name, StringComparison.Ordinal) && clip.Name.AsSpan(name.Length).SequenceEqual(clipSuffix);
}
