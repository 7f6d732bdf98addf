namespace Thornwake.Content;

/// <summary>Slides and fades a part of a screen into its place, in real time. Not for a child of a row or a column.</summary>
public sealed class Entrance : Element
{
    const float Seconds = 0.25f;

    Vector2 home;
    float elapsed;

    public Vector2 From { get; set; }
    public float Delay { get; set; }

    protected override void OnCreate() => home = Widget.Offset;

    protected override void OnEnable()
    {
        elapsed = -Delay;
        Pose();
    }

    protected override void OnFrame()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Clock.RealDelta;
        Pose();
    }

    void Pose()
    {
        float left = MathF.Pow(1 - Maths.Clamp01(elapsed / Seconds), 3);
        Widget.Offset = home + From * left;
        Owner.Require<WidgetGroup>().Alpha = 1 - left;
    }
}
