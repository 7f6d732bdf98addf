/*
 * Turns a Pose into bone rotations, with a new solver for each sampled moment. Solve works
 * outwards from the hips: trunk, then arms and legs, then cloth, noting where each joint is and
 * how it is turned in the figure's space. Last it converts those turns into rotations relative to
 * each parent. A bone's place is read from its parent, so parents must be set first.
 */
using static Thornwake.Content.HumanBones;

namespace Thornwake.Content;

/// <summary>Works out the bones of a skeleton from a <see cref="Pose"/>.</summary>
sealed class PoseSolver
{
    const float FistRadius = 0.05f;

    /// <summary>Beyond this the foot is in the air, and turns at the ankle rather than on its toes.</summary>
    const float MostRoll = 55;

    /// <summary>A limb's joint is known to bend the right way when it points here, and is carried on from there.</summary>
    static readonly Vector3 KnownReach = new Vector3(0, -0.7f, 0.7f).Normalized;

    /// <summary>
    /// Turns away from the rest pose, in the figure's space and not the parent's. Both arrays are
    /// indexed by bone.
    /// </summary>
    readonly Quaternion[] turns = new Quaternion[Count];
    readonly Vector3[] places = new Vector3[Count];
    readonly HumanSkeleton skeleton;
    readonly Pose pose;
    readonly Quaternion tumble;
    readonly Vector3 pivot;

    PoseSolver(HumanSkeleton skeleton, Pose pose)
    {
        (this.skeleton, this.pose) = (skeleton, pose);
        tumble = Quaternion.FromEuler(pose.Tumble);
        pivot = skeleton.Joint(Hips) + pose.Hips * skeleton.LegScale;
    }

    /// <summary>A clip's poser, from the pose at each time. Cloth flutters a whole number of times, so loops close.</summary>
    public static Poser For(float length, Func<float, Pose> poseAt) =>
        (skeleton, time, bones) =>
            new PoseSolver((HumanSkeleton)skeleton, poseAt(time)).Solve(
                bones,
                MathF.Ceiling(length * 2.5f) * time / length
            );

    void Solve(Span<BonePose> bones, float flutters)
    {
        SolveTrunk();
        // A gripping hand is placed from the other one, so the other must be solved first. With no
        // grip on the right, the right side goes first.
        var free = pose.RightArm.Grip.W > 0 ? Side.Left : Side.Right;
        foreach (var side in (Side[])[free, (Side)(-(int)free)])
        {
            SolveArm(side, side == Side.Left ? pose.LeftArm : pose.RightArm);
            SolveLeg(side, side == Side.Left ? pose.LeftLeg : pose.RightLeg);
        }
        SolveCloth(flutters);

        bones[Hips] = new(places[Hips], turns[Hips]);
        for (var bone = 1; bone < Count; bone++)
        {
            var parent = skeleton.Bones[bone].Parent;
            var parentAxes = turns[parent] * HumanSkeleton.AxesOf(parent);
            // A bone's full orientation is its turn times its rest axes; taking the parent's out
            // on the left leaves the local rotation.
            bones[bone].Rotation = Quaternion.Normalize(parentAxes.Inverted * turns[bone] * HumanSkeleton.AxesOf(bone));
        }
    }

    void SolveTrunk()
    {
        (places[Hips], turns[Hips]) = (Tumbled(pivot), tumble * Quaternion.FromEuler(pose.Lean));
        // Both spine bones measure from the hips, so the bends do not add up: a chest of 36
        // degrees gives 16.2 here and 36 at the next bone.
        Set(Spine, turns[Hips] * Quaternion.FromEuler(pose.Chest * 0.45f));
        Set(Spine1, turns[Hips] * Quaternion.FromEuler(pose.Chest));
        Set(Chest, turns[Spine1] * Quaternion.FromEuler(0, pose.Shoulders, 0));
        Set(Head, Maths.Approach(turns[Chest], tumble * Quaternion.FromEuler(pose.Gaze), 65));
    }

    void SolveArm(Side side, Arm arm)
    {
        var (first, other) = (HumanBones.Arm(side), HumanBones.Arm((Side)(-(int)side)) + 2);
        var (sign, length) = ((float)side, skeleton.Joint(first).Y - skeleton.Joint(first + 2).Y);
        var outwards = new Vector3(sign, 1, 1);
        // Aim is stored multiplied by its share, so dividing restores the angle: half of 40
        // degrees is kept as 20 with W 0.5 and gives 40 again. The share is applied later, in the
        // Slerp.
        var aimed = arm.Aim.W > 1e-3f ? arm.Aim.AsVector3() / arm.Aim.W : default;
        var aim = tumble * Quaternion.FromEuler(aimed * new Vector3(1, sign, sign)) * HumanSkeleton.GripAxes.Inverted;

        var shoulder = StartOf(first);
        var wrist = shoulder + tumble * (arm.Reach * outwards * length);
        // At a full share the shoulder cancels out and the wrist sits at its place, whatever the
        // trunk does. At 0.5, with Reach halved too, it lies midway between the two targets.
        wrist +=
            (Tumbled(Vector3.Zero) - shoulder) * arm.Place.W
            + tumble * (arm.Place.AsVector3() * outwards * skeleton.LegScale);
        if (arm.Grip.W != 0)
        {
            var held = places[other] + turns[other] * (Vector3.Down * skeleton.PalmDepth);
            var offset = turns[other] * HumanSkeleton.GripAxes * arm.Grip.AsVector3();
            wrist += (held + aim * (Vector3.Up * skeleton.PalmDepth) - shoulder) * arm.Grip.W + offset;
        }
        wrist.Y = MathF.Max(wrist.Y, FistRadius);

        Reach(first, wrist, turns[Chest], bendsForwards: false, arm.Elbow * sign);
        Set(first + 2, Maths.Slerp(turns[first + 1], aim, arm.Aim.W));
    }

