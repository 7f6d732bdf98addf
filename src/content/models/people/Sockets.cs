namespace Thornwake.Content;

/// <summary>Places on a figure to hang things. A gun parented to one, with its grip at the origin and barrel along +Z, sits right.</summary>
public static class Sockets
{
    public const string RightHand = "R Hand";
    public const string LeftHand = "L Hand";
    public const string Thigh = "Thigh Holster";
    public const string BackRight = "Back Holster R";
    public const string BackLeft = "Back Holster L";
    public const string BackMiddle = "Back Holster";

    internal static void AddTo(Rig rig, HumanSkeleton skeleton, string prefix)
    {
        void Add(string name, int bone, Vector3 place, Quaternion rotation) =>
            rig.Bones[bone].AddChild(prefix + name).SetLocal(place - skeleton.Joint(bone), rotation);

        void OnBack(string name, Vector3 place, Vector3 barrel, Vector3 up) =>
            Add(name, HumanBones.Chest, skeleton.Fit.Place(BodyRegion.Trunk, place), Quaternion.Facing(barrel, up));

        var (fit, palm) = (skeleton.Fit, Vector3.Up * Anatomy.Palm);
        Add(RightHand, HumanBones.RightArm + 2, fit.Place(BodyRegion.Hand, palm), HumanSkeleton.GripAxes);
        Add(LeftHand, HumanBones.LeftArm + 2, fit.Place(BodyRegion.Hand, palm, Side.Left), HumanSkeleton.GripAxes);
        Add(Thigh, HumanBones.RightLeg, fit.Place(BodyRegion.Leg, new(0.11f, 0.9f, -0.04f)), HumanSkeleton.GripAxes);
        OnBack(BackRight, new(0.15f, 1.42f, -0.165f), new(-0.5f, -1, 0.03f), Vector3.Left);
        OnBack(BackLeft, new(-0.15f, 1.42f, -0.2f), new(0.5f, -1, 0.03f), Vector3.Right);
        // Across the small of the back, where it does not hide the head from the camera behind.
        OnBack(BackMiddle, new(0, 1.04f, -0.21f), new(-1, 0.3f, 0), Vector3.Up);
    }
}
