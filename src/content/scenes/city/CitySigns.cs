namespace Thornwake.Content;

/// <summary>
/// What two of the shop's items put up in the city, hidden until they are bought: a neon sign on Market Square, and a
/// lot of cars that wait near where the hero first appears.
/// </summary>
static class CitySigns
{
    static readonly string[] LotCars = ["TrafficSportsCar", "Limousine", "TrafficPolice"];

    static readonly Mesh Neon = new MeshBuilder()
        .Paint(Palette.Steel)
        .Cylinder(Vector3.Zero, Vector3.Up * 4.5f, 0.12f)
        .Paint(Colour.Hex(0xFF3FA4))
        .Box(new Vector3(0, 5.6f, 0), new Vector3(3.2f, 1.6f, 0.3f), 0.05f)
        .Paint(Palette.Teal)
        .Box(new Vector3(0, 5.6f, 0), new Vector3(2.6f, 0.5f, 0.4f))
        .Build("OutfitSign");

    // Mostly lit, with the two quick dips of an old tube.
    static readonly Texture Lit = Glow(255);
    static readonly Texture Dim = Glow(110);
    static readonly List<Texture> NeonBuzz = [Lit, Lit, Lit, Lit, Lit, Dim, Lit, Dim];

    static Texture Glow(byte level) => new(1, 1, [level, level, level, 255]) { Name = $"NeonGlow{level}" };

    public static void Add()
    {
        var plan = CityPlan.Thornwake;
        var square = plan.Place("Market Square");
        var outfit = Hidden(new SceneObject("OutfitSigns").AddChild("OutfitSign"));
        var foot = square.Centre + new Vector3(square.Radius - 2, 0, 0);
        outfit.Place(foot with { Y = plan.HeightAt(foot.OnPlan) }, Quaternion.Identity);
        outfit.Add<MeshRenderer>(shown => (shown.Mesh, shown.Material) = (Neon, EffectLooks.Burning));
        outfit.Add<Texture_changer>(buzz => (buzz.textures, buzz.changeInterval) = (NeonBuzz, 0.15f));

        var lot = Hidden(new SceneObject("ParkingSigns").AddChild("ParkingSign"));
        var start = plan.HeroStarts[0].Position;
        var bays = plan
            .Parking.Where(parking => parking.Kind == ParkingKind.Bay)
            .Select(parking => parking.Spot)
            .Where(spot => MissionFree(plan, spot.Position))
            .OrderBy(spot => Vector3.Distance(spot.Position, start));
        lot.Place(bays.First().Position, Quaternion.Identity);
        foreach (var (car, spot) in LotCars.Zip(bays))
        {
            var placed = Loader.LoadGameObject($"Vehicles/{car}_Prefab", lot)!;
            placed.Place(spot.Position with { Y = plan.HeightAt(spot.Position.OnPlan) }, spot.Rotation);
            ParkedCars.MakeRoom(placed.Children[0].Require<MeshRenderer>().Bounds);
        }
    }

    // The places where missions are played are kept clear of the lot's cars.
    static bool MissionFree(CityPlan plan, Vector3 point) =>
        plan.Places.All(place => Vector3.Distance(place.Centre, point) > place.Radius + 20);

    static SceneObject Hidden(SceneObject sign)
    {
        sign.Active = false;
        return sign;
    }
}
