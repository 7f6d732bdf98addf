namespace Thornwake.Content;

/// <summary>Raised ground between roads. <paramref name="Area"/> runs to the kerb.</summary>
public sealed record CityBlock(District District, Rect Area, bool IsSquare = false)
{
    /// <summary>What the pavement encloses.</summary>
    public Rect Inside => Area.Grown(-CityPlan.PavementWidth);
}
