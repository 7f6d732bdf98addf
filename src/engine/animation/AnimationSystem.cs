namespace Thornwake.Engine;

/// <summary>Steps every running animator once a frame.</summary>
sealed class AnimationSystem
{
    readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animator.InSystem)
            animators.Add(animator);
        animator.InSystem = true;
    }

    public void Run()
    {
        var kept = 0;
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            if (animator.IsRunning)
                Step(animator);
            animator.InSystem = animator.IsRunning;
            if (animator.InSystem)
                animators[kept++] = animator;
        }
        animators.RemoveRange(kept, animators.Count - kept);
    }

    static void Step(Animator animator)
    {
        try
        {
            animator.Step((animator.UsesRealTime ? Clock.RealDelta : Clock.Delta) * animator.Speed, posing: true);
        }
        catch (Exception error)
        {
            animator.Report(error);
        }
    }
}
