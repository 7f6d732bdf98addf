namespace Thornwake.Game;

// When what he rides blows up under him, the camera backs off and rises for a while, so the blast reads as one and
// the tumbling wreck does not fill the picture. The aim stays his all the while.
public sealed partial class CameraScript
{
    const float BlastHoldSeconds = 2.5f;
    const float BlastReturnSeconds = 1.5f;
    const float BlastBoom = 10f;
    const float BlastRise = 3.5f;

    /// <summary>How many times faster than usual the boom lets out, to be clear before the fireball is at its full.</summary>
    const float BlastBackingRate = 4f;

    float blastLeft;

    public bool StandingBack => blastLeft > 0f;

    public void StandBackFromBlast() => blastLeft = BlastHoldSeconds + BlastReturnSeconds;

    /// <summary>What the view keeps clear of. Standing back, it looks over the tumbling wreck instead of pulling in before it.</summary>
    int SolidLayers => StandingBack ? follow.rayCastLayers & ~(1 << GameLayers.Vehicles) : follow.rayCastLayers;

    void StandBack(Vector3 subject, ref Vector3 wanted)
    {
        if (blastLeft <= 0f)
            return;
        blastLeft -= Clock.RealDelta;
        float share = Maths.SmoothStep(0f, 1f, MathF.Min(1f, blastLeft / BlastReturnSeconds));
        var back = wanted - subject;
        var away = back.Normalized * MathF.Max(back.Length(), BlastBoom) + Vector3.Up * BlastRise;
        wanted = subject + Maths.Lerp(back, away, share);
    }
}
