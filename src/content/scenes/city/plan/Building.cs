namespace Thornwake.Content;

/// <summary>A stack of boxes, each standing inside the one below.</summary>
public sealed record Building(District District, Facade Facade, Tier[] Tiers)
{
    public const float GroundFloorHeight = 5;
    public const float FloorHeight = 3.6f;

    /// <summary>Only landmarks have one.</summary>
    public string? Title { get; init; }
    public int Seed { get; init; }
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>The yaws of the walls that have shop fronts or doors.</summary>
    public float[] Fronts { get; init; } = [];

    /// <summary>What stands on the roof. All of it leaves the roof's middle and its edges free.</summary>
    public List<Prop> RoofProps { get; } = [];

    public Rect Lot => Tiers[0].Area;
    public Tier Roof => Tiers[^1];

    public static float HeightOf(int upperFloors) => GroundFloorHeight + upperFloors * FloorHeight;
}
