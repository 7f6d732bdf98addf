/*
 * Takes over each class of armed vehicle, moves it, fires its weapons and leaves it again. Man
 * runs a Post: it walks up, enters, plays the Post's Travel steps and then wrecks one placed car
 * for each trigger. The jet has a method of its own, because it has to fly at its targets.
 * ManByTouch mixes prompts tapped by finger with the key, and FaceTheGarrison turns the vehicles
 * on the hero through the AI controller.
 */
namespace Thornwake.Journeys;

// The seven classes of the military yard: each is taken from where it stands, and each of its weapons wrecks a car.
sealed partial class VehiclesJourney
{
    /// <summary>Where the first target stands from the vehicle, in metres to the right and ahead.</summary>
    sealed record Post(string Kind, Key[] Triggers, Vector2 TargetAt, Func<Vehicle, IEnumerable<Step>> Travel)
    {
        /// <summary>What the second trigger's control is called.</summary>
        public string? Second { get; init; }
    }

    /// <summary>
    /// A negative second number in the target's place puts it behind the vehicle, so both turrets
    /// have to swing round to it. Second must equal the label on the fire button, and a kind
    /// without one must show an empty label.
    /// </summary>
    static readonly Post[] Posts =
    [
        new("Turret", [Key.MouseLeft], new(8, -40), Traverse),
        new("MissileTurret", [Key.MouseLeft], new(-10, -50), Traverse),
        new("Tank", [Key.MouseLeft], new(15, 45), DriveAndTraverse),
        new("MammothTank", [Key.MouseLeft, Key.MouseRight], new(-15, 50), DriveAndTraverse) { Second = "Grenades" },
        new("Helicopter", [Key.MouseLeft], new(0, 45), Hover),
        new("Apache", [Key.MouseLeft, Key.MouseRight], new(10, 40), Hover) { Second = "Rockets" },
    ];

    Launch[] MilitaryLaunches =>
        [
            .. Posts.Select(post => HeroSave.FreeMode() with { Steps = () => Man(post) }),
            HeroSave.FreeMode() with
            {
                Steps = ManByTouch,
            },
            HeroSave.FreeMode() with
            {
                Steps = FlyTheJet,
            },
            HeroSave.FreeMode() with
            {
                Steps = FaceTheGarrison,
            },
            .. BattleLaunches,
        ];

    /// <summary>
    /// Also the point from which ParkedNear searches, so that the vehicle of the yard is found and
    /// not one of the same kind elsewhere.
    /// </summary>
    static Spot Yard => new(CityPlan.Thornwake.Place("Parade Ground").Centre);

    static IEnumerable<Step> Man(Post post)
    {
        yield return ReachTheStreet();
        var vehicle = ParkedNear(post.Kind, Yard.Position);
        // Carries the vehicle's own heading, so that he is put 9 m to its left and 4 m behind it
        // whichever way it is parked.
        var stand = new Spot(vehicle.Owner.Position, vehicle.Owner.Euler.Y);
        yield return Step(
            $"walk up to the {post.Kind}",
            PlaceHero(stand.Moved(-9, -4)).Then(Later(() => WalkUpTo(vehicle))),
            pictured: false
        );
        yield return Step($"man the {post.Kind}", Press(Key.E).Then(Seconds(0.5f)), until: () => Seated);
        Check(Ride == vehicle && !HeroShown);
        Check(TextOf("SecondaryFireButton/Label") == (post.Second ?? ""), TextOf("SecondaryFireButton/Label"));
        foreach (var step in post.Travel(vehicle))
            yield return step;

        var offset = post.TargetAt;
        foreach (var trigger in post.Triggers)
        {
            // Worked out again for each trigger, since the vehicle has travelled and may still be
            // moving. Y is set to 0 because a helicopter is in the air by now, while its target
            // belongs on the ground.
            var from = new Spot(vehicle.Owner.Position with { Y = 0 }, vehicle.Owner.Euler.Y);
            var target = PlaceVehicle("TrafficHatchback", from.Moved(offset.X, offset.Y));
            float health = vehicle.vehicleData.health;
            yield return Step($"wreck a car by {trigger}", Seconds(0.5f).Then(FireAt(target, trigger)), within: 20);
            Check(
                vehicle.vehicleData.health == health,
                $"its own fire left it {vehicle.vehicleData.health} of {health}"
            );
            // Mirrors the next target to the other side, clear of the first wreck: the Apache's
            // stand at (10, 40) and then (-10, 40).
            offset.X = -offset.X;
        }

        // The empty vehicle must also have passed to the controller for empty vehicles.
        yield return Step("leave it", Press(Key.E), until: () =>
            !Seated && BackOnFoot && vehicle.controller is EmptyVehicleController
        );
        var stood = HeroAt;
        yield return Step("walk on", Hold(Key.W).For(1.2f), pictured: false);
        Check(Vector3.Distance(stood, HeroAt) > 4, "he is stuck");
    }

