/*
 * Holds the attitudes that HeroMoves shares between clips, two for the ground and two for the air.
 * Pose is a struct and "with" copies it, so a clip's variations leave these untouched, while an
 * edit here reaches the clips built on them.
 */
namespace Thornwake.Content;

/// <summary>The attitudes that the hero's clips start from and come back to.</summary>
public static class HeroPoses
{
    public static readonly Pose Ready = Pose.Standing with
    {
        Hips = new(0.01f, -0.026f, 0),
        Lean = new(0, 10, 0),
        Chest = new(-2, -4, 0),
        LeftArm = new(0.27f, -0.88f, 0.12f, elbow: 35),
        RightArm = new(0.29f, -0.88f, 0.04f, elbow: 35),
        LeftLeg = new(0.18f, 0, 0.08f, Turn: 8),
        RightLeg = new(0.2f, 0, -0.08f, Turn: 26),
        Wind = 12,
    };

    /// <summary>
    /// Must stay below Ready, since static fields are set in the order written. The feet are still
    /// Ready's, at height 0, so lower hips bend the knees.
    /// </summary>
    public static readonly Pose Crouched = Ready with
    {
        Hips = new(0, -0.4f, -0.1f),
        Lean = new(26, 8, 0),
        Chest = new(16, 0, 0),
        Gaze = new(12, 0, 0),
        Arms = new(0.5f, -0.65f, 0.25f, elbow: 35),
        Wind = 30,
    };

    public static readonly Pose Falling = Pose.Standing with
    {
        Lean = new(8, 0, 0),
        Gaze = new(18, 0, 0),
        LeftArm = new(0.8f, 0.12f, 0.15f, elbow: 30),
        RightArm = new(0.8f, 0.2f, -0.2f, elbow: 30),
        LeftLeg = new(0.16f, 0.16f, 0.1f, 25, 12),
        RightLeg = new(0.15f, 0, -0.34f, 50, 8),
        Wind = 115,
    };

    public static readonly Pose Tucked = Pose.Standing with
    {
        Lean = new(14, 0, 0),
        Chest = new(36, 0, 0),
        Gaze = new(55, 0, 0),
        Arms = new(0, -0.68f, 0.35f, elbow: 50),
        Legs = new(0.11f, 0.56f, 0.08f, 55),
        Wind = 50,
    };
}
