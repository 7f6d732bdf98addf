namespace Thornwake.Content;

/// <summary>Burning fragments that arc out of a blast. One emitter draws all their trails, by visiting each in turn.</summary>
public sealed class Streamers : Component
{
    const float Seconds = 0.6f;
    const int PuffsEach = 24;

    ParticleEmitter emitter = null!;
    Rng rng = null!;
    Vector3[] throws = [];
    float time;
    int laid;

    public int Count { get; set; } = 6;

    /// <summary>How far the farthest flies.</summary>
    public float Reach { get; set; } = 10f;

    protected override void OnCreate() =>
        (emitter, rng, throws) = (Owner.Require<ParticleEmitter>(), new(Id), new Vector3[Count]);

    protected override void OnEnable()
    {
        (time, laid) = (0f, 0);
        for (int i = 0; i < throws.Length; i++)
        {
            var heading = Quaternion.FromEuler(-rng.Range(20f, 75f), (i + rng.Value) * 360f / throws.Length, 0f);
            throws[i] = heading * Vector3.Forward * Reach * rng.Range(0.75f, 1f);
        }
    }

    protected override void OnLateFrame()
    {
        time += Clock.Delta;
        // They slow down as they go, while the puffs stay evenly spaced.
        float flown = 1f - MathF.Pow(1f - Maths.Clamp01(time / Seconds), 2f);
        for (; laid < flown * PuffsEach; laid++)
        {
            float t = Maths.Lerp(0.25f, 1f, (float)laid / PuffsEach);
            Owner.LocalScale = new(1.6f - t * 1.35f);
            foreach (var way in throws)
            {
                Owner.LocalPosition = way * t + Vector3.Down * Reach * 0.22f * t * t * t;
                emitter.Emit(1);
            }
        }
    }
}
