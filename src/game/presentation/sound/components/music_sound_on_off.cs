namespace Thornwake.Game;

/// <summary>Keeps a source that was placed in a scene at the player's music or effects volume, and off with them.</summary>
public sealed class music_sound_on_off : Component
{
    public bool isMusic;
    public SoundClip? victory_sound;
    SoundSource source = null!;

    protected override void OnCreate()
    {
        source = Owner.Require<SoundSource>();
        FollowSettings();
    }

    protected override void OnEnable() => FollowSettings();

    protected override void OnFrame() => FollowSettings();

    public void stop_ingame_play_vic()
    {
        if (isMusic)
            source.PlayOnce(victory_sound);
    }

    // Switched off, it is muted rather than turned down, so that the volume is still there when it comes back.
    void FollowSettings() =>
        (source.Volume, source.Mute) = isMusic
            ? (Data.musicVolume, !Data.music || Data.muteAllSound)
            : (Data.sfxVolume, !Data.sfx || Data.muteAllSound);
}
