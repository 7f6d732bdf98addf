/*
 * Turns a layer's playbacks into bone poses and object movement. Pose averages the clips into a
 * pose of its own, then lays that over the layers below by mask, mode and cover. Both Pose and
 * Drive read the mixes and phases left by Advance, so they come after it in a step.
 */
namespace Thornwake.Engine;

sealed partial class LayerPlayer
{
    /// <summary>Lays this layer's pose over the pose of the layers below.</summary>
    public void Pose(Skeleton skeleton, Span<BonePose> pose)
    {
        if (Weight <= 0)
            return;
        Span<BonePose> own = stackalloc BonePose[pose.Length];
        float cover = Sample(skeleton, own) * Weight;
        if (cover <= 0)
            return;

        var bones = skeleton.Bones;
        for (var i = 0; i < pose.Length; i++)
        {
            if (!layer.Mask.Has(i))
                continue;
            var wanted = own[i];
            int parent = bones[i].Parent;
            if (layer.Mode == LayerMode.Add)
            {
                // The turn from rest is added to the rotation below; the rest of the bone's pose
                // stays as the lower layers left it.
                var turn = Quaternion.Conjugate(bones[i].Rest.Rotation) * wanted.Rotation;
                wanted = pose[i] with { Rotation = pose[i].Rotation * turn };
            }
            else if (layer.Mode == LayerMode.Steady && !layer.Mask.Has(parent))
            {
                // Only where the mask begins: the bone's facing in this layer's own pose is
                // expressed against its parent as posed below.
                var beneath = skeleton.FigureRotation(pose, parent);
                wanted.Rotation = Quaternion.Conjugate(beneath) * skeleton.FigureRotation(own, i);
            }
            pose[i] = cover >= 0.999f ? wanted : BonePose.Blend(pose[i], wanted, cover);
        }
    }

    public void Drive(SceneObject target)
    {
        foreach (var share in Current.Mix.Shares)
            share.Clip.Drive?.Invoke(target, Current.PhaseOf(share) * share.Clip.Length);
    }

    /// <summary>Averages every clip that plays, and returns their total weight: below 1 around an empty state.</summary>
    float Sample(Skeleton skeleton, Span<BonePose> pose)
    {
        float total = 0;
        foreach (var playback in playbacks.AsSpan(0, count))
        {
            foreach (var share in playback.Mix.Shares)
            {
                float weight = share.Weight * playback.Weight;
                if (weight <= 0 || share.Clip.Pose == null)
                    continue;
                total += weight;
                // A running average: weights of 0.5, 0.25 and 0.25 blend in at 1, 1/3 and 1/4. The
                // first replaces what the buffer held.
                skeleton.Baked(share.Clip).BlendInto(pose, playback.PhaseOf(share), weight / total);
            }
        }
        return total;
    }
}
