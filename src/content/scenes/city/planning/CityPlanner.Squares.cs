/*
 * Lays out the city's open blocks: a fountain square, a market, a car park, ball courts and a
 * park. The Lay methods work in offsets from their block's centre: they register open ground with
 * KeepOpen, paint flat outlines whose layer numbers settle which one shows, and set props with
 * Put, or with PutIfRoom where a clearance has to be met. Car park bays go into the shared parking
 * list and get no vehicle here. Random picks come from the shared rng, so an added, dropped or
 * reordered draw changes the picks after it.
 */
namespace Thornwake.Content;

sealed partial class CityPlanner
{
    static readonly Colour Gravel = Colour.Hex(0xDCC9A2);

    void LayFountainSquare(CityBlock block)
    {
        var centre = CentreOf(block);
        // The open ground lies 8 off the block's centre, so the fountain at +20 is 28 from its
        // middle and stands 11 beyond its radius of 17.
        var open = centre.Moved(0, -8);
        KeepOpen("Fountain Square", block.District, open, 17);
        Paint(open, Outline.Circle(17, 32), Colour.Hex(0xB98468));
        // A disc of 15.5 over one of 17 leaves a rim 1.5 wide.
        Paint(open, Outline.Circle(15.5f, 32), Colour.Hex(0xE6D9BE), layer: 2);
        Paint(open, Outline.Star(14, 4.5f, 8), Palette.Slate.Shaded(1.25f), layer: 3);
        Put(ParkModels.Fountain, centre.Moved(0, 20));
        foreach (int side in (int[])[-1, 1])
        {
            foreach (float along in PlanGeometry.Spread(60, 15))
            {
                Paint(centre.Moved(26 * side, along), Outline.Chamfered(7, 11, 1.2f), Palette.Grass);
                Put(TreeModels.Blossom, centre.Moved(26 * side, along).Turned(along * 12));
                // The turn of -90 * side makes both rows of benches look inward across the square,
                // 4.5 in front of the trees at 26.
                Put(StreetModels.Bench, centre.Moved(21.5f * side, along).Turned(-90 * side));
            }
            Put(ParkModels.Banners, centre.Moved(14 * side, 27));
            Put(ParkModels.Banners, centre.Moved(14 * side, -28));
        }
        Put(ParkModels.ColdOne, centre.Moved(-15, 14).Turned(135));
    }

    void LayMarket(CityBlock block)
    {
        var centre = CentreOf(block);
        var tower = Raise(
            block,
            Rect.Around(centre.Moved(0, 22).Position.OnPlan, new(Tier.LeastWidth)),
            Facade.RedBrick,
            [9],
            "Clock Tower"
        );
        Crown(tower, CrownModels.Belfry);
        var open = centre.Moved(0, -7);
        KeepOpen("Market Square", block.District, open, 15);
        Paint(open, Outline.Circle(15, 8), Colour.Hex(0x9C6A55));
        Paint(open, Outline.Circle(13.5f, 8), Colour.Hex(0xCDB59A), layer: 2);
        Paint(open, Outline.Star(8, 3.5f, 8), Colour.Hex(0xB07A60), layer: 3);
        // The stalls ring the open ground at 20 and ask for a clearance of 3, which reaches in to
        // 17 and so stays outside the radius of 15 kept open above.
        foreach (var spot in Circle(open, 20, 12, 15))
            PutIfRoom(rng.Pick(ParkModels.MarketStalls), spot, 3);
        DressMarket(open);
        foreach (var spot in Circle(centre, 39, 4, 45))
            Put(rng.Pick(TreeModels.Autumn), spot);
        Put(ParkModels.ColdOne, centre.Moved(18, 20).Turned(180));
    }

