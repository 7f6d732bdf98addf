/*
 * Moves the focal length a share of the remaining way to lerpTo each frame, so it slows as it
 * nears and Optimizer decides when it has arrived.
 */
namespace Thornwake.Game;

/// <summary>Eases the focus to another distance, and perhaps back and forth.</summary>
public sealed class lerpDOF : Component
{
    public float startFL;
    public float lerpTo = 8f;
    public float damping = 0.25f;

    /// <summary>How near counts as there.</summary>
    public float Optimizer = 0.25f;
    public bool PingPong = true;

    DepthOfField Lens => field ??= Owner.Require<DepthOfField>();

    protected override void OnCreate()
    {
        // Zero counts as unset and takes the lens's own value as the other end.
        if (startFL == 0f)
            startFL = Lens.FocalLength;
    }

    protected override void OnFrame()
    {
        Lens.FocalLength = Maths.Lerp(Lens.FocalLength, lerpTo, Clock.SmoothDelta * damping);
        if (MathF.Abs(Lens.FocalLength - lerpTo) >= Optimizer)
            return;
        // From 2 to 8 with 0.25, it turns once past 7.75 and heads for 2.
        if (PingPong)
            (startFL, lerpTo) = (lerpTo, startFL);
        else
            Enabled = false;
    }
}
