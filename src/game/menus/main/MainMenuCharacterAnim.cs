/*
 * Moves the hero in two legs, each timed to the length of its animation clip. Enabling notes his
 * position and leaves him idle; StartThrowing_Anim then starts the swing, and OnFrame carries it
 * on into the flip and back to idle. Both legs share one start point and one progress value, which
 * StartMove resets.
 */
namespace Thornwake.Game;

/// <summary>Brings the hero into the main menu: a swing on his line, and a flip onto the roof.</summary>
public sealed class MainMenuCharacterAnim : Component
{
    /// <summary>The share of the swing after which he lets go of the line.</summary>
    const float LetGoAt = 0.6f;

    public SceneObject MyWeb = null!;
    public SceneObject EndPosSwing = null!;
    public SceneObject EndPosFlip = null!;
    public bool StartPlayerMovemenWeb;
    public bool StartFlippingPlayer;

    Animator animator = null!;
    Vector3 ActualPos;
    Vector3 StartPos;
    float TimerAnimaSwing;
    float TimerAnimFlip;
    /// <summary>
    /// Progress of the current leg as a share of its clip, not in seconds.
    /// </summary>
    float time;

    public void StartThrowing_Anim()
    {
        animator.SetBool("GoForIt", false);
        StartMove(swinging: true, flipping: false);
    }

    /// <summary>
    /// Touches the animator only; the movement across the screen goes on.
    /// </summary>
    public void MakeSwingFalse() => animator.SetBool("StartSwing", false);

    protected override void OnEnable()
    {
        animator = Owner.Require<Animator>();
        ActualPos = Owner.Position;
        (TimerAnimaSwing, TimerAnimFlip) = (animator.ClipLength("Swing"), animator.ClipLength("FlipNew"));
        StartMove(swinging: false, flipping: false);
    }

    /// <summary>
    /// Puts him back, so that the next enabling starts from the same place.
    /// </summary>
    protected override void OnDisable() => Owner.Position = ActualPos;

    protected override void OnFrame()
    {
        if (StartPlayerMovemenWeb)
        {
            MyWeb.Active = time < LetGoAt;
            if (Advance(EndPosSwing, TimerAnimaSwing))
                StartMove(swinging: false, flipping: true);
        }
        else if (StartFlippingPlayer && Advance(EndPosFlip, TimerAnimFlip))
            StartMove(swinging: false, flipping: false);
    }

    /// <summary>
    /// Starts from wherever he stands now, so the flip takes over where the swing ended.
    /// </summary>
    void StartMove(bool swinging, bool flipping)
    {
        (StartPlayerMovemenWeb, StartFlippingPlayer, StartPos, time) = (swinging, flipping, Owner.Position, 0f);
        animator.SetBool("StartSwing", swinging);
        animator.SetBool("FlipIt", flipping);
        MyWeb.Active = swinging;
    }

    bool Advance(SceneObject target, float seconds)
    {
        // With a clip of 2 seconds, a frame of 0.1 seconds adds 0.05.
        time += Clock.Delta / seconds;
        Owner.Position = Maths.Lerp(StartPos, target.Position, time);
        return time >= 1f;
    }
}
