/*
 * Builds the promenade round the island's rim and the scenery on the water beyond it.
 * LayWaterfront adds the strips to blocks, registers the open places, paints the quay and the
 * bridge approach, then walks the four sides with FurnishPromenade and ends with LayHarbour. The
 * open places have to be registered before that walk, because FurnishPromenade reads places to
 * decide where a lawn may go.
 */
namespace Thornwake.Content;

sealed partial class CityPlanner
{
    const float PromenadeWidth = 32;

    void LayWaterfront()
    {
        var (island, inner) = (CityPlan.Island, CityPlan.Island.Grown(-PromenadeWidth));
        // Two strips take the island's full width and the other two only the height between them,
        // so the corners aren't covered twice.
        blocks.AddRange(
            new(District.Waterfront, new(island.X, island.Y, island.Width, PromenadeWidth)),
            new(District.Waterfront, new(island.X, inner.Max.Y, island.Width, PromenadeWidth)),
            new(District.Waterfront, new(island.X, inner.Y, PromenadeWidth, inner.Height)),
            new(District.Waterfront, new(inner.Max.X, inner.Y, PromenadeWidth, inner.Height))
        );
        KeepOpen("Wheel Promenade", District.Waterfront, new(384, 92), 14);
        KeepOpen("Bridge Head", District.Waterfront, new(-382, 0), 13);
        KeepOpen("Lighthouse Point", District.Waterfront, new(-383, -383), 14);
        KeepOpen("Marina", District.Waterfront, new(-135, -384), 14);
        KeepOpen("Crane Quay", District.Docks, new(190, -384), 14);
        var quay = new Spot(245, -384.5f);
        // The quay spans x from 95 to 395 and z from -399.5 to -369.5; FurnishPromenade tests for
        // the same stretch, so move both together.
        Paint(quay, 300, 30, Apron);
        WearConcrete(quay, 300, 30);
        // The rails lie 9 either side of z -386, where the cranes stand.
        foreach (float z in (float[])[-395, -377])
            Paint(new(245, z), 296, 0.5f, Palette.Gunmetal, layer: 2);
        var approach = new Spot(-384.2f, 0, 270);
        // Turned to 270, the strip's length runs along x, from just inside the rim at -400 to just
        // short of the promenade's inner edge at -368.
        Paint(approach, Road.Width, PromenadeWidth - 0.5f, Palette.Asphalt.Shaded(1.06f));
        foreach (float along in PlanGeometry.Spread(24, 6))
            Paint(
                approach.Moved(0, along),
                Outline.Symmetric(new(0, 2), new(6, -1), new(6, -2), new(0, 1)),
                RoadYellow,
                layer: 2,
                fine: true
            );
        Put(HarbourModels.Wheel, new(386, 135, 90));
        foreach (float x in (float[])[150, 230, 310])
            Put(DockModels.Crane, new(x, -386, 180));

        foreach (var (side, length) in island.Sides(Kerb))
        {
            foreach (float along in PlanGeometry.Spread(length, 8))
                Put(HarbourModels.Railing, side.Moved(along, -0.3f));
            // The inner width leaves the corners out, so two sides don't furnish the same ground.
            // It serves all four sides, which holds as long as the island is square.
            foreach (float along in PlanGeometry.Spread(inner.Width, 30))
                FurnishPromenade(side.Moved(along, 0));
        }
        LayHarbour();
    }

    /// <param name="edge">On the sea wall, facing the water.</param>
    void FurnishPromenade(Spot edge)
    {
        var lawn = edge.Moved(0, -19);
        // Along the quay there are bollards alone, leaving the ground to the cranes.
        if (edge.Position is { X: > 95, Z: < -399 })
        {
            Put(DockModels.Bollard, edge.Moved(0, -1.5f));
            return;
        }
        // Lantern and bench come before the lawn test, so the walk stays furnished where the lawn
        // is left out.
        PutIfRoom(StreetModels.Lantern, edge.Moved(15, -1.5f).Turned(180));
        PutIfRoom(StreetModels.Bench, edge.Moved(0, -4));
        // The 13 is about half the lawn's length of 25: a place of radius 14 rules out lawns whose
        // middle is nearer than 27. The wheel is no entry in places, so it has its own test.
        bool taken =
            places.Exists(place => Vector3.Distance(place.Centre, lawn.Position) < place.Radius + 13)
            || Vector3.Distance(lawn.Position, new(386, 0, 135)) < 30;
        if (taken)
            return;
        Paint(lawn, Outline.Chamfered(25, 15, 2.5f), Palette.Grass);
        // Nothing tall stands where the jets climb out.
        bool underFlightPath = edge.Position.Z is > 295 and < 350;
        // The flight path covers edges with z from 295 to 350, around the airstrip at 322.
        // Elsewhere the exact yaw chooses: 90 is the east side, 0 the north, and the rest share
        // the last case.
        foreach (float along in (float[])[-7, 7])
        {
            var tree = underFlightPath
                ? TreeModels.Bush
                : edge.Yaw switch
                {
                    90 => TreeModels.Palm,
                    0 => TreeModels.Pine,
                    _ => rng.Pick([TreeModels.Oak, .. TreeModels.Green]),
                };
            Put(tree, lawn.Moved(along, rng.Range(-3f, 3f)).Turned(rng.Range(0f, 360f)));
        }
    }

    /// <summary>What lies beyond the rim, to be looked at.</summary>
    void LayHarbour()
    {
        // Sets a spot at sea level. The bridge below doesn't use it, since it joins the island at
        // height 0.
        static Spot Afloat(float x, float z, float yaw = 0) => new(new Vector3(x, CityPlan.SeaLevel, z), yaw);

        Put(DockModels.Freighter, Afloat(235, -418, 90));
        Put(DockModels.Freighter, Afloat(640, -560, 215));
        Put(HarbourModels.Bridge, new(new Vector3(-400, 0, 0), 270));
        Put(HarbourModels.Lighthouse, Afloat(-446, -446));
        Put(HarbourModels.Beach, Afloat(400, 150, 90));
        foreach (float x in (float[])[-190, -155, -120, -85])
        {
            Put(HarbourModels.Jetty, Afloat(x, -400, 180));
            foreach (float z in (float[])[-412, -422, -432])
                Put(rng.Pick(HarbourModels.Yachts), Afloat(x + rng.Pick([-7f, 7f]), z, 90));
        }
        // The yachts are shifted in or out along the ring's radius first and turned afterwards;
        // the other way round the shift would follow the random heading.
        foreach (var spot in Circle(Afloat(0, 0), 640, 17, 8))
            Put(rng.Pick(HarbourModels.Yachts), spot.Moved(0, rng.Range(-90f, 40f)).Turned(rng.Range(0f, 360f)));
        // Steps diagonally from -404 to -436, a line of rocks leading out to the lighthouse at
        // -446.
        for (int i = 0; i < 5; i++)
            Put(HarbourModels.Rocks, Afloat(-404 - 8 * i, -404 - 8 * i, 70 * i));
        // Rocks line the north and west sides, as the south has the jetties and the east the
        // beach. Nothing lies within 25 of a side's middle, which on the west keeps the bridge
        // clear.
        foreach (
            var (side, length) in CityPlan.Island.Sides(CityPlan.SeaLevel).Where(side => side.Middle.Yaw is 0 or 270)
        )
        foreach (float along in PlanGeometry.Spread(length, 26))
            if (rng.Chance(0.6f) && MathF.Abs(along) > 25)
                Put(HarbourModels.Rocks, side.Moved(along, rng.Range(6f, 9f)).Turned(rng.Range(0f, 360f)));
    }
}
