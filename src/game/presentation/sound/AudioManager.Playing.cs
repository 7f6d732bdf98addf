/*
 * Starts effects and music for the audio manager. The public overloads narrow down to one full
 * version for each kind of sound, which loads the clip, adds a new source to an object and hands
 * it to Start. Start sets muting and looping, plays the source and records it in the effects or
 * music list, through which the rest of the class finds, stops and mutes it. A clip that cannot be
 * loaded gives null, and no source is added.
 */
using System.Globalization;

namespace Thornwake.Game;

// A loop count of 0 plays a clip once, n plays it n + 1 times, and a negative count until it is stopped.
public sealed partial class AudioManager
{
    const int MusicPriority = 1;
    const int EffectPriority = 10;

    /// <summary>"Name_4" stands for one of "Name1" to "Name3". Any other name stands for itself.</summary>
    public static string PickVariant(string aName) =>
        aName.IndexOf('_') is >= 0 and var split
            ? $"{aName.AsSpan(0, split)}{Rng.Shared.Range(1, int.Parse(aName.AsSpan(split + 1), CultureInfo.InvariantCulture))}"
            : aName;

    /// <summary>
    /// An empty bundle name means the game's own assets under Audio/SFX.
    /// </summary>
    public SoundSource? PlaySFX(string aSFXName, float aVolume = 1f, int aLoop = 0) =>
        PlaySFX("", aSFXName, aVolume, aLoop);

    public SoundSource? PlaySFX(string aBundle, string aSFXName, float aVolume = 1f, int aLoop = 0)
    {
        if (LoadEffect(aBundle, aSFXName) is not { } clip)
            return null;
        // The saved volume is multiplied in here, when the sound starts: a setting of 0.5 and
        // aVolume 0.8 give 0.4.
        var source = AddSource(audioGameObject, clip, EffectPriority, Data.sfxVolume * aVolume);
        source.MinDistance = 50f;
        source.Doppler = 0f;
        return Start(source, aLoop, Data.sfx, effectsAudioSources);
    }

    /// <summary>Without a set, uses the one named like the sound.</summary>
    public SoundSource? PlaySFX3D(string aSFXName, SceneObject? anObjectToBindTo, string? aSet = null) =>
        PlaySFX3D("", aSFXName, anObjectToBindTo, aSet ?? aSFXName);

    /// <summary>
    /// Needs a living object, a known sound set and a clip, checked in that order before anything
    /// is added, so a failure leaves the object untouched. The set supplies the volume, the placing
    /// and the loop count.
    /// </summary>
    public SoundSource? PlaySFX3D(string aBundle, string aSFXName, SceneObject? anObjectToBindTo, string aSet)
    {
        if (!anObjectToBindTo.Exists())
        {
            if (GameData.soundDebug)
                Log.Error("GameObject was 'null'. This function needs an object.");
            return null;
        }
        if (SoundSet.Find(aSet) is not { } set)
            return null;
        if (LoadEffect(aBundle, aSFXName) is not { } clip)
        {
            // A clip missing from a bundle has already been logged by LoadBundled, so only the
            // plain path reports here.
            if (GameData.soundDebug && aBundle == "")
                Log.Error($"SFX sound not found: Audio/SFX/{aSFXName}{EffectSuffix}");
            return null;
        }
        var source = AddSource(anObjectToBindTo, clip, EffectPriority, Data.sfxVolume * set.Volume);
        set.Place(source);
        return Start(source, set.Loop, Data.sfx, effectsAudioSources);
    }

    /// <summary>
    /// Plays once at the full music volume, since the calls below pass volume 1 and loop count 0.
    /// </summary>
    public SoundSource? PlayMusic(string aMusicName, SceneObject? anObjectToBindTo) =>
        PlayMusic("", aMusicName, anObjectToBindTo);

    public SoundSource? PlayMusic(string aBundle, string aMusicName, SceneObject? anObjectToBindTo) =>
        PlayMusic(aBundle, aMusicName, 1f, 0, anObjectToBindTo);

    public SoundSource? PlayMusic(
        string aMusicName,
        float aVolume = 1f,
        int aLoop = 0,
        SceneObject? anObjectToBindTo = null
    ) => PlayMusic("", aMusicName, aVolume, aLoop, anObjectToBindTo);

    public SoundSource? PlayMusic(
        string aBundle,
        string aMusicName,
        float aVolume = 1f,
        int aLoop = 0,
        SceneObject? anObjectToBindTo = null
    )
    {
        if (LoadMusic(aBundle, aMusicName) is not { } clip)
            return null;
        // Music without a living object goes on the shared audio object, which is kept across
        // scenes.
        var owner = anObjectToBindTo.Exists() ? anObjectToBindTo : audioGameObject;
        var source = AddSource(owner, clip, MusicPriority, Data.musicVolume * aVolume);
        return Start(source, aLoop, Data.music, musicAudioSources);
    }

    static SoundClip? LoadEffect(string bundle, string name) =>
        bundle == ""
            ? Assets.Load<SoundClip>($"Audio/SFX/{name}{EffectSuffix}")
            : LoadBundled("SFX sound", bundle, name + EffectSuffix);

    static SoundClip? LoadMusic(string bundle, string name)
    {
        if (bundle != "")
            return LoadBundled("Music", bundle, name + MusicSuffix);
        string path = $"Audio/Music/{name}{MusicSuffix}";
        var clip = Assets.Catalog.Find<SoundClip>(path);
        if (clip is null)
            Log.Error($"Music not found: {path}");
        return clip;
    }

    static SoundClip? LoadBundled(string kind, string bundle, string name)
    {
        var clip = Loader.LoadAudio(name);
        if (clip is null)
            Log.Error($"{kind} not found in bundle {bundle}: Audio/{name}");
        return clip;
    }

    /// <summary>
    /// Each play gets a source of its own, so the same sound can overlap itself and one object may
    /// carry several.
    /// </summary>
    static SoundSource AddSource(SceneObject owner, SoundClip clip, int priority, float volume)
    {
        var source = owner.Add<SoundSource>();
        (source.Clip, source.Priority, source.Volume) = (clip, priority, volume);
        return source;
    }

    static SoundSource Start(SoundSource source, int loop, bool switchedOn, SoundSourceList list)
    {
        // A sound that is switched off still starts, only muted, so unmuting it later lets it be
        // heard partway through.
        source.Mute = !switchedOn || Data.muteAllSound;
        source.Loop = loop != 0;
        // The timer ends a counted loop: a 3 s clip with loop 2 is removed after 9 s. A negative
        // count sets no timer, so the caller must stop it.
        if (loop >= 0)
            source.Destroy(source.Clip!.Length * (loop + 1));
        source.Play();
        // A source left out of the list could not be reached by name, nor by the calls that stop
        // or mute all sounds.
        list.Add(source);
        return source;
    }
}
