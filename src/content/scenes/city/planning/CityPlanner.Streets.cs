/*
 * Marks the roads and furnishes the pavements round a block. MarkRoad draws one direction of
 * traffic and repeats it for the other by turning the road's middle spot, and records kerbside
 * parking in the shared list. FurnishPavements walks the sides of a block, whose spots face the
 * road, so negative forward offsets step back from the kerb onto the pavement. It takes the
 * species to plant from StreetTrees.
 */
namespace Thornwake.Content;

sealed partial class CityPlanner
{
    static readonly Colour RoadWhite = Colour.Hex(0xE4E2DA);
    static readonly Colour RoadYellow = Colour.Hex(0xE0B84C);
    static readonly Colour Stain = Colour.Hex(0x1E2230, 0.13f);
    static readonly Colour Soil = Colour.Hex(0x5E4C3C);

    void MarkRoad(Road road)
    {
        // Taking off one road width leaves the stretch between crossings: a length of 120 and a
        // width of 20 would give 50 from the middle to either crossing's edge.
        float half = (road.Length - Road.Width) / 2;
        // Each half is drawn as its own traffic sees it.
        foreach (var way in new[] { road.Middle, road.Middle.Turned(180) })
        {
            // Drawn once per direction at 0.16 off the axis, this makes a double line. It ends 7
            // short of the crossing, just before the stop line, which begins at 6.85.
            Paint(way.Moved(0.16f, 0), 0.14f, 2 * half - 14, RoadYellow, fine: true);
            Paint(way.Moved(3.9f, half - 6.6f), 7.2f, 0.5f, RoadWhite, fine: true);
            // The stripes span the whole road, so each pass draws the complete crosswalk at its
            // own far end.
            foreach (float across in PlanGeometry.Spread(Road.Width - 1, 1.5f))
                Paint(way.Moved(across, half - 3), 0.75f, 3.8f, RoadWhite, fine: true);
            foreach (float along in PlanGeometry.Spread(2 * half - 18, 6))
                Paint(way.Moved(5.1f, along), 0.14f, 3, RoadWhite, fine: true);
            // The outline gives one half of an arrow, from tip to tail, and is mirrored about its
            // axis.
            Paint(
                way.Moved(Road.LaneOffset, half - 14),
                Outline.Symmetric(new(0, 2), new(0.55f, 0.6f), new(0.13f, 0.6f), new(0.13f, -2)),
                RoadWhite,
                fine: true
            );
            Paint(
                way.Moved(rng.Range(1.2f, 4f), rng.Range(-20f, 15f)),
                Outline.Circle(0.55f),
                Palette.Gunmetal,
                fine: true
            );

            // Layer 0 keeps the stain beneath the road markings.
            Paint(
                way.Moved(rng.Range(2f, 6f), rng.Range(-24f, 24f)),
                rng.Range(1.5f, 3f),
                rng.Range(3f, 8f),
                Stain,
                layer: 0,
                fine: true
            );

            foreach (float along in PlanGeometry.Spread(45, 15))
                parking.Add(new(ParkingKind.Kerbside, way.Moved(Road.ParkingOffset, along)));
        }
    }

    void FurnishPavements(CityBlock block)
    {
        bool industrial = block.District is District.Docks or District.MilitaryYard;
        var lamp = block.District is District.BrickQuarter or District.Park or District.Terraces
            ? StreetModels.Lantern
            : StreetModels.LampPost;
        foreach (var (side, length) in block.Area.Sides(Kerb))
        {
            // Downtown and Midtown have lights on all four sides, other districts on the two sides
            // with yaw 0 or 180, and industrial ones on none.
            if (block.District is District.Downtown or District.Midtown || (side.Yaw % 180 == 0 && !industrial))
                Put(StreetModels.TrafficLight, side.Moved(length / 2 - 6.5f, -0.8f));

            // Adding a road width measures the side in whole pitches, so a side that makes one
            // Pitch with its road gets one set of furniture about its middle, and a longer one
            // gets a set per pitch.
            foreach (float centre in PlanGeometry.Spread(length + Road.Width, Pitch))
            {
                var kerb = side.Moved(centre, 0);
                Put(lamp, kerb.Moved(-18, -0.8f));
                Put(lamp, kerb.Moved(18, -0.8f));
                if (industrial)
                    continue;

                var trees = StreetTrees(block.District);
                // Trees at 9 and 26, lamps at 18 and the picks below at 13.5 and 21.5 share the
                // kerb without meeting; keep these distances apart when changing one.
                foreach (float along in (float[])[-26, -9, 9, 26])
                {
                    if (block.District is District.Downtown && MathF.Abs(along) > 20)
                        continue;
                    Paint(kerb.Moved(along, -1.4f), 1.7f, 1.7f, Soil, fine: true);
                    Put(rng.Pick(trees), kerb.Moved(along, -1.4f).Turned(90 * rng.Range(0, 4)));
                }
                Put(
                    rng.Pick([
                        StreetModels.Hydrant,
                        StreetModels.Bin,
                        StreetModels.Bin,
                        StreetModels.Postbox,
                        StreetModels.RoadSign,
                    ]),
                    kerb.Moved(rng.Pick([-21.5f, 21.5f]), -0.9f)
                );
                // A bigger piece comes in 55 of 100 cases, on either side, and the doubled bench
                // is the likeliest.
                if (rng.Chance(0.55f))
                    Put(
                        rng.Pick([
                            StreetModels.Bench,
                            StreetModels.Bench,
                            StreetModels.BusStop,
                            StreetModels.BeverageMachine,
                            StreetModels.PosterColumn,
                        ]),
                        kerb.Moved(rng.Pick([-13.5f, 13.5f]), -1.6f)
                    );
            }
        }
    }

    /// <summary>
    /// Returns a list even for a single species, since the caller picks from it at random. Docks
    /// and military yards never ask, as the caller moves on after their lamps.
    /// </summary>
    static PropModel[] StreetTrees(District district) =>
        district switch
        {
            District.BrickQuarter => TreeModels.Autumn,
            District.Terraces => [TreeModels.Palm],
            District.Downtown => [TreeModels.Poplar],
            _ => TreeModels.Green,
        };
}