    // Between the rings of stalls: planters and lamps at the edge of the open ground, the traders' crates behind
    // their stalls, a second row of stalls and benches to sit out on.
    void DressMarket(Spot open)
    {
        // Twelve spots lie 30 degrees apart and the stalls' ring starts at 15, so each of these
        // falls midway between two stalls; even ones get a flower bed, odd ones a lantern.
        foreach (var (index, spot) in Circle(open, 17, 12).Index())
            PutIfRoom(index % 2 == 0 ? ParkModels.FlowerBed : StreetModels.Lantern, spot, 1);
        // Six stacks 60 degrees apart, also starting at 15, come behind every second stall. The
        // three crates of a stack stand about 2.17 apart, more than twice the 0.8 each asks for,
        // so they don't crowd one another out.
        foreach (var stack in Circle(open, 23.5f, 6, 15))
        foreach (var spot in Circle(stack, 1.25f, 3, 90))
            PutIfRoom(YardModels.Crate, spot, 0.8f);
        // At 28 this row passes close to the clock tower, whose middle is 29 from the same centre,
        // so it needs PutIfRoom and a tower that is already raised.
        foreach (var spot in Circle(open, 28, 10, 0))
            PutIfRoom(rng.Pick(ParkModels.MarketStalls), spot, 3);
        foreach (var spot in Circle(open, 31, 8, 22.5f))
            PutIfRoom(StreetModels.Bench, spot, 1.5f);
    }

    void LayCarPark(CityBlock block)
    {
        var centre = CentreOf(block);
        KeepOpen("Car Park", block.District, centre, 16);
        Paint(centre, 62, 62, Palette.Asphalt.Shaded(1.15f));
        // The two rows lie 27 either side of the centre. Their lines are 6 long and so reach from
        // 24 to 30, inside the asphalt's edge at 31.
        foreach (var row in Circle(centre, 27, 2))
        {
            foreach (float along in PlanGeometry.Spread(54.4f, 3.4f))
                parking.Add(new(ParkingKind.Bay, row.Moved(along, 0)));
            // The lines are spread over one pitch of 3.4 more than the bays, which shifts them
            // half a pitch: they fall between bays and close off both ends of the row.
            foreach (float along in PlanGeometry.Spread(57.8f, 3.4f))
                Paint(row.Moved(along, 0), 0.14f, 6, RoadWhite, layer: 2, fine: true);
        }
        Put(YardModels.FuelStation, centre.Moved(25, 0).Turned(-90));
        Put(YardModels.FuelPump, centre.Moved(25, 2.2f).Turned(-90));
        Put(YardModels.FuelPump, centre.Moved(25, -2.2f).Turned(-90));
    }

    const float LineWidth = 0.25f;
    static readonly Colour CourtLine = Colour.Hex(0xF4F1E8);
    static readonly Colour CourtSand = Colour.Hex(0xEFD9A7);

    void LayCourts(CityBlock block)
    {
        var centre = CentreOf(block);
        KeepOpen("Ball Courts", block.District, centre, 16);
        Paint(centre, Outline.Rounded(40, 54, 4), Colour.Hex(0xC9785C));
        // Each coloured field is laid on a slightly larger white one, which leaves its line showing round it.
        Paint(centre, 26, 42, CourtLine, layer: 2);
        Paint(centre, 26 - 2 * LineWidth, 42 - 2 * LineWidth, Colour.Hex(0x4E93A8), layer: 3);
        Paint(centre, 26, LineWidth, CourtLine, layer: 4);
        // The ring sits above the halfway line, and the sand disc a layer higher hides the stretch
        // of that line inside it.
        Paint(centre, Outline.Circle(4 + LineWidth, 20), CourtLine, layer: 4);
        Paint(centre, Outline.Circle(4, 20), CourtSand, layer: 5);
        // These offsets rely on the spots facing the centre: 4 forward sets the 8 deep box inside
        // the court with its back on the end line, and -1 puts the hoop just behind that line.
        foreach (var end in Circle(centre, 21, 2))
        {
            Paint(end.Moved(0, 4), 7 + 2 * LineWidth, 8, CourtLine, layer: 4);
            Paint(end.Moved(0, 4), 7, 8 - 2 * LineWidth, CourtSand, layer: 5);
            Put(ParkModels.Hoop, end.Moved(0, -1));
        }
        foreach (var edge in Circle(centre, 24, 2, 90))
        foreach (float along in PlanGeometry.Spread(48, 12))
        {
            Put(StreetModels.Bench, edge.Moved(along, 0));
            Put(TreeModels.Palm, edge.Moved(along, -4).Turned(along * 15));
        }
    }

