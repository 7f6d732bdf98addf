using static Thornwake.Content.HumanBones;

namespace Thornwake.Content;

/// <summary>The one skeleton of every person, fitted to a physique.</summary>
public sealed class HumanSkeleton : Skeleton
{
    /// <summary>A hand's socket within its wrist: +Z along the arm, as a barrel lies, and +Y towards the thumb.</summary>
    internal static readonly Quaternion GripAxes = Quaternion.FromEuler(90, 0, 0);

    static readonly Quaternion Spine1Axes = Quaternion.Facing(Vector3.Left, Vector3.Forward);

    readonly Vector3[] joints;

    public HumanSkeleton(Physique physique)
        : this(new BodyFit(physique), [.. Layout(new BodyFit(physique))]) { }

    HumanSkeleton(BodyFit fit, (string Name, int Parent, Vector3 Joint)[] layout)
        : base(layout.Select((bone, i) => AtRest(layout, i)))
    {
        Fit = fit;
        joints = [.. layout.Select(bone => bone.Joint)];
    }

    /// <summary>The length of its legs against the standard figure's: what scales a pose's metres.</summary>
    public float LegScale => joints[RightLeg].Y / Anatomy.HipJoint;

    internal BodyFit Fit { get; }

    /// <summary>From the wrist to the middle of the fist.</summary>
    internal float PalmDepth => joints[RightArm + 2].Y - Fit.Place(BodyRegion.Hand, Vector3.Up * Anatomy.Palm).Y;

    /// <summary>Where a bone starts on the figure at rest.</summary>
    public Vector3 Joint(int bone) => joints[bone];

    /// <summary>How a bone's own axes lie on the figure at rest.</summary>
    internal static Quaternion AxesOf(int bone) => bone == Spine1 ? Spine1Axes : Quaternion.Identity;

    static Bone AtRest((string Name, int Parent, Vector3 Joint)[] layout, int bone)
    {
        var (name, parent, joint) = layout[bone];
        var toParent = AxesOf(parent).Inverted;
        return new(
            name,
            parent,
            new(toParent * (joint - (parent < 0 ? default : layout[parent].Joint)), toParent * AxesOf(bone))
        );
    }

    static IEnumerable<(string Name, int Parent, Vector3 Joint)> Layout(BodyFit fit)
    {
        Vector3 On(BodyRegion region, float y, Side side = Side.Right) => fit.Place(region, Vector3.Up * y, side);
        (Side, string)[] sides = [(Side.Left, "L"), (Side.Right, "R")];

        yield return ("Hips", -1, On(BodyRegion.Trunk, Anatomy.Pelvis));
        yield return ("Spine", Hips, On(BodyRegion.Trunk, Anatomy.Waist));
        yield return ("Spine1", Spine, On(BodyRegion.Trunk, Anatomy.Ribs));
        yield return ("Chest", Spine1, On(BodyRegion.Trunk, Anatomy.Ribs));
        yield return ("Head", Chest, On(BodyRegion.Trunk, Anatomy.Neck));
        foreach (var (side, letter) in sides)
        {
            yield return ($"{letter} Arm", Chest, On(BodyRegion.Arm, Anatomy.Shoulder, side));
            yield return ($"{letter} Forearm", HumanBones.Arm(side), On(BodyRegion.Arm, Anatomy.Elbow, side));
            yield return ($"{letter} Wrist", HumanBones.Arm(side) + 1, On(BodyRegion.Arm, Anatomy.Wrist, side));
        }
        foreach (var (side, letter) in sides)
        {
            yield return ($"{letter} Thigh", Hips, On(BodyRegion.Leg, Anatomy.HipJoint, side));
            yield return ($"{letter} Shin", HumanBones.Leg(side), On(BodyRegion.Leg, Anatomy.Knee, side));
            yield return ($"{letter} Foot", HumanBones.Leg(side) + 1, On(BodyRegion.Leg, Anatomy.Ankle, side));
        }
        for (var link = 0; link < 3; link++)
        {
            var joint = fit.Place(BodyRegion.Cloth, Anatomy.Nape + Vector3.Down * (Anatomy.ClothLink * link));
            yield return ($"Cloth{link + 1}", link == 0 ? Chest : Cloth + link - 1, joint);
        }
    }
}
