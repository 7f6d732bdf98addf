/*
 * Lays out the docks and the military yard, mostly at fixed city coordinates rather than offsets
 * from the block, so the numbers of neighbouring pieces depend on one another. LayMilitaryYard
 * starts with LayAirstrip and ends with Fence, and both yards use WearConcrete for worn ground and
 * Scatter for loose clutter. Vehicles, jets and turrets are only recorded as entries in the shared
 * parking list.
 */
namespace Thornwake.Content;

sealed partial class CityPlanner
{
    static readonly Colour Apron = Colour.Hex(0xA9A79E);

    void LayDocks(CityBlock block)
    {
        WearConcrete(CentreOf(block), block.Inside.Width, block.Inside.Height);
        // One paint per shed, looked up by the shed's index, so a fifth x below needs a fifth
        // colour.
        Colour[] paints = [Colour.Hex(0x8FB3CC), Colour.Hex(0xD98E6C), Colour.Hex(0xE8DFC8), Colour.Hex(0x93B5A0)];
        // The sheds are 46 wide, and the wider gap between the second and third, from 212 to 238,
        // is centred on x 225, the axis of the yard's lanes.
        foreach (var (index, x) in ((float[])[108, 166, 238, 296]).Index())
        {
            var shed = Raise(
                block,
                new(x, -226, 46, 30),
                Facade.Sheet,
                [2 + index % 2],
                index == 0 ? "Old Cannery" : null,
                paints[index]
            );
            ClutterRoof(shed, index == 0 ? RoofModels.Smokestack : RoofModels.Cooler);
            // The lorry waits at the middle of the shed's front, 8 off the wall.
            parking.Add(new(ParkingKind.Lorry, new(x + 23, -234, 90)));
            Scatter(new(x + 3, -229.5f), YardModels.Crate, YardModels.RedBarrel);
        }

        KeepOpen("Container Yard", block.District, new(225, -290), 22);
        KeepOpen("Loading Bay", block.District, new(130, -262), 15);
        Paint(new(225, -246, 90), 0.35f, 236, RoadYellow, layer: 2);
        // The two lanes through the yard are parted by a dashed line, so the open ground reads as a way.
        foreach (float along in PlanGeometry.Spread(92, 6))
            Paint(new(225, -296 + along), 0.25f, 3, RoadWhite, layer: 2, fine: true);
        // Two spots at one point, facing opposite ways, draw each lane's edge line and arrows from
        // its own side. The edge lines fall at x 199 and 251, clear of the nearest container pads,
        // which end at 189 and begin at 261.
        foreach (var way in Circle(new(225, -296), 0, 2))
        {
            Paint(way.Moved(26, 0), 0.35f, 96, RoadYellow, layer: 2);
            foreach (float along in PlanGeometry.Spread(96, 24))
                Paint(
                    way.Moved(10, along),
                    Outline.Symmetric(new(0, 3), new(2.5f, 0), new(2.5f, -1.2f), new(0, 1.8f)),
                    RoadWhite,
                    layer: 2,
                    fine: true
                );
        }
        foreach (var spot in (Spot[])[new(200, -258, 60), new(252, -322, 250), new(152, -276, 90), new(300, -252, 270)])
        {
            Put(YardModels.Forklift, spot);
            Scatter(spot.Moved(0, 5), YardModels.Crate);
        }
        foreach (float x in (float[])[122, 142, 162, 182, 268, 288, 308, 328])
        foreach (float z in (float[])[-265, -288, -311, -334])
        {
            // Leaves out the pads at 122 and 142 in the row at -265, where the loading bay is kept
            // open.
            if (x < 150 && z > -270)
                continue;
            Paint(new(x, z), 14, 12, Apron.Shaded(0.8f), layer: 2);
            // Four lanes 2.65 apart fit on the 12 deep pad. The height is drawn once per lane, and
            // the inner two get one more: a draw of 2 stacks two boxes on an outer lane and three
            // on an inner one, while 0 leaves an outer lane empty.
            for (int lane = 0; lane < 4; lane++)
            for (int level = 0, height = rng.Range(0, 4) + (lane is 1 or 2 ? 1 : 0); level < height; level++)
                Put(
                    rng.Pick(DockModels.Containers),
                    new Spot(x, z).Moved(
                        rng.Range(-0.3f, 0.3f),
                        (lane - 1.5f) * 2.65f,
                        level * DockModels.ContainerHeight
                    )
                );
            if (rng.Chance(0.5f))
                Scatter(new(x + rng.Range(-4f, 4f), z + 8.5f), YardModels.Crate, YardModels.RedBarrel);
        }
        foreach (var corner in Circle(new(225, -290), 38, 4, 40))
            Put(YardModels.Floodlight, corner);
    }

