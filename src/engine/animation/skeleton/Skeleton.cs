namespace Thornwake.Engine;

/// <summary>A tree of bones at rest, shared by every figure of the same build. Parents come before children.</summary>
public class Skeleton
{
    public const int MostBones = 48;

    readonly Bone[] bones;
    readonly Matrix4x4[] fromBindPose;
    readonly Dictionary<AnimationClip, BakedClip> bakedClips = [];

    public Skeleton(IEnumerable<Bone> tree)
    {
        bones = [.. tree];
        if (bones.Length > MostBones)
            throw new ArgumentException($"A skeleton has at most {MostBones} bones, not {bones.Length}.");

        fromBindPose = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, rest) = bones[i];
            if (parent >= i)
                throw new ArgumentException($"The bone \"{name}\" comes before its parent.");
            Matrix4x4.Invert(rest.Matrix, out var fromParent);
            fromBindPose[i] = parent < 0 ? fromParent : fromBindPose[parent] * fromParent;
        }
    }

    public ReadOnlySpan<Bone> Bones => bones;

    /// <summary>For each bone, from the space that the mesh was modelled in to the bone's own.</summary>
    public ReadOnlySpan<Matrix4x4> FromBindPose => fromBindPose;

    public void Rest(Span<BonePose> pose)
    {
        for (var i = 0; i < bones.Length; i++)
            pose[i] = bones[i].Rest;
    }

    /// <summary>The rotation that a pose gives a bone, relative to the whole figure.</summary>
    internal Quaternion FigureRotation(ReadOnlySpan<BonePose> pose, int bone)
    {
        var rotation = Quaternion.Identity;
        for (; bone >= 0; bone = bones[bone].Parent)
            rotation = pose[bone].Rotation * rotation;
        return rotation;
    }

    internal BakedClip Baked(AnimationClip clip)
    {
        if (!bakedClips.TryGetValue(clip, out var baked))
            bakedClips[clip] = baked = new BakedClip(clip, this);
        return baked;
    }
}
