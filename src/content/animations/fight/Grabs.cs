/*
 * Supplies the poses and timelines that FighterMachine plays for the player's grab, and the clips
 * of the enemy in his grip. Grab, Punch and Knee end in Holding, the pose in which the Hold loop
 * starts, so they can follow one another. Struggle and Winded share Held in the same way. The grip
 * is the left hand at OnTheCollar, and pose fields must stay below those they are built from.
 */
namespace Thornwake.Content;

/// <summary>Both sides of a grab: the player holding a collar, and the enemy held by it.</summary>
static class Grabs
{
    /// <summary>How far ahead of the player a held enemy stands.</summary>
    public const float Gap = 1.12f;

    /// <summary>
    /// Goes with Gap: changing either alone takes the hand off the enemy's collar.
    /// </summary>
    static readonly Arm OnTheCollar = Arm.At(0.04f, 1.4f, 0.74f, elbow: 15);

    static readonly Pose Holding = Stances.Guard with
    {
        Hips = new(0, -0.12f, 0.08f),
        LeftArm = OnTheCollar,
        RightArm = new(0.2f, -0.1f, 0.05f, elbow: 40),
    };

    static readonly Pose Reaching = Punches.Lunge with
    {
        Lean = new(14, 10, 0),
        Chest = new(8, 0, 0),
        Arms = new(-0.15f, 0.05f, 1),
    };

    static readonly Pose KneeBack = Holding with
    {
        Hips = new(0, -0.14f, -0.06f),
        Lean = new(20, 10, 0),
        Arms = OnTheCollar,
        RightLeg = new(0.15f, 0, -0.5f, 45, 15),
    };

    static readonly Pose KneeIn = KneeBack with
    {
        Hips = new(0, -0.02f, 0.38f),
        Lean = new(-16, -10, 0),
        Chest = new(20, 0, 0),
        Arms = Arm.At(0.1f, 1.3f, 0.76f, elbow: 35),
        LeftLeg = new(0.11f, 0, 0.28f, 20),
        RightLeg = new(0.06f, 0.48f, 0.62f, 60),
        Wind = 55,
    };

    /// <summary>
    /// Whatever Coiled does to the hips and the left arm is overruled, so the grip holds while the
    /// right fist draws back.
    /// </summary>
    static readonly Pose Drawn = Punches.Coiled(Holding) with { Hips = Holding.Hips, LeftArm = OnTheCollar };

    /// <summary>
    /// Lunge's front leg gives way to that of Holding, so the front foot does not step during the
    /// punch.
    /// </summary>
    static readonly Pose Driven = Punches.Lunge with
    {
        Hips = new(0, -0.2f, 0.08f),
        Chest = new(8, -22, 0),
        LeftArm = OnTheCollar,
        RightArm = new(-0.25f, -0.22f, 0.85f),
        LeftLeg = Holding.LeftLeg,
    };

    static readonly Pose Held = Pose.Standing with
    {
        Shift = new(0, 0, 0.08f),
        Hips = new(0, -0.08f, -0.06f),
        Lean = new(12, 0, 0),
        Chest = new(8, 0, 0),
        Gaze = new(-22, 0, 0),
        Arms = new(0.35f, -0.7f, 0.25f, elbow: 40),
        LeftLeg = new(0.14f, 0, 0.08f, 25),
        RightLeg = new(0.16f, 0, -0.24f, 35, 20),
    };

    /// <summary>
    /// Ends in Holding rather than in the guard, so that Grab and Flurry can go on from it. It
    /// takes 0.3 seconds, with Check4Hit at 0.15, and that is the first of the five hits in Flurry.
    /// </summary>
    static Timeline Seize =>
        Timeline
            .From(Stances.Guard)
            .WindUp(Blows.Snap, Stances.Guard with { Arms = new(0.45f, 0, 0.45f, elbow: 40) })
            .Strike(Reaching)
            .To(0.1f, Holding);

    public static Timeline Grab => Seize.Hold(0.08f);

    public static AnimationClip Hold =>
        Timeline.From(Holding).To(0.3f, Holding with { Hips = new(0, -0.15f, 0.02f) }).Loop("Holding", 0.3f);

    /// <summary>
    /// The hit comes at about 0.18 seconds: 0.1 to draw back, four frames to strike and one more.
    /// </summary>
    public static Timeline Punch => Timeline.From(Holding).WindUp(0.1f, Drawn).Strike(Driven).To(0.16f, Holding);

    public static Timeline Knee => Timeline.From(Holding).WindUp(0.1f, KneeBack).Strike(KneeIn).To(0.18f, Holding);

    public static Timeline Finisher => Punches.Uppercut(Stances.Guard, 2 * Blows.Snap);

    /// <summary>The whole beating from one press: the rules pin on the first hit and knock down on the fifth.</summary>
    public static Timeline Flurry =>
        Seize
            .WindUp(0.1f, Drawn)
            .Strike(Driven)
            .WindUp(0.1f, Drawn)
            .Strike(Driven)
            .WindUp(2 * Blows.Snap, KneeBack)
            .Strike(KneeIn)
            .WindUp(0.2f, Punches.Coiled(Stances.Guard))
            .Smash(Punches.Lunge with { Hips = new(0, -0.2f, 0.08f) })
            .To(0.2f, Stances.Guard)
            .Raise(nameof(UnitAnimator.Check_For_Grab_Make_Idle_ENEMY_PLAYER))
            .Hold(0.1f);

    /// <summary>
    /// The chest twists to 14 and then to -12 while the hands tug in turn. With the way back to
    /// Held one round takes 0.66 seconds.
    /// </summary>
    public static AnimationClip Struggle =>
        Timeline
            .From(Held)
            .To(0.22f, Held with { Chest = new(4, 14, 0), LeftArm = new(0, -0.2f, 0.55f, elbow: 40) })
            .To(0.22f, Held with { Chest = new(10, -12, 0), RightArm = new(0, -0.2f, 0.55f, elbow: 40) })
            .Loop("Grabed", 0.22f);

    /// <summary>
    /// Jerks away in 0.04 seconds and recovers in 0.18, ending in Held, the pose in which Struggle
    /// starts.
    /// </summary>
    public static AnimationClip Winded =>
        Timeline
            .From(Held)
            .To(
                0.04f,
                Held with
                {
                    Shift = new(0, 0.14f, -0.05f),
                    Hips = new(0, -0.08f, -0.24f),
                    Lean = new(26, 0, 0),
                    Chest = new(24, 0, 0),
                    Gaze = new(40, 0, 0),
                    Arms = new(0.6f, -0.5f, 0.2f),
                },
                Ease.Out
            )
            .Hold(0.08f)
            .To(0.18f, Held)
            .Once("GRABHIT");
}
