namespace Thornwake.Content;

/// <summary>Turns a picture slowly, in real time.</summary>
sealed class Spinner : Component
{
    const float DegreesPerSecond = 12;

    protected override void OnFrame() => Owner.LocalEuler = new(0, 0, -DegreesPerSecond * Clock.RealNow);
}
