/*
 * Checks the animator on a figure with two bones. Each test builds its states in machine, and then
 * Start puts together the rig, a listener for events and the animator. Time is stepped by hand,
 * and the outcome is read from the heard list, the bones' yaw or the figure's position. The first
 * state added to a layer is the one it starts in.
 */
namespace Thornwake.Tests;

public class AnimatorTests : WorldTest
{
    /// <summary>
    /// Tip hangs from Root, so its yaw in the world is Root's turn and its own together.
    /// </summary>
    static readonly Skeleton Stick = new([
        new("Root", -1, new(Vector3.Zero, Quaternion.Identity)),
        new("Tip", 0, new(Vector3.Up, Quaternion.Identity)),
    ]);

    readonly StateMachine machine = new("Test");
    readonly List<string> heard = [];
    Rig rig = null!;

    [Theory]
    [InlineData(0.01f, 249)]
    [InlineData(2.49f, 1)]
    public void EventsComeOncePerPassAndInOrderAtAnyFrameLength(float frame, int frames)
    {
        // The events are given out of order on purpose. Both cases play 2.49 seconds, one of them
        // in a single frame: two whole passes, then the "a" at 2.0 but not the "b" at 2.6.
        machine
            .AddLayer()
            .Add(new("Loop", 1) { Loops = true, Events = [Says(1, "end"), Says(0, "a"), Says(0.6f, "b")] });
        var animator = Start();

        for (var i = 0; i < frames; i++)
            animator.Advance(frame);

        Assert.Equal(["a", "b", "end", "a", "b", "end", "a"], heard);
    }

    [Theory]
    [InlineData(false, "late left")]
    [InlineData(true, "left")]
    public void HandingOverKeepsTheLastEventsButAnInterruptionDropsThem(bool interrupted, string expected)
    {
        var layer = machine.AddLayer();
        // The event lies behind the way out at 0.5. Left to itself, the punch still says "late"
        // before it is left; hit at 0.2, it does not.
        var punch = layer.Add(new("Punch", 1) { Events = [Says(0.95f, "late")] });
        var idle = layer.AnyTo(layer.Add("Idle"), 0.5f, When.Fired("Hit"));
        punch.Then(idle, 0.1f, at: 0.5f).Left = _ => heard.Add("left");
        var animator = Start();

        Seconds(0.2f);
        if (interrupted)
            animator.SetTrigger("Hit");
        Seconds(2);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal("Idle", animator.CurrentState());
        // The trigger must be used up by the change it caused, or it would fire again.
        Assert.False(animator.GetBool("Hit"));
    }

