/*
 * Samples a clip's poser once, on construction, into a flat array with one whole skeleton pose per
 * step. Playing then costs a lookup and a blend, done by BlendInto for each clip that a layer
 * samples.
 */
namespace Thornwake.Engine;

/// <summary>A clip's poses for one skeleton, sampled at even steps.</summary>
sealed class BakedClip
{
    const float SamplesPerSecond = 60;

    readonly BonePose[] samples;
    readonly int boneCount;
    readonly int steps;

    public BakedClip(AnimationClip clip, Skeleton skeleton)
    {
        boneCount = skeleton.Bones.Length;
        steps = (int)MathF.Ceiling(clip.Length * SamplesPerSecond);
        // One pose more than there are steps, so that both ends are stored: 0.5 seconds give 30
        // steps and 31 poses.
        samples = new BonePose[(steps + 1) * boneCount];
        for (var step = 0; step <= steps; step++)
        {
            var pose = samples.AsSpan(step * boneCount, boneCount);
            skeleton.Rest(pose);
            clip.Pose?.Invoke(skeleton, clip.Length * step / steps, pose);
        }
    }

    /// <summary>Moves a pose towards the clip's at a phase of 0..1; an amount of 1 replaces it.</summary>
    public void BlendInto(Span<BonePose> pose, float phase, float amount)
    {
        float place = phase * steps;
        // At phase 1 the place equals steps; the cap keeps step + 1 inside the array and blends
        // fully to the last pose.
        int step = Math.Min((int)place, steps - 1);
        var before = samples.AsSpan(step * boneCount, boneCount);
        var after = samples.AsSpan((step + 1) * boneCount, boneCount);
        for (var i = 0; i < boneCount; i++)
        {
            var sample = BonePose.Blend(before[i], after[i], place - step);
            pose[i] = amount >= 1 ? sample : BonePose.Blend(pose[i], sample, amount);
        }
    }
}
