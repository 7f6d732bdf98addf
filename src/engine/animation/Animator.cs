namespace Thornwake.Engine;

/// <summary>
/// Plays a <see cref="StateMachine"/> on its object, and on the <see cref="Rig"/> below it if there is one. Events are
/// messages to its object. Disabling it freezes it; deactivating the object sends it back to the start.
/// </summary>
public sealed partial class Animator : Component
{
    readonly List<AnimationEvent> eventsDue = [];
    LayerPlayer[] players = [];
    Rig? rig;
    bool lookedForRig;

    public StateMachine? Machine
    {
        get;
        set
        {
            field = value;
            values = new float[value?.Parameters.Count ?? 0];
            players = [.. value?.Layers.Select(layer => new LayerPlayer(layer, this)) ?? []];
            lookedForRig = false;
        }
    }

    public float Speed { get; set; } = 1;
    public bool UsesRealTime { get; set; }

    /// <summary>Whether the travel of the clips moves the object. Without it they play on the spot.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>
    /// Lets the bones be posed less often when far from the main camera or behind it: for crowds. Not for a figure
    /// whose bones game code turns after each pose.
    /// </summary>
    public bool RestsWhenUnseen { get; set; }

    internal bool InSystem { get; set; }

    /// <summary>The states left since the last announcement, each with whether it was left at its end.</summary>
    internal List<(AnimationState State, bool Finished)> StatesLeft { get; } = [];

    /// <summary>Moves on by seconds, poses, and raises the events passed. The engine does this once a frame.</summary>
    public void Advance(float seconds) => Step(seconds, posing: true);

    internal void Step(float seconds, bool posing)
    {
        var travel = Vector3.Zero;
        foreach (var player in players)
        {
            travel += player.Advance(seconds, values, eventsDue);
            player.Drive(Owner);
        }
        if (AppliesRootMotion && travel != Vector3.Zero)
            Owner.MoveLocal(travel * Owner.Scale);
        if (posing || eventsDue.Count > 0 || !lookedForRig)
            Pose();
        Announce();
    }

    protected override void OnEnable() => World.Animation.Add(this);

    protected override void OnDisable()
    {
        if (Owner.ActiveInScene)
            return;
        Array.Clear(values);
        foreach (var player in players)
            player.Rewind();
    }

    void Pose()
    {
        if (!lookedForRig)
            (rig, lookedForRig) = (Owner.GetInChildren<Rig>(includeInactive: true), true);
        if (!rig.Exists())
            return;
        Span<BonePose> pose = stackalloc BonePose[rig.Bones.Length];
        rig.Skeleton.Rest(pose);
        foreach (var player in players)
            player.Pose(rig.Skeleton, pose);
        rig.Strike(pose);
    }

    // Last, and by index: a receiver may well play another state, which adds to these lists.
    void Announce()
    {
        for (var i = 0; i < eventsDue.Count; i++)
            Owner.Send(eventsDue[i].Method, eventsDue[i].Argument);
        eventsDue.Clear();
        for (var i = 0; i < StatesLeft.Count; i++)
            (StatesLeft[i].Finished ? StatesLeft[i].State.Finished : StatesLeft[i].State.Left)?.Invoke(this);
        StatesLeft.Clear();
    }
}
