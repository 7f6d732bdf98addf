namespace Thornwake.Engine;

/// <summary>The way its object has come, starting at the object.</summary>
public sealed class Trail : Ribbon
{
    readonly List<float> times = [];

    public float Seconds { get; set; } = 0.3f;

    /// <summary>The least distance between the points it keeps.</summary>
    public float Spacing { get; set; } = 0.2f;
    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        Path.Clear();
        times.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (times.Count > 0 && Clock.Now - times[^1] > Seconds)
        {
            Path.RemoveAt(Path.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
        if (!Emitting)
            return;
        // The head slides along with the object until it is far enough from the point behind it to stay.
        if (Path.Count < 2 || Vector3.Distance(Path[0], Path[1]) >= Spacing)
        {
            Path.Insert(0, default);
            times.Insert(0, 0f);
        }
        (Path[0], times[0]) = (Owner.Position, Clock.Now);
    }
}
