/*
 * Picks the two lots nearest to the square's centre, the closest for weapons and the next for
 * characters, so a change to the plan can move either house. The private Add then finds the door
 * and puts a trigger, a ring and the house's entry there.
 */
namespace Thornwake.Content;

/// <summary>
/// The armoury and the outfitter: a lit ring at the door of the two buildings nearest to Fountain Square, off the
/// avenues. Walking or driving into a ring opens the house's screen.
/// </summary>
static class CityHouses
{
    const float Radius = 1.6f;
    /// <summary>
    /// More than Radius, which leaves 0.6 between the ring and the wall.
    /// </summary>
    const float OutFromWall = 2.2f;

    static readonly Mesh Ring = new MeshBuilder()
        .Paint(Theme.Action)
        .Panel(Vector3.Up * 0.06f, new Vector2(Radius * 2), Vector3.Up)
        .Build("HouseRing");

    public static void Add()
    {
        var plan = CityPlan.Thornwake;
        var square = plan.Place("Fountain Square").Centre.OnPlan;
        var nearest = plan.Buildings.OrderBy(building => building.Lot.DistanceTo(square)).Take(2).ToList();
        Add(plan, nearest[0], square, HousesInCity.TypeCollider.Weapon, "Armoury", GearIcons.Rounds);
        Add(plan, nearest[1], square, HousesInCity.TypeCollider.Character, "Outfitter", Icons.Person);
    }

    static void Add(
        CityPlan plan,
        Building building,
        Vector2 facing,
        HousesInCity.TypeCollider type,
        string icon,
        Sprite sprite
    )
    {
        // Clamping gives the lot's point closest to the square, and the door lies 2.2 from it
        // towards the square. For a lot from (10, 0) to (30, 20) and a square at (0, 10), the wall
        // is (10, 10) and the door (7.8, 10). The square's centre must lie outside the lot, or
        // there is no direction to normalise.
        var wall = Vector2.Clamp(facing, building.Lot.Min, building.Lot.Max);
        var door = wall + Vector2.Normalize(facing - wall) * OutFromWall;
        var house = new SceneObject(type + "House");
        house.Place(new Vector3(door.X, plan.HeightAt(door), door.Y), Quaternion.Identity);
        house.Add<BoxCollider>(zone =>
            (zone.Centre, zone.Size, zone.IsTrigger) = (Vector3.Up * 1.5f, new(Radius * 2, 3, Radius * 2), true)
        );
        house.Add<MeshRenderer>(shown =>
            (shown.Mesh, shown.Material, shown.CastsShadow) = (Ring, EffectLooks.Ring, false)
        );
        house.Add<HousesInCity>(entry =>
            (entry._Type, entry.MapIcon, entry.SpriteForMinimap) = (
                type,
                Assets.Require<Template>($"Prefabs/2D/MapIcon{icon}_Prefab"),
                sprite
            )
        );
    }
}
