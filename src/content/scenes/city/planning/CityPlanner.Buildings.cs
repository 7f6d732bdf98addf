/*
 * Raises the buildings of a block as towers, offices or row houses. Each of these cuts the block
 * into lots and passes them to Raise, which stacks the tiers, adds the building to the shared list
 * and returns it, so that Crown or ClutterRoof can furnish the roof. Yards, gardens and alleys get
 * their props along the way. Choices come from one shared rng, so adding, removing or reordering a
 * draw changes what is drawn after it.
 */
namespace Thornwake.Content;

sealed partial class CityPlanner
{
    const float AlleyWidth = 6;

    // Neighbours take them in turn, so that glass stands beside stone.
    static readonly Facade[] TowerFacades =
    [
        Facade.BlueGlass,
        Facade.Limestone,
        Facade.DarkGlass,
        Facade.Ribbon,
        Facade.GreenGlass,
        Facade.Sandstone,
        Facade.BronzeGlass,
    ];

    static readonly Facade[] OfficeFacades =
    [
        Facade.Sandstone,
        Facade.Ribbon,
        Facade.RedBrick,
        Facade.Limestone,
        Facade.BlueGlass,
        Facade.OchreBrick,
        Facade.BronzeGlass,
    ];

    static readonly Colour[] Pastels =
    [
        Colour.Hex(0xFFD9A8),
        Colour.Hex(0xF7B9A6),
        Colour.Hex(0xBFE3D6),
        Colour.Hex(0xFFF4E0),
        Colour.Hex(0xB9D4EE),
        Colour.Hex(0xFBE79A),
    ];

    /// <summary>
    /// Runs on from building to building, so that successive billboards take the models in turn.
    /// </summary>
    int billboards;

    void RaiseTowers(CityBlock block)
    {
        // This block holds a single building, so it returns before the lots and alleys are dealt
        // with.
        if (IsAt(block, 4, 4))
        {
            var spire = Raise(block, block.Inside.Grown(-4), Facade.Limestone, [3, 12, 8, 6, 3], "Meridian Spire");
            Crown(spire, CrownModels.Spire);
            return;
        }

        var lots = Quarters(block);
        // A random start, then one step for each lot, so the four lots of a block never share a
        // facade.
        int firstFacade = rng.Range(0, TowerFacades.Length);
        foreach (var (index, lot) in lots.Index())
        {
            if (IsAt(block, 5, 3) && index == 0)
            {
                Crown(Raise(block, lot, Facade.GreenGlass, [2, 27], "Halo Tower"), CrownModels.Halo);
                continue;
            }
            if (IsAt(block, 3, 4) && index == 0)
            {
                Crown(Raise(block, lot, Facade.BlueGlass, [20, 8], "Sail Tower"), CrownModels.Sails);
                continue;
            }

            // Tall and low alternate, so that light reaches the street and every tower has a neighbour to swing from.
            float nearness = 1 - MathF.Min(1, Vector2.Distance(lot.Centre, new(45, 45)) / 260);
            // Lots 0 and 3 touch only at a corner, which makes the tall ones diagonal. Nearness is
            // 1 at (45, 45) and 0 from 260 m on; at 130 m it adds 5 floors, as 5.5 is cut to a
            // whole number.
            int floors = index is 0 or 3 ? rng.Range(15, 20) + (int)(nearness * 11) : rng.Range(8, 15);
            // The walling shapes the tower too. For 20 floors, stone is given tiers of 12, 5 and
            // 2, while the others get either 17 and 3 or a low base of 2 under 18.
            var facade = TowerFacades[(firstFacade + index) % TowerFacades.Length];
            int[] tiers =
                facade.Walling is Walling.Stone ? [floors * 6 / 10, floors / 4, 2]
                : rng.Chance(0.5f) ? [floors - 3, 3]
                : [2, floors - 2];
            var tower = Raise(block, lot, facade, tiers);
            // A crown takes the middle of the roof, so a crowned tower gets no clutter.
            if (floors > 14 && facade == Facade.Limestone)
                Crown(tower, CrownModels.Pavilion);
            else if (floors > 14 && tower.Roof.Area.Width > 20 && rng.Chance(0.4f))
                Crown(tower, RoofModels.Helipad);
            else
                ClutterRoof(tower, floors > 14 ? RoofModels.Mast : RoofModels.Cooler);
        }
        ClutterAlleys(block);
    }

    void RaiseOffices(CityBlock block)
    {
        foreach (var lot in Quarters(block))
        {
            // Lower beside the park, so that the towers show above them.
            int floors = lot.Centre.X < -90 ? rng.Range(4, 8) : rng.Range(5, 12);
            // Raise adds one building for each lot, so the count moves on to the next facade, from
            // block to block as well.
            var facade = OfficeFacades[buildings.Count % OfficeFacades.Length];
            var office = Raise(block, lot, facade, floors > 7 ? [floors - 2, 2] : [floors]);
            ClutterRoof(office, rng.Pick([RoofModels.WaterTower, RoofModels.Cooler, RoofModels.SolarPanels]));
        }
        ClutterAlleys(block);
    }

