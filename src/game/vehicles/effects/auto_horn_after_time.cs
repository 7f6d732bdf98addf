namespace Thornwake.Game;

/// <summary>Sounds its object's source at intervals.</summary>
public sealed class auto_horn_after_time : Component
{
    public float playEverySeconds = 10f;
    public float timePassed;
    public SoundSource myAudioSource = null!;

    public void play_horn()
    {
        if (Data.sfx)
            myAudioSource.Play();
    }

    protected override void OnFirstFrame() => myAudioSource = Owner.Require<SoundSource>();

    protected override void OnFrame()
    {
        timePassed += Clock.Delta;
        if (timePassed < playEverySeconds)
            return;
        timePassed = 0f;
        myAudioSource.Play();
    }
}
