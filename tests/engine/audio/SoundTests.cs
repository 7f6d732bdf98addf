/*
 * Checks which sounds play and what the mixer makes of them. The clips hold one constant level, so
 * the expected output can be worked out by multiplying volumes. Record steps the world a frame at
 * a time and mixes a frame's worth of stereo after each, while the first test swaps in a world
 * without a mixer to follow timing alone.
 */
namespace Thornwake.Tests;

public sealed class SoundTests() : WorldTest(new Host { Mixer = new() })
{
    const int MixedPerFrame = SoundClip.SampleRate / 60;

    /// <summary>A constant level, so that any step in the output is the mixer's doing.</summary>
    static SoundClip Flat(float seconds = 5f, float level = 0.5f, string name = "Flat")
    {
        var clip = new SoundClip(name, seconds, () =>
            [.. Enumerable.Repeat(level, (int)MathF.Round(seconds * SoundClip.SampleRate))]
        );
        // Asking for the samples now has them ready before the first frame is mixed.
        _ = clip.Samples;
        return clip;
    }

    static SoundSource Source(SoundClip clip, Action<SoundSource>? setUp = null) =>
        new SceneObject("Source").Add<SoundSource>(source =>
        {
            source.Clip = clip;
            setUp?.Invoke(source);
        });

    List<Vector2> Record(int frames)
    {
        var heard = new List<Vector2>();
        var buffer = new float[MixedPerFrame * 2];
        for (var i = 0; i < frames; i++)
        {
            Frames();
            World.Host.Mixer!.Mix(buffer);
            heard.AddRange(buffer.Chunk(2).Select(pair => new Vector2(pair)));
        }
        return heard;
    }

    [Fact]
    public void WithoutASpeakerSoundsRunOnRealTimeAndAreNeverMade()
    {
        // The clip throws if its samples are ever asked for, and the stopped clock shows that
        // sounds do not run on game time.
        World = new(new Host());
        Clock.Scale = 0f;
        var clip = new SoundClip("Horn", 1f, () => throw new InvalidOperationException("Made without a speaker."));
        var fast = Source(clip, source => source.Pitch = 2f);
        var paused = Source(clip);
        var muted = Source(clip, source => (source.Mute, source.Loop) = (true, true));
        Seconds(0.4f);
        // At double pitch the horn lasts half a second, so it still plays at 0.4. The muted one
        // plays too, but is not counted as heard.
        Assert.True(fast.IsPlaying);
        Assert.Equal(2, World.Sound.TimesHeard("Horn"));

        paused.Pause();
        Seconds(2f);
        Assert.Equal((false, false, true), (fast.IsPlaying, paused.IsPlaying, muted.IsPlaying));
        Assert.False(World.Sound.IsHearing("Horn"));

        // It had played 0.4 seconds before the pause, so it is at 0.9 after the first wait here
        // and past its end at 1.1 after the second.
        paused.Resume();
        Seconds(0.5f);
        Assert.True(paused.IsPlaying);
        Seconds(0.2f);
        Assert.False(paused.IsPlaying);

        muted.Enabled = false;
        Assert.False(muted.IsPlaying);
        muted.Enabled = true;
        Assert.True(muted.IsPlaying);
    }

    [Fact]
    public void NoChangeClicks()
    {
        var source = Source(Flat(0.1f), source => source.Loop = true);
        // Ten frames are longer than the clip's tenth of a second, so the loop's seam is tested as
        // well.
        var heard = Record(10);
        (Action Change, float Level)[] steps =
        [
            (() => source.Volume = 0.5f, 0.25f),
            (() => source.Mute = true, 0f),
            (() => source.Mute = false, 0.25f),
            (() => SoundListener.Volume = 0.4f, 0.1f),
            (() => source.PlayOnce(Flat(level: 1f)), 0.3f),
            (() => source.Owner.Destroy(), 0f),
        ];
        // The steps build on each other. With the source at 0.5 and the listener at 0.4, the
        // one-shot at full level adds 0.2 to the 0.1 already there.
        foreach (var (change, level) in steps)
        {
            change();
            heard.AddRange(Record(5));
            Assert.Equal(level, heard[^1].X, 0.002f);
        }
        // A bare jump to 0.5 would fail this, so each change must be spread over many samples. The
        // silence put in front tests the very start.
        Assert.True(heard.Zip(heard.Prepend(default), (a, b) => Math.Abs(a.X - b.X)).Max() < 0.012f);
    }

