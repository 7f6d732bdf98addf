namespace Thornwake.Content;

/// <summary>
/// A kind of enemy: its look, its stance, a clip for each attack that its row in the data may list, whether it
/// leaves food when it falls, and whether it fights with a knife in hand.
/// </summary>
public sealed record Thug(
    Look Look,
    Pose Stance,
    Func<Pose, AnimationClip[]> Attacks,
    bool LeavesFood = false,
    bool Knife = false
)
{
    /// <summary>The easiest first.</summary>
    public static IReadOnlyList<Thug> All { get; } =
    [
        new(ThugLooks.Rowdy, Stances.Swagger, stance =>
            [Punches.Jab(stance, 0.3f).Once("RowdyJab"), Punches.Haymaker(stance, 0.5f).Once("Haymaker")]
        ),
        new(ThugLooks.Docker, Stances.Looming, stance =>
            [DirtyBlows.Headbutt(stance).Once("Headbutt"), DirtyBlows.BellyBump(stance).Once("BellyBump")]
        ),
        new(ThugLooks.Heron, Stances.Poised, stance =>
            [
                Kicks.Front(stance, 0.3f).Once("SnapKick"),
                Kicks.Roundhouse(stance, 0.3f).Once("HighKick"),
                Kicks.Sweep(stance, 0.4f).Once("Sweep"),
            ]
        ),
        new(
            ThugLooks.Slugger,
            Stances.Shouldering,
            stance =>
                [DirtyBlows.ClubSwing(stance).Once("ClubSwing"), DirtyBlows.ClubOverhead(stance).Once("ClubSmash")],
            LeavesFood: true
        ),
        new(
            ThugLooks.Shiv,
            Stances.Prowling,
            stance => [DirtyBlows.Stab(stance).Once("Stab"), DirtyBlows.Slash(stance).Once("Slash")],
            Knife: true
        ),
        new(
            ThugLooks.Boiler,
            Stances.Looming,
            stance =>
                [
                    Punches.Cross(stance, 0.5f).Once("Piston"),
                    Kicks.Front(stance, 0.5f).Once("Boot"),
                    Punches.Hammer(stance, 0.7f).Once("Hammer"),
                ],
            LeavesFood: true
        ),
    ];

    public string Name => Look.Name;
}