    void LayMilitaryYard(CityBlock block)
    {
        LayAirstrip();
        Paint(new(-90, 250), 490, 74, Apron);
        WearConcrete(new(-90, 250), 490, 74);
        // This line at z 282 is the taxiway that the hangars' lines run into from one side and the
        // airstrip's links from the other.
        Paint(new(-90, 282), 450, 0.4f, RoadYellow, layer: 2);
        KeepOpen("Parade Ground", block.District, new(-90, 245), 24);
        KeepOpen("Hangar Apron", block.District, new(-240, 272), 13);
        Paint(new(-90, 245), Outline.Star(12, 7, 6), Palette.Olive, layer: 2);

        var drab = Colour.Hex(0xA3AE84);
        foreach (float x in (float[])[-330, -270, -210])
        {
            var hangar = Raise(block, new(x, 202, 48, 36), Facade.Sheet, [2], tint: drab);
            ClutterRoof(hangar, RoofModels.Cooler);
            // The doors are listed among the roof props but stand at height 0, in the middle of
            // the wall at z 238.
            hangar.RoofProps.Add(new(CrownModels.HangarDoors, new(new Vector3(x + 24, 0, 238))));
            // Centred on 260 and 44 long, the line runs from the doors at 238 to the taxiway at
            // 282.
            Paint(new(x + 24, 260), 0.4f, 44, RoadYellow, layer: 2);
            parking.Add(new(ParkingKind.Jet, new(x + 10, 256)));
            Scatter(new(x + 54, 232), YardModels.AmmoCrate, YardModels.RedBarrel);
            DressHangarFront(x);
        }
        foreach (float x in (float[])[-60, -14, 32])
            ClutterRoof(
                Raise(block, new(x, 200, 38, 18), Facade.Ribbon, [2], tint: Colour.Hex(0xCFCBA2)),
                RoofModels.Mast
            );
        Crown(
            Raise(block, new(-142, 204, 16, 16), Facade.Ribbon, [7], "Control Tower", Colour.Hex(0xE6E2C8)),
            CrownModels.Radar
        );

        foreach (float x in (float[])[-25, 10, 45])
        {
            var pad = new Spot(x, 266);
            Put(RoofModels.Helipad, pad);
            parking.Add(new(ParkingKind.Helipad, pad));
        }
        // The lines are shifted by 5.5, half the pitch of 11, and so fall between neighbouring
        // vehicles.
        foreach (float along in PlanGeometry.Spread(88, 11))
        {
            parking.Add(new(ParkingKind.Armour, new(10 + along, 234)));
            Paint(new(15.5f + along, 234), 0.25f, 12, RoadYellow, layer: 2, fine: true);
        }
        foreach (float z in (float[])[226, 248, 270])
        {
            Put(YardModels.Silo, new(142, z));
            Put(YardModels.FuelTank, new(120, z));
        }
        foreach (float x in (float[])[-170, -156, -142])
            Put(YardModels.Tent, new(x, 274, 180));
        // Every sandbag nest gets a turret entry at the same spot and facing.
        foreach (
            var nest in (Spot[])
                [new(-112, 206, 180), new(-70, 226, 180), new(110, 205, 180), new(74, 279), new(-124, 279)]
        )
        {
            Put(YardModels.Sandbags, nest);
            parking.Add(new(ParkingKind.Turret, nest));
        }
        // Clear of the hangars' jets, which take off straight ahead.
        foreach (float x in (float[])[-290, -230, -60, 100])
            Put(YardModels.Floodlight, new(x, 290, 180));
        foreach (float x in (float[])[-118, -112, -106])
            Put(ParkModels.Banners, new(x, 222));
        // Boxes west of x -100 lie at z 262, in front of the tents, the others at 248. The
        // repeated ammo crate makes it twice as likely as a barrel.
        foreach (float x in (float[])[-166, -152, -138, -46, 64, 72])
            Scatter(new(x, x < -100 ? 262 : 248), YardModels.AmmoCrate, YardModels.AmmoCrate, YardModels.RedBarrel);
        // The x also serves as the yaw, so that no two dishes point the same way.
        foreach (float x in (float[])[-265, -150, 0, 60])
            Put(YardModels.Dish, new(x, 297, x));
        Fence(block);
    }