    /// <summary>A desktop with a touch screen: a prompt pressed by finger lets go by itself, and the key still works.</summary>
    IEnumerable<Step> ManByTouch()
    {
        yield return ReachTheStreet();
        // The two kinds cover both mixes: tap in and key out, then key in and tap out.
        foreach (var (kind, tapToEnter) in ((string, bool)[])[("Turret", true), ("Tank", false)])
        {
            var vehicle = ParkedNear(kind, Yard.Position);
            yield return Step(
                $"walk up to the {kind}",
                PlaceHero(new Spot(vehicle.Owner.Position, vehicle.Owner.Euler.Y).Moved(-9, -4))
                    .Then(Later(() => WalkUpTo(vehicle))),
                pictured: false
            );
            yield return Step(
                $"{(tapToEnter ? "tap" : "press E")} to man the {kind}",
                tapToEnter ? Tap("VehicleEnter") : Press(Key.E),
                until: () => Seated,
                pictured: false
            );
            // A tap has no key release to end it, so the Use control is read directly once he is
            // seated.
            Check(!Input.Held(GameControls.Use), "the prompt still holds its button down");
            yield return Step(
                $"{(tapToEnter ? "press E" : "tap")} to leave it",
                Seconds(0.5f).Then(tapToEnter ? Press(Key.E) : Tap("VehicleExit")),
                until: () => BackOnFoot,
                pictured: false
            );
            Check(!Input.Held(GameControls.Use), "the prompt still holds its button down");
        }
    }

    /// <summary>The mouse swings a gun's head by ten degrees for each unit of "Mouse X", times the player's sensitivity.</summary>
    static IEnumerable<Step> Traverse(Vehicle armed)
    {
        const int PixelsAFrame = 4;
        const float Swing = 0.3f;
        var head = ((IArmed)armed).Gunnery.turret;
        // The expected swing is the pixels moved in all, turned into mouse units and then into
        // degrees. If 0.3 s came to 18 frames, the mouse would move 4 * 18 = 72 pixels.
        float rule =
            PixelsAFrame
            * Playthrough.FramesIn(Swing)
            * GameControls.LookPerPixel
            * GameData.mouseSensitivity
            * TurretGunnerController.DegreesPerMouseX;
        foreach (int way in (int[])[1, -1])
        {
            float yaw = head.LocalEuler.Y;
            // The two extra frames let the last of the mouse movement reach the gun before its
            // angle is read.
            yield return Step(
                way > 0 ? "swing the gun round" : "and back",
                MoveMouse(way * PixelsAFrame, 0).For(Swing).Then(Frames(2)),
                pictured: way > 0
            );
            // Multiplying by the direction makes a right swing positive both ways, so one that
            // goes the wrong way comes out negative and fails. The angle is local to the vehicle,
            // so the hull's own heading does not count.
            float swung = Maths.AngleBetween(yaw, head.LocalEuler.Y) * way;
            Check(MathF.Abs(swung - rule) < rule * 0.02f, $"it swung {swung:0.0} degrees, not {rule:0.0}");
        }
    }

    /// <summary>
    /// Traverse is an iterator, so it reads the gun's angle only after the last step of Drive.
    /// </summary>
    static IEnumerable<Step> DriveAndTraverse(Vehicle tank) => Drive(tank).Concat(Traverse(tank));

    static IEnumerable<Step> Drive(Vehicle tank)
    {
        var start = tank.Owner.Position;
        yield return Step("drive off the stand", Hold(Key.W).For(3).Then(Hold(Key.S).For(1)), pictured: false);
        yield return Step("turn on the spot", Hold(Key.D).For(1.5f).Then(Hold(Key.A).For(1.5f)));
        // This is the net distance, after the spell in reverse has taken some of it back.
        Check(Vector3.Distance(start, tank.Owner.Position) > 10, "it did not move");
    }

    static IEnumerable<Step> Hover(Vehicle helicopter)
    {
        var start = helicopter.Owner.Position;
        yield return Step("lift off", Hold(Key.Space).For(0.8f), pictured: false);
        yield return Step("fly on", Hold(Key.W).For(2).Then(Hold(Key.S).For(1.5f)));
        // Both are measured after the pull back on S. The distance includes the climb: at a height
        // of just 12 m, 20 m in all still means 16 m over the ground.
        Check(helicopter.Owner.Position.Y - start.Y > 12 && Vector3.Distance(start, helicopter.Owner.Position) > 20);
    }

