/*
 * Turns a letter map and a seed into one finished CityPlan. The static Plan makes a fresh planner,
 * whose own Plan runs the steps in a fixed order: LayGrid makes blocks and roads, then the blocks
 * are filled, the waterfront is laid and the roads are marked. Steps hand on their results through
 * the lists in the fields. PutIfRoom judges by what those lists hold at that moment, so whatever
 * claims ground must be added before the props that should give way.
 */
namespace Thornwake.Content;

/// <summary>Lays the city out, district by district. The same seed gives the same plan.</summary>
sealed partial class CityPlanner
{
    /// <summary>
    /// Metres between the middle lines of neighbouring roads. The hero starts are written out
    /// against it (92.6 is 90 + 2.6), so they must change with it.
    /// </summary>
    const float Pitch = 90;
    const float Kerb = CityPlan.KerbHeight;

    // North is up. Towers, midtown (U), brick, terraces (H), park, docks, military; a small letter is an open square.
    static readonly string[] Zones =
    [
        "MMMMMMHH",
        "MMMMMMhH",
        "BBBUTTUH",
        "BbBTTTTH",
        "PPUTtTUH",
        "PPUUTUuU",
        "BBBBUDDD",
        "BBBUUDDD",
    ];

    readonly Rng rng;
    readonly List<CityBlock> blocks = [];
    readonly List<Road> roads = [];
    readonly List<Building> buildings = [];
    readonly List<Prop> props = [];
    readonly List<GroundPatch> patches = [];
    readonly List<Place> places = [];
    readonly List<ParkingSpot> parking = [];
    Spot lookout;

    CityPlanner(int seed) => rng = new(seed);

    public static CityPlan Plan(int seed) => new CityPlanner(seed).Plan();

    CityPlan Plan()
    {
        LayGrid();
        // Fill goes first, so that a block's buildings and open places are listed before its
        // pavements are furnished. Neither call may add to blocks, as a List throws when it
        // changes under a foreach.
        foreach (var block in blocks)
        {
            Fill(block);
            FurnishPavements(block);
        }
        LayWaterfront();
        foreach (var road in roads)
            MarkRoad(road);

        return new()
        {
            Blocks = blocks,
            Roads = roads,
            Buildings = buildings,
            Props = props,
            Patches = patches,
            Places = places,
            Parking = parking,
            HeroStarts =
            [
                new(new Vector3(2.6f, 0, -150), 0),
                new(new Vector3(-150, 0, -2.6f), 90),
                new(new Vector3(92.6f, 0, -150), 0),
                new(new Vector3(-240, 0, 87.4f), 90),
                new(new Vector3(240, 0, 2.6f), 270),
                new(new Vector3(-87.4f, 0, -230), 0),
            ],
            Lookout = lookout,
        };
    }

    void LayGrid()
    {
        var owners = new Dictionary<(int Column, int Row), Rect>();
        // Row 0 is the last string, as rows count from the south. Both ranges use Zones.Length, so
        // the map must stay square. Cells come row by row from the south-west, which the grouping
        // relies on.
        var cells =
            from row in Enumerable.Range(0, Zones.Length)
            from column in Enumerable.Range(0, Zones.Length)
            select (Column: column, Row: row, Zone: Zones[^(row + 1)][column]);

        // The park, the docks and the yard are each one block, with no roads through them.
        foreach (var group in cells.GroupBy(cell => "PDM".Contains(cell.Zone) ? (0, 0, cell.Zone) : cell))
        {
            // These are the south-west and north-east cells, so a merged district must fill a
            // rectangle. The docks run from cell (5, 0) to (7, 1), which is (90, -360) to (360,
            // -180) before half a road comes off each side.
            var (first, last) = (group.First(), group.Last());
            var area = Rect.Between(Junction(first.Column, first.Row), Junction(last.Column + 1, last.Row + 1))
                .Grown(-Road.Width / 2);
            blocks.Add(new(DistrictOf(first.Zone), area, char.IsLower(first.Zone)));
            foreach (var cell in group)
                owners[(cell.Column, cell.Row)] = area;
        }

        // Goes one step past the last cell so that the north and east rims get roads too. Cells
        // off the map share the default owner, so no road is laid between them.
        for (int row = 0; row <= Zones.Length; row++)
        for (int column = 0; column <= Zones.Length; column++)
        {
            var here = owners.GetValueOrDefault((column, row));
            // A road runs where the owner changes. Looking just south and west from each cell
            // keeps a stretch from being laid twice.
            if (here != owners.GetValueOrDefault((column, row - 1)))
                roads.Add(new(Junction(column, row), Junction(column + 1, row)));
            if (here != owners.GetValueOrDefault((column - 1, row)))
                roads.Add(new(Junction(column, row), Junction(column, row + 1)));
        }
    }