    /// <summary>Houses shoulder to shoulder round a yard, with one gap to reach it by.</summary>
    void RaiseRowHouses(CityBlock block)
    {
        var inside = block.Inside;
        // Cuts each axis into lots of 18 to 22 m, 20 to 28 m and the rest. Both axes use the
        // inside's width, so the block must be square.
        float[] Cuts(float from) => [from, from + rng.Range(18f, 22f), from + rng.Range(42f, 46f), from + inside.Width];
        var (xs, zs) = (Cuts(inside.X), Cuts(inside.Y));
        // The middle cell of one side. A corner cell would touch the yard only at a point and give
        // no way in.
        var gap = rng.Pick([(1, 0), (0, 1), (2, 1), (1, 2)]);
        bool brick = block.District is District.BrickQuarter;

        // Floor counts are odd where row plus column is even, and even elsewhere. Parkside House
        // keeps to this with 7 at (2, 2).
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var lot = Rect.Between(new(xs[column], zs[row]), new(xs[column + 1], zs[row + 1]));
            var middle = new Spot(lot.Centre.AtHeight(Kerb));
            if ((column, row) == (1, 1))
            {
                KeepOpen($"Yard {places.Count(place => place.Name.StartsWith("Yard")) + 1}", block.District, middle, 7);
                // 8.3 m along both axes is 11.7 m from the middle, outside the 7 m that is kept
                // open.
                Put(StreetModels.Dumpster, middle.Moved(-8.3f, -8.3f));
                Put(rng.Chance(0.3f) ? YardModels.Safe : YardModels.Crate, middle.Moved(8.3f, 8.3f).Turned(180));
            }
            else if ((column, row) == gap)
                PlantPocketGarden(middle, brick);
            else if (IsAt(block, 0, 1) && (column, row) == (2, 2))
                LayLookout(Raise(block, lot, Facade.RedBrick, [7], "Parkside House"));
            else
            {
                // Neighbours differ by at least a floor: level roofs would meet in a seam that trips a crawl.
                int floors =
                    (row + column) % 2 == 0
                        ? rng.Pick(brick ? [3, 5, 5] : new[] { 3, 3, 5 })
                        : rng.Pick(brick ? [4, 4, 6] : new[] { 2, 4 });
                var facade = brick
                    ? rng.Pick([Facade.RedBrick, Facade.RedBrick, Facade.BrownBrick, Facade.OchreBrick])
                    : Facade.Stucco;
                var house = Raise(block, lot, facade, [floors], tint: brick ? null : rng.Pick(Pastels));
                ClutterRoof(
                    house,
                    brick
                        ? rng.Pick([RoofModels.WaterTower, RoofModels.Chimneys])
                        : rng.Pick([RoofModels.Pergola, RoofModels.SolarPanels])
                );
            }
        }
    }

    /// <summary>A terrace in the roof's north-east corner, across the park from the towers.</summary>
    void LayLookout(Building house)
    {
        var corner = new Spot(house.Roof.Area.Max.AtHeight(house.Roof.Top));
        house.RoofProps.Add(new(CrownModels.Terrace, corner));
        // The corner has yaw 0, so this steps 2.6 m south and west, in from both edges, and then
        // faces roughly south-west.
        lookout = corner.Moved(-2.6f, -2.6f).Turned(228);
    }

    void PlantPocketGarden(Spot middle, bool leafy)
    {
        foreach (var corner in Circle(middle, 8.5f, 4, 45))
        {
            Paint(corner.Turned(45), Outline.Chamfered(6, 6, 1), Palette.Grass);
            Put(leafy ? rng.Pick(TreeModels.Autumn) : TreeModels.Palm, corner);
        }
    }

    /// <param name="floors">The upper floors of each tier. Tiers that would be too narrow to land on are left out.</param>
    Building Raise(CityBlock block, Rect lot, Facade facade, int[] floors, string? title = null, Colour? tint = null)
    {
        // Needs at least one entry. Only the first tier includes the 5 m ground floor: [2, 27]
        // gives a base 12.2 m high and 97.2 m above it.
        List<Tier> tiers = [new(lot, 0, Building.HeightOf(floors[0]))];
        // A 30 m lot steps in to 22.4 m, then 16.3 m; the next would be 11.5 m and is dropped with
        // its floors. Later entries start from the same tier, so they are dropped as well.
        foreach (int count in floors.Skip(1))
            if (tiers[^1].SetBack(count) is { Area: { Width: >= Tier.LeastWidth, Height: >= Tier.LeastWidth } } next)
                tiers.Add(next);

        // Tests a point one metre out from the wall. On a quarter lot the alley sides are still
        // inside the block and get no front, while the street sides do.
        bool FacesOpenGround(Spot wall) =>
            facade.Walling is Walling.Sheet
            || (
                block.District is not District.MilitaryYard
                && (title is not null || !block.Inside.Contains(wall.Moved(0, 1).Position.OnPlan))
            );
        // The seed and tint draw from rng, so even a building with fixed tiers moves the sequence
        // on. A given tint skips its three draws.
        var building = new Building(block.District, facade, [.. tiers])
        {
            Title = title,
            Seed = rng.Range(0, 100_000),
            Tint = tint ?? new(rng.Range(0.93f, 1f), rng.Range(0.93f, 0.98f), rng.Range(0.9f, 1f)),
            Fronts = [.. lot.Sides(0).Select(side => side.Middle).Where(FacesOpenGround).Select(wall => wall.Yaw)],
        };
        buildings.Add(building);
        return building;
    }

    static void Crown(Building building, PropModel crown) =>
        building.RoofProps.Add(new(crown, new(building.Roof.RoofCentre)));

    /// <summary>Fills the quarters of a roof, well in from where a crawl ends and clear of the middle.</summary>
    void ClutterRoof(Building building, PropModel feature)
    {
        var roof = building.Roof;
        // Puts clutter 24% of the roof's size from the middle, which is 26% in from the edges. A
        // crawl ends about 10% in.
        var reach = roof.Area.Size * 0.24f;
        PropModel[] clutter =
            roof.Area.Width < 17.5f || roof.Area.Height < 17.5f
                ? [RoofModels.Mast]
                :
                [
                    feature,
                    RoofModels.StairHut,
                    rng.Pick([RoofModels.Fans, RoofModels.Skylight]),
                    rng.Pick([RoofModels.Fans, RoofModels.Planters]),
                ];
        var corners = Rect.Around(roof.Area.Centre, 2 * reach).Corners;
        int first = rng.Range(0, 4);

        // Narrow roofs hold just a mast and never advertise. The chance is drawn only when the
        // tests before it pass.
        bool advertises =
            clutter.Length > 1
            && roof.Top < 42
            && building.Fronts.Length > 0
            && rng.Chance(0.26f)
            && !IsBelowLookout(roof);
        var front = new Spot(roof.RoofCentre, advertises ? rng.Pick(building.Fronts) : 0);
        // One metre further out than the clutter, measured along the axis that the chosen front
        // faces: depth for north and south, width for east and west.
        var board = front.Moved(0, (front.Yaw % 180 == 0 ? reach.Y : reach.X) + 1);
        if (advertises)
            building.RoofProps.Add(new(RoofModels.Billboards[billboards++ % RoofModels.Billboards.Length], board));

        foreach (var (index, model) in clutter.Index())
        {
            var at = corners[(first + index) % 4].AtHeight(roof.Top);
            // A negative product means the corner lies on the far side of the roof from the board.
            // With a board to the north, only the two southern corners are filled.
            if (!advertises || Vector3.Dot(at - roof.RoofCentre, board.Position - roof.RoofCentre) < 0)
                building.RoofProps.Add(new(model, new(at, 90 * rng.Range(0, 4))));
        }
    }

    static bool IsBelowLookout(Tier roof) => Vector2.Distance(roof.Area.Centre, Junction(1, 2)) < 75;

    void ClutterAlleys(CityBlock block)
    {
        // The spots lie 20 m out along the cross of alleys. Moving 2.1 m aside puts the prop near
        // a wall, as half an alley is 3 m.
        foreach (var spot in Circle(CentreOf(block), 20, 4))
            if (rng.Chance(0.5f))
                Put(
                    rng.Pick([StreetModels.Dumpster, StreetModels.Dumpster, YardModels.Crate, YardModels.RedBarrel]),
                    spot.Moved(2.1f, 0).Turned(-90)
                );
    }

    /// <summary>Four lots with a cross of alleys between them, from the south-west to the north-east.</summary>
    static Rect[] Quarters(CityBlock block)
    {
        // An inside 66 m wide gives lots of 30 m. The same side serves for depth, so the block
        // must be square. RaiseTowers relies on the order: 0 is south-west, 1 south-east, 2
        // north-west and 3 north-east.
        float side = (block.Inside.Width - AlleyWidth) / 2;
        return
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => new Rect(
                    block.Inside.X + i % 2 * (side + AlleyWidth),
                    block.Inside.Y + i / 2 * (side + AlleyWidth),
                    side,
                    side
                )),
        ];
    }
}