    static IEnumerable<Step> FlyTheJet()
    {
        yield return ReachTheStreet();
        // The one at the head of the runway.
        var jet = ParkedNear("F22", CityPlan.Thornwake.Place("Airstrip").Centre - new Vector3(225, 0, 0));
        var stand = new Spot(jet.Owner.Position, jet.Owner.Euler.Y);
        yield return Step(
            "walk up to the jet",
            PlaceHero(stand.Moved(-12, 2)).Then(Later(() => WalkUpTo(jet))),
            pictured: false
        );
        yield return Step("climb in", Press(Key.E).Then(Seconds(0.5f)), until: () => Seated);
        Check(TextOf("SecondaryFireButton/Label") == "Bombs", TextOf("SecondaryFireButton/Label"));
        yield return Step("take off", Hold(Key.Space).For(5), until: () => jet.Owner.Position.Y > 40, within: 12);

        // Open ground, where nothing stands in the way of a missile or a bomb.
        foreach (
            var (trigger, place, height) in ((Key, string, float)[])
                [(Key.MouseLeft, "Parade Ground", 0), (Key.MouseRight, "Airstrip", 45)]
        )
        {
            var target = PlaceVehicle("TrafficHatchback", new(CityPlan.Thornwake.Place(place).Centre));
            // The height is added to the point he flies at, not to the target. For the missiles it
            // is 0, so the nose points at the car; for the bombs it is 45, so the jet passes above
            // the car and lets them fall.
            yield return Step(
                $"wreck a car by {trigger}",
                FlyAt(() => target.Owner.Position + Vector3.Up * height).With(Hold(trigger)),
                until: () => target.vehicleData.destroyed,
                within: 40
            );
            Check(!jet.vehicleData.destroyed, "it flew into the blast");
            // Pulls the nose up out of the run at the target, before the jet is turned to the next
            // one or left.
            yield return Step("climb away", Hold(Key.S).For(1.5f), pictured: false);
        }

        // He leaves the jet in the air, so the limit has to cover his whole fall until he stands.
        yield return Step("bail out", Press(Key.E), until: () => !Seated && BackOnFoot, within: 25);
        var stood = HeroAt;
        yield return Step("walk on", Hold(Key.W).For(1.2f), pictured: false);
        Check(Vector3.Distance(stood, HeroAt) > 4, "he is stuck");
    }

    /// <summary>Each class under computer control finds the hero on the parade ground, and hurts him.</summary>
    static IEnumerable<Step> FaceTheGarrison()
    {
        yield return ReachTheStreet();
        var parked = VehicleManager.vehicles.Select(VehicleManager.KindOf).ToHashSet();
        Check(VehicleManager.availableVehicles.All(parked.Contains), "some kinds stand nowhere in the city");

        var ground = Yard.Moved(0, -10);
        yield return Step("stand on the parade ground", PlaceHero(ground), pictured: false);
        // Each from a way of its own, so that no wreck stands between.
        foreach (var ((kind, distance), bearing) in Attackers.Select((attacker, i) => (attacker, i * 50f)))
        {
            // Filled up before each attack, so that anything below the maximum is the work of this
            // attacker.
            Hero.characterData.health = Hero.characterData.maxHealth;
            // Goes out from the hero along the bearing and then turns about to face him. The Tank
            // is third, so it stands 45 m off at a bearing of 2 * 50 = 100 degrees.
            var spot = ground.Turned(bearing).Moved(0, distance).Turned(180);
            var attacker = PlaceVehicle(kind, spot, VehicleManager.CONTROLLER.AI);
            yield return Step(
                $"a {kind} attacks him",
                until: () => Hero.characterData.health < Hero.characterData.maxHealth,
                within: kind == "F22" ? 50 : 20
            );
            // Removed from the fight before the next is placed, or its fire could pass for the
            // next one's.
            attacker.Kill();
        }

        Hero.characterData.health = Hero.characterData.maxHealth;
        var helicopter = ParkedNear("Helicopter", Yard.Position);
        yield return Step(
            "take a helicopter up",
            PlaceHero(new(helicopter.Owner.Position + new Vector3(-8, 0, 0)))
                .Then(Later(() => GetInto(helicopter)))
                .Then(Hold(Key.Space).For(0.8f)),
            until: () => helicopter.Owner.Position.Y > 15,
            pictured: false
        );
        // Started above 15 m, so that he is thrown out in the air and has to come down by himself.
        foreach (var step in BurnOut(helicopter))
            yield return step;
        yield return Step("he lands on his feet", until: () => BackOnFoot && !Seated);
    }

    /// <summary>
    /// A kind's position in the list sets its bearing in FaceTheGarrison: seven at 50 degrees apart
    /// run from 0 to 300 and do not overlap. The jet gets the longest approach, and more time to
    /// match.
    /// </summary>
    static readonly (string Kind, float Distance)[] Attackers =
    [
        ("Turret", 30),
        ("MissileTurret", 40),
        ("Tank", 45),
        ("MammothTank", 50),
        ("Helicopter", 60),
        ("Apache", 60),
        ("F22", 250),
    ];
}
