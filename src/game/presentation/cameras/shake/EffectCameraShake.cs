namespace Thornwake.Game;

/// <summary>One jolt each time that it is enabled, laid over whatever else moves the camera. It then switches itself off.</summary>
public sealed class EffectCameraShake : Component
{
    // Radians a second about each axis, unrelated so that the wobble never settles into a line.
    static readonly Vector3 Rates = new(71f, 53f, 43f);

    public float Seconds = 0.45f;
    public float Degrees = 1.6f;

    float elapsed;
    Quaternion steady;
    Quaternion shaken;

    protected override void OnEnable()
    {
        elapsed = 0f;
        steady = shaken = Owner.LocalRotation;
    }

    protected override void OnLateFrame()
    {
        if (Owner.LocalRotation != shaken)
            steady = Owner.LocalRotation;
        elapsed += Clock.Delta;
        float left = Maths.Clamp01(1f - elapsed / Seconds);
        Owner.LocalRotation = steady * Quaternion.FromEuler(Vector3.Sin(Rates * elapsed) * Degrees * left * left);
        shaken = Owner.LocalRotation;
        if (left > 0f)
            return;

        Enabled = false;
        // Some callers switch the follow camera off for the jolt, and count on getting it back.
        Owner.Get<CameraScript>()?.Enabled = true;
    }
}
