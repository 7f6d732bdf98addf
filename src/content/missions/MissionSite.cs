namespace Thornwake.Content;

/// <summary>Lays out one mission around a centre. Everything is stood on the roof, pavement or road at its point.</summary>
public sealed class MissionSite
{
    readonly SceneObject root;
    readonly int number;
    Spot centre;

    internal MissionSite(SceneObject root, int number)
    {
        (this.root, this.number) = (root, number);
        foreach (string group in (string[])["Misc", "Units", "Traffic", "Waves"])
            root.AddChild(group);
    }

    static CityPlan Plan => CityPlan.Thornwake;

    /// <summary>Moves the centre to a named place of the city. "Ahead" is the way of the yaw.</summary>
    public MissionSite At(string place, float yaw = 0) => At(new Spot(Plan.Place(place).Centre, yaw));

    public MissionSite At(Spot spot)
    {
        centre = spot;
        return this;
    }

    // He turns left by a quarter as he appears.
    public MissionSite Hero(SitePoint at)
    {
        Put(root.AddChild("QuorrelSpawn"), Locate(at).Turned(90));
        return this;
    }

    /// <summary>One spawner of a row of "Spawners" at each point. Red smoke marks those of enemies until they are spent.</summary>
    public MissionSite Spawners(string key, params SitePoint[] points)
    {
        foreach (var at in points)
            AddSpawner(root.Child("Waves"), key, Locate(at));
        return this;
    }

    /// <summary>A pick-up of each kind, so many metres apart to the right, through spawners named after the kinds.</summary>
    public MissionSite PickUpRow(SitePoint first, float spacing, params string[] kinds)
    {
        foreach (var (index, kind) in kinds.Index())
            AddSpawner(root.Child("Misc"), kind, Locate(new(first.Right + index * spacing, first.Forward)));
        return this;
    }

    public MissionSite Props(PropModel model, params SitePoint[] points)
    {
        foreach (var at in points)
            CityScene.AddProp(root.Child("Misc"), model, Locate(at));
        return this;
    }

    /// <summary>Vehicles of a row of "Vehicles" that the computer drives.</summary>
    public MissionSite Units(string vehicle, params SitePoint[] points) =>
        Vehicles("Units", vehicle, points.Select(Locate));

    public MissionSite Units(string vehicle, IEnumerable<Spot> spots) => Vehicles("Units", vehicle, spots);

    /// <summary>Vehicles of a row of "Vehicles" that stand empty, and show on the map.</summary>
    public MissionSite Traffic(string vehicle, params SitePoint[] points) =>
        Vehicles("Traffic", vehicle, points.Select(Locate));

    public MissionSite Traffic(string vehicle, IEnumerable<Spot> spots) => Vehicles("Traffic", vehicle, spots);

    /// <summary>The parking spots of a kind, the nearest to the centre first.</summary>
    public IEnumerable<Spot> Parking(ParkingKind kind) =>
        Plan
            .Parking.Where(parking => parking.Kind == kind)
            .Select(parking => parking.Spot)
            .OrderBy(spot => Vector3.Distance(spot.Position, centre.Position));

    /// <summary>Plates every vehicle laid so far: only another vehicle's guns or weight will break them.</summary>
    public MissionSite Plated()
    {
        foreach (string group in (string[])["Units", "Traffic"])
        foreach (var vehicle in root.Child(group).Children)
            vehicle.GetOrAdd<Plating>();
        return this;
    }

    public MissionSite HiddenPackage(SitePoint at) => HiddenPackage(Locate(at));

    /// <summary>On the roof of the building nearest to a point.</summary>
    public MissionSite HiddenPackageAbove(SitePoint at)
    {
        var point = Locate(at).Position.OnPlan;
        return HiddenPackage(
            new Spot(Plan.Buildings.MinBy(building => building.Lot.DistanceTo(point))!.Roof.RoofCentre)
        );
    }