    void LayAirstrip()
    {
        var strip = new Spot(-90, 322, 90);
        Paint(strip, 32, 504, Palette.Asphalt.Shaded(0.9f));
        KeepOpen("Airstrip", District.MilitaryYard, strip, 16);
        // The strip is turned to 90, so moving along it moves in x: -225 puts this jet at x -315,
        // by the western link and facing down the runway.
        parking.Add(new(ParkingKind.Jet, strip.Moved(0, -225)));
        foreach (float along in PlanGeometry.Spread(420, 30))
            Paint(strip.Moved(0, along), 1, 15, RoadWhite, layer: 2);
        // Each pass draws one edge and the threshold at one end. The edge line at 15 lies on the
        // asphalt, whose edge is at 16, and the lights at 17 stand just off it.
        foreach (var way in Circle(strip, 0, 2))
        {
            Paint(way.Moved(15, 0), 0.5f, 500, RoadWhite, layer: 2);
            foreach (float across in PlanGeometry.Spread(26, 3.3f))
                Paint(way.Moved(across, 236), 1.7f, 20, RoadWhite, layer: 2);
            foreach (float along in PlanGeometry.Spread(500, 25))
                Put(YardModels.RunwayLight, way.Moved(17, along));
        }
        // Each link fills z 287 to 306, exactly the gap between the yard's apron and the airstrip;
        // moving either one opens a seam.
        foreach (float x in (float[])[-315, -90, 135])
        {
            Paint(new(x, 296.5f), 22, 19, Apron);
            Paint(new(x, 294), 0.4f, 24, RoadYellow, layer: 2);
        }
        Put(YardModels.Windsock, new(-40, 297));
    }

    /// <summary>A wall low enough to jump, with a gate wherever a road leads up to it.</summary>
    void Fence(CityBlock block)
    {
        Spot[] gates = [new(-90, block.Inside.Y, 180), new(90, block.Inside.Y, 180)];
        // A gate faces out of the yard, so negative offsets lead inside. The barriers stand on
        // opposite sides at depths of 9 and 15, which makes the way in a bend.
        foreach (var gate in gates)
        {
            Put(YardModels.Gateway, gate);
            Paint(gate.Moved(0, -10), 16, 20, Apron);
            Put(YardModels.Barrier, gate.Moved(-5, -9));
            Put(YardModels.Barrier, gate.Moved(5, -15));
        }
        foreach (var (side, length) in block.Inside.Sides(Kerb))
        {
            foreach (float along in PlanGeometry.Spread(length, 7))
            {
                var panel = side.Moved(along, 0);
                // On the east and west sides the wall stops beyond z 300, leaving both ends of the
                // runway open. Elsewhere a panel is dropped if its middle is within 12 of a gate.
                bool endOfAirstrip = side.Yaw % 180 != 0 && panel.Position.Z > 300;
                if (!endOfAirstrip && gates.All(gate => Vector3.Distance(gate.Position, panel.Position) > 12))
                    Put(YardModels.Wall, panel);
            }
        }
        foreach (var post in (Spot[])[new(-341, 199), new(161, 199), new(-341, 292), new(161, 292)])
            Put(YardModels.Watchtower, post);
    }

    /// <summary>Cast in squares, and stained with use.</summary>
    void WearConcrete(Spot middle, float width, float length)
    {
        const float Square = 12;
        foreach (float across in PlanGeometry.Spread(width, Square))
            Paint(middle.Moved(across, 0), 0.14f, length, Stain.WithAlpha(0.25f), layer: 2);
        foreach (float along in PlanGeometry.Spread(length, Square))
            Paint(middle.Moved(0, along), width, 0.14f, Stain.WithAlpha(0.25f), layer: 2);
        // One stain for every 500 of area, rounded up: 490 by 74 gives 72.52 and so 73 stains. The
        // factors stay below a half to keep their middles on the concrete.
        for (int i = 0; i < width * length / 500; i++)
            Shade(
                middle.Moved(rng.Range(-0.46f, 0.46f) * width, rng.Range(-0.44f, 0.44f) * length),
                rng.Range(1.5f, 4f)
            );
    }

    /// <summary>
    /// Puts a small random cluster round a spot, picking a model for each piece, so naming a model
    /// twice raises its share. It uses Put without asking for room, so the caller has to choose
    /// clear ground.
    /// </summary>
    void Scatter(Spot middle, params PropModel[] models)
    {
        foreach (var spot in Circle(middle, 1.25f, rng.Range(2, 4), 90))
            Put(rng.Pick(models), spot);
    }
}
