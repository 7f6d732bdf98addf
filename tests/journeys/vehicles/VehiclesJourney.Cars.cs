/*
 * Drives cars by keyboard, pad and touch, and wrecks them. DriveACar takes a parked car through a
 * drift, a roll and getting out, and ends in WreckAVan; CrashAndBurn, DriveByPadAndRetry and
 * DriveByTouch place their own vehicles. The step methods are iterators: code between two yields
 * runs when the next step is asked for, so a check reads the state that the last step left, and a
 * value to compare with has to be taken before that step. Where carPhysics is null the car is an
 * arcade one, and some checks are relaxed.
 */
namespace Thornwake.Journeys;

// Both kinds of car: the sports car has sprung wheels and doors, and the hatchback is an arcade car.
sealed partial class VehiclesJourney
{
    /// <summary>
    /// The order matters: AvenueFor gives the first kind an avenue of its own and sends any other
    /// to the second.
    /// </summary>
    static readonly string[] BothKinds = ["TrafficSportsCar", "TrafficHatchback"];

    /// <summary>
    /// Where both kinds share a launch, ReachTheStreet is put in front once, and the second kind's
    /// steps go on in the city that the first has left.
    /// </summary>
    Launch[] CarLaunches =>
        [
            HeroSave.FreeMode(),
            HeroSave.FreeMode() with
            {
                Steps = () => DriveACar("TrafficHatchback"),
            },
            HeroSave.FreeMode() with
            {
                Steps = () => BothKinds.SelectMany(CrashAndBurn).Prepend(ReachTheStreet()),
            },
            HeroSave.FreeMode() with
            {
                Steps = DriveByPadAndRetry,
            },
            HeroSave.FreeMode("Platform Android") with
            {
                Steps = () => BothKinds.SelectMany(DriveByTouch).Prepend(ReachTheStreet()),
            },
        ];

    /// <summary>
    /// His first child is the body, which is switched off once he sits in a car.
    /// </summary>
    static bool HeroShown => Hero.Owner.Children[0].Active;
    /// <summary>
    /// Stricter than not being seated: the body must show, gravity must be back at its value on
    /// foot, and the main view must be the camera that CameraManager holds as active.
    /// </summary>
    static bool BackOnFoot =>
        HeroStands
        && HeroShown
        && Physics.Gravity == GameData.GravityOnFoot
        && Camera.Main?.Owner == CameraManager.activeCamera;
    /// <summary>
    /// Single throws unless exactly one engine loop is playing on the vehicle, so read this with
    /// the engine running.
    /// </summary>
    static float EnginePitch =>
        Ride
            .Owner.GetAllInChildren<SoundSource>()
            .Single(source => source.Clip?.Name.Contains("EngineLoop") == true && source.IsPlaying)
            .Pitch;
    static int SkidSections => Scenes.Roots.Sum(root => root.Get<Skidmarks>()?.numMarks ?? 0);

