namespace Thornwake.Game;

/// <summary>Sounds its object's source at intervals.</summary>
#pragma warning disable CS8981 // The name is all lower case.
public sealed class auto_horn_after_time : Component
#pragma warning restore CS8981
{
    public float playEverySeconds = 10f;
    public float timePassed;
    public SoundSource myAudioSource = null!;

    /// <summary>Only while sound effects are on, and as loud as they are set.</summary>
    public void play_horn()
    {
        if (!Data.sfx || Data.muteAllSound)
            return;
        myAudioSource.Volume = Data.sfxVolume;
        myAudioSource.Play();
    }

    protected override void OnFirstFrame() => myAudioSource = Owner.Require<SoundSource>();

    protected override void OnFrame()
    {
        timePassed += Clock.Delta;
        if (timePassed < playEverySeconds)
            return;
        timePassed = 0f;
        // A horn that ignored the settings would be heard with the sound switched off.
        play_horn();
    }
}
