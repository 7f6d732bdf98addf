namespace Thornwake.Engine;

/// <summary>One playing of a clip, as the game's thread sees it, whether or not the mixer has a voice for it.</summary>
struct PlayingSound(int id, SoundSource source, SoundClip clip, float volume, bool oneShot)
{
    const float SpeedOfSound = 343f;

    /// <summary>Anything faster has been put somewhere else rather than moved there.</summary>
    const float FastestMover = 200f;
    const float DopplerSettling = 0.12f;

    /// <summary>Short of 1, since a sound in one ear alone is tiring on headphones.</summary>
    const float WidestPan = 0.8f;

    /// <summary>The share of the range over which a logarithmic roll-off gives up what it has left.</summary>
    const float FarEdge = 0.25f;

    float? lastDistance;
    float recedingSpeed;

    public readonly int Id => id;
    public readonly SoundSource Source => source;
    public readonly SoundClip Clip => clip;
    public readonly bool OneShot => oneShot;
    public readonly bool Loops => source.Loop && !oneShot;
    public readonly float Loudness => Math.Max(Gains.X, Gains.Y);

    public double Seconds { get; set; }
    public bool Paused { get; set; }
    public bool Begun { get; set; }
    public bool Heard { get; set; }
    public bool Audible { get; set; }

    /// <summary>Left and right.</summary>
    public Vector2 Gains { get; private set; }
    public float Speed { get; private set; }

    /// <summary>Works out how it sounds from a place, given the direction of the right ear.</summary>
    public void Listen(Vector3 ears, Vector3 right, float masterVolume, float elapsed)
    {
        Gains = new(source.Mute || Paused ? 0f : volume * source.Volume * masterVolume);
        Speed = source.Pitch;
        if (source.Positional <= 0f)
            return;

        var offset = source.Owner.Position - ears;
        var distance = offset.Length();
        // The distance has a floor so that a sound passing through the head does not flip from ear to ear.
        var side = Vector3.Dot(offset, right) / Math.Max(distance, 2f);
        var pan = side * WidestPan * Maths.Clamp01(1f - source.Spread / 180f);
        var placed = new Vector2(Math.Min(1f - pan, 1f), Math.Min(1f + pan, 1f)) * Attenuation(distance);
        Gains *= Maths.Lerp(Vector2.One, placed, source.Positional);

        if (elapsed > 0f && (distance - lastDistance) / elapsed is { } speed && Math.Abs(speed) < FastestMover)
            recedingSpeed = Maths.Lerp(recedingSpeed, speed, elapsed / DopplerSettling);
        lastDistance = distance;
        Speed /= Maths.Clamp(1f + recedingSpeed * source.Doppler * source.Positional / SpeedOfSound, 0.5f, 2f);
    }

    readonly float Attenuation(float distance)
    {
        if (distance <= source.MinDistance)
            return 1f;
        if (distance >= source.MaxDistance)
            return 0f;
        var left = 1f - Maths.InverseLerp(source.MinDistance, source.MaxDistance, distance);
        return source.Rolloff == Rolloff.Linear ? left : source.MinDistance / distance * Math.Min(left / FarEdge, 1f);
    }
}
