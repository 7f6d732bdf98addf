namespace Thornwake.Game;

/// <summary>
/// Plays the city game's effects and music by name. A sound is played by its path ("Interface/LowHealth"), and
/// stopped or looked up by its bare name ("LowHealth").
/// </summary>
public sealed partial class AudioManager
{
    const int LIST_CLEAN_TIME = 60;
    const string EffectSuffix = "_SFX";
    const string MusicSuffix = "_MSC";

    /// <summary>Carries the listener, and every sound that has no place of its own.</summary>
    public static SceneObject audioGameObject = null!;

    readonly SoundSourceList effectsAudioSources = new(EffectSuffix);
    readonly SoundSourceList musicAudioSources = new(MusicSuffix);
    int pCleanLists = LIST_CLEAN_TIME;

    public AudioManager()
    {
        audioGameObject = new SceneObject("GameAudio") { KeptAcrossScenes = true };
        audioGameObject.Add<SoundListener>();
    }

    public void Update()
    {
        if (Input.Released(Key.M))
        {
            ToggleMute();
            if (Scripts.interfaceScript?.settingsPanel is { ActiveInScene: true } settings)
                settings.Require<SettingsPanel>().ResetPanel();
            UserData.Save();
        }
        if (--pCleanLists > 0)
            return;
        pCleanLists = LIST_CLEAN_TIME;
        CleanAudioSourcesList();
    }

    /// <summary>Switches effects and music off together, or both back on.</summary>
    public void ToggleMute()
    {
        Data.muteAllSound = !Data.muteAllSound;
        Data.sfx = Data.music = !Data.muteAllSound;
        MuteAllAudio(Data.muteAllSound);
    }

    public SoundSource? GetSFX(string aName) => effectsAudioSources.Newest(aName);

    public SoundSource? GetMusic(string aName) => musicAudioSources.Newest(aName);

    /// <summary>Stops one play, the newest.</summary>
    public void StopSFX(string aName) => effectsAudioSources.StopNewest(aName);

    public void StopMusic(string aName) => musicAudioSources.StopNewest(aName);

    public void StopAllSFX() => effectsAudioSources.StopAll();

    public void StopAllMusic() => musicAudioSources.StopAll();

    public void StopAllAudio()
    {
        StopAllSFX();
        StopAllMusic();
    }

    public void SetSFXVolume(string aName, float aVolume) => GetSFX(aName)?.Volume = Data.sfxVolume * aVolume;

    public void SetMusicVolume(string aName, float aVolume) => GetMusic(aName)?.Volume = Data.musicVolume * aVolume;

    public void SetAllSFXVolume(float aVolume) => effectsAudioSources.SetVolume(aVolume);

    public void SetAllMusicVolume(float aVolume) => musicAudioSources.SetVolume(aVolume);

    public void MuteSFX(bool aMuted) => effectsAudioSources.SetMuted(aMuted);

    public void MuteMusic(bool aMuted) => musicAudioSources.SetMuted(aMuted);

    public void MuteAllAudio(bool aMuted)
    {
        MuteSFX(aMuted);
        MuteMusic(aMuted);
    }

    /// <summary>Writes what is sounding to the log, to find a sound that will not stop. It changes nothing.</summary>
    public void LogAllAudio() =>
        Log.Info($"[AudioManager] effects: {effectsAudioSources.Describe()}; music: {musicAudioSources.Describe()}");

    public void CleanAudioSourcesList()
    {
        effectsAudioSources.Purge();
        musicAudioSources.Purge();
    }
}
