/*
 * Loops an idle, an engine and a tyre sound, and plays crashes over them from a source of their
 * own that needs no running engine. StartEngine picks the clip and the base pitch and switches the
 * loops on. Follow then only stores targets, which OnLateFrame eases towards before it sets the
 * volumes and pitches.
 */
namespace Thornwake.Game;

/// <summary>A car's engine, tyres and crashes. Its sources share one child, so that they can be silenced together.</summary>
public sealed class CarVoice : Component
{
    const string SoundTable = "CarSoundSettings";
    const float Responsiveness = 14f;

    SoundSource idle = null!;
    SoundSource engine = null!;
    SoundSource tyres = null!;
    SoundSource knocks = null!;
    float basePitch;
    Vector4 wanted;
    Vector4 heard;

    public SceneObject Carrier { get; private set; } = null!;
    public bool IsEngineRunning { get; private set; }

    static float Loudness => Data.sfx ? Data.sfxVolume : 0f;

    /// <param name="soundSet">A row of the "CarSoundSettings" table.</param>
    public void StartEngine(string soundSet)
    {
        var row = Data.Shared[SoundTable][soundSet];
        (engine.Clip, basePitch) = (Clip(row["sound"].s), row["pitch"].f);
        // Both are cleared, so that a new start rises from idle and not from where the last run
        // ended.
        wanted = heard = default;
        SetRunning(true);
    }

    public void StopEngine() => SetRunning(false);

    /// <summary>Each is 0..1: the revs within the gear, the share of top speed, the throttle and the sliding.</summary>
    public void Follow(float revs, float pace, float effort, float squeal) =>
        wanted = Vector4.Clamp(new(revs, pace, effort, squeal), Vector4.Zero, Vector4.One);

    public void Crash(float force)
    {
        // Read at each crash, because OnLateFrame leaves this source alone.
        knocks.Volume = Loudness;
        knocks.PlayOnce(Clip(AudioManager.PickVariant("CarCrash_4")), Maths.Lerp(0.35f, 1f, force));
    }

    protected override void OnCreate()
    {
        Carrier = Owner.AddChild("All Audio Sources");
        Carrier.Tag = AudioSourcesCollector.CarrierTag;
        (idle, engine, tyres, knocks) = (AddSource(true), AddSource(true), AddSource(true), AddSource(false));
        (idle.Clip, tyres.Clip) = (Clip("CarIdleLoop"), Clip("CarSkidLoop"));
    }

    protected override void OnLateFrame()
    {
        if (!IsEngineRunning)
            return;
        // At 60 frames a second this covers about 0.23 of the gap; a frame longer than 1/14 s
        // closes it at once.
        heard = Vector4.Lerp(heard, wanted, Maths.Clamp01(Responsiveness * Clock.Delta));
        var (revs, pace, effort, squeal) = (heard.X, heard.Y, heard.Z, heard.W);
        // Cross-fades idle into engine: revs of 0.2 give half of each, and from 0.4 the idle is
        // silent.
        float underWay = Maths.Clamp01(revs * 2.5f);
        (idle.Volume, idle.Pitch) = (Loudness * 0.6f * (1f - underWay), basePitch);
        engine.Volume = Loudness * underWay * (0.3f + effort * 0.45f);
        // From 0.55 of the base pitch at rest to 1.75 at full revs and top speed.
        engine.Pitch = basePitch * (0.55f + revs * 0.75f + pace * 0.45f);
        (tyres.Volume, tyres.Pitch) = (Loudness * squeal * 0.6f, 0.9f + squeal * 0.2f);
    }

    static SoundClip? Clip(string name) => Loader.LoadAudio($"SFX/Vehicles/{name}_SFX");

    void SetRunning(bool on)
    {
        // Silent before they are enabled, since the loops play on enabling and get their volumes
        // only in OnLateFrame.
        idle.Volume = engine.Volume = tyres.Volume = 0f;
        IsEngineRunning = idle.Enabled = engine.Enabled = tyres.Enabled = on;
    }

    /// <summary>
    /// A loop starts disabled and plays once SetRunning enables it; the source for crashes is
    /// enabled from the start and waits for PlayOnce.
    /// </summary>
    SoundSource AddSource(bool loop) =>
        Carrier.Add<SoundSource>(source =>
        {
            (source.Loop, source.PlayOnEnable, source.Enabled) = (loop, loop, !loop);
            (source.Positional, source.Doppler, source.Spread) = (1f, 0f, 60f);
            (source.MinDistance, source.MaxDistance) = (14f, 120f);
        });
}
