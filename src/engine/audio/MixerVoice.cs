namespace Thornwake.Engine;

/// <summary>One clip being read into the mix. Its gains never jump, since a jump is a click.</summary>
sealed class MixerVoice
{
    /// <summary>The share of the way to its target that a gain moves each sample: about 5 ms to settle.</summary>
    const float Easing = 1f / 220f;

    /// <summary>A sound that starts at its beginning opens in a millisecond, which keeps the crack of a shot.</summary>
    const float Opening = 1f / 44f;
    const float Silence = 0.0002f;

    double position;
    Vector2 gains;
    float opened;

    public SoundClip? Clip { get; private set; }
    public int PlaybackId { get; private set; }
    public Vector2 Target { get; set; }
    public float Speed { get; set; }
    public bool Loops { get; set; }

    /// <summary>Its playback still wants it. Once not, it is free as soon as it has faded or run out.</summary>
    public bool Held { get; set; }

    /// <summary>The game's clock says it has ended, but the speaker runs a little behind and has the tail to play.</summary>
    public bool Finishing { get; set; }

    public void Begin(in PlayingSound play)
    {
        (Clip, PlaybackId, Finishing) = (play.Clip, play.Id, false);
        position = play.Seconds * SoundClip.SampleRate;
        gains = position == 0 ? play.Gains : Vector2.Zero;
        opened = 0f;
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (Clip is null)
            return;
        var samples = Clip.Samples;
        var (length, channels) = (Clip.Frames, Clip.Channels);
        foreach (ref var frame in frames)
        {
            if (position >= length && Loops)
                position %= length;
            if (position >= length)
                break;
            var here = (int)position;
            var next =
                here + 1 < length ? here + 1
                : Loops ? 0
                : here;
            var from = new Vector2(samples[here * channels], samples[here * channels + channels - 1]);
            var to = new Vector2(samples[next * channels], samples[next * channels + channels - 1]);
            gains += (Target - gains) * Easing;
            opened = Math.Min(opened + Opening, 1f);
            frame += (from + (to - from) * (float)(position - here)) * gains * (opened / short.MaxValue);
            position += Speed;
        }
        if (!Held && (position >= length && !Loops || gains.X + gains.Y < Silence))
            (Clip, PlaybackId) = (null, 0);
    }
}
