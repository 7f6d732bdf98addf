namespace Thornwake.Engine;

/// <summary>The clips that a motion plays at this moment, with their weights.</summary>
sealed class ClipMix
{
    const float Negligible = 0.001f;

    readonly Share[] shares = new Share[5];
    int count;

    /// <summary>A clip in step shares the state's phase; the others run on their own time.</summary>
    public readonly record struct Share(AnimationClip Clip, float Weight, bool InStep);

    public ReadOnlySpan<Share> Shares => shares.AsSpan(0, count);

    /// <summary>Above 1 when a blend is asked for more than its fastest clip gives.</summary>
    public float Haste { get; set; } = 1;

    public void Clear() => (count, Haste) = (0, 1);

    public void Add(AnimationClip clip, float weight, bool inStep = true)
    {
        if (weight > Negligible)
            shares[count++] = new Share(clip, weight, inStep);
    }

    /// <summary>The heaviest clip in step: the one whose events are raised.</summary>
    public AnimationClip? Leader()
    {
        Share leader = default;
        foreach (var share in Shares)
        {
            if (share.InStep && share.Weight > leader.Weight)
                leader = share;
        }
        return leader.Clip;
    }

    public float PassesPerSecond()
    {
        float weight = 0;
        float rate = 0;
        foreach (var share in Shares)
        {
            if (!share.InStep)
                continue;
            weight += share.Weight;
            rate += share.Weight / share.Clip.Length;
        }
        return weight > 0 ? Haste * rate / weight : 0;
    }
}
