/*
 * Defines the standing poses and makes looping clips from them. The other stances are copies of
 * Guard with changes, so what only Guard sets, such as Wind and the back leg, reaches them too, as
 * it does the poses that Punches and Reactions derive from it. Steps runs a gait on the size of
 * the speed, whose sign only turns the heading by 180 degrees. ThugMachine blends Idle and Steps
 * by speed.
 */
namespace Thornwake.Content;

/// <summary>How fighters stand: left foot forward and wide, so that the pose reads from the side.</summary>
public static class Stances
{
    /// <summary>
    /// Has to stay above the other fields: static fields are set in written order, and those copy
    /// this one.
    /// </summary>
    public static readonly Pose Guard = new()
    {
        Hips = new(0, -0.13f, 0),
        Lean = new(6, 32, 0),
        Chest = new(9, 0, 0),
        Gaze = new(6, 0, 0),
        LeftArm = new(-0.05f, -0.05f, 0.66f, elbow: 8),
        RightArm = new(-0.12f, 0.02f, 0.46f, elbow: 8),
        LeftLeg = new(0.11f, 0, 0.28f, 0, -8),
        RightLeg = new(0.15f, 0, -0.34f, 10, 45),
        Wind = 16,
    };

    /// <summary>Chin out and fists low.</summary>
    public static readonly Pose Swagger = Guard with
    {
        Hips = new(0, -0.09f, 0),
        Chest = new(14, -6, 0),
        Gaze = new(-8, 0, 0),
        LeftArm = new(0.15f, -0.4f, 0.6f, elbow: 25),
        RightArm = new(0.1f, -0.4f, 0.4f, elbow: 25),
    };

    /// <summary>Weight on the back leg, the front one ready to kick.</summary>
    public static readonly Pose Poised = Guard with
    {
        Hips = new(0, -0.17f, -0.1f),
        Lean = new(0, 45, 0),
        Chest = new(-2, 0, 0),
        LeftArm = new(0, -0.1f, 0.85f),
        RightArm = new(0.35f, 0.4f, -0.2f, elbow: 50),
        LeftLeg = new(0.11f, 0, 0.28f, 25, -8),
    };

    /// <summary>A club resting on the shoulder.</summary>
    public static readonly Pose Shouldering = Guard with
    {
        Hips = new(0, -0.07f, 0),
        Chest = new(0, -4, 0),
        LeftArm = new(0.2f, -0.7f, 0.4f, elbow: 25),
        RightArm = new Arm(0.15f, -0.2f, 0.45f).Pointing(-55),
    };

    /// <summary>Hunched over a blade.</summary>
    public static readonly Pose Prowling = Guard with
    {
        Hips = new(0, -0.24f, -0.04f),
        Lean = new(20, 20, 0),
        Chest = new(22, -10, 0),
        LeftArm = new(0.35f, -0.25f, 0.65f, elbow: 30),
        RightArm = new Arm(0.15f, -0.45f, 0.55f, elbow: 20).Pointing(55),
    };

    /// <summary>Square on, arms hanging wide.</summary>
    public static readonly Pose Looming = Guard with
    {
        Hips = new(0, -0.1f, 0),
        Lean = new(6, 24, 0),
        Chest = new(14, 0, 0),
        LeftArm = new(0.3f, -0.66f, 0.45f, elbow: 35),
        RightArm = new(0.35f, -0.7f, 0.25f, elbow: 35),
    };

    /// <summary>
    /// Sways by offsets, so it suits whatever stance comes in: Guard's hips go from -0.13 to -0.17
    /// and its Wind from 16 to 26. Half the time goes out and half comes back through Loop, so 1.1
    /// seconds gives 0.55 each way.
    /// </summary>
    public static AnimationClip Idle(Pose stance, float seconds = 0.8f) =>
        Timeline
            .From(stance)
            .To(
                seconds / 2,
                stance with
                {
                    Hips = stance.Hips + new Vector3(0, -0.04f, 0.02f),
                    Chest = stance.Chest + new Vector3(4, -3, 0),
                    Wind = stance.Wind + 10,
                }
            )
            .Loop("Stance", seconds / 2);

    /// <summary>Steps at a speed, backwards if it is negative, with the stance kept from the waist up.</summary>
    public static AnimationClip Steps(string name, Pose stance, float speed) =>
        new Gait(MathF.Abs(speed), Maths.Lerp(0.86f, 0.62f, MathF.Abs(speed) / 3), MathF.Abs(speed) * 0.09f)
        {
            // Takes the legs from the gait and the arms and gaze from the stance. The stance's
            // turn is shared out: of Guard's 32 degrees, 12.8 go to the lean and 12.8 to the
            // chest, so the shoulders stay side on. Only 60 percent of the gait's chest turn is
            // kept, which steadies the guard.
            Manner = pose =>
                stance with
                {
                    Hips = pose.Hips + Vector3.Down * 0.04f,
                    Lean = pose.Lean + stance.Lean * new Vector3(0.7f, 0.4f, 0),
                    Chest = stance.Chest + new Vector3(0, stance.Lean.Y * 0.4f + pose.Chest.Y * 0.6f, 0),
                    LeftLeg = pose.LeftLeg,
                    RightLeg = pose.RightLeg,
                    Wind = pose.Wind + 10,
                },
        }.Clip(name, speed < 0 ? 180 : 0);
}
