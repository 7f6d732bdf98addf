/*
 * Reads one row of the shared sound table and copies its settings onto a source. Find picks the
 * row and Place writes the rolloff, pitch, distances and the like; Volume and Loop are not written
 * there but left for the caller to read. A number that the row lacks takes the default given
 * beside its key.
 */
namespace Thornwake.Game;

/// <summary>A row of the "SoundSet" table: how a sound that comes from a place is heard.</summary>
readonly struct SoundSet(Dictionary<string, DicEntry> row)
{
    public float Volume => Number("Volume", 1f);

    public int Loop => row.GetValueOrDefault("Loop")?.i ?? 0;

    /// <summary>The set of that name, or else the default one.</summary>
    public static SoundSet? Find(string name)
    {
        var sets = Data.Shared.GetValueOrDefault("SoundSet")?.d;
        if (sets?.GetValueOrDefault(name) is { } named)
            return new(named.d);
        if (GameData.soundDebug)
            Log.Warning($"There is not SoundSet for this sound : {name} Reverting to default so stuff gets played!");
        // Null when the table is absent or holds neither the name nor Default, so callers must
        // check.
        return sets?.GetValueOrDefault("Default") is { } fallback ? new(fallback.d) : null;
    }

    public void Place(SoundSource source)
    {
        // An absent mode, or one spelled in another case, gives linear rolloff.
        bool logarithmic = row.GetValueOrDefault("RolloffMode")?.s == "Logarithmic";
        source.Rolloff = logarithmic ? Rolloff.Logarithmic : Rolloff.Linear;
        source.Pitch = Number("Pitch", 1f);
        source.Doppler = Number("DopplerLevel", 1f);
        source.MinDistance = Number("MinDistance", 5f);
        source.MaxDistance = Number("MaxDistance", 50f);
        source.Positional = Number("PanLevel", 1f);
        source.Spread = Number("Spread", 0f);
    }

    float Number(string key, float absent) => row.GetValueOrDefault(key)?.f ?? absent;
}
