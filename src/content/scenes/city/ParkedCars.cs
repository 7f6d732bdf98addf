namespace Thornwake.Content;

/// <summary>The cars that stand about the city for the hero to take. They are the same in every visit.</summary>
public static class ParkedCars
{
    const string Holder = "PlayerUnitsMain";
    const int Seed = 41;

    /// <summary>Each side of a road has this many spots, and one of them is taken: no street is empty, and none is full.</summary>
    const int SpotsPerKerb = 3;
    const float BayShare = 0.45f;

    /// <summary>A kind that is named twice is twice as common.</summary>
    static readonly string[] Everyday =
    [
        "TrafficSedan",
        "TrafficSedan",
        "TrafficSedan",
        "TrafficHatchback",
        "TrafficHatchback",
        "TrafficHatchback",
        "TrafficTaxi",
        "TrafficSportsCar",
        "TrafficVan",
    ];
    static readonly string[] Street =
    [
        .. Everyday,
        .. Everyday,
        "TrafficTaxi",
        "TrafficPolice",
        "TrafficPolice",
        "TrafficDeliveryTruck",
        "TrafficBus",
        "TrafficSchoolBus",
        "Limousine",
        "Van",
    ];
    static readonly string[] Docks =
    [
        "TrafficTruckTrailer",
        "TrafficTruck",
        "TrafficTruckGasTrailer",
        "TrafficDeliveryTruck",
        "TrafficVan",
    ];
    static readonly string[] Barracks = ["ArmyTruck", "ArmyTruckCloth", "SwatVan"];

    static readonly Lazy<(Template Car, Spot Spot)[]> Cars = new(() => [.. Choose(CityPlan.Thornwake)]);

    public static void Add()
    {
        var holder = Scenes.Find(Holder)!;
        foreach (var (car, spot) in Cars.Value)
            car.Spawn(spot.Position, spot.Rotation, holder);
    }

    /// <summary>The fast car ahead of the newcomer's start, which the city's first lesson sends him to, if it still stands.</summary>
    public static SceneObject? TutorialCar()
    {
        var plan = CityPlan.Thornwake;
        var spot = NearestKerb(plan, plan.HeroStarts[0].Moved(4, 12)).Position.OnPlan;
        return Scenes.Find(Holder)?.Children.FirstOrDefault(car => Vector2.Distance(car.Position.OnPlan, spot) < 0.5f);
    }

    /// <summary>Takes away the cars that stand where something else is to go. Only before the mission has begun.</summary>
    public static void MakeRoom(Bounds room)
    {
        foreach (var car in Scenes.Find(Holder)?.Children.ToArray() ?? [])
        {
            if (car.GetInChildren<MeshRenderer>()?.Bounds.Overlaps(room) == true)
                car.DestroyNow();
        }
    }

    static IEnumerable<(Template, Spot)> Choose(CityPlan plan)
    {
        var rng = new Rng(Seed);
        // Wherever he starts there is a fast car ahead on his right, and a small one across the road.
        Dictionary<Spot, string> promised = [];
        foreach (var start in plan.HeroStarts)
        {
            promised[NearestKerb(plan, start.Moved(4, 12))] = "TrafficSportsCar";
            promised.TryAdd(NearestKerb(plan, start.Moved(-9, 16)), "TrafficHatchback");
        }

        var taken = Kerbs(plan).Chunk(SpotsPerKerb).Select(kerb => rng.Pick(kerb)).ToHashSet();
        int lorries = 0;
        foreach (var (kind, spot) in plan.Parking)
        {
            string? name = kind switch
            {
                _ when promised.TryGetValue(spot, out var kept) => kept,
                ParkingKind.Kerbside when taken.Contains(spot) => rng.Pick(KindsIn(plan.DistrictAt(spot.Position))),
                ParkingKind.Bay when rng.Range(0f, 1f) < BayShare => rng.Pick(Everyday),
                ParkingKind.Lorry => Docks[lorries++ % 3],
                _ => null,
            };
            if (name is null)
                continue;
            var car = CarDesigns.Named(name);
            var ground = spot with { Position = spot.Position with { Y = plan.HeightAt(spot.Position.OnPlan) } };
            yield return (CarTemplates.Painted(car, rng.Range(0, car.Paints.Length)), ground);
        }
    }

    static IEnumerable<Spot> Kerbs(CityPlan plan) =>
        plan.Parking.Where(parking => parking.Kind is ParkingKind.Kerbside).Select(parking => parking.Spot);

    static Spot NearestKerb(CityPlan plan, Spot wanted) =>
        Kerbs(plan).MinBy(spot => Vector3.Distance(spot.Position, wanted.Position));

    static string[] KindsIn(District district) =>
        district switch
        {
            District.Docks => Docks,
            District.MilitaryYard => Barracks,
            _ => Street,
        };
}
