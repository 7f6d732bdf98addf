/*
 * Stages the hero's set pieces as named clips that raise events at the moments the game has to
 * act. The car poses form a chain from the handle to the seat, which EnterCar plays forwards and
 * ExitCar backwards; AtDoor mirrors it for the other side. PowerPunch builds its own poses.
 * HeroMachine puts the clips on the body layer and decides when input may cut them short.
 */
using static Thornwake.Content.HeroPoses;

namespace Thornwake.Content;

/// <summary>What the hero does on the spot: the power punch, and getting in and out of a car.</summary>
static class HeroActions
{
    // At a car's left door, facing the way that it does. The object stays there and only the body goes in.
    static readonly Pose AtTheHandle = Ready with
    {
        Lean = new(6, 45, 0),
        Chest = new(10, 20, 0),
        Gaze = new(20, 65, 0),
        LeftArm = Arm.At(-0.42f, 1.02f, 0.25f, elbow: 20),
    };

    /// <summary>
    /// Copies AtTheHandle, and SteppingIn copies this, so the three have to stay in this order:
    /// static fields are set as written.
    /// </summary>
    static readonly Pose DoorPulled = AtTheHandle with
    {
        Hips = new(-0.04f, -0.06f, -0.04f),
        Lean = new(0, 25, 0),
        Chest = new(4, -8, 0),
        LeftArm = Arm.At(0.1f, 1.08f, 0.48f, elbow: 20),
    };

    static readonly Pose SteppingIn = DoorPulled with
    {
        Hips = new(0.36f, -0.36f, -0.06f),
        Lean = new(16, 10, -10),
        Chest = new(30, 0, -8),
        Gaze = new(25, 20, 0),
        LeftArm = new(0.4f, -0.2f, 0.6f),
        RightArm = new(0.4f, -0.3f, 0.6f),
        RightLeg = new(0.72f, 0.28f, 0.36f, 0, 15),
    };

    /// <summary>
    /// Shift carries the body 0.95 sideways into the seat while the object stays at the door.
    /// ReachingOut copies this pose and so keeps him seated.
    /// </summary>
    static readonly Pose Seated = new()
    {
        Shift = new(0.95f, 0, 0),
        Hips = new(0, -0.56f, -0.1f),
        Lean = new(-18, 0, 0),
        Chest = new(14, 0, 0),
        Arms = new(-0.1f, -0.22f, 0.8f, elbow: 20),
        Legs = new(0.13f, 0.22f, 0.62f, -35),
    };

    static readonly Pose ReachingOut = Seated with
    {
        Chest = new(18, -12, 14),
        Gaze = new(5, -45, 0),
        LeftArm = new(0.8f, -0.25f, 0.5f),
    };

    public static AnimationClip PowerPunch()
    {
        var coiled = Crouched with { Arms = new(0.35f, -0.55f, -0.65f), Gaze = new(-5, 0, 0) };
        var aloft = Pose.Standing with
        {
            Shift = new(0, 1.1f, 0.1f),
            Lean = new(-6, 15, 0),
            Chest = new(-16, 30, 0),
            Gaze = new(25, 0, 0),
            RightArm = new(0.3f, 0.6f, -0.35f, elbow: 50),
            LeftArm = new(0.3f, -0.2f, 0.8f),
            LeftLeg = new(0.14f, 0.5f, 0.22f, 35),
            RightLeg = new(0.14f, 0.2f, -0.4f, 85),
            Wind = 25,
        };
        // Rises only 0.15 more while the chest winds from 30 to 42, so he hangs at the top before
        // the drop.
        var poised = aloft with { Shift = new(0, 1.25f, 0.14f), Chest = new(-20, 42, 0), Wind = 70 };
        // A new pose and not a copy of poised, so no Shift remains: the 1.25 of height is lost
        // within the 0.12 seconds of the drop.
        var slammed = new Pose
        {
            Hips = new(0, -0.58f, 0),
            Lean = new(42, -5, 0),
            Chest = new(34, -26, 0),
            Gaze = new(50, 0, 0),
            RightArm = Arm.At(0.12f, 0.13f, 0.5f).Pointing(90),
            LeftArm = new(0.7f, 0.25f, -0.6f),
            LeftLeg = new(0.27f, 0, 0.26f, 0, 22),
            RightLeg = new(0.17f, 0, -0.46f, 55, 8),
            Wind = 85,
        };
        // The four events go off together as the fist lands, at 0.18 + 0.24 + 0.12 + 0.12 = 0.66
        // seconds of 1.34. Keep HeroMachine's exit on input later than that when changing these
        // times.
        return Timeline
            .From(Ready)
            .To(0.18f, coiled)
            .To(0.24f, aloft, Ease.Out)
            .To(0.12f, poised, Ease.Out)
            .To(0.12f, slammed, Ease.In)
            .Raise(HeroMoves.Sound, "QuorrelPowerPunch")
            .Raise("DustPartical")
            .Raise("CamShake")
            .Raise("ThrowPartical")
            .To(
                0.34f,
                slammed with
                {
                    Hips = new(0, -0.6f, 0),
                    Gaze = new(15, 0, 0),
                    LeftArm = new(0.75f, 0, -0.55f),
                    Wind = 5,
                },
                Ease.Out
            )
            .To(0.34f, Ready)
            .Once("Power");
    }

    /// <summary>
    /// The door opens at 0.18 seconds and closes at 0.96, and "OffQuorrel" comes at 1.18, once he
    /// sits. The names of Side are spelled into the events, so renaming a member changes what
    /// listeners have to match.
    /// </summary>
    public static AnimationClip EnterCar(Side door) =>
        AtDoor(
                door,
                Timeline
                    .From(Ready)
                    .To(0.18f, AtTheHandle)
                    .Raise($"OpenCars{door}Door")
                    .To(0.24f, DoorPulled)
                    .To(0.28f, SteppingIn, Ease.Flow)
                    .To(0.26f, ReachingOut, Ease.Out)
                    .Raise($"CloseCars{door}Door")
                    .Raise("MovePlayerInside")
                    .To(0.22f, Seated)
                    .Raise("OffQuorrel")
            )
            .Once($"EnterVehicle{door}");

    /// <summary>The player has control again at once, so this is brisk, and the camera comes back first.</summary>
    public static AnimationClip ExitCar(Side door) =>
        AtDoor(
                door,
                Timeline
                    .From(Seated)
                    .Raise("OnnQuorrel")
                    .Raise($"OpenCars{door}Door")
                    .Raise("ChangeCamAfterExiting")
                    .To(0.14f, ReachingOut)
                    .To(0.2f, SteppingIn, Ease.In)
                    .To(0.18f, DoorPulled, Ease.Out)
                    .Raise($"CloseCars{door}Door")
                    .To(0.12f, AtTheHandle, Ease.In)
                    .To(0.18f, Ready)
            )
            .Once($"ExitVehicle{door}");

    /// <summary>
    /// Only the movement needs mirroring here, because the caller has already spelled the door into
    /// the event names.
    /// </summary>
    static Timeline AtDoor(Side door, Timeline atTheLeft) => door == Side.Left ? atTheLeft : atTheLeft.Mirrored();
}
