/*
 * Builds the showroom animation of one character as a state machine with a single layer. MachineOf
 * looks up the character's pose in Signatures, derives a slightly inhaled copy of it, and strings
 * both into two states: "Arrive" drops the figure onto the stand, and "ShowOff" then breathes
 * between the two poses. Both states share the signature pose, so the landing ends where the
 * breathing begins.
 */
using static Thornwake.Content.HeroPoses;

namespace Thornwake.Content;

/// <summary>How each character lands on the stand, and shows off there.</summary>
static class ShowroomPoses
{
    /// <summary>
    /// The index is the character number passed to MachineOf. With four entries it must be 0 to 3;
    /// any other number throws.
    /// </summary>
    static readonly Pose[] Signatures =
    [
        Ready with
        {
            Chest = new(-6, 0, 0),
            Arms = Arm.At(0.24f, 1.04f, 0.02f, elbow: 80),
            Wind = 45,
        },
        Ready with
        {
            Hips = new(0.06f, -0.02f, 0),
            Lean = new(0, 0, 5),
            Chest = new(-4, 0, -9),
            LeftArm = new(0.55f, 0.7f, 0.1f, elbow: 40),
            RightArm = Arm.At(0.24f, 1.02f, 0.02f, elbow: 80),
            LeftLeg = new(0.26f, 0, 0.14f, 25, 20),
            RightLeg = new(0.08f, 0, 0),
        },
        Ready with
        {
            Hips = new(0, -0.07f, 0),
            Lean = Vector3.Zero,
            Chest = new(-5, 0, 0),
            Arms = new(0.55f, 0.42f, 0.08f, elbow: 30),
            Legs = new(0.27f, 0, 0, Turn: 20),
        },
        Ready with
        {
            Hips = new(0, -0.13f, 0),
            Lean = new(6, 28, 0),
            LeftArm = new(0.05f, 0, 0.72f),
            RightArm = new(0, -0.05f, 0.36f),
            LeftLeg = new(0.2f, 0, 0.24f, Turn: 0),
            RightLeg = new(0.24f, 0, -0.22f, Turn: 40),
            Wind = 35,
        },
    ];

    public static StateMachine MachineOf(int character)
    {
        var pose = Signatures[character];
        // Offsets are added to the pose's own values, so the first character's Wind goes from 45
        // to 59. Gaze is replaced outright.
        var inhaled = pose with
        {
            Chest = pose.Chest + new Vector3(-3, 0, 0),
            Gaze = new(-2, 8, 0),
            Wind = pose.Wind + 14,
        };
        // The event is raised at 0.12, as the crouch is reached, and the pose follows after the
        // hold, at 0.55 in all.
        var machine = new StateMachine("Showroom");
        var body = machine.AddLayer();
        var arrive = Timeline
            .From(Falling with { Shift = new(0, 0.6f, 0) })
            .To(0.12f, Crouched, Ease.In)
            .Raise(nameof(CharacterSeelctionAnimController.CamIsDown))
            .Hold(0.08f)
            .To(0.35f, pose);
        body.Add(arrive.Once("Arrive"))
            .Then(body.Add(Timeline.From(pose).To(1.4f, inhaled).Loop("ShowOff", 1.4f)), 0.1f);
        return machine;
    }
}
