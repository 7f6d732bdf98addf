namespace Thornwake.Content;

/// <summary>Clips by the names that the game plays them under, for sources placed in scenes and templates.</summary>
public static class SoundClips
{
    /// <summary>An effect such as "Fight/PunchHit1".</summary>
    public static SoundClip Effect(string name) => Assets.Require<SoundClip>(EffectPath(name));

    /// <summary>A track such as "FightMusic".</summary>
    public static SoundClip Music(string name) => Assets.Require<SoundClip>(MusicPath(name));

    internal static string EffectPath(string name) => $"Audio/SFX/{name}_SFX";

    internal static string MusicPath(string name) => $"Audio/Music/{name}_MSC";
}
