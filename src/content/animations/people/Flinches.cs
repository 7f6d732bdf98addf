namespace Thornwake.Content;

/// <summary>Four ways to take a hit. They move only the back and the head, so they can be added to any other clip.</summary>
public static class Flinches
{
    static readonly Pose Rest = Pose.Standing;

    public static IReadOnlyList<Timeline> All { get; } =
    [
        Struck(chest: new(-24, 0, 0), gaze: new(-36, 0, 0)),
        Struck(chest: new(32, 0, 0), gaze: new(42, 0, 0)),
        Struck(chest: new(-10, 32, -10), gaze: new(-12, 44, -14)),
        Struck(chest: new(-10, 32, -10), gaze: new(-12, 44, -14)).Mirrored(),
    ];

    static Timeline Struck(Vector3 chest, Vector3 gaze) =>
        Timeline
            .From(Rest)
            .To(0.05f, Rest with { Chest = chest, Gaze = gaze * 0.4f }, Ease.Out)
            .To(0.07f, Rest with { Chest = chest * 0.85f, Gaze = gaze })
            .To(0.16f, Rest with { Chest = chest * -0.12f })
            .To(0.12f, Rest);
}
