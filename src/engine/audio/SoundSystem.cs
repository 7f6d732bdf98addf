/*
 * Holds the list of current playbacks, which sources change through Start, Stop and SetPaused.
 * Advance then moves their clocks on, works out how each sounds from the ears, picks those to be
 * heard and hands the list to the mixer. The clocks run here rather than in the mixer, so a
 * playback that is out of range or crowded out still keeps its place and ends on time.
 */
using System.Runtime.InteropServices;

namespace Thornwake.Engine;

/// <summary>Keeps track of everything that plays, and each frame tells the mixer what of it is to be heard.</summary>
public sealed class SoundSystem
{
    public const int MostVoices = 32;

    const float FaintestHeard = 0.002f;

    /// <summary>
    /// Smallest sorts first: low priority number, then the louder, then the newer, hence the minus
    /// signs.
    /// </summary>
    static readonly Comparison<PlayingSound> ByImportance = (a, b) =>
        (a.Source.Priority, -a.Loudness, -a.Id).CompareTo((b.Source.Priority, -b.Loudness, -b.Id));

    /// <summary>
    /// When null, nothing is rendered and clips count as ready at once, yet clocks and counts go
    /// on.
    /// </summary>
    readonly SoundMixer? mixer;
    readonly List<PlayingSound> playing = [];
    readonly Dictionary<string, int> timesHeard = [];
    Vector3 ears;
    Vector3 rightEar = Vector3.Right;
    int lastId;

    internal SoundSystem(SoundMixer? mixer) => this.mixer = mixer;

    internal float Volume { get; set; } = 1f;
    internal List<SoundListener> Listeners { get; } = [];

    /// <summary>
    /// A view into the list's own array: take it afresh after an Add or RemoveAt.
    /// </summary>
    Span<PlayingSound> Playing => CollectionsMarshal.AsSpan(playing);

    /// <summary>How many plays of a clip, such as "Select_SFX", reached the ears: not muted, and not out of range.</summary>
    public int TimesHeard(string clipName) => timesHeard.GetValueOrDefault(clipName);

    /// <summary>Whether a clip was being heard in the last frame.</summary>
    public bool IsHearing(string clipName) => playing.Exists(play => play.Audible && play.Clip.Name == clipName);

    internal void Start(SoundSource source, SoundClip clip, float volume, bool oneShot)
    {
        playing.Add(new(++lastId, source, clip, volume, oneShot));
        if (mixer is not null && !clip.IsReady)
            clip.Request();
    }

    internal void Stop(SoundSource source, bool oneShotsToo)
    {
        // Backwards, so that a removal shifts only entries already visited.
        for (var i = playing.Count - 1; i >= 0; i--)
            if (playing[i].Source == source && (oneShotsToo || !playing[i].OneShot))
                playing.RemoveAt(i);
    }

    internal void SetPaused(SoundSource source, bool paused)
    {
        foreach (ref var play in Playing)
            if (play.Source == source)
                play.Paused = paused;
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (ref var play in Playing)
            if (play.Source == source && !play.Paused)
                return true;
        return false;
    }

    internal void Advance(float realSeconds)
    {
        if (Listeners is [.., var listener])
            (ears, rightEar) = (listener.Owner.Position, listener.Owner.Right);
        // Runs before Listen, so it uses the last frame's Speed and Begun. A new sound therefore
        // stays at 0 seconds for its first Advance, and its voice can open at full gain.
        MoveOn(realSeconds);

        var audible = 0;
        foreach (ref var play in Playing)
        {
            play.Listen(ears, rightEar, Volume, realSeconds);
            // A clip that is still being made waits at its beginning.
            play.Begun = mixer is null || play.Clip.IsReady;
            play.Audible = play.Begun && play.Loudness > FaintestHeard;
            audible += play.Audible ? 1 : 0;
        }
        if (audible > MostVoices)
            SilenceLeastImportant();

        foreach (ref var play in Playing)
        {
            // Heard stays set, so a playback that fades out and returns is counted once.
            if (play.Audible && !play.Heard)
                CollectionsMarshal.GetValueRefOrAddDefault(timesHeard, play.Clip.Name, out _)++;
            play.Heard |= play.Audible;
        }
        mixer?.Follow(Playing);
    }

    void MoveOn(float realSeconds)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            ref var play = ref Playing[i];
            if (!play.Begun || play.Paused)
                continue;
            play.Seconds += realSeconds * play.Speed;
            if (play.Loops)
                play.Seconds %= play.Clip.Length;
            else if (play.Seconds >= play.Clip.Length)
            {
                // Must precede the removal: the mixer fades voices whose playback has left the
                // list, unless they are marked as finishing.
                mixer?.LetFinish(play.Id);
                playing.RemoveAt(i);
            }
        }
    }

    void SilenceLeastImportant()
    {
        // This reorders the list itself, inaudible entries included; they don't use up a place
        // below, as kept rises only for audible ones.
        Playing.Sort(ByImportance);
        var kept = 0;
        foreach (ref var play in Playing)
            play.Audible = play.Audible && ++kept <= MostVoices;
    }
}
