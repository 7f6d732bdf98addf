using Street = Thornwake.Content.FightAreas.FightStreet;

namespace Thornwake.Content;

/// <summary>One wave of a street fight: the kinds of thug that stand ready in its area, and how many fall in it.</summary>
sealed record StreetWave(int[] Placed, int Count);

/// <summary>
/// A street fight with a scene of its own: the street and its hour, how long it runs, its waves, the kinds of thug that
/// come in from the sides, and how many crates and meals lie about.
/// </summary>
sealed record StreetFightDesign(
    string Scene,
    Street Street,
    string Ambient,
    float Length,
    StreetWave[] Waves,
    int[] Comers,
    int Crates,
    int Meals
)
{
    /// <summary>In the order that they are played: an alley at dusk, the docks by day and a market at night.</summary>
    public static readonly StreetFightDesign[] All =
    [
        new(
            StreetFights.Levels[0],
            new(
                "Backstreet",
                0,
                Palette.Asphalt,
                Palette.Concrete.Shaded(0.8f),
                [Palette.Brick, Palette.Brick.Shaded(0.8f), Palette.Sand.Shaded(0.7f), Palette.Slate],
                [StreetModels.Dumpster, StreetModels.Bin, StreetModels.LampPost, StreetModels.Hydrant],
                "Dusk"
            ),
            "Level6",
            84,
            [new([0], 2), new([0, 2], 3), new([2, 0], 3)],
            [0, 2],
            Crates: 3,
            Meals: 1
        ),
        new(
            StreetFights.Levels[1],
            new(
                "Docks",
                0,
                Palette.Wood.Shaded(0.75f),
                Palette.Rust,
                [Palette.Rust, Palette.Olive, Palette.Navy, Palette.Steel.Shaded(0.8f)],
                [DockModels.Bollard, YardModels.RedBarrel, DockModels.Bollard, YardModels.Crate],
                "Noon"
            ),
            "Level2",
            100,
            [new([1, 0], 3), new([4, 1], 4), new([1, 3, 4], 5)],
            [1, 4, 3],
            Crates: 4,
            Meals: 2
        ),
        new(
            StreetFights.Levels[2],
            new(
                "NightMarket",
                0,
                Palette.Concrete.Shaded(0.55f),
                Palette.Sand.Shaded(0.6f),
                [Palette.Navy.Shaded(0.9f), Palette.Brick.Shaded(0.7f), Palette.Teal.Shaded(0.6f), Palette.Slate],
                [
                    ParkModels.MarketStalls[0],
                    StreetModels.Lantern,
                    ParkModels.MarketStalls[1],
                    ParkModels.MarketStalls[2],
                ],
                "Night"
            ),
            "Level7",
            120,
            [new([3, 2], 3), new([5, 4], 4), new([3, 5, 1], 5), new([5, 3, 4], 6)],
            [3, 4, 5, 1],
            Crates: 5,
            Meals: 2
        ),
    ];
}
