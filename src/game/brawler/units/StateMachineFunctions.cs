namespace Thornwake.Game;

/// <summary>
/// For <see cref="AnimationState.Finished"/>: lets a state that plays out end the unit's action. Not for one that is
/// left when cut short, where the message would end the hit that cut it.
/// </summary>
public sealed class StateMachineFunctions
{
    public bool NotifyAnimatorOnFinish;

    public void OnStateExit(Animator animator)
    {
        if (NotifyAnimatorOnFinish)
            animator.Owner.Send(nameof(UnitAnimator.Ready));
    }
}