    static IEnumerable<Step> DriveACar(string kind)
    {
        yield return ReachTheStreet();
        var car = NearestVehicle(kind);
        // NearestVehicle picks the nearest at whatever distance, so a car across the city has to
        // be ruled out here.
        Check(Vector3.Distance(car.Owner.Position, HeroAt) < 30, $"no {kind} is parked near the start");
        yield return Step($"walk up to the {kind}", WalkUpTo(car).Then(Seconds(0.3f)));
        yield return Step("get in", Press(Key.E).Then(Seconds(0.55f)), until: () => Seated);
        // Looked at 0.55 s after the key, while a door should still stand more than 30 degrees
        // from closed. Arcade cars are let off.
        Check(
            car.carPhysics is null
                || car.Owner.GetAllInChildren<Animator>()
                    .Any(door =>
                        door.Owner.Name.Contains("Door") && door.Owner.LocalRotation.AngleTo(Quaternion.Identity) > 30
                    ),
            "no door is open"
        );
        // Taken before two seconds without a key held, so that the check after them measures
        // creep: 6 cm is already too much.
        var parked = car.Owner.Position;
        yield return Step("sit", Seconds(2), until: () => !HeroShown);
        Check(Vector3.Distance(parked, car.Owner.Position) < 0.06f, $"it crept to {car.Owner.Position - parked}");
        CheckSkyFollowsTheView("in the car");

        // A line down the centre of the avenue at X = 0, with the car's heading. Moved takes
        // metres to the right and then ahead, so Moved(2, 22) lies 22 m on and 2 m right of the
        // centre.
        var middle = new Spot(parked with { X = 0 }, car.Owner.Euler.Y);
        float idling = EnginePitch;
        yield return Step(
            "pull away",
            DriveAt(() => middle.Moved(2, 22).Position),
            until: () => RideSpeed > 13,
            within: 2.5f
        );
        // The first leg brings the car back to the centre line. The second aims 400 m off at a
        // wanted speed of 60, so on a straight course the throttle stays down past the 26 that
        // ends the step.
        yield return Step(
            "speed down the avenue",
            DriveTo(middle.Moved(0, 25).Position).Then(DriveAt(() => middle.Moved(0, 400).Position, 60)),
            until: () => RideSpeed > 26,
            within: 6
        );
        Check(EnginePitch > idling * 1.5f, "the engine does not sound any faster");
        var junction = CityPlan.Thornwake.Junctions.MinBy(point =>
            Vector2.Distance(point, middle.Moved(0, 135).Position.OnPlan)
        );
        var corner = new Spot(junction.AtHeight(0), middle.Yaw);
        // The keys for the drift go down when DriveTo comes within 5 m of this point. It lies 3 m
        // left of the corner and 14 m short of it, or 26 m for an arcade car.
        var turnIn = corner.Moved(-3, car.carPhysics is null ? -26 : -14).Position;
        yield return Step(
            "drift round the corner",
            DriveTo(turnIn, 21).Then(Hold(Key.W, Key.D, Key.Space)),
            until: () => Maths.AngleBetween(corner.Yaw, Ride.Owner.Euler.Y) > 65
        );
        // The angle between where the car moves and where its nose points, read as the drift step
        // ends and before the next one straightens the car. At 15 degrees or less it hardly
        // slides, at 60 or more it is nearly broadside.
        float slide = car.rigidBody.Velocity.AngleTo(car.Owner.Forward);
        Check(slide is > 15 and < 60, $"it slides at {slide:0} degrees");
        Check(SkidSections > 40 && car.Owner.Up.Y > 0.9f, "it left no marks, or tipped");
        yield return Step("come out of it", DriveTo(corner.Moved(50, 0).Position), within: 4);
        yield return Step("brake", BrakeToStop(), within: 3, pictured: false);
        yield return Step("reverse", Hold(Key.S), until: () => RideSpeed < -4, within: 3, pictured: false);

        yield return Step(
            "drive round the block",
            DriveByRoadTo(corner.Moved(90, -45).Position).Then(BrakeToStop()),
            within: 60
        );
        foreach (var step in Overturn(car))
            yield return step;
        // Overturn ends with the car under way, so it has to be braked before he can step out.
        yield return Step(
            "stop and get out",
            BrakeToStop().Then(Seconds(1)).Then(Press(Key.E)).Then(Seconds(0.35f)),
            until: () => !Seated
        );
        // The empty car must have turned kinematic, which is what lets the check after the walk
        // compare its position exactly, without a tolerance.
        yield return Step("stand", Seconds(2), until: () => BackOnFoot && car.rigidBody.Kinematic, pictured: false);
        CheckSkyFollowsTheView("on foot");
        var (left, stood) = (car.Owner.Position, HeroAt);
        yield return Step("walk on", Hold(Key.W).For(1.2f));
        Check(
            Vector3.Distance(stood, HeroAt) > 4 && car.Owner.Position == left,
            "he is stuck, or the parked car moved"
        );
        foreach (var step in WreckAVan())
            yield return step;
    }

