/*
 * Ties each point to one bone, or blends it between two by its height. Tailor.Finish asks before
 * it fits the point to a physique, so the heights are those of the standard figure. Spine1 gets no
 * weight of its own: Chest is its child and carries its turns to the skin.
 */
using static Thornwake.Content.HumanBones;

namespace Thornwake.Content;

/// <summary>Which bones a point of the standard figure follows.</summary>
static class SkinWeights
{
    public static BoneWeight Of(BodyRegion region, Vector3 point, Side side)
    {
        // The second bone's share runs from 0 at fromY to 1 at toY: a trunk point at 1.09 gets
        // (1.09 - 1.03) / (1.15 - 1.03) = 0.5 of Spine. Limbs run downwards, so there fromY is the
        // larger.
        BoneWeight Across(int first, float fromY, int second, float toY) =>
            new((byte)first, (byte)second, Maths.InverseLerp(fromY, toY, point.Y));

        var (arm, leg) = (HumanBones.Arm(side), HumanBones.Leg(side));
        // The height of the second cloth joint. The last two cases blend across 0.1 either side of
        // this joint and of the third.
        var link = Anatomy.Nape.Y - Anatomy.ClothLink;
        // The first matching case wins, so within a region the height limits must stay in this
        // order.
        return (region, point.Y) switch
        {
            (BodyRegion.Trunk, < 1.15f) => Across(Hips, 1.03f, Spine, 1.15f),
            (BodyRegion.Trunk, < 1.57f) => Across(Spine, 1.15f, Chest, 1.32f),
            (BodyRegion.Trunk, _) => Across(Chest, 1.57f, Head, 1.66f),
            (BodyRegion.Head, _) => new(Head),
            (BodyRegion.Arm, > 1) => Across(arm, 1.23f, arm + 1, 1.145f),
            (BodyRegion.Arm, _) => Across(arm + 1, 0.92f, arm + 2, 0.89f),
            (BodyRegion.Hand, _) => new((byte)(arm + 2)),
            (BodyRegion.Leg, > 0.8f) => Across(Hips, 1.06f, leg, 0.91f),
            (BodyRegion.Leg, > 0.3f) => Across(leg, 0.6f, leg + 1, 0.48f),
            (BodyRegion.Leg, _) => Across(leg + 1, 0.16f, leg + 2, 0.07f),
            (BodyRegion.Foot, _) => new((byte)(leg + 2)),
            (BodyRegion.Skirt, _) => Across(Hips, 1.04f, point.X < 0 ? LeftLeg : RightLeg, 0.66f),
            _ when point.Y > link + 0.1f => Across(Chest, Anatomy.Nape.Y, Cloth, Anatomy.Nape.Y - 0.1f),
            _ when point.Y > link - 0.1f => Across(Cloth, link + 0.1f, Cloth + 1, link - 0.1f),
            _ => Across(Cloth + 1, link - Anatomy.ClothLink + 0.1f, Cloth + 2, link - Anatomy.ClothLink - 0.1f),
        };
    }
}
