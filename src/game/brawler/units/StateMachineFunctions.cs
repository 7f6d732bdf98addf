namespace Thornwake.Game;

/// <summary>For <see cref="AnimationState.Left"/>: lets the end of a state end the unit's action.</summary>
public sealed class StateMachineFunctions
{
    public bool NotifyAnimatorOnFinish;

    public void OnStateExit(Animator animator)
    {
        if (NotifyAnimatorOnFinish)
            animator.Owner.Send(nameof(UnitAnimator.Ready));
    }
}