    /// <summary>
    /// The two boxes across the hero's way that move the first mission's lessons on: to jumping and throwing, then, a
    /// few steps further, to firing. The second waits, off, until the first has been passed.
    /// </summary>
    public MissionSite TutorialBoxes(SitePoint jumpAndThrow, SitePoint fire)
    {
        var lessons = root.AddChild("Tutorial");
        var last = TutorialBox(lessons, "FireBox", TutorialHandler.ColliderType.Fire, fire);
        last.Owner.Active = false;
        TutorialBox(
            lessons,
            "GernadeJumpBox",
            TutorialHandler.ColliderType.GernadeJump,
            jumpAndThrow
        ).FireCubeCollider = last.Owner;
        return this;
    }

    TutorialHandler TutorialBox(SceneObject parent, string name, TutorialHandler.ColliderType type, SitePoint at)
    {
        // Square to the way ahead, whatever the way to it.
        var box = Put(parent.AddChild(name), Locate(at) with { Yaw = centre.Yaw });
        box.Add<BoxCollider>(zone =>
            (zone.Centre, zone.Size, zone.IsTrigger) = (Vector3.Up * 2, new(TutorialBoxWidth, 4, 1.5f), true)
        );
        return box.Add<TutorialHandler>(lesson => lesson.Type = type);
    }

    /// <summary>Wide enough that nobody walks round a box on his way to the foes.</summary>
    const float TutorialBoxWidth = 24;

    /// <summary>The boss of a row of "Spawners", who wakes when the hero comes within so many metres.</summary>
    public MissionSite Boss(string key, SitePoint at, float wakesWithin, params Action<BossStage>[] stages)
    {
        var (lair, spot) = (root.AddChild($"BossMission{number}"), Locate(at));
        AddSpawner(lair, key, spot);
        var trigger = Put(lair.AddChild("BossTrigger"), spot);
        // Tall enough that nobody swings over it, or shoots down from a roof at a boss who cannot be hurt.
        trigger.Add<CapsuleCollider>(zone => (zone.Radius, zone.Height, zone.IsTrigger) = (wakesWithin, 400, true));
        trigger.Add<BossActivationTrigger>();

        var markers = lair.AddChild("BossDummies");
        foreach (var (index, describe) in stages.Index())
        {
            var stage = new BossStage(this, markers.AddChild($"Stage{index + 1}"), spot);
            describe(stage);
            stage.End(atHealth: 100 * (stages.Length - 1 - index) / stages.Length);
        }
        return this;
    }

    internal Spot Locate(SitePoint at)
    {
        var point = centre.Moved(at.Right, at.Forward).Position.OnPlan;
        float yaw = at.Yaw ?? MathF.Atan2(-at.Right, -at.Forward) * Maths.ToDegrees;
        return new(point.AtHeight(Plan.HeightAt(point)), centre.Yaw + yaw);
    }

    internal static Spawner AddSpawner(SceneObject parent, string key, Spot spot)
    {
        var owner = Put(parent.AddChild(key), spot);
        owner.Add<SpawnerFlare>();
        return owner.Add<Spawner>(spawner => spawner.spawner = key);
    }

    internal static SceneObject Put(SceneObject thing, Spot spot)
    {
        thing.Place(spot.Position, spot.Rotation);
        return thing;
    }

    MissionSite HiddenPackage(Spot spot)
    {
        AddSpawner(root, nameof(HiddenPackage), spot);
        return this;
    }

    MissionSite Vehicles(string group, string vehicle, IEnumerable<Spot> spots)
    {
        foreach (var spot in spots)
        {
            var placed = Loader.LoadGameObject($"Vehicles/{vehicle}_Prefab", root.Child(group))!;
            Put(placed, spot);
            ParkedCars.MakeRoom(placed.Children[0].Require<MeshRenderer>().Bounds);
        }
        return this;
    }
}
