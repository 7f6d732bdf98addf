/*
 * Turns a building's tiers, walls, roofs and fixed roof props into one mesh, in a near or a far
 * version. The static Build makes an instance for a single mesh; AddTier then runs AddWall in the
 * frame of each side and AddRoof in the frame of the lot. The methods share one mesh builder,
 * whose transform and current paint carry over from call to call, so paint has to be set before
 * the shapes that need it. Random choices come from seeds and not from a running generator, which
 * keeps both versions alike.
 */
namespace Thornwake.Content;

/// <summary>Models one building about the middle of its lot. Windows and shop fronts are in its facade's texture.</summary>
sealed partial class BuildingModel
{
    /// <summary>
    /// Only a target: the bay count is rounded and the bays then stretched to fit. A wall of 20
    /// gets 6 bays of about 3.33.
    /// </summary>
    const float BayWidth = 3.6f;

    readonly MeshBuilder mesh = Swatches.NewMesh();
    readonly Building building;
    readonly Facade facade;
    readonly bool detailed;

    BuildingModel(Building building, bool detailed) =>
        (this.building, facade, this.detailed) = (building, building.Facade, detailed);

    public static Mesh Build(Building building, bool detailed) => new BuildingModel(building, detailed).Build();

    Mesh Build()
    {
        // Plan coordinates are moved so that the lot's centre becomes the origin; whoever places
        // the mesh has to put it back there.
        var toLot = Matrix4x4.CreateTranslation(-building.Lot.Centre.AtHeight(0));
        mesh.With(toLot, _ =>
        {
            foreach (var tier in building.Tiers)
                AddTier(tier);
            // A fixture without a shape for this version is left out.
            foreach (var prop in building.RoofProps.Where(prop => prop.Model.Role is PropRole.Fixture))
                if ((detailed ? prop.Model.Near : prop.Model.Far) is { } shape)
                    mesh.With(prop.Spot.Matrix, m => m.Add(shape));
        });
        return mesh.Build(facade.Name);
    }

    void AddTier(Tier tier)
    {
        // Each wall is modelled facing +Z, about the middle of its foot.
        foreach (var (side, length) in tier.Area.Sides(0))
            mesh.With(side.Matrix, _ =>
                AddWall(
                    new(tier, length, building.Fronts.Contains(side.Yaw), building.Seed + (int)(side.Yaw + tier.Top))
                )
            );
        AddRoof(tier);
    }

    void AddWall(Wall wall)
    {
        // This must come before the windows and shop fronts, which take its tint, and again for
        // each wall, because trimmings and roofs leave other paint behind.
        PaintWall();
        if (wall.Tier.Bottom == 0)
            AddGroundFloor(wall);

        // The texture holds only so many floors, so a tall wall is several strips, each from another part of it.
        for (int floor = 0; floor < wall.Floors; floor += FacadePainter.Floors)
        {
            // The last strip takes the floors that are left over, so the strips end exactly at the
            // top floor.
            int count = Math.Min(FacadePainter.Floors, wall.Floors - floor);
            AddWindows(wall, wall.FirstFloor + floor * Building.FloorHeight, count * Building.FloorHeight, count);
        }
        if (detailed)
            AddTrimmings(wall);
    }

    void AddWindows(Wall wall, float bottom, float height, int floors)
    {
        // The start is an even bay, so pairs of bays in the texture stay whole. The strip's height
        // serves as the question, which lets strips of one wall start at different bays.
        int firstBay = 2 * wall.Roll((int)bottom, FacadePainter.Bays / 2);
        var pixels = new Rect(
            firstBay * FacadePainter.BayPixels,
            1,
            wall.Bays * FacadePainter.BayPixels,
            floors * FacadePainter.FloorPixels - 2
        );
        mesh.Picture(new(0, bottom + height / 2, 0), new(wall.Length, height), Vector3.Forward, pixels);
    }

    void AddGroundFloor(Wall wall)
    {
        const float Height = Building.GroundFloorHeight;
        if (!wall.IsFront)
        {
            // A wall away from the street gets one row of windows stretched to the height of the
            // ground floor.
            AddWindows(wall, 0, Height, 1);
            return;
        }
        foreach (var (centre, width, front) in wall.Shops)
            mesh.Picture(
                new(centre, Height / 2, 0),
                new(width, Height),
                Vector3.Forward,
                FacadePainter.FrontPixels(front)
            );
    }

    /// <summary>Darker at the foot and brighter towards the top, which gives even a shaded wall some depth.</summary>
    void PaintWall() =>
        mesh.Paint(point =>
            building.Tint.Shaded(point.Y < 1 ? 0.78f : Maths.Lerp(0.94f, 1, point.Y / building.Roof.Top))
        );

