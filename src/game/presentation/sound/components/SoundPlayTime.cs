namespace Thornwake.Game;

/// <summary>Plays a clip at the start or after a wait, and with <see cref="loopCheck"/> again at intervals.</summary>
public sealed class SoundPlayTime : Component
{
    public bool playOnAwake;
    public bool loopCheck;
    public float timer;
    public float waitTime = 1f;
    public float loopTime;
    public float loopWaitTime;

    /// <summary>Holds the sound back while set.</summary>
    public bool flag;
    public SoundClip? sound01;
    public SoundSource audioSource = null!;

    protected override void OnFirstFrame()
    {
        audioSource = Owner.Require<SoundSource>();
        audioSource.PlayOnEnable = playOnAwake;
        loopTime = 0f;
        if (playOnAwake)
            Play();
    }

    protected override void OnFrame()
    {
        loopTime -= Clock.Delta;
        timer += Clock.Delta;
        if (timer >= waitTime && !flag && loopTime <= 0f)
            Play();
    }

    void Play()
    {
        audioSource.PlayOnce(sound01);
        loopTime = loopWaitTime;
        Enabled = loopCheck;
    }
}
