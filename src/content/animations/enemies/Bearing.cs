/*
 * Holds the presets from which EnemyMachine.Build makes a gunman's animator: a gait, a gun stance
 * and, for some, a carrying pose. The poses come first because static fields are filled in the
 * order they are written, and LowReady, FromTheHip and the presets read those above them. A Taunt
 * marks a boss: EnemyMachine also changes the deaths and softens the flinches of whoever has one.
 */
namespace Thornwake.Content;

/// <summary>How one kind of gunman carries himself.</summary>
/// <param name="Run">Its speed is that of his row of "Characters".</param>
/// <param name="Carrying">His upper body until he takes aim; left out, his arms swing freely.</param>
public sealed record Bearing(Gait Run, GunStance Gun, Pose? Carrying = null)
{
    static readonly Pose AcrossTheChest = GunStance.Rifle.Aimed with
    {
        Shoulders = 8,
        Gaze = default,
        RightArm = new Arm(-0.02f, -0.62f, 0.34f, elbow: 30).Pointing(-22, -58),
    };

    static readonly Pose LowReady = AcrossTheChest with
    {
        Chest = new(12, 0, 0),
        Shoulders = 22,
        RightArm = new Arm(-0.04f, -0.45f, 0.36f, elbow: 35).Pointing(32, -28),
    };

    /// <summary>
    /// Copies the shotgun's stance and its aim, so GunStance.Shotgun itself, which Armored uses,
    /// keeps its own kick and recovery.
    /// </summary>
    static readonly GunStance FromTheHip = GunStance.Shotgun with
    {
        Aimed = GunStance.Shotgun.Aimed with
        {
            Chest = new(-5, 0, 0),
            RightArm = new Arm(-0.08f, -0.7f, 0.34f, elbow: 25).Pointing(),
        },
        Kick = 2,
        Recovery = 0.06f,
    };

    public static readonly Bearing Suit = new(new(4.2f, 0.68f, 0.6f), GunStance.Pistol);
    public static readonly Bearing Swat = new(new(5.6f, 0.6f, 0.8f) { Manner = Stooping }, GunStance.Rifle, LowReady);
    public static readonly Bearing Soldier = new(new(3.6f, 0.72f, 0.5f), GunStance.Rifle, AcrossTheChest);
    public static readonly Bearing Armored = new(
        new(2.6f, 0.8f, 0.25f) { Manner = Straddling },
        GunStance.Shotgun,
        LowReady
    );

    public static readonly Bearing Zorbi = new(
        new(9, 0.56f, 1) { Manner = Stooping },
        GunStance.Pistol with
        {
            Kick = 9,
        }
    )
    {
        Taunt = Taunts.Caper,
    };

    public static readonly Bearing Juggernaut = new(
        new(3.4f, 0.86f, 0.25f) { Manner = Straddling },
        FromTheHip,
        LowReady
    )
    {
        Taunt = Taunts.Roar,
        LeftHanded = true,
    };

    public static readonly Bearing BigBoss = new(
        new(4.6f, 0.66f, 0.45f) { Manner = Straddling },
        GunStance.Launcher,
        GunStance.Launcher.Aimed with
        {
            Shoulders = 10,
            RightArm = new Arm(0.15f, -0.15f, 0.35f, elbow: 15).Pointing(-50),
            LeftArm = new(0.35f, -0.75f, 0.2f, elbow: 30),
        }
    )
    {
        Taunt = Taunts.Guffaw,
        LeftHanded = true,
    };

    /// <summary>Only bosses have one. Described for a gun in the right hand, like the rest.</summary>
    public Timeline? Taunt { get; init; }
    /// <summary>
    /// Poses stay written for the right hand. EnemyMachine mirrors the breathing, taunt and recoil
    /// timelines when this is set; the run, the falls and the flinches stay as they are.
    /// </summary>
    public bool LeftHanded { get; init; }

    static Pose Stooping(Pose pose) =>
        pose with
        {
            Hips = pose.Hips + Vector3.Down * 0.06f,
            Lean = pose.Lean + Vector3.UnitX * 8,
        };

    /// <summary>
    /// Multiplies the roll that the gait already has, so a lean of 5 about Z becomes 11 and an
    /// upright moment stays upright. The legs' Outwards and Turn are replaced, not added to.
    /// </summary>
    static Pose Straddling(Pose pose) =>
        pose with
        {
            Lean = pose.Lean * new Vector3(1, 1, 2.2f),
            LeftLeg = pose.LeftLeg with { Outwards = 0.18f, Turn = 14 },
            RightLeg = pose.RightLeg with { Outwards = 0.18f, Turn = 14 },
        };
}
