/*
 * Records a component's callbacks as "name.call" in a list that several probes can share, which
 * shows their order across objects.
 */
namespace Thornwake.Tests;

/// <summary>Writes down its callbacks, and runs whatever a test hangs on them.</summary>
public class Probe : Component
{
    public List<string> Calls = [];
    public Action<string>? Then;

    public void Note(string call)
    {
        // Written before Then runs, so the entry remains even if Then throws.
        Calls.Add($"{Owner.Name}.{call}");
        Then?.Invoke(call);
    }

    public void Ping() => Note("ping");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