    void AddRoof(Tier tier)
    {
        // The roof is built from outlines of the tier, grown or shrunk and set at a height, with
        // strips joining one outline to the next.
        float eaves = facade.Walling is Walling.Brick or Walling.Stucco ? 0.6f : 0.3f;
        // Neighbours' cornices overlap, and must not lie in one plane.
        float rim = tier.Top + 0.3f + building.Seed % 7 * 0.02f;
        var coping = facade.Walling switch
        {
            Walling.Stone or Walling.Ribbon => facade.Wall,
            Walling.Stucco => Colour.Hex(0xC9714E),
            _ => facade.Trim,
        };
        // Only a lower tier's roof can be planted, never the topmost, and only when the seed is
        // even.
        bool planted = tier != building.Roof && facade.Walling is not Walling.Stone && building.Seed % 2 == 0;
        var roofing = planted ? Palette.Grass : facade.Roof.Shaded(1 + building.Seed % 5 * 0.06f);
        Vector3[] Edge(float outwards, float y) => Ring.Level(y, tier.Area.Grown(outwards).Corners);

        mesh.Matt(coping);
        // The profile leaves the wall below the top, slopes out to the eaves, rises to the rim and
        // turns 0.3 inwards.
        mesh.Strip(Edge(0, tier.Top - 0.4f - eaves), Edge(eaves, tier.Top - 0.3f), Edge(eaves, rim), Edge(-0.3f, rim));
        // The far model closes the roof with one flat lid at the rim, so the parapet's inside and
        // the sheets aren't needed.
        if (!detailed)
        {
            mesh.Matt(roofing).Polygon(Edge(-0.3f, rim));
            return;
        }
        // Inside the rim the near roof drops to the tier's top, runs 1 inwards as a border and
        // meets the sheets at -1.3. These three insets have to agree, or gaps open.
        mesh.Strip(Edge(-0.3f, rim), Edge(-0.3f, tier.Top));
        mesh.Matt(planted ? Palette.Sand : roofing.Shaded(0.85f));
        mesh.Strip(Edge(-0.3f, tier.Top), Edge(-1.3f, tier.Top));
        AddRoofing(tier.Area.Grown(-1.3f), tier.Top, roofing);
        if (tier.Bottom == 0)
        {
            const float Course = Building.GroundFloorHeight;
            mesh.Matt(facade.Walling is Walling.Stucco ? facade.Trim : coping);
            // This band stands out 0.22 and covers the line where the ground floor meets the
            // windows above.
            mesh.Strip(
                Edge(0, Course - 0.4f),
                Edge(0.22f, Course - 0.2f),
                Edge(0.22f, Course + 0.1f),
                Edge(0, Course + 0.15f)
            );
        }
    }

    /// <summary>Sheets of slightly different shades, so that a roof shows how fast one is crossing it.</summary>
    void AddRoofing(Rect area, float height, Colour colour)
    {
        var (across, along) = (
            PlanGeometry.Spread(area.Width, 4.5f).ToArray(),
            PlanGeometry.Spread(area.Height, 7).ToArray()
        );
        // The noise adds up to 0.08 and the chequered pattern 0.04, so shades run from 0.94 to
        // 1.06 of the colour. Dividing the area by the counts makes the panels fill it without
        // gaps.
        foreach (var (column, x) in across.Index())
        foreach (var (row, z) in along.Index())
            mesh.Matt(
                    colour.Shaded(0.94f + 0.08f * Noise.Hash(column, row, building.Seed) + (column + row) % 2 * 0.04f)
                )
                .Panel(
                    (area.Centre + new Vector2(x, z)).AtHeight(height),
                    area.Size / new Vector2(across.Length, along.Length),
                    Vector3.Up
                );
    }

    /// <summary>
    /// Holds one side of a tier and works out its layout afresh on each call. The results depend
    /// only on these four values, so the painter of the wall and the trimmings agree without
    /// sharing anything.
    /// </summary>
    readonly record struct Wall(Tier Tier, float Length, bool IsFront, int Seed)
    {
        /// <summary>
        /// On the lowest tier the upper floors begin above the ground floor; a higher tier begins
        /// at its own bottom.
        /// </summary>
        public float FirstFloor => MathF.Max(Tier.Bottom, Building.GroundFloorHeight);
        public int Floors => (int)MathF.Round((Tier.Top - FirstFloor) / Building.FloorHeight);
        public int Bays => (int)MathF.Round(Length / BayWidth);

        public IEnumerable<(float Centre, float Width, int Front)> Shops
        {
            get
            {
                var centres = PlanGeometry.Spread(Length, 2 * BayWidth).ToArray();
                // Shops take consecutive fronts from a rolled start and wrap round after the last
                // one.
                var (width, first) = (Length / centres.Length, Roll(0, FacadePainter.Fronts));
                return centres.Select((centre, i) => (centre, width, (first + i) % FacadePainter.Fronts));
            }
        }

        /// <summary>
        /// Bay 0 of 4 on a wall of 14.4 lies at -5.4. Fractions are allowed: -0.5 gives the wall's
        /// end at -7.2.
        /// </summary>
        public float BayCentre(float bay) => ((bay + 0.5f) / Bays - 0.5f) * Length;

        /// <summary>A choice that comes out the same for the near and the far model.</summary>
        public int Roll(int question, int choices) => (int)(Noise.Hash(question, 0, Seed) * choices);
    }
}