    void Fill(CityBlock block)
    {
        // Squares must be matched before the plain arm of their district. The last arm takes
        // whatever is left, so a new district needs its own arm above it.
        Action<CityBlock> fill = (block.District, block.IsSquare) switch
        {
            (District.Downtown, true) => LayFountainSquare,
            (District.Downtown, _) => RaiseTowers,
            (District.Midtown, true) => LayCarPark,
            (District.Midtown, _) => RaiseOffices,
            (District.BrickQuarter, true) => LayMarket,
            (District.Terraces, true) => LayCourts,
            (District.BrickQuarter or District.Terraces, _) => RaiseRowHouses,
            (District.Park, _) => LayPark,
            (District.Docks, _) => LayDocks,
            _ => LayMilitaryYard,
        };
        fill(block);
    }

    /// <summary>
    /// Puts the grid's middle at the origin: junction (4, 4) is (0, 0), and junction (0, 0) is
    /// (-360, -360).
    /// </summary>
    static Vector2 Junction(int column, int row) => (new Vector2(column, row) - new Vector2(Zones.Length / 2f)) * Pitch;

    static bool IsAt(CityBlock block, int column, int row) =>
        block.Area.Contains(Junction(column, row) + new Vector2(Pitch / 2));

    static Spot CentreOf(CityBlock block) => new(block.Area.Centre.AtHeight(Kerb));

    static District DistrictOf(char zone) =>
        char.ToUpperInvariant(zone) switch
        {
            'T' => District.Downtown,
            'U' => District.Midtown,
            'B' => District.BrickQuarter,
            'H' => District.Terraces,
            'P' => District.Park,
            'D' => District.Docks,
            'M' => District.MilitaryYard,
            _ => throw new ArgumentException($"No district has the letter '{zone}'."),
        };

    void Put(PropModel model, Spot spot)
    {
        props.Add(new(model, spot));
        if (model.ShadeRadius > 0)
            Shade(spot, model.ShadeRadius);
    }

    void Shade(Spot spot, float radius) =>
        patches.Add(
            new(
                [.. Outline.Circle(radius, 7).Select(point => point + spot.Position.OnPlan)],
                spot.Position.Y,
                Stain.WithAlpha(0.28f),
                Layer: 9,
                Fine: true,
                Soft: true
            )
        );

    /// <summary>Puts a prop down unless that would crowd another, a wall or a place that is kept open.</summary>
    void PutIfRoom(PropModel model, Spot spot, float room = 1.2f)
    {
        var at = spot.Position.OnPlan;
        // Measures from the point and not from the new prop's edge, so room must allow for its
        // size. With a place of radius 5 and the usual 1.2, a spot 6.1 away is refused and one 6.3
        // away passes. The 900 is 30 metres squared, which rules out far props before their solids
        // are walked.
        if (
            !places.Exists(place => Vector2.Distance(place.Centre.OnPlan, at) < place.Radius + room)
            && !buildings.Exists(building => building.Lot.DistanceTo(at) < room)
            && !props.Exists(prop =>
                Vector2.DistanceSquared(prop.Spot.Position.OnPlan, at) < 900
                && prop.Solids.Any(solid => solid.OnPlan.DistanceTo(at) < room)
            )
        )
            Put(model, spot);
    }

    /// <summary>
    /// Binds later calls of PutIfRoom; Put does not look at places.
    /// </summary>
    void KeepOpen(string name, District district, Spot centre, float radius) =>
        places.Add(new(name, district, centre.Position, radius));

    void Paint(Spot centre, float width, float length, Colour colour, int layer = 1, bool fine = false) =>
        Paint(centre, Outline.Rectangle(width, length), colour, layer, fine);

    /// <summary>
    /// The outline is in the spot's own frame, so the patch turns with the spot and lies at its
    /// height.
    /// </summary>
    void Paint(Spot centre, Vector2[] outline, Colour colour, int layer = 1, bool fine = false) =>
        patches.Add(
            new(
                [.. outline.Select(point => centre.Moved(point.X, point.Y).Position.OnPlan)],
                centre.Position.Y,
                colour,
                layer,
                fine
            )
        );

    /// <summary>Spots on a circle, each facing its middle.</summary>
    static IEnumerable<Spot> Circle(Spot centre, float radius, int count, float firstYaw = 0) =>
        Enumerable.Range(0, count).Select(i => centre.Turned(firstYaw + 360f * i / count).Moved(0, radius).Turned(180));
}