    void LayPark(CityBlock block)
    {
        var centre = CentreOf(block);
        var pond = centre.Moved(-27, 27);
        // Scales a unit circle by the radius plus a noise term that depends on direction alone, so
        // outlines of different radius keep the same wobble and never cross. Where the noise is
        // 0.5 the three shores lie at 20, 18 and 14, giving a bank 2 wide and shallows 4 wide.
        Vector2[] Shore(float radius) =>
            [
                .. Outline
                    .Circle(1, 24)
                    .Select(way => way * (radius + 10 * Noise.Smooth(way.X * 1.4f + 5, way.Y * 1.4f + 5, seed: 3))),
            ];

        KeepOpen("Great Lawn", block.District, centre.Moved(26, -26), 20);
        KeepOpen("South Meadow", block.District, centre.Moved(-26, -26), 15);
        Paint(pond, Shore(15), Gravel);
        Paint(pond, Shore(13), Colour.Hex(0x6DB6C4), layer: 3);
        Paint(pond, Shore(9), Colour.Hex(0x4A9DB8), layer: 4);
        Paint(centre, 5, block.Inside.Height, Gravel);
        Paint(centre, block.Inside.Width, 5, Gravel);
        Paint(centre, Outline.Circle(11, 20), Gravel);
        Put(ParkModels.Fountain, centre);
        Put(ParkModels.Bandstand, centre.Moved(28, 28));
        Paint(centre.Moved(28, 28), Outline.Circle(11, 16), Gravel);
        Put(ParkModels.ColdOne, centre.Moved(10, -10).Turned(-45));

        const float Loop = 64;
        foreach (var (index, spot) in Circle(centre, Loop, 32).Index())
        {
            // A ring of radius 64 in 32 steps needs about 12.57 per step, so slabs 13.2 wide
            // overlap slightly and leave no gaps on the outside of the bend.
            Paint(spot, 13.2f, 4, Gravel);
            // Indices 2, 6, 10 and so on get a lantern and odd ones a bench. Multiples of 4 stay
            // bare, among them 0, 8, 16 and 24, where the straight paths cross the loop.
            if (index % 4 == 2)
                Put(StreetModels.Lantern, spot.Moved(0, -2.8f));
            else if (index % 2 == 1)
                Put(StreetModels.Bench, spot.Moved(0, -2.8f));
        }
        // Radius 0 gives four spots at the centre, turned a quarter apart, so each serves as the
        // axis of one arm of the cross. The remainder by 24 is 18 for 18 and 42, which get
        // blossom, and 6 for 30 and 54, which get flower beds.
        foreach (var path in Circle(centre, 0, 4))
        foreach (float along in (float[])[18, 30, 42, 54])
        foreach (int side in (int[])[-1, 1])
            PutIfRoom(along % 24 == 18 ? TreeModels.Blossom : ParkModels.FlowerBed, path.Moved(4.8f * side, along), 1);
        foreach (var spot in Circle(pond, 21, 9))
            PutIfRoom(ParkModels.Boulders, spot.Turned(rng.Range(0f, 360f)), 3);

        // The 420 is a number of tries, not of trees: a spot that fails the tests is dropped
        // without another try.
        for (int attempt = 0; attempt < 420; attempt++)
        {
            var offset = new Vector2(rng.Range(-74f, 74f), rng.Range(-74f, 74f));
            var spot = centre.Moved(offset.X, offset.Y).Turned(rng.Range(0f, 360f));
            // A tree must be more than 8 from both straight paths, 4.5 from the loop's centre
            // line, 44 from the middle and 26 from the pond.
            bool onLawn =
                MathF.Min(MathF.Abs(offset.X), MathF.Abs(offset.Y)) > 8
                && MathF.Abs(offset.Length() - Loop) > 4.5f
                && offset.Length() > 44
                && Vector3.Distance(spot.Position, pond.Position) > 26;
            // Oak is listed twice to weight the pick. Both inner picks are drawn for every spot on
            // the lawn, whichever entry wins.
            if (onLawn)
                PutIfRoom(
                    rng.Pick([
                        TreeModels.Oak,
                        TreeModels.Oak,
                        TreeModels.Pine,
                        TreeModels.Bush,
                        rng.Pick(TreeModels.Green),
                        rng.Pick(TreeModels.Autumn),
                    ]),
                    spot,
                    6
                );
        }
    }
}
