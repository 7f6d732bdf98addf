namespace Thornwake.Content;

/// <summary>One box of a building: four walls to crawl up and a roof or ledge to land on.</summary>
public sealed record Tier(Rect Area, float Bottom, float Top)
{
    /// <summary>A crawl ends a fifth of the way from the wall to the roof's middle, which on less would be thin air.</summary>
    public const float LeastWidth = 14;

    public Vector3 RoofCentre => Area.Centre.AtHeight(Top);
    public Bounds Volume => new(Area.Min.AtHeight(Bottom), Area.Max.AtHeight(Top));

    /// <summary>The next tier, set back far enough that a crawl up this one ends on the ledge.</summary>
    public Tier SetBack(int floors) =>
        new(Rect.Around(Area.Centre, Area.Size * 0.8f - new Vector2(1.6f)), Top, Top + floors * Building.FloorHeight);
}
