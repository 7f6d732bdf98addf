/*
 * Sets out the cars of a race and the count that starts it. AddPlayer spawns the player's car and
 * hangs countdown cameras, trigger sensors, start lights and the gun on it, noting some of them in
 * its CarStatus. AddRival places a car that stays dissolved and switched off until it is brought
 * in. AddCountdown makes an object whose clip calls methods by name on the components beside it.
 * Tags and layers tell cars, sensors and targets apart.
 */
namespace Thornwake.Content;

// The player's car with its gun, sensors and countdown shots; the rivals that wait, dissolved, to be brought in.
sealed partial class RaceScene
{
    static readonly Colour Charred = Colour.Hex(0x2B2724);
    const float WreckMass = 6000;

    static CarDesign PlayersDesign => CarDesigns.All.First(car => car.Name == "TrafficSportsCar");
    static CarDesign RivalsDesign => CarDesigns.All.First(car => car.Name == "TrafficSedan");

    /// <summary>The countdown's shots, from the car: where each stands and where it looks.</summary>
    static readonly (Vector3 From, Vector3 At)[] Shots =
    [
        (new(-10, 5, 16), new(0, 1, 0)),
        (new(4.2f, 1.1f, 5.5f), new(0, 0.9f, 0)),
        (new(-4, 1.6f, -6), new(0, 1, 1)),
        (new(0, 7, -11), new(0, 1, 8)),
    ];