    [Theory]
    [InlineData(false, "left finished")]
    [InlineData(true, "left")]
    public void OnlyAStatePlayedToItsWayOutCountsAsFinished(bool interrupted, string expected)
    {
        var layer = machine.AddLayer();
        var punch = layer.Add(new("Punch", 1));
        var idle = layer.AnyTo(layer.Add("Idle"), 0.5f, When.Fired("Hit"));
        // The punch is left at 0.5 of its length, and that counts as finished. The hit comes at
        // 0.2, before the way out, so only Left is called.
        punch.Then(idle, 0.1f, at: 0.5f);
        (punch.Left, punch.Finished) = (_ => heard.Add("left"), _ => heard.Add("finished"));
        var animator = Start();

        Seconds(0.2f);
        if (interrupted)
            animator.SetTrigger("Hit");
        Seconds(2);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AHeldFlagEntersItsStateOnceAndFadesIn()
    {
        var layer = machine.AddLayer();
        layer.Add(Turned("Idle", 0));
        // Both conditions must hold: Death alone leaves the figure in Idle.
        layer.AnyTo(layer.Add(Turned("Dead", 80)), 0.5f, When.On("Death"), When.Equal("Kind", 2));
        var animator = Start();

        animator.SetBool("Death", true);
        Frames();
        Assert.Equal("Idle", animator.CurrentState());
        animator.SetInt("Kind", 2);
        Seconds(0.25f);
        // A quarter of a second is half of the fade, and so half of the 80 degrees.
        Assert.Equal(40, Yaw(0), 1f);
        Seconds(0.75f);

        Assert.Equal(80, Yaw(0), 0.1f);
        // The flag has been held for the whole second. Had it entered the state again, the
        // progress would have started over.
        Assert.Equal(1, animator.Progress(), 0.01f);
    }

    [Theory]
    [InlineData(LayerMode.Replace, 1f, 80)]
    [InlineData(LayerMode.Replace, 0.5f, 70)]
    [InlineData(LayerMode.Steady, 1f, 100)]
    [InlineData(LayerMode.Add, 1f, 110)]
    public void ALayerMovesOnlyItsOwnBones(LayerMode mode, float weight, float tipYaw)
    {
        // Sway turns both bones by 30, so the tip stands at 60 while the upper layer is empty.
        // Replace gives 30 + 50 = 80, or 30 + 40 = 70 at half weight. Add gives 30 + 30 + 50 =
        // 110. Steady gives 100, the 50 + 50 of Aim's own root and tip, whatever the root below is
        // doing.
        machine.AddLayer().Add(Turned("Sway", 30));
        var upper = machine.AddLayer(BoneMask.Of(1), mode);
        upper.Add("Empty");
        upper.Add(Turned("Aim", 50));
        var animator = Start();
        Frames();
        Assert.Equal(60, Yaw(1), 0.1f);

        animator.Play("Aim");
        animator.SetLayerWeight(1, weight);
        Frames();

        Assert.Equal(30, Yaw(0), 0.1f);
        Assert.Equal(tipYaw, Yaw(1), 0.1f);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(0, 0.5f, 0, 2.5f)]
    [InlineData(-1, 0, -5, 0)]
    [InlineData(0, -2, 0, -10)]
    public void ABlendCarriesItsObjectTheWayAndAtTheSpeedAskedFor(float x, float z, float movedX, float movedZ)
    {
        // Each clip travels 5 metres a second and loops every 0.4, so a second takes in two loop
        // ends, which must not lose or repeat any way. Half a push gives 2.5 metres, and a push of
        // 2, beyond the ring, gives 10.
        AnimationClip[] ring =
        [
            .. new[] { Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left }.Select(way => new AnimationClip(
                "Walk",
                0.4f
            )
            {
                Loops = true,
                Travel = time => way * time * 5,
            }),
        ];
        machine.AddLayer().Add("Move", new CompassBlend("X", "Z", new("Idle", 9), (1, ring)));
        var animator = Start();
        animator.AppliesRootMotion = true;

        animator.SetFloat("X", x);
        animator.SetFloat("Z", z);
        Seconds(1);

        AssertNear(new(movedX, 0, movedZ), animator.Owner.Position, 0.01f);
    }

    [Fact]
    public void ALineBlendMixesItsNeighboursWithoutAllocating()
    {
        machine
            .AddLayer()
            .Add("Move", new LineBlend("Speed", (0, Turned("A", 0)), (2, Turned("B", 20)), (4, Turned("C", 60))));
        var animator = Start();
        // Halfway between the clips at 2 and 4, the yaw is halfway between 20 and 60. The three
        // frames first let anything made only once be made before the count.
        animator.SetFloat("Speed", 3);
        Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.Advance(FrameSeconds);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(40, Yaw(0), 0.1f);
    }

    [Fact]
    public void RealTimeRunsThroughAPauseAndDeactivationRewinds()
    {
        machine.AddLayer().Add(new("Slide", 1) { Drive = (panel, time) => panel.LocalPosition = new(time, 0, 0) });
        var animator = Start();
        Clock.Scale = 0;
        Seconds(0.5f);
        Assert.Equal(0, animator.Owner.Position.X);

        animator.UsesRealTime = true;
        Seconds(2);
        // Two seconds of real time on a clip of one second that does not loop: it stays at its
        // end.
        Assert.Equal(1, animator.Owner.Position.X);

        animator.Owner.Active = false;
        animator.Owner.Active = true;
        Seconds(0.25f);
        // Without the rewind it would still stand at 1.
        Assert.Equal(0.25f, animator.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void TheSkinFollowsABoneThatGameCodeTurns()
    {
        machine.AddLayer().Add("Empty");
        Start().Owner.Position = new(5, 0, 0);
        var palette = new Matrix4x4[2];

        rig.Owner.FindBelow("Hero Tip")!.TurnLocal(new(90, 0, 0));
        rig.FillPalette(palette);

        // The point is one above the tip, which is itself at height 1. Turned by 90 degrees it
        // lies one ahead of the tip. The figure's place at x = 5 must not show in the palette.
        AssertNear(new(0, 1, 1), Vector3.Transform(new Vector3(0, 2, 0), palette[1]));
    }

    [Fact]
    public void UnknownNamesAreReported()
    {
        machine.AddLayer().Add("Empty");
        var animator = Start();

        animator.SetBool("Jmup", true);
        animator.Play("Fly");

        Assert.Equal(["No animator parameter named 'Jmup'", "No animator state named 'Fly'"], TakeLog());
    }

    /// <summary>
    /// The event finds its method by name on a component of the animator's own object, which is why
    /// Start adds the Listener there.
    /// </summary>
    static AnimationEvent Says(float time, string word) => new(time, nameof(Listener.Hear), word);

    /// <summary>
    /// Both bones get the same turn, so the tip shows twice the yaw.
    /// </summary>
    static AnimationClip Turned(string name, float yaw) =>
        new(name, 1) { Pose = (_, _, pose) => pose[0].Rotation = pose[1].Rotation = Quaternion.FromEuler(0, yaw, 0) };

    float Yaw(int bone) => rig.Bones[bone].Euler.Y;

    Animator Start()
    {
        var figure = new SceneObject("Figure");
        rig = Rig.Build(figure.AddChild("Body"), Stick, "Hero ");
        figure.Add<Listener>().Heard = heard;
        return figure.Add<Animator>(animator => animator.Machine = machine);
    }

    sealed class Listener : Component
    {
        public List<string> Heard = [];

        public void Hear(string word) => Heard.Add(word);
    }
}
