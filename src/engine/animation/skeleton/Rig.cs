namespace Thornwake.Engine;

/// <summary>A skeleton standing in the scene: each bone is an object below this one, free for game code to use.</summary>
public sealed class Rig : Component
{
    SceneObject[] bones = [];

    public Skeleton Skeleton { get; private set; } = new([]);

    /// <summary>The bones' objects, in the skeleton's order.</summary>
    public ReadOnlySpan<SceneObject> Bones => bones;

    /// <summary>Makes the bones at rest, each named with the prefix and then its own name.</summary>
    public static Rig Build(SceneObject body, Skeleton skeleton, string prefix = "")
    {
        var bones = new SceneObject[skeleton.Bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, rest) = skeleton.Bones[i];
            bones[i] = new SceneObject(prefix + name, parent < 0 ? body : bones[parent]);
            bones[i].SetLocal(rest.Position, rest.Rotation);
        }
        return body.Add<Rig>(rig => (rig.Skeleton, rig.bones) = (skeleton, bones));
    }

    public void Strike(ReadOnlySpan<BonePose> pose)
    {
        for (var i = 0; i < bones.Length; i++)
            bones[i].SetLocal(pose[i].Position, pose[i].Rotation);
    }

    /// <summary>For each bone as it stands now, the matrix from the mesh's bind pose to this object's space.</summary>
    public void FillPalette(Span<Matrix4x4> palette)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var local = new BonePose(bones[i].LocalPosition, bones[i].LocalRotation).Matrix;
            var parent = Skeleton.Bones[i].Parent;
            palette[i] = parent < 0 ? local : local * palette[parent];
        }
        for (var i = 0; i < bones.Length; i++)
            palette[i] = Skeleton.FromBindPose[i] * palette[i];
    }
}
