namespace Thornwake.Content;

/// <summary>The indices of the human skeleton's bones. A limb is three bones in a row, from the body outwards.</summary>
public static class HumanBones
{
    public const int Hips = 0;
    public const int Spine = 1;

    /// <summary>The bone that game code turns: its -X runs up the body, +Y forwards and +Z to the left.</summary>
    public const int Spine1 = 2;
    public const int Chest = 3;
    public const int Head = 4;
    public const int LeftArm = 5;
    public const int RightArm = 8;
    public const int LeftLeg = 11;
    public const int RightLeg = 14;
    public const int Cloth = 17;
    public const int Count = 20;

    /// <summary>From the ribs up, with the arms: what holds a gun.</summary>
    public static readonly BoneMask UpperBody = BoneMask.Of([.. Enumerable.Range(Spine1, LeftLeg - Spine1)]);

    /// <summary>The back and the head: what flinches.</summary>
    public static readonly BoneMask Back = BoneMask.Of(Spine, Spine1, Head);

    public static int Arm(Side side) => side == Side.Left ? LeftArm : RightArm;

    public static int Leg(Side side) => side == Side.Left ? LeftLeg : RightLeg;
}
