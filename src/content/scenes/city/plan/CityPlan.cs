namespace Thornwake.Content;

/// <summary>
/// The city as plain data, for whatever must be placed in it. North is +Z and east is +X; the roads are at height 0,
/// and a <see cref="Rect"/> or <see cref="Vector2"/> is read as (x, z).
/// </summary>
public sealed class CityPlan
{
    /// <summary>The top of every pavement, lawn and yard.</summary>
    public const float KerbHeight = 0.15f;
    public const float PavementWidth = 5;
    public const float SeaLevel = -2.4f;

    public static readonly Rect Island = new(-400, -400, 800, 800);

    static readonly Lazy<CityPlan> Planned = new(() => CityPlanner.Plan(seed: 11));

    public static CityPlan Thornwake => Planned.Value;

    public required IReadOnlyList<CityBlock> Blocks { get; init; }
    public required IReadOnlyList<Road> Roads { get; init; }
    public required IReadOnlyList<Building> Buildings { get; init; }
    public required IReadOnlyList<Prop> Props { get; init; }
    public required IReadOnlyList<GroundPatch> Patches { get; init; }

    /// <summary>Level ground that is kept free of props: room for a marker, a fight or a landing.</summary>
    public required IReadOnlyList<Place> Places { get; init; }

    /// <summary>Room for one vehicle each.</summary>
    public required IReadOnlyList<ParkingSpot> Parking { get; init; }

    /// <summary>Where the hero may start. The first is the default, facing up an avenue of towers.</summary>
    public required IReadOnlyList<Spot> HeroStarts { get; init; }

    /// <summary>A spot on a roof, turned away from the skyline: a camera in front of it sees the city behind.</summary>
    public required Spot Lookout { get; init; }

    public IEnumerable<Vector2> Junctions => Roads.SelectMany(road => new[] { road.From, road.To }).Distinct();

    public Place Place(string name) =>
        Places.FirstOrDefault(place => place.Name == name)
        ?? throw new KeyNotFoundException($"The city has no place named '{name}'.");

    /// <summary>A building with a name of its own.</summary>
    public Building Landmark(string title) =>
        Buildings.FirstOrDefault(building => building.Title == title)
        ?? throw new KeyNotFoundException($"The city has no building named '{title}'.");

    public District DistrictAt(Vector3 point) => Blocks.MinBy(block => block.Area.DistanceTo(point.OnPlan))!.District;

    /// <summary>The height of the roof, pavement or road at a point of the plan.</summary>
    public float HeightAt(Vector2 point) =>
        Buildings
            .SelectMany(building => building.Tiers)
            .Where(tier => tier.Area.Contains(point))
            .Select(tier => tier.Top)
            .DefaultIfEmpty(Blocks.Any(block => block.Area.Contains(point)) ? KerbHeight : 0)
            .Max();

    /// <summary>Whether something two metres tall could stand here with no wall or prop within the radius.</summary>
    public bool IsClear(Vector3 foot, float radius)
    {
        bool Blocked(Bounds solid) =>
            solid.Max.Y > foot.Y + 0.3f && solid.Min.Y < foot.Y + 2 && solid.OnPlan.DistanceTo(foot.OnPlan) < radius;

        return Island.Grown(-radius).Contains(foot.OnPlan)
            && !Buildings.Any(building => building.Tiers.Any(tier => Blocked(tier.Volume)))
            && !Props
                .Concat(Buildings.SelectMany(building => building.RoofProps))
                .Any(prop => prop.Solids.Any(Blocked));
    }
}