    /// <summary>
    /// A car that lands on its roof is soon back on its wheels, and drives on. No street has a ramp, and a car that hits
    /// something does not tip, so the crash that turns it over is set up by hand: not a thing that a player can do.
    /// </summary>
    static IEnumerable<Step> Overturn(Vehicle car)
    {
        yield return Step(
            "it lands on its roof",
            Do(() =>
                {
                    // Keeps the heading and rolls the car by 180 degrees. It is lifted 1.5 m so
                    // that the roof does not start in the ground, and its speed is cleared so that
                    // it drops where it is.
                    var roof = Quaternion.FromEuler(0, car.Owner.Euler.Y, 180);
                    car.Owner.Place(car.Owner.Position + Vector3.Up * 1.5f, roof);
                    car.rigidBody.Velocity = car.rigidBody.AngularVelocity = Vector3.Zero;
                })
                .Then(Seconds(1))
        );
        Check(car.Owner.Up.Y < -0.9f, $"it lies with its roof at {car.Owner.Up}");
        // Being upright once is not enough: after 1.5 s more it must still be upright and nearly
        // at rest, so a car that is righted and rolls on over does not pass.
        yield return Step(
            "it is put back on its wheels",
            WaitUntil(() => car.Owner.Up.Y > 0.99f).Then(Seconds(1.5f)),
            until: () => car.Owner.Up.Y > 0.99f && car.rigidBody.Velocity.Length() < 0.5f,
            within: 8
        );
        var righted = car.Owner.Position;
        yield return Step("drive on", Hold(Key.W).For(2), pictured: false);
        Check(
            Vector3.Distance(righted, car.Owner.Position) > 8 && car.Owner.Up.Y > 0.95f,
            $"it went {Vector3.Distance(righted, car.Owner.Position):0.0} m"
        );
    }

    /// <summary>The sky is drawn by its own camera for whichever camera shows the city, which then draws no sky.</summary>
    static void CheckSkyFollowsTheView(string where)
    {
        var sky = Scenes.FindComponent<SkyboxCameraScript>();
        // A missing sky or a null TurnsWith fails the pattern, and so fails the check. It is made
        // both in the car and on foot, because the main camera changes between them.
        Check(
            sky?.skyboxCamera.TurnsWith is { Enabled: true } shown && shown == Camera.Main,
            $"the sky is not drawn for the view {where}"
        );
    }

    /// <summary>A parked van's wreck sets off the alarm of the shop beside it, which outlasts the van.</summary>
    static IEnumerable<Step> WreckAVan()
    {
        var van = Scenes.FindComponents<vanSoundEffect>().MinBy(van => Vector3.Distance(van.Owner.Position, HeroAt));
        // MinBy gives null when there is no van, which fails here too. The alarm must hang outside
        // the van's own objects, or it would go when the van does.
        Check(van?.Onj is { } shop && !shop.IsWithin(van.Owner), "no parked van has an alarm beside it");
        var alarm = van!.Onj!.Require<SoundSource>();
        yield return Step(
            "a wrecked van sets off the shop alarm",
            Do(() => van.Owner.Require<Vehicle>().Kill()).Then(Seconds(0.5f)),
            until: () => !van.Exists() && alarm.IsPlaying,
            pictured: false
        );
        var horn = Scenes.Find("HarbourHorn")!.Require<SoundPlayTime>();
        // Silence counts against the horn only once its timer has reached waitTime; before that it
        // is not yet due.
        Check(
            horn.timer < horn.waitTime || World.Current.Sound.TimesHeard("ShipHorn_SFX") > 0,
            "the harbour horn never sounded"
        );
    }

    static Enemy AddBystander(Spot spot)
    {
        CharacterManager.AddCharacter(
            "EnemySuit",
            CharacterManager.CONTROLLER.AI,
            new SpawnData { position = spot.Position }
        );
        // The new man is taken to be the last enemy in the holder, so nothing else may be added
        // between the two calls. His health of 5 lets a single hit by the car kill him.
        var enemy = CharacterManager.characterHolder.GetAllInChildren<Enemy>()[^1];
        enemy.characterData.health = 5;
        return enemy;
    }

    static Spot AvenueFor(string kind) => new(new Vector3(kind == BothKinds[0] ? 0 : -90, 0, -260));

