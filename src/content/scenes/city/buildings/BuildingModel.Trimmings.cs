/*
 * Adds piers, fire escapes, balconies, banners, awnings and canopies to one wall. AddTrimmings
 * chooses among them by the facade's walling, the district and the wall's own rolls, and the other
 * methods add the shapes to the shared mesh. They work in the frame that the caller has set for
 * the wall: X runs along it from its middle, Y is up from the foot and Z points outwards. Each
 * sets its own paint first, so their order doesn't matter for colour.
 */
namespace Thornwake.Content;

// What stands out from a wall, on the near model only. It stays shallow, as the hero crawls straight past it.
sealed partial class BuildingModel
{
    void AddTrimmings(Wall wall)
    {
        bool onStreet = wall.IsFront && wall.Tier.Bottom == 0;
        switch (facade.Walling)
        {
            // With 6 bays the piers stand at the edges of bays 0, 2 and 4; an odd count such as 5
            // leaves only the corner post.
            case Walling.Stone:
                AddPiers(
                    wall,
                    facade.Wall * building.Tint,
                    every: wall.Bays % 2 == 0 ? 2 : wall.Bays,
                    width: 1,
                    depth: 0.35f
                );
                break;
            // An even count gives a corner post and one in the middle, so 6 bays step by 3; an odd
            // count gives the corner post alone.
            case Walling.Glass:
                AddPiers(
                    wall,
                    facade.Trim,
                    every: wall.Bays % 2 == 0 ? wall.Bays / 2 : wall.Bays,
                    width: 0.7f,
                    depth: 0.35f
                );
                break;
            case Walling.Sheet:
                AddPiers(wall, facade.Trim * building.Tint, every: wall.Bays, width: 0.8f, depth: 0.2f);
                break;
            // Two rolls in five pass. A brick wall that fails the guard matches no later case and
            // goes on without an escape.
            case Walling.Brick when onStreet && building.Title is null && wall.Roll(1, 5) < 2:
                AddFireEscape(wall);
                break;
            case Walling.Stucco when onStreet:
                AddBalconies(wall);
                break;
        }
        if (!onStreet || facade.Walling is Walling.Sheet)
            return;
        // The pattern covers both districts before the roll is applied, so either one gets banners
        // on half of its street walls.
        if (building.District is District.Downtown or District.Midtown && wall.Roll(12, 2) == 0)
            AddBanners(wall);
        // Shops gives the same places and fronts that AddGroundFloor painted, so each cover sits
        // over its own picture. Two in three rolls give a shop an awning, and shops with the same
        // front on one wall share the answer.
        foreach (var (centre, width, front) in wall.Shops)
            if (FacadePainter.IsLobby(facade, front))
                AddCanopy(centre, width, front);
            else if (wall.Roll(2 + front, 3) > 0)
                AddAwning(centre, width * 0.88f, front);
    }

    void AddPiers(Wall wall, Colour colour, int every, float width, float depth)
    {
        // The shading runs over the whole building's height, not the tier's, so piers on stacked
        // tiers carry on one gradient.
        mesh.Gradient(colour.Shaded(0.88f), colour, 0, building.Roof.Top);
        for (int bay = 0; bay < wall.Bays; bay += every)
        {
            // The first is a post round the corner, which serves the next wall too.
            var size = bay == 0 ? new Vector2(width + depth) : new Vector2(width, 2 * depth);
            // Half a bay back from a bay's centre is its near edge, so bay 0 gives the end of the
            // wall.
            float x = wall.BayCentre(bay - 0.5f);
            mesh.BoxOn(new(x, wall.FirstFloor, 0), new(size.X, wall.Tier.Top + 0.6f - wall.FirstFloor, size.Y));
        }
    }

    void AddBanners(Wall wall)
    {
        var cloth = FacadePainter.ShopPaint(facade, building.Seed).Shaded(1.35f);
        // Starting at 2 keeps banners off the corner: 6 bays get them at edges 2 and 4. Stone
        // piers can stand at the same edges and come out 0.35, so the cloth begins at 0.4, in
        // front of them. It hangs edge-on to the wall and has no thickness, hence both sides are
        // drawn.
        for (int bay = 2; bay < wall.Bays; bay += 2)
            mesh.At(new(wall.BayCentre(bay - 0.5f), wall.FirstFloor + 1, 0.4f), banner =>
                banner.TwoSided(m =>
                    m.Matt(cloth)
                        .Quad(new(0, 1.6f, 0), new(0, 5.4f, 0), new(0, 5.4f, 1.3f), new(0, 1.6f, 1.3f))
                        .Matt(Palette.Cream)
                        .Quad(new(0, 1.2f, 0), new(0, 1.6f, 0), new(0, 1.6f, 1.3f), new(0, 1.2f, 1.3f))
                        .Matt(cloth)
                        .Triangle(new(0, 1.2f, 0), new(0, 1.2f, 1.3f), new(0, 0.3f, 0.65f))
                )
            );
    }

