namespace Thornwake.Content;

/// <summary>Slides and fades a part of a screen into its place, in real time. Not for a child of a row or a column.</summary>
public sealed class Entrance : Element
{
    const float Seconds = 0.25f;

    Vector2 home;
    float elapsed = Seconds;

    public Vector2 From { get; set; }
    public float Delay { get; set; }

    /// <summary>Off for a card that covers another screen, which would show through it while both come in.</summary>
    public bool Fades { get; set; } = true;

    /// <summary>Still on its way in, or waiting to start.</summary>
    public bool Arriving => Enabled && Owner.ActiveInScene && elapsed < Seconds;

    /// <summary>Whether any part of a shown screen is still coming in.</summary>
    public static bool AnyArriving => Scenes.FindComponents<Entrance>().Exists(entrance => entrance.Arriving);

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
        Owner.Require<WidgetGroup>().Alpha = Fades ? 1 - left : 1;
    }
}
