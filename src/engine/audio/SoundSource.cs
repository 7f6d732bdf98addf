namespace Thornwake.Engine;

/// <summary>Plays sound from its object. Disabling it stops it; it runs on real time, whatever the time scale.</summary>
public sealed class SoundSource : Component
{
    /// <summary>Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                World.Sound.Stop(this, oneShotsToo: false);
            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1f;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Maths.Clamp(value, 0f, 4f);
    } = 1f;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Starts the clip at creation, and again from its beginning each time the source is switched back on.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>When more sounds play than can be mixed, the lowest numbers are kept.</summary>
    public int Priority { get; set; } = 128;

    /// <summary>0 is heard the same everywhere, and 1 comes wholly from the object's place.</summary>
    public float Positional { get; set; }

    public Rolloff Rolloff { get; set; }

    /// <summary>Within this it is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Beyond this it is silent.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>How much closing speed bends the pitch: 1 is true to life.</summary>
    public float Doppler { get; set; } = 1f;

    /// <summary>How wide it seems, in degrees: at 180 it comes from all around.</summary>
    public float Spread { get; set; }

    public bool IsPlaying => World.Sound.IsPlaying(this);

    /// <summary>Plays a clip once at a place, on an object that clears itself away.</summary>
    public static SoundSource PlayAt(SoundClip clip, Vector3 position, float volume = 1f)
    {
        var holder = new SceneObject(clip.Name) { Position = position };
        holder.Destroy(clip.Length);
        return holder.Add<SoundSource>(source =>
            (source.Clip, source.Volume, source.Positional, source.MinDistance) = (clip, volume, 1f, 5f)
        );
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        World.Sound.Stop(this, oneShotsToo: false);
        if (IsRunning && Clip is not null)
            World.Sound.Start(this, Clip, 1f, oneShot: false);
    }

    /// <summary>Plays a clip once with this source's settings, on top of whatever it is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1f)
    {
        if (IsRunning && clip is not null)
            World.Sound.Start(this, clip, volume, oneShot: true);
    }

    public void Stop() => World.Sound.Stop(this, oneShotsToo: true);

    public void Pause() => World.Sound.SetPaused(this, true);

    public void Resume() => World.Sound.SetPaused(this, false);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