    void AddFireEscape(Wall wall)
    {
        // The roll shifts the escape by whole bays. With 6 bays it gives 1.5, 2.5 or 3.5, so the
        // middle stays at least two bays from either end and the 5.6 wide landing fits on the
        // wall.
        float x = wall.BayCentre(1.5f + wall.Roll(11, wall.Bays - 3));
        mesh.Matt(Colour.Hex(0x30363D))
            .TwoSided(m =>
            {
                for (int floor = 0; floor < wall.Floors; floor++)
                    m.At(new(x, wall.FirstFloor + floor * Building.FloorHeight + 0.5f, 0), landing =>
                    {
                        Ledge(landing, 5.6f, 0.9f, bars: 5);
                        // The top landing has no floor above it to climb to.
                        if (floor == wall.Floors - 1)
                            return;
                        const float Rise = Building.FloorHeight;
                        // The first quad is the sloping flight, and the second a narrow strip
                        // along its outer edge.
                        landing
                            .Quad(
                                new(-1.6f, 0, 0.3f),
                                new(1.6f, Rise, 0.3f),
                                new(1.6f, Rise, 0.85f),
                                new(-1.6f, 0, 0.85f)
                            )
                            .Quad(
                                new(-1.7f, 0, 0.85f),
                                new(1.5f, Rise, 0.85f),
                                new(1.7f, Rise, 0.85f),
                                new(-1.5f, 0, 0.85f)
                            );
                    });
            });
    }

    void AddBalconies(Wall wall) =>
        mesh.Matt(Colour.White)
            .TwoSided(m =>
            {
                // Balconies sit one bay in from each end: 6 bays step by 3 and give bays 1 and 4,
                // while 4 bays give only bay 1.
                for (int floor = 0; floor < wall.Floors; floor++)
                for (int bay = 1; bay < wall.Bays - 1; bay += Math.Max(2, wall.Bays - 3))
                    m.At(new(wall.BayCentre(bay), wall.FirstFloor + floor * Building.FloorHeight + 0.5f, 0), balcony =>
                        Ledge(balcony, 2.8f, 0.8f, bars: 4)
                    );
            });

    /// <summary>A floor with a railing, all in flat strips.</summary>
    static void Ledge(MeshBuilder m, float width, float depth, int bars)
    {
        m.Panel(new(0, 0, depth / 2), new(width, depth), Vector3.Up)
            .Panel(new(0, 0, depth), new(width, 0.16f), Vector3.Forward)
            .Panel(new(0, 1, depth), new(width, 0.09f), Vector3.Forward)
            .Mirrored(end => end.Panel(new(width / 2, 1, depth / 2), new(depth, 0.09f), Vector3.Right));
        // The end bars lie flush with the ends of the floor: a width of 2.8 with 4 bars puts them
        // at -1.365, -0.455, 0.455 and 1.365. At least two bars are needed, as the spacing divides
        // by one less than their number.
        for (int bar = 0; bar < bars; bar++)
            m.Panel(new((bar / (bars - 1f) - 0.5f) * (width - 0.07f), 0.5f, depth), new(0.07f, 1), Vector3.Forward);
    }

    void AddAwning(float centre, float width, int front)
    {
        const float Top = 3.5f,
            Edge = 2.85f,
            Reach = 1.5f;
        var cloth = FacadePainter.ShopPaint(facade, front).Shaded(1.25f);
        // An odd number of stripes starts and ends on the shop's cloth, which is then still the
        // paint for the triangles that close the sides.
        int stripes = front % 3 == 0 ? 1 : 9;
        mesh.TwoSided(m =>
        {
            for (int stripe = 0; stripe < stripes; stripe++)
            {
                var (from, to) = (
                    centre + width * ((float)stripe / stripes - 0.5f),
                    centre + width * ((stripe + 1f) / stripes - 0.5f)
                );
                m.Matt(stripe % 2 == 0 ? cloth : Palette.Cream)
                    .Quad(new(to, Edge, Reach), new(to, Top, 0), new(from, Top, 0), new(from, Edge, Reach))
                    .Panel(new((from + to) / 2, Edge - 0.13f, Reach), new(to - from, 0.26f), Vector3.Forward);
            }
            foreach (float x in (float[])[centre - width / 2, centre + width / 2])
                m.Triangle(new(x, Top, 0), new(x, Edge, Reach), new(x, Edge, 0));
        });
    }

    void AddCanopy(float centre, float width, int front)
    {
        // Only lobbies with an even front number get a canopy. Its glowing panel lies at 3.29,
        // just under the slab's underside at 3.31.
        if (front % 2 == 0)
            mesh.Matt(Palette.Gunmetal)
                .Box(new(centre, 3.4f, 0.8f), new(width * 0.8f, 0.18f, 1.6f))
                .Glowing(Palette.Cream)
                .Panel(new(centre, 3.29f, 0.9f), new(width * 0.7f, 0.5f), Vector3.Down);
    }
}