    /// <summary>
    /// Later puts off placing the vehicle until the hero stands 5 m to the left of the spot and 2 m
    /// behind it; called directly, PlaceVehicle would run while the act is still being put
    /// together.
    /// </summary>
    static Act TakeNew(string kind, Spot spot) =>
        PlaceHero(spot.Moved(-5, -2)).Then(Later(() => GetInto(PlaceVehicle(kind, spot)))).Then(Seconds(1.3f));

    static IEnumerable<Step> CrashAndBurn(string kind)
    {
        var start = AvenueFor(kind);
        var wall = new SceneObject("Wall") { Position = start.Moved(0, 200).Position };
        // Only 0.2 m thick, to catch a car that slips through between two physics steps: at 30 m/s
        // it crosses that depth in under 7 ms.
        wall.Add<BoxCollider>(box => box.Size = new(40, 20, 0.2f));
        yield return Step($"take a {kind}", TakeNew(kind, start), pictured: false);
        var car = Ride;
        // Stands 90 m along the run of 200 m, so the car meets him before it meets the wall.
        var bystander = AddBystander(start.Moved(0, 90));
        float top = car.carPhysics?.Handling.topSpeed ?? ((Car)car).carData.maxSpeed;
        float health = car.vehicleData.health;
        yield return Step("reach top speed", DriveAt(() => wall.Position, 99), until: () => RideSpeed > top * 0.95f);
        bool shook = false;
        // The shaking camera may be the main one for a few frames only, so each frame is looked at
        // and the result kept. The extra second on the throttle tries to push the stopped car
        // through the wall.
        yield return Step(
            "hit a thin wall",
            Hold(Key.W)
                .Until(() => RideSpeed < 1)
                .Then(Hold(Key.W).For(1))
                .With(EachFrame(() => shook |= Camera.Main?.Owner.Name == "ShakingCamera")),
            pictured: false
        );
        Check(shook || car.carPhysics is null, "the view did not shake in the crash");
        // More than 0 means that the car's position is still on the near side of the wall; less
        // than 6 means that it did get there.
        Check(
            wall.Position.Z - car.Owner.Position.Z is > 0 and < 6 && car.vehicleData.health < health,
            "it did not stop at the wall, or took no harm"
        );
        Check(bystander.characterData.health <= 0, "the man in the road was not run down");
        wall.Destroy();

        foreach (var step in BurnOut(car))
            yield return step;
        yield return Step(
            "he is on his feet by the wreck",
            Seconds(2).Then(Hold(Key.S).For(1)).Then(Face(() => car.vehicle.Position + Vector3.Up)),
            until: () => BackOnFoot && !Seated
        );
        // BurnOut waits until the Vehicle itself no longer exists. The object it leaves as a wreck
        // must remain, but be off the manager's list.
        Check(car.vehicle.Exists() && !VehicleManager.vehicles.Contains(car.Owner));
    }

    /// <summary>Hits it until it smokes, then until it burns, and waits for the fire to finish it.</summary>
    static IEnumerable<Step> BurnOut(Vehicle vehicle)
    {
        yield return Step("it smokes", Do(() => Shoot(vehicle, leaving: 8)).Then(Seconds(1.5f)), until: () =>
            Shown("VehicleSmoke_prefab")
        );
        // The shot leaves a little above zero, so that it is the fire, and not the shot, that
        // destroys the vehicle.
        yield return Step("it burns", Do(() => Shoot(vehicle, leaving: 0.15f)).Then(Seconds(1.2f)), until: () =>
            Shown("VehicleFire_prefab")
        );
        var blast = vehicle.Bounds.Centre;
        // The centre is noted on each frame while the vehicle exists, since it cannot be read
        // afterwards. For a falling helicopter the last value is far from the first.
        yield return Step(
            "it blows up under him",
            WaitUntil(() => !vehicle.Exists())
                .With(EachFrame(() => blast = vehicle.Exists() ? vehicle.Bounds.Centre : blast))
                .Then(Seconds(0.3f))
        );
        yield return Step("the view stands back", Seconds(0.7f), pictured: false);
        float standOff = Vector3.Distance(Camera.Main!.Owner.Position, blast);
        Check(standOff > 8, $"the view is {standOff:0.0} m from the blast, in its fireball");
    }

