/*
 * Pins down when components are called, and when objects come to life and go. Probes append their
 * callbacks to the shared calls list, and TakeCalls turns that into one string and empties it, so
 * each check covers only what happened since the last. Tests hang extra behaviour on a probe's
 * Then to act or throw in the middle of a callback.
 */
namespace Thornwake.Tests;

public class LifetimeTests : WorldTest
{
    readonly List<string> calls = [];

    /// <summary>
    /// The list is handed over in the setup action, which runs before OnCreate, so the "create"
    /// call is caught too.
    /// </summary>
    Probe Watch(SceneObject target) => target.Add<Probe>(probe => probe.Calls = calls);

    string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    [Fact]
    public void A_frame_calls_components_by_phase_and_then_in_creation_order()
    {
        var a = Watch(new("a"));
        Watch(new("b"));
        // Switching off and on must not move a behind b in the order.
        a.Enabled = false;
        a.Enabled = true;
        TakeCalls();

        World.Frame(0.025f);
        Assert.Equal("a.first b.first a.step b.step a.frame b.frame a.late b.late", TakeCalls());

        // At scale 0 the physics step drops out, while frame and late still run.
        Clock.Scale = 0f;
        // Destruction waits for the end of the frame: a still gets its frame and late calls first.
        a.Owner.Destroy();
        World.Frame(0.025f);
        Assert.Equal("a.frame b.frame a.late b.late a.disable a.destroy", TakeCalls());
        Assert.False(a.Exists() || a.Owner.Exists());
    }

    [Fact]
    public void A_template_wakes_whole_and_an_inactive_part_waits()
    {
        var template = new Template("root", root =>
        {
            // Runs in the root's first callback, when its child must already exist and stand at
            // the spawn position.
            Watch(root).Then = _ => Assert.Equal(Vector3.One, root.Child("late").Position);
            Watch(root.AddChild("late")).Owner.Active = false;
        });

        var spawned = template.Spawn(Vector3.One, Quaternion.Identity);
        Assert.Equal("root.create root.enable", TakeCalls());
        Assert.Null(Scenes.Find("late"));

        spawned.Child("late").Active = true;
        Assert.Equal("late.create late.enable", TakeCalls());
        Assert.NotNull(Scenes.Find("root/late"));
    }

    [Fact]
    public void A_component_that_deactivates_its_object_on_creation_is_never_enabled()
    {
        // Then fires inside OnCreate, before the enabling that it prevents. With no enable there
        // is no disable either.
        new SceneObject("a").Add<Probe>(probe => (probe.Calls, probe.Then) = (calls, _ => probe.Owner.Active = false));
        Frames(2);
        Assert.Equal("a.create", TakeCalls());
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        Watch(new SceneObject("top").AddChild("bad")).Then = _ => throw new InvalidOperationException("broken");
        Watch(new("good"));
        Frames();
        Assert.Contains("good.late", calls);
        // Disposing calls the probe again, and those exceptions must be logged with the path as
        // well.
        World.Dispose();
        Assert.All(TakeLog(), message => Assert.Matches("top/bad.*broken", message));
    }

    [Fact]
    public void Messages_and_delayed_calls_differ_in_whom_they_reach()
    {
        var probe = Watch(new("a"));
        probe.Enabled = false;
        // A disabled component still receives messages, but an inactive object does not.
        Assert.True(probe.Owner.Send(nameof(Probe.Note), "hello"));
        Assert.False(probe.Owner.Send("Unheard"));
        probe.Owner.Active = false;
        Assert.False(probe.Owner.Send(nameof(Probe.Ping)));
        TakeCalls();

        Clock.Scale = 0f;
        // Delayed calls reach a probe that is disabled on an inactive object. They run on scaled
        // time, so at scale 0 the delay of 0.1 never passes.
        probe.CallLater(nameof(Probe.Ping), 0f);
        probe.CallLater(nameof(Probe.Ping), 0.1f);
        Seconds(1f);
        Assert.Equal("a.ping", TakeCalls());

        // Drops the 0.1 call, which would otherwise add a third ping once time runs.
        probe.CancelCalls();
        Clock.Scale = 1f;
        // Within one second it fires at 0.25 and 0.75; the next would be at 1.25.
        probe.CallEvery(nameof(Probe.Ping), 0.25f, 0.5f);
        Seconds(1f);
        Assert.Equal("a.ping a.ping", TakeCalls());
    }

    [Fact]
    public void A_sequence_outlives_disabling_but_not_deactivation()
    {
        var probe = new SceneObject("a").Add<Probe>();
        IEnumerator<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.RealSeconds(0.5f);
            calls.Add("real");
            yield return Wait.Seconds(0.5f);
            // Deactivation ends the sequence only at its next yield, so the code up to there still
            // runs. Reactivating does not bring it back.
            probe.Owner.Active = false;
            calls.Add("ran on");
            probe.Owner.Active = true;
            yield return Wait.Frame;
            calls.Add("too far");
        }

        probe.Run(Steps());
        // Run goes as far as the first yield at once, without waiting for a frame.
        Assert.Equal("begun", TakeCalls());
        (probe.Enabled, Clock.Scale) = (false, 0f);
        // Real seconds pass at scale 0, but the scaled wait that follows does not.
        Seconds(2f);
        Assert.Equal("real", TakeCalls());
        Clock.Scale = 1f;
        Seconds(2f);
        Assert.Equal("ran on", TakeCalls());
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_what_is_kept()
    {
        World.Host.Catalog.AddScene("Next", () => Watch(new("new")));
        var old = new SceneObject("old") { Tag = "thing" };
        var kept = new SceneObject("kept") { Tag = "thing", KeptAcrossScenes = true };

        var load = Scenes.LoadInBackground("Next", held: true);
        Frames(3);
        // While the load is held, the old scene stays whole and can be searched.
        Assert.Same(old, Scenes.FindTagged("thing"));

        load.Held = false;
        Frames();
        Assert.Equal("new.create new.enable", TakeCalls());
        Assert.Equal([kept], Scenes.FindAllTagged("thing"));
        Assert.False(old.Exists());
    }

    [Fact]
    public void A_stall_is_not_made_up_for_with_physics_steps()
    {
        Watch(new("a"));
        World.Frame(30f);
        // The catch-up is capped: a frame of 30 seconds yields five steps at most.
        Assert.InRange(calls.Count(call => call == "a.step"), 1, 5);
    }
}
