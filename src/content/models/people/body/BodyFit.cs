/*
 * Moves a point in three steps: Unscaled applies the physique's proportions for the region, Place
 * mirrors the result for the left side, and Scale then brings everything to the wanted height.
 * Regions at the end of a limb ask Unscaled for the place of the joint they hang from, so hands,
 * feet and head stay attached when the part before them changes.
 */
namespace Thornwake.Content;

/// <summary>Takes points of the standard figure to their places on a physique.</summary>
sealed class BodyFit(Physique physique)
{
    /// <summary>
    /// Keyed by height on the standard figure, so look it up before any lift or scaling.
    /// </summary>
    readonly Curve width = new(
        (1.0f, physique.Hips),
        (1.14f, physique.Waist),
        (1.4f, physique.Shoulders),
        (1.52f, physique.Shoulders),
        (1.62f, NeckOf(physique))
    );
    readonly Curve depth = new(
        (1.0f, physique.Hips),
        (1.14f, physique.Waist),
        (1.36f, physique.Chest),
        (1.52f, physique.Chest),
        (1.62f, NeckOf(physique))
    );
    /// <summary>
    /// Applied only to points in front of the axis, and back to 1 at both ends so the bulge fades
    /// out.
    /// </summary>
    readonly Curve belly = new((0.92f, 1), (1.14f, physique.Belly), (1.36f, 1));

    /// <summary>What brings the whole body to its height.</summary>
    public float Scale { get; } =
        physique.Height
        / (
            Anatomy.HipJoint * physique.LegLength
            + (Anatomy.Neck - Anatomy.HipJoint)
            + (Anatomy.Crown - Anatomy.Neck) * physique.Head
        );

    /// <summary>
    /// How far longer or shorter legs move all that is above the hips: a leg length of 1.1 gives
    /// 0.098.
    /// </summary>
    float Lift => Anatomy.HipJoint * (physique.LegLength - 1);

    /// <summary>A limb's points are given about its own upright axis, as for the right side.</summary>
    public Vector3 Place(BodyRegion region, Vector3 point, Side side = Side.Right) =>
        Unscaled(region, point) * new Vector3((int)side, 1, 1) * Scale;

    static float NeckOf(Physique physique) => (physique.Head + physique.Arms) / 2;

    Vector3 Unscaled(BodyRegion region, Vector3 point)
    {
        // Measures from the joint, so scaling the result leaves the joint itself in place.
        Vector3 From(float joint) => point - Vector3.Up * joint;
        Vector3 Joint(BodyRegion on, float joint) => Unscaled(on, Vector3.Up * joint);

        // With an arm length of 1.1 and no lift, the wrist goes to 1.47 - 0.55 * 1.1 = 0.865, and
        // the hand is scaled from there. The trunk's two height rules agree at the hip joint, so
        // the surface does not tear. Skirt has no case of its own and is fitted like the trunk.
        return region switch
        {
            BodyRegion.Head => Joint(BodyRegion.Trunk, Anatomy.Neck) + From(Anatomy.Neck) * physique.Head,
            BodyRegion.Arm => new Vector3(Anatomy.ShoulderOut * physique.Shoulders, Anatomy.Shoulder + Lift, -0.005f)
                + From(Anatomy.Shoulder) * new Vector3(physique.Arms, physique.ArmLength, physique.Arms),
            BodyRegion.Hand => Joint(BodyRegion.Arm, Anatomy.Wrist) + From(Anatomy.Wrist) * physique.Hands,
            BodyRegion.Leg => Vector3.Right * (Anatomy.HipOut * physique.Hips)
                + point * new Vector3(physique.Legs, physique.LegLength, physique.Legs),
            BodyRegion.Foot => Joint(BodyRegion.Leg, 0)
                + point * new Vector3(physique.Feet, physique.LegLength, physique.Feet),
            BodyRegion.Cloth => point * new Vector3(physique.Shoulders, 1, physique.Chest) + Vector3.Up * Lift,
            _ => new(
                point.X * width.At(point.Y),
                point.Y < Anatomy.HipJoint ? point.Y * physique.LegLength : point.Y + Lift,
                point.Z * depth.At(point.Y) * (point.Z > 0 ? belly.At(point.Y) : 1)
            ),
        };
    }
}
