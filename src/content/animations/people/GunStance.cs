/*
 * Describes a stance by two poses and two numbers, and derives its clips from them. Draw goes from
 * standing through Stowing to Aimed, PutAway goes back from Aimed to Stowing, and Hold and Recoil
 * both start from Aimed, so the clips join without a jump. The ready-made stances share the
 * holster poses and the left hand's grip, which have to be declared above them because static
 * fields are set in written order.
 */
namespace Thornwake.Content;

/// <summary>How the upper body handles one kind of gun. Aimed, the right hand's socket points straight ahead.</summary>
/// <param name="Stowing">The hand at the holster.</param>
/// <param name="Kick">Degrees that a shot throws the barrel up.</param>
public sealed record GunStance(Pose Aimed, Pose Stowing, float Kick, float Recovery)
{
    /// <summary>
    /// Only Pistol stows here. The hand points 85 degrees down, and the left arm stays as in
    /// standing.
    /// </summary>
    static readonly Pose AtTheThigh = Pose.Standing with
    {
        Chest = new(6, 8, -6),
        Gaze = new(10, 10, 0),
        RightArm = new Arm(0.1f, -0.86f, -0.08f, elbow: 20).Pointing(85),
    };

    /// <summary>
    /// Shared by the long guns. At -150 the hand points up and over, past the vertical, and the
    /// left arm leaves the foregrip and hangs low.
    /// </summary>
    static readonly Pose OverTheShoulder = Pose.Standing with
    {
        Chest = new(5, 10, 6),
        Gaze = new(6, 14, 0),
        RightArm = new Arm(0.05f, 0.34f, -0.1f, elbow: 25).Pointing(-150),
        LeftArm = new(0.1f, -0.7f, 0.3f, elbow: 20),
    };

    /// <summary>
    /// Placed by the gun's foregrip and not by a reach of its own, so Rifle, Shotgun and Launcher
    /// can share it although their right hands differ.
    /// </summary>
    static readonly Arm OnTheForegrip = Arm.Holding(GunModels.Foregrip, elbow: 15).Pointing(-25, -50);

    public static readonly GunStance Pistol = new(
        Pose.Standing with
        {
            Chest = new(3, 0, 0),
            Shoulders = -22,
            RightArm = new Arm(0.08f, -0.02f, 0.93f, elbow: 25).Pointing(),
            LeftArm = new(0.1f, -0.62f, 0.28f, elbow: 20),
        },
        AtTheThigh,
        Kick: 20,
        Recovery: 0.2f
    );

    public static readonly GunStance Rifle = new(
        Pose.Standing with
        {
            Chest = new(5, 0, 0),
            Shoulders = 28,
            Gaze = new(4, 0, -6),
            RightArm = new Arm(-0.04f, -0.22f, 0.48f, elbow: 40).Pointing(),
            LeftArm = OnTheForegrip,
        },
        OverTheShoulder,
        Kick: 3,
        Recovery: 0.1f
    );

    /// <summary>
    /// Has to stay below Rifle, which it copies. The stowing pose, chest, shoulders and left arm
    /// are Rifle's, so edits there reach this stance too.
    /// </summary>
    public static readonly GunStance Shotgun = Rifle with
    {
        Aimed = Rifle.Aimed with { Gaze = default, RightArm = new Arm(0, -0.48f, 0.42f, elbow: 25).Pointing() },
        Kick = 16,
        Recovery = 0.32f,
    };

    public static readonly GunStance Launcher = new(
        Pose.Standing with
        {
            Shoulders = 30,
            Gaze = new(2, 0, 6),
            RightArm = new Arm(0, -0.02f, 0.42f, elbow: 15).Pointing(),
            LeftArm = OnTheForegrip,
        },
        OverTheShoulder,
        Kick: 10,
        Recovery: 0.45f
    );

    /// <summary>Aiming, and breathing.</summary>
    public AnimationClip Hold(string name) =>
        Timeline.From(Aimed).To(1.4f, Aimed with { Chest = Aimed.Chest - Vector3.UnitX * 1.5f }).Loop(name, 1.4f);

    /// <summary>
    /// Lasts 0.07 plus Recovery, so 0.27 for Pistol and 0.52 for Launcher. It ends in Aimed, ready
    /// for Hold or another shot.
    /// </summary>
    public Timeline Recoil
    {
        get
        {
            var hand = Aimed.RightArm;
            // Each offset has a part that grows with Kick, and most have a fixed part, so that
            // even a light gun jolts. For Pistol, with a Kick of 20, the chest goes back 7
            // degrees, the shoulders turn by 6, and the hand rises 0.08 and comes back 0.1.
            // Pointing takes -Kick because negative angles raise the barrel.
            var thrown = Aimed with
            {
                Chest = Aimed.Chest - Vector3.UnitX * (1 + Kick * 0.3f),
                Shoulders = Aimed.Shoulders + 2 + Kick * 0.2f,
                RightArm = (
                    hand with
                    {
                        Reach = hand.Reach + new Vector3(0, Kick * 0.004f, -0.06f - Kick * 0.002f),
                    }
                ).Pointing(-Kick),
            };
            // The barrel stays on its mark while the flash shows.
            return Timeline.From(Aimed).Hold(0.03f).To(0.04f, thrown, Ease.Out).To(Recovery, Aimed);
        }
    }

    /// <summary>Raises the event as the hand closes on the gun.</summary>
    public Timeline Draw(string taken, object? argument = null) =>
        Timeline.From(Pose.Standing).To(0.14f, Stowing).Raise(taken, argument).To(0.24f, Aimed, Ease.Overshoot);

    /// <summary>Ends with the hand at the holster.</summary>
    public Timeline PutAway() => Timeline.From(Aimed).To(0.22f, Stowing);
}
