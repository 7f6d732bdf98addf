namespace Thornwake.Engine;

/// <summary>Steps every running animator once a frame.</summary>
sealed class AnimationSystem
{
    /// <summary>Each such stretch from the camera puts one more frame between two poses of a figure in a crowd.</summary>
    const float MetresPerSkippedFrame = 30;
    const float AlwaysPosedWithin = 8;
    const int LongestRest = 8;

    readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animator.InSystem)
            animators.Add(animator);
        animator.InSystem = true;
    }

    public void Run()
    {
        var viewer = Camera.Main?.Owner;
        var kept = 0;
        for (var i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            if (animator.IsRunning)
                Step(animator, posing: (Clock.Frame + i) % FramesPerPose(animator, viewer) == 0);
            animator.InSystem = animator.IsRunning;
            if (animator.InSystem)
                animators[kept++] = animator;
        }
        animators.RemoveRange(kept, animators.Count - kept);
    }

    // By where the camera is and not by what was drawn, so that a run is the same with a window and without.
    static int FramesPerPose(Animator animator, SceneObject? viewer)
    {
        if (!animator.RestsWhenUnseen || viewer is null)
            return 1;
        var offset = animator.Owner.Position - viewer.Position;
        if (Vector3.Dot(offset, viewer.Forward) < -AlwaysPosedWithin)
            return LongestRest;
        return Math.Min(LongestRest, 1 + (int)(offset.Length() / MetresPerSkippedFrame));
    }

    static void Step(Animator animator, bool posing)
    {
        try
        {
            animator.Step((animator.UsesRealTime ? Clock.RealDelta : Clock.Delta) * animator.Speed, posing);
        }
        catch (Exception error)
        {
            animator.Report(error);
        }
    }
}
