namespace Thornwake.Journeys;

/// <summary>
/// One launch of a journey, in this process and on a fast clock. A benchmark can play up to a step, and then run
/// and time frames or acts of its own.
/// </summary>
public sealed class Playthrough : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    /// <summary>The most that a picture waits for the parts of a screen to come in, delays and all.</summary>
    const float LongestEntrance = 1f;

    static int scenesBuilt;

    readonly Launch launch;
    readonly IEnumerator<Step> steps;
    readonly GameWindow? screen;
    readonly WorldView? view;
    bool drawing;

    /// <param name="screen">Where frames are drawn, if anywhere. The game itself only ever sees a virtual window.</param>
    /// <param name="mixer">Makes the samples of the sound, which otherwise only runs its course.</param>
    public Playthrough(
        Journey journey,
        GameWindow? screen = null,
        int launchIndex = 0,
        IFolder? folder = null,
        SoundMixer? mixer = null
    )
    {
        this.screen = screen;
        journey.Run = this;
        launch = journey.Launches[launchIndex];
        Disk = new(folder ?? new MemoryFolder());
        Window = new(launch.Size.Width, launch.Size.Height, launch.Monitor);
        view = screen is null ? null : new(screen);
        World = new(
            new Host
            {
                Seed = launch.Seed,
                Catalog = GameContent.Catalog,
                Window = Window,
                PrivateFolder = Disk,
                InstallFolder = Installed(launch.Advertising ?? BuiltInTexts.Find("Advertising")!),
                Network = launch.Network,
                Mixer = mixer,
                UtcNow = () => launch.Date.AddSeconds(Clock.RealNow),
            }
        );
        World.PictureDue += Draw;
        steps = Start().Concat((launch.Steps ?? journey.Play)()).GetEnumerator();
    }

    public World World { get; }

    static MemoryFolder Installed(string advertising)
    {
        var folder = new MemoryFolder();
        folder.Write(AdConfig.FileName, System.Text.Encoding.UTF8.GetBytes(advertising));
        return folder;
    }

    /// <summary>The step that is being played, or was played last.</summary>
    public string StepName { get; private set; } = "";

    /// <summary>Gives the file for a step's picture.</summary>
    internal Func<string, string>? PicturePath { get; init; }
    internal Dictionary<string, string> Notes { get; init; } = [];

    /// <summary>What the running act is waiting for, to explain a time-out.</summary>
    internal string? Awaited { get; set; }
    internal FaultWatch Faults { get; } = new();

    SoundTake? recording;
    float recordingSeconds;

    /// <summary>Ends a recording that has all the seconds it wanted.</summary>
    internal sealed class TakeFull : Exception;

    internal FaultyFolder Disk { get; }
    internal VirtualWindow Window { get; }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);

    /// <summary>Plays up to and including the named step, or all of them.</summary>
    public void Play(string? lastStep = null)
    {
        while (steps.MoveNext())
        {
            Perform(steps.Current);
            if (steps.Current.Name == lastStep)
                return;
        }
        if (lastStep is not null)
            throw new JourneyFailure($"there is no step \"{lastStep}\"");
    }

    /// <summary>Plays, keeping the mixer's samples frame by frame, until the journey ends or the take is full.</summary>
    internal void Record(SoundTake take, float seconds)
    {
        (recording, recordingSeconds) = (take, seconds);
        Play();
    }

    /// <summary>Runs one frame; drawn, it is also presented.</summary>
    public void Frame(bool draw = false)
    {
        Advance(draw);
        if (draw)
            screen?.Present();
        Faults.FailOnFaults();
    }

    /// <summary>Shuts the game down as a player would, and fails on what that logs.</summary>
    public void Finish()
    {
        if (!launch.EndsAbruptly)
            World.Dispose();
        Faults.FailOnFaults();
        Faults.FailOnUnmetExpectations();
    }

    public void Dispose()
    {
        Faults.Dispose();
        view?.Dispose();
    }

    internal void TakePicture(string name)
    {
        // A screen caught half way in shows neither what was there nor what came.
        for (int frame = 0; frame < FramesIn(LongestEntrance) && Entrance.AnyArriving; frame++)
            Advance(draw: false);
        // The frame runs with or without a screen, so that a tour and a test see the same game.
        Advance(draw: PicturePath is not null);
        if (PicturePath is null || screen is null)
            return;
        screen.SavePicture(PicturePath(name));
        screen.Present();
    }

    IEnumerable<Step> Start()
    {
        StepName = "launch";
        launch.Prepare?.Invoke();
        string scene = launch.Build is null ? launch.Scene : $"Journey{++scenesBuilt}";
        if (launch.Build is not null)
            GameContent.Catalog.AddScene(scene, launch.Build);
        Scenes.Load(scene);
        yield return new Step(StepName, [Tick.Busy, Tick.Busy], null, Within: 1, Pictured: false);
    }

    void Perform(Step step)
    {
        if (World.Platform.QuitRequested)
            throw new JourneyFailure("the game has quit");
        StepName = step.Name;
        using var act = step.Act.GetEnumerator();
        for (int frame = 0; ; frame++)
        {
            bool acting = act.MoveNext();
            bool busy = acting && act.Current == Tick.Busy;
            if (!busy && step.Until?.Invoke() != false)
                break;
            if (World.Platform.QuitRequested && !busy)
                throw new JourneyFailure("the game has quit");
            if (frame >= FramesIn(step.Within))
                throw new JourneyFailure(
                    $"waited {step.Within} s for {Awaited ?? (busy ? "the act to end" : step.Condition)}"
                );
            Frame();
        }
        if (step.Pictured)
            TakePicture(step.Name);
        Faults.FailOnFaults();
    }

    void Advance(bool draw)
    {
        drawing = draw;
        World.Frame(FrameSeconds);
        if (recording is null)
            return;
        recording.Take(FrameSeconds);
        if (recording.Seconds >= recordingSeconds)
            throw new TakeFull();
    }

    void Draw()
    {
        if (!drawing || screen is null)
            return;
        screen.ResizeNow(Window.Size);
        view!.Draw(World);
    }
}