    /// <summary>
    /// The modulo wraps the preset round the paints: with five paints, preset 7 takes number 2. The
    /// layer loop runs before the other children are added, so it reaches the car's own parts while
    /// the sensors keep SensorLayer; the ramp check and the gun set the player's layer themselves.
    /// </summary>
    static CarStatus AddPlayer(SceneObject root, TrackPath path, TrackDesign design)
    {
        var spot = path.SpotAt(8);
        var car = CarTemplates
            .Painted(PlayersDesign, design.Preset % PlayersDesign.Paints.Length)
            .Spawn(spot.Position + Vector3.Up * 0.5f, spot.Rotation);
        car.Tag = RaceTags.Car;
        foreach (var part in car.Subtree())
            part.Layer = RaceTags.PlayerCarLayer;
        car.Require<RigidBody>().Kinematic = false;
        var status = car.Add<CarStatus>();
        status.animation_Cameras = [.. Shots.Select((shot, i) => AddShot(car, shot, i == 0))];
        status.lights = AddStartLights(car);
        // Centre and length give the reach along the car: the front sensor runs from 2 to 138
        // ahead, the back one from 5 to 75 behind.
        AddSensor(car, RaceTags.PlayerFront, new(0, 1, 70), new(24, 5, 136));
        AddSensor(car, RaceTags.PlayerBack, new(0, 1, -40), new(24, 5, 70));
        status.checkRampCollider = car.AddChild("RampCheck", new(0, 0.2f, 0));
        status.checkRampCollider.Layer = RaceTags.PlayerCarLayer;
        status.checkRampCollider.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(1.6f, 0.5f, 3.5f), true));
        status.checkRampCollider.Add<checkRamp>();
        var gun = AddGun(car, design.Rockets);
        // Reaches from 4 to 44 ahead and 3.5 to each side. The gun must exist by now, since the
        // zone is handed it.
        AddSensor(car, "GunZone", new(0, 1, 24), new(7, 4, 40)).Add<checkAI>(zone => zone.playerWeapon = gun);
        return status;
    }

    /// <summary>High behind the start, looking down on the car, and kept at that offset from it whichever way it turns.</summary>
    static Camera AddTvCamera(SceneObject car)
    {
        // High enough to see the road well ahead whichever way the car heads, not so far that the fog hides it.
        var at = car.Position + car.Rotation * new Vector3(0, 55, -22);
        // An object of its own rather than a child of the car, so the car's turning doesn't swing
        // it round. Its lens is switched off below and has to be enabled before it shows anything.
        var camera = new SceneObject("TvCamera") { Position = at, Tag = Camera.MainTag };
        camera.Rotation = Quaternion.Facing((car.Position - at).Normalized);
        CameraTemplates.Graded(camera);
        var lens = camera.Require<Camera>();
        (lens.FieldOfView, lens.FarClip, lens.Enabled) = (50, 260, false);
        camera.Add<cameraMotor>().player = car;
        return lens;
    }

    /// <summary>
    /// From and At are in the car's axes, so the shot travels with the car. They must differ, as
    /// their difference gives the direction: the first shot looks along (10, -4, -16). The shots
    /// share the main camera's tag, and only the first starts active.
    /// </summary>
    static SceneObject AddShot(SceneObject car, (Vector3 From, Vector3 At) shot, bool first)
    {
        var camera = car.AddChild("CountdownShot", shot.From);
        camera.LocalRotation = Quaternion.Facing((shot.At - shot.From).Normalized);
        camera.Tag = Camera.MainTag;
        CameraTemplates.Graded(camera);
        (camera.Require<Camera>().FieldOfView, camera.Require<Camera>().FarClip) = (50, 260);
        camera.Active = first;
        return camera;
    }

    static SceneObject AddStartLights(SceneObject car)
    {
        // Beside the road on the right, clear of the opening shot from the left.
        var lights = car.AddChild("StartLights", new(6.8f, 0, 9));
        RaceProps.Show(lights, StartLightsMesh);
        lights
            .AddChild("Lamps")
            .Add<MeshRenderer>(look => (look.Mesh, look.Material, look.CastsShadow) = (LampsMesh, Lit, false));
        return lights;
    }

    static readonly Mesh StartLightsMesh = new MeshBuilder()
        .Paint(Colour.Hex(0x1B2129))
        .Box(new(0, 2, 0), new(0.2f, 4, 0.2f))
        .Box(new(0, 4.4f, 0), new(0.7f, 1.9f, 0.35f), 0.05f)
        .Build("StartLights");

    /// <summary>
    /// The lamps, 0.55 apart at 3.85, 4.4 and 4.95, lie within the height of the housing, which
    /// spans 3.45 to 5.35. Their centres are just outside its face at -0.175, so rather more than
    /// half of each shows.
    /// </summary>
    static readonly Mesh LampsMesh = new MeshBuilder()
        .Paint(Colour.Hex(0xFF3B30))
        .Repeat(3, new(0, 0.55f, 0), m => m.Sphere(new(0, 3.85f, -0.2f), 0.2f, 8))
        .Build("StartLamps");

    static readonly Material Lit = new() { Name = "StartLamps", Emission = Colour.Hex(0xC02018) };

    static SceneObject AddSensor(SceneObject car, string tag, Vector3 centre, Vector3 size)
    {
        var sensor = car.AddChild(tag, centre);
        (sensor.Tag, sensor.Layer) = (tag, RaceTags.SensorLayer);
        sensor.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true));
        return sensor;
    }

    static SceneObject AddGun(SceneObject car, bool rockets)
    {
        var gun = car.AddChild("RoofGun", new(0, 1.32f, -0.2f));
        gun.Layer = RaceTags.PlayerCarLayer;
        RaceProps.Show(gun, RaceProps.RoofGun);
        // ToArray makes the muzzles once; without it, each later reading of the query would add
        // two more children. They stand at 1.3, just past the barrels of RoofGun, which end at
        // 1.2.
        var muzzles = new[] { -0.14f, 0.14f }.Select(x => gun.AddChild("Muzzle", new(x, 0.2f, 1.3f))).ToArray();
        gun.Add<enemy_weapon_controller>(weapon =>
        {
            weapon.raycastPoint = car.AddChild("Sight", new(0, 0.9f, 3f));
            (weapon.bullet_pos, weapon.MuzzleOuter, weapon.muzzle) = (muzzles, muzzles[0], RaceTemplates.Muzzle);
            (weapon.bullet_prefab, weapon.has_rocket, weapon.rocket_prefab) = (
                RaceTemplates.Bullet,
                rockets,
                RaceTemplates.Rocket
            );
            weapon.fire_rate = rockets ? 0.08f : 0.04f;
        });
        return gun;
    }

    static SceneObject AddRival(SceneObject root, TrackPath path, List<SceneObject> waypoints, int id)
    {
        // Even and odd ids are set 2.8 to opposite sides of the path. The id is also an index into
        // RivalCalls, so it must lie within that list.
        var spot = path.SpotAt(RivalCalls(path)[id] + RivalAhead - 20, id % 2 == 0 ? -2.8f : 2.8f);
        int paint = id % RivalsDesign.Paints.Length;
        var car = CarTemplates.Painted(RivalsDesign, paint).Spawn(spot.Position + Vector3.Up * 0.45f, spot.Rotation);
        var body = car.Children[0];
        car.Tag = RaceTags.Car;
        // Done before the two loops, so that the target too gets the vehicles' layer and has its
        // box switched off with the rest.
        AddTarget(body);
        foreach (var part in car.Subtree())
            part.Layer = GameLayers.Vehicles;
        // Physics, boxes, driver, status and horn are switched off here and below, and the
        // renderers are set to Gone. Whatever brings the rival in must undo each of these, or it
        // might be seen but not move, or move but not be hit.
        car.Require<CarPhysics>().Enabled = false;
        foreach (var box in car.GetAllInChildren<BoxCollider>())
            box.Enabled = false;
        car.Add<WaypointDriver>(driver =>
            (driver.waypoints, driver.laps, driver.speedShare, driver.Enabled) = (waypoints, false, 0.8f, false)
        );
        car.Add<CarStatus>(status =>
        {
            (status.Is_AiCar, status.Explosion, status.Destroyed_Car) = (true, RaceTemplates.CarBlast, Wreck(paint));
            status.Hit_Effect = body.Require<MeshRenderer>();
            status.HitText_Prefab = Assets.Require<Template>(FightHitText.Path);
            status.Enabled = false;
        });
        foreach (var look in car.GetAllInChildren<MeshRenderer>())
            look.Owner.Add<Beam>().SetMaterialParms(Beam.Gone);
        car.Add<BeamController>();
        AddHorn(car, id);
        return car;
    }

    /// <summary>Silent until the rival joins the race. The rivals' intervals are staggered, so that none honk together.</summary>
    static void AddHorn(SceneObject car, int id)
    {
        var horn = car.AddChild("Horn", Vector3.Up);
        horn.Add<SoundSource>(sound =>
            (sound.Clip, sound.PlayOnEnable, sound.Positional) = (SoundClips.Effect("Vehicles/CarHorn"), false, 1f)
        );
        // Each id starts 3.7 further into the interval, wrapped by the modulo: with an interval of
        // 10, ids 0 to 3 would start at 0, 3.7, 7.4 and 1.1.
        horn.Add<auto_horn_after_time>(honk =>
            (honk.timePassed, honk.Enabled) = (id * 3.7f % honk.playEverySeconds, false)
        );
    }

    /// <summary>
    /// What the gun sees and the bullets strike: a box round the middle of the car, so that the rival's position,
    /// which a gun zone aims at, is the middle of the car rather than the road under it.
    /// </summary>
    static void AddTarget(SceneObject body)
    {
        var bounds = body.Require<MeshRenderer>().LocalBounds;
        // The lowest 30% of the body is left out. A body from 0.2 to 1.6 gives low = 0.62, so the
        // box is 0.98 high with its middle at 1.11.
        float low = bounds.Min.Y + bounds.Size.Y * 0.3f;
        var target = body.AddChild("Target", bounds.Centre with { Y = (low + bounds.Max.Y) / 2 });
        target.Tag = RaceTags.AiCar;
        target.Add<RivalPart>();
        target.Add<BoxCollider>(box =>
            box.Size = new(bounds.Size.X * 1.02f, bounds.Max.Y - low, bounds.Size.Z * 1.01f)
        );
    }

    static Template Wreck(int paint) => new("Wreck", root =>
        {
            CarTemplates.Painted(RivalsDesign, paint).ApplyTo(root);
            foreach (var look in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
                look.OwnMaterial.Colour = Charred;
            Assets.Require<Template>("Prefabs/Effects/VehicleSmoke_prefab").ApplyTo(root.AddChild("Smoke", Vector3.Up));
        });

    /// <summary>The count to the start. The race needs no pointer, and the start lamps go out at go.</summary>
    static void AddCountdown(SceneObject root, RaceFlow flow, SceneObject[] startLamps)
    {
        var countdown = new SceneObject("CountdownHolder").AddChild("Countdown");
        countdown.Add<material_changer>(lamps => lamps._lightss = startLamps);
        var source = countdown.Add<SoundSource>(sound => sound.PlayOnEnable = false);
        countdown.Add<music_sound_on_off>();
        countdown.Add<Level_Start_Countdown>(count =>
        {
            (count.starter, count.audio_player) = (flow.Owner, source);
            (count.three, count.two, count.one, count.go_go) = (
                SoundClips.Effect("Race/Three"),
                SoundClips.Effect("Race/Two"),
                SoundClips.Effect("Race/One"),
                SoundClips.Effect("Race/Go")
            );
        });
        countdown.Add<CountdownCaption>(caption => caption.caption = flow.countdown);
        // Added last, so that the components whose methods the clip calls are already on this
        // object.
        countdown.Add<Animator>(animator => animator.Machine = CountdownClip);
    }

    /// <summary>
    /// The counts come a second apart, with sound and caption both given 3, 2 and 1. At 3.8 the
    /// sound gets 4 and the caption 0, and the race starts as the lamps go out, so these events
    /// must move together. HideCount and destroy_ come at 4.7, inside the clip's 4.8, since an
    /// event past its end would not be reached.
    /// </summary>
    static readonly StateMachine CountdownClip = StateMachine.Playing(
        new AnimationClip("Countdown", 4.8f)
        {
            Events =
            [
                new(0.8f, nameof(Level_Start_Countdown.PlaySFX), 3),
                new(0.8f, nameof(CountdownCaption.ShowCount), 3),
                new(1.8f, nameof(Level_Start_Countdown.PlaySFX), 2),
                new(1.8f, nameof(CountdownCaption.ShowCount), 2),
                new(2.8f, nameof(Level_Start_Countdown.PlaySFX), 1),
                new(2.8f, nameof(CountdownCaption.ShowCount), 1),
                new(3.8f, nameof(Level_Start_Countdown.PlaySFX), 4),
                new(3.8f, nameof(CountdownCaption.ShowCount), 0),
                new(3.8f, nameof(Level_Start_Countdown.Start_Race)),
                new(3.8f, nameof(material_changer.off_all_lights)),
                new(4.7f, nameof(CountdownCaption.HideCount)),
                new(4.7f, nameof(Level_Start_Countdown.destroy_)),
            ],
        }
    );
}
