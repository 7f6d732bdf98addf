/*
 * Plays the fight's effects and music from AudioList, looked up by name. OnCreate registers the
 * player with GlobalAudioPlayer, through which other code reaches it. Effects come either from the
 * one shared source or from a new object at a position, and both ways go through Effects, which
 * gives nothing while effects are switched off. The music's volume is brought up to date each
 * frame.
 */
namespace Thornwake.Game.BrawlerTemplate;

/// <summary>The fight's sounds by name. It obeys the switches and volumes of the game's settings.</summary>
public sealed class AudioPlayer : Component
{
    /// <summary>
    /// Items may share a name, and a call then goes through all of them.
    /// </summary>
    public AudioItem[] AudioList = [];
    public SoundSource source = null!;
    public float musicVolume = 1f;
    public float sfxVolume = 1f;

    SoundSource? music;

    float EffectVolume => sfxVolume * Data.sfxVolume;

    public void playSFX(string name)
    {
        foreach (var item in Effects(name))
        {
            (source.Volume, source.Loop) = (EffectVolume, item.loop);
            source.PlayOnce(Rng.Shared.Pick(item.clip));
        }
    }

    public void playSFXAtPosition(string name, Vector3 position, SceneObject? parent = null)
    {
        foreach (var item in Effects(name))
        {
            // With a gap of 0.2 seconds, a sound played at 10.0 is refused at 10.1. This ends the
            // whole call, so later items of the same name are not played either.
            if (Clock.Now - item.lastTimePlayed < item.MinTimeBetweenCall)
                return;
            item.lastTimePlayed = Clock.Now;
            var clip = Rng.Shared.Pick(item.clip);
            var emitter = new SceneObject(name, parent) { Position = position };
            emitter.Add<SoundSource>(sound =>
                (sound.Clip, sound.Positional, sound.MinDistance, sound.Volume, sound.Loop) = (
                    clip,
                    1f,
                    4f,
                    EffectVolume,
                    item.loop
                )
            );
            // A one-time sound's object lives as long as its clip; a looping one gets no time
            // limit.
            if (!item.loop)
                emitter.Add<TimeToLive>().LifeTime = clip.Length;
        }
    }

    public void playMusic(string name)
    {
        music = Owner.AddChild("Music").Add<SoundSource>(sound => sound.Loop = true);
        // Sets the volume before Play, so that the music does not start at the wrong loudness.
        FollowSettings();
        foreach (var item in AudioList.Where(item => item.name == name))
        {
            music.Clip = item.clip[0];
            music.Play();
        }
    }

    protected override void OnCreate()
    {
        (GlobalAudioPlayer.audioPlayer, source) = (this, Owner.GetOrAdd<SoundSource>());
        // Without saved settings the volumes keep their initial values.
        if (GameSettings.Load() is { } settings)
            (musicVolume, sfxVolume) = (settings.MusicVolume, settings.SFXVolume);
    }

    // The settings can be changed from the pause screen.
    protected override void OnFrame() => FollowSettings();

    /// <summary>
    /// Switching music off only sets the volume to 0. Otherwise the two volumes multiply: 0.5 and
    /// 0.8 give 0.4.
    /// </summary>
    void FollowSettings() => music?.Volume = Data.music ? musicVolume * Data.musicVolume : 0f;

    AudioItem[] Effects(string name)
    {
        var items = Array.FindAll(AudioList, item => item.name == name);
        if (items.Length == 0)
            Log.Missing("fight sound", name);
        if (items.Length > 0 && Data.sfx)
            return items;
        Log.Info("no sfx found with name: " + name);
        return [];
    }
}