    /// <summary>
    /// Asks for ten times the health to be taken, which counts on a vehicle losing a tenth of the
    /// damage: from 100 health with 8 to be left, the damage is 920 and the loss 92.
    /// </summary>
    static void Shoot(Vehicle car, float leaving) =>
        ProjectileManager.ProjectileDamage(
            new() { damage = (car.vehicleData.health - leaving) * 10 },
            new() { gameObject = car.vehicle, position = car.Bounds.Centre }
        );

    IEnumerable<Step> DriveByPadAndRetry()
    {
        yield return ReachTheStreet();
        yield return Step("plug a pad in", PlugPad(), pictured: false);
        // The last kind must be one with carPhysics, since the loop leaves him in its seat and the
        // pause after it starts from there.
        foreach (string kind in (string[])["TrafficSchoolBus", "TrafficTruckGasTrailer", "TrafficTaxi"])
        {
            var start = new Spot(new Vector3(0, 0, -250));
            yield return Step(
                $"get into a {kind}",
                PlaceHero(start.Moved(-6, -2))
                    .Then(Later(() => WalkUpTo(PlaceVehicle(kind, start))))
                    .Then(Press(Key.PadNorth)),
                until: () => Seated,
                pictured: false
            );
            yield return Step(
                "accelerate by trigger",
                Hold(Key.RightTrigger),
                until: () => RideSpeed > 20,
                within: 5,
                pictured: false
            );
            yield return Step(
                "steer by stick",
                LeftStick(0.7f, 0.7f),
                until: () => Ride.Owner.Forward.X > 0.2f,
                within: 1
            );
            yield return Step(
                "brake by trigger",
                Hold(Key.LeftTrigger),
                until: () => RideSpeed < 0.1f,
                within: 3,
                pictured: false
            );
            if (Ride.carPhysics is not null)
                continue;
            // Kept because Ride means the vehicle he sits in. It is removed so that the next kind
            // finds the start free.
            var vehicle = Ride;
            yield return Step("get out", Press(Key.PadNorth), until: () => BackOnFoot, pictured: false);
            VehicleManager.RemoveVehicle(vehicle.Owner);
        }

        // A retry builds a new hero, so a changed reference tells a restarted level from one that
        // merely went on after the pause.
        var hero = Hero;
        yield return Step(
            "pause in the seat",
            Press(Key.PadStart),
            until: () => Data.pause && Shown("RetryButton"),
            pictured: false
        );
        yield return Step(
            "retry",
            Choose("RetryButton", InputDevice.Pad),
            until: () => Hero != hero && InLevel && HeroStands,
            pictured: false
        );
        Check(BackOnFoot && !Scripts.interfaceScript.in_car);
    }

    IEnumerable<Step> DriveByTouch(string kind)
    {
        var start = AvenueFor(kind);
        PlaceVehicle(kind, start);
        yield return Step(
            $"tap to enter a {kind}",
            PlaceHero(start.Moved(-2.5f, -1.5f)).Then(Tap("VehicleEnter")).Then(Seconds(1.5f)),
            until: () => Seated,
            pictured: false
        );
        // Done once he is seated, so that it is the layout with the driving buttons that gets
        // checked.
        CheckLayout();
        yield return Step("hold the throttle", HoldFinger("UpButton").For(3), pictured: false);
        Check(RideSpeed > 15 && Ride.controller.verAxis <= 1, $"it does {RideSpeed} m/s");
        // Each button needs a finger of its own to be held at the same time. Forward.X below -0.15
        // is a turn of about 9 degrees to the left of +Z.
        yield return Step(
            "steer with the other thumb",
            HoldFinger("UpButton").With(HoldFinger("LeftButton", 1)),
            until: () => Ride.Owner.Forward.X < -0.15f,
            within: 1
        );
        yield return Step("brake", HoldFinger("DownButton"), until: () => RideSpeed < 0.1f, within: 3, pictured: false);
        yield return Step(
            "tap to leave",
            Tap("VehicleExit"),
            until: () => BackOnFoot && Shown("JoystickLeft"),
            pictured: false
        );
    }
}