    void SolveLeg(Side side, Leg leg)
    {
        var (first, sign, scale) = (HumanBones.Leg(side), (float)side, skeleton.LegScale);
        var heading = Quaternion.FromEuler(0, leg.Turn * sign, 0);
        var rollsOn = Vector3.Forward * (leg.Pitch > 0 ? Anatomy.Toe : Anatomy.Heel) * scale;
        var ankleHeight = skeleton.Joint(first + 2).Y;
        var roll = Quaternion.FromEuler(Maths.Clamp(leg.Pitch, -MostRoll, MostRoll), 0, 0);
        var widerHips = skeleton.Joint(RightLeg).X - Anatomy.HipOut * scale;
        var sole = new Vector3((leg.Outwards * scale + widerHips) * sign, leg.Up * scale, leg.Forwards * scale);

        // Turns the ankle about the toe or heel, which stays put. At pitch 0 rollsOn cancels and
        // the ankle is straight above the sole.
        var ankle = Tumbled(sole + heading * (rollsOn + roll * (Vector3.Up * ankleHeight - rollsOn)));
        ankle.Y = MathF.Max(ankle.Y, ankleHeight * 0.9f);
        Reach(first, ankle, tumble * heading, bendsForwards: true, 0);
        Set(first + 2, tumble * heading * Quaternion.FromEuler(leg.Pitch, 0, 0));
    }

    /// <summary>Bends a limb's first two bones so that its third starts at the target, or as near as it can reach.</summary>
    void Reach(int first, Vector3 target, Quaternion frame, bool bendsForwards, float swivel)
    {
        var start = StartOf(first);
        var upper = skeleton.Joint(first).Y - skeleton.Joint(first + 1).Y;
        var lower = skeleton.Joint(first + 1).Y - skeleton.Joint(first + 2).Y;
        var direction = (target - start).Normalized;
        // Keeps the triangle solvable: a target out of reach leaves the limb almost straight, and
        // one too near cannot bring the divisor in Corner to zero.
        var distance = Maths.Clamp(Vector3.Distance(start, target), (upper + lower) * 0.22f, (upper + lower) * 0.999f);

        // Read from the right: swing the hanging limb to KnownReach, put it in the frame, carry it
        // to the target's direction, then swivel about that line.
        var straight =
            Quaternion.Around(direction, swivel)
            * Quaternion.Between(frame * KnownReach, direction)
            * frame
            * Quaternion.Between(Vector3.Down, KnownReach);
        // The law of cosines gives the angle between a bone and the line to the target. With both
        // bones and the distance at 0.3 it is 60 degrees; the sign picks knee or elbow.
        float Corner(float near, float far) =>
            MathF.Acos(Maths.Clamp((near * near + distance * distance - far * far) / (2 * near * distance), -1, 1))
            * (bendsForwards ? Maths.ToDegrees : -Maths.ToDegrees);

        Set(first, straight * Quaternion.FromEuler(-Corner(upper, lower), 0, 0));
        Set(first + 1, straight * Quaternion.FromEuler(Corner(lower, upper), 0, 0));
    }

    void SolveCloth(float flutters)
    {
        var strength = Maths.Clamp01(pose.Wind / 60);
        for (var link = 0; link < 3; link++)
        {
            var wave = float.SinPi(2 * flutters - link * 0.6f) * strength * (5 + 7 * link);
            var sway = float.CosPi(2 * flutters - link * 0.5f) * strength * 9 * link;
            // Links turn from the chest and not from one another. In Falling, with a wind of 115,
            // they stand at about 96, 113 and 130 degrees before the wave.
            Set(
                Cloth + link,
                turns[Chest] * Quaternion.FromEuler(4 + pose.Wind * (0.8f + 0.15f * link) + wave, 0, sway)
            );
        }
    }

    Vector3 Tumbled(Vector3 point) => pivot + tumble * (point - pivot) + pose.Shift * skeleton.LegScale;

    Vector3 StartOf(int bone)
    {
        var parent = skeleton.Bones[bone].Parent;
        return places[parent] + turns[parent] * (skeleton.Joint(bone) - skeleton.Joint(parent));
    }

    /// <summary>
    /// The hips have no parent to start from, so SolveTrunk writes them directly.
    /// </summary>
    void Set(int bone, Quaternion turn) => (places[bone], turns[bone]) = (StartOf(bone), turn);
}