    [Theory]
    [InlineData(Rolloff.Linear, 0f, 4f, 0.5f, 0.5f)]
    [InlineData(Rolloff.Linear, 0f, 30f, 0.25f, 0.25f)]
    [InlineData(Rolloff.Linear, 30f, 0f, 0.05f, 0.25f)]
    [InlineData(Rolloff.Linear, -30f, 0f, 0.25f, 0.05f)]
    [InlineData(Rolloff.Logarithmic, 0f, 20f, 0.125f, 0.125f)]
    [InlineData(Rolloff.Logarithmic, 0f, 60f, 0f, 0f)]
    public void APlacedSoundFadesAndPansAsTheListenerFacesIt(
        Rolloff rolloff,
        float toTheRight,
        float ahead,
        float left,
        float right
    )
    {
        var head = new SceneObject("Head") { Position = new(100, 0, 0), Euler = new(0, 90, 0) };
        head.Add<SoundListener>();
        // The level is 0.5, whole up to 5 metres. Linear at 30 metres leaves (55 - 30) / 50, a
        // half; logarithmic at 20 leaves 5 / 20, a quarter; beyond 55 there is nothing. To one
        // side, the far ear keeps a fifth.
        var source = Source(Flat(), s => (s.Positional, s.Rolloff, s.MinDistance, s.MaxDistance) = (1, rolloff, 5, 55));
        source.Owner.Position = head.PointToWorld(new(toTheRight, 0, ahead));
        AssertNear(new(left, right, 0), new(Record(3)[^1], 0));
    }

    [Fact]
    public void ACrowdKeepsTheImportantVoicesAndStaysWithinFullScale()
    {
        var roar = Flat(level: 0.9f, name: "Roar");
        for (var i = 0; i < 100; i++)
            Source(roar);
        // Last to come and by far the quietest, it can hold a voice only through its priority.
        Source(Flat(level: 0.1f, name: "Tune"), source => (source.Priority, source.Volume) = (1, 0.1f));
        var heard = Record(10);
        Assert.True(World.Sound.IsHearing("Tune"));
        Assert.Equal(SoundSystem.MostVoices - 1, World.Sound.TimesHeard("Roar"));
        Assert.InRange(heard.Max(frame => frame.X), 0.7f, 0.995f);

        var buffer = new float[MixedPerFrame * 2];
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Only the sound system is stepped, so that nothing else in the world can add to the
        // count.
        World.Sound.Advance(FrameSeconds);
        World.Host.Mixer!.Mix(buffer);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(FrameSeconds * 3)]
    public void AClipIsHeardOnceAndWholeWhetherTheGameLagsOrLeads(float gameSecondsPerFrame)
    {
        Source(Flat(0.1f));
        var buffer = new float[MixedPerFrame * 2];
        var sounding = 0;
        for (var i = 0; i < 20; i++)
        {
            // At three times the speed the game is past the clip's end after two frames, and at
            // zero it never gets there. The mixer must play all of it either way.
            World.Frame(gameSecondsPerFrame);
            World.Host.Mixer!.Mix(buffer);
            sounding += buffer.Count(sample => sample > 0f);
        }
        // The buffer holds a left and a right sample for each moment, hence the halving.
        Assert.Equal(SoundClip.SampleRate / 10, sounding / 2);
    }
}
