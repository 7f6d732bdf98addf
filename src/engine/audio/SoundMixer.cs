using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>
/// Sums the voices into stereo. The game's thread steers it once a frame and the speaker's thread draws from it at
/// its own pace, so a slow frame never breaks up the sound.
/// </summary>
public sealed class SoundMixer
{
    /// <summary>The limiter turns the whole mix down to keep its peaks about here.</summary>
    const float Threshold = 0.8f;
    const float LimiterAttack = 1f / 40f;
    const float LimiterRelease = 1f / (0.25f * SoundClip.SampleRate);

    // Twice as many as are heard, which leaves room for those fading out.
    readonly MixerVoice[] voices = [.. Enumerable.Range(0, SoundSystem.MostVoices * 2).Select(_ => new MixerVoice())];
    readonly Lock gate = new();
    float peak = Threshold;

    /// <summary>Which clips are let into the mix: all, unless a recording takes one part of it alone.</summary>
    public Predicate<SoundClip>? Hears { get; set; }

    /// <summary>Fills the buffer with the next frames, left and right interleaved, within -1..1.</summary>
    public void Mix(Span<float> interleaved)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        frames.Clear();
        lock (gate)
            foreach (var voice in voices)
                voice.AddTo(frames);
        foreach (ref var frame in frames)
        {
            var level = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)), Threshold);
            peak += (level - peak) * (level > peak ? LimiterAttack : LimiterRelease);
            frame *= Threshold / peak;
            frame = new(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    /// <summary>Gives a voice to each audible playback, and fades out all others.</summary>
    internal void Follow(ReadOnlySpan<PlayingSound> playing)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Held = false;
                if (!voice.Finishing)
                    voice.Target = Vector2.Zero;
            }
            foreach (ref readonly var play in playing)
                if (
                    play.Audible
                    && Hears?.Invoke(play.Clip) != false
                    && (VoiceOf(play.Id) ?? TakeVoice(play)) is { } voice
                )
                    (voice.Held, voice.Target, voice.Speed, voice.Loops) = (true, play.Gains, play.Speed, play.Loops);
        }
    }

    internal void LetFinish(int playbackId)
    {
        lock (gate)
            VoiceOf(playbackId)?.Finishing = true;
    }

    /// <summary>Bends what the limiter was too slow to catch, rather than letting it clip.</summary>
    static float RoundOff(float sample)
    {
        const float Headroom = 0.99f - Threshold;
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0f ? sample : MathF.CopySign(Threshold + Headroom * excess / (excess + Headroom), sample);
    }

    MixerVoice? TakeVoice(in PlayingSound play)
    {
        var free = VoiceOf(0);
        free?.Begin(play);
        return free;
    }

    MixerVoice? VoiceOf(int playbackId)
    {
        foreach (var voice in voices)
            if (voice.PlaybackId == playbackId)
                return voice;
        return null;
    }
}
