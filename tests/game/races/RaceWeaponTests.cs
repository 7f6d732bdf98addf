/*
 * Drives the race guns, the fixed gun and the ramp sensor through hand-built scenes. The private
 * helpers build a gun with one muzzle, a motionless car, and a tally of named root objects. Tests
 * set up fields, let frames run, call shoot where a gun must be asked, then count what was spawned
 * or read state back. The static Shot template is shared, and its name is what the counting relies
 * on. Frames run between setup and the calls under test.
 */
namespace Thornwake.Game.Tests;

using Thornwake.Content;

public sealed class RaceWeaponTests : GameTest
{
    /// <summary>
    /// The template carries just the mover, so counting tests need no damage or target; the rival
    /// test swaps in the real bullet.
    /// </summary>
    static readonly Template Shot = new("Shot", root => root.Add<enemy_bullet_mover>());

    /// <summary>
    /// The rocket template is supplied even when rockets is false, so has_rocket is the one
    /// difference between the two kinds of gun.
    /// </summary>
    static enemy_weapon_controller Gun(bool rockets)
    {
        var gun = new SceneObject("Gun");
        var muzzle = gun.AddChild("Muzzle");
        return gun.Add<enemy_weapon_controller>(weapon =>
            (weapon.bullet_pos, weapon.bullet_prefab, weapon.rocket_prefab, weapon.has_rocket) = (
                [muzzle],
                Shot,
                new("Rocket", root => root.Add<AimAhead>()),
                rockets
            )
        );
    }

    /// <summary>
    /// Kinematic with gravity off, the car stays exactly where it is placed, which keeps the aiming
    /// distances in the rival test fixed.
    /// </summary>
    static SceneObject Car(string name, Vector3 at)
    {
        var car = new SceneObject(name) { Tag = RaceTags.Car, Position = at };
        car.Add<RigidBody>(body => (body.Kinematic, body.UseGravity) = (true, false));
        car.Add<CarPhysics>();
        return car;
    }

    /// <summary>
    /// Looks at scene roots only, so a spawned object parented to something would be missed; Exists
    /// leaves out roots that are already destroyed.
    /// </summary>
    static int Count(string name) => Scenes.Roots.Count(root => root.Name == name && root.Exists());

    [Fact]
    public void TheGunFiresAtMostOnceInEachOfItsIntervalsHoweverOftenItIsAsked()
    {
        var gun = Gun(rockets: false);
        Frames(1);
        // A shot moves next_fire_time on, so the set gains one value per shot; asking twice in a
        // frame must not add a second. The sorted order lets neighbouring values be compared as
        // intervals.
        SortedSet<float> shots = [];
        for (int frame = 0; frame < 60; frame++)
        {
            gun.shoot();
            gun.shoot();
            shots.Add(gun.next_fire_time);
            Frames(1);
        }
        Assert.Equal(shots.Count, Count("Shot"));
        Assert.All(shots.Zip(shots.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 0.04f));
        // At 60 frames a second a gap of 0.04 s rounds up to three frames, or 0.05 s, which makes
        // about 20 shots in the 60 frames.
        Assert.InRange(shots.Count, 15, 25);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void AFixedGunFiresEveryFrameUnlessTheGameIsPaused(bool paused, int shots)
    {
        var gun = new SceneObject("FixedGun") { Position = new(0, 1, 0) };
        gun.Add<GoForwardDirection>(fire => (fire.bulletPrefab, fire.spawnPoint) = (Shot, gun.AddChild("Muzzle")));
        Data.pause = paused;
        Frames(10);
        Assert.Equal(shots, Count("Shot"));
    }

    [Fact]
    public void InRocketModeOneRocketGoesBeforeTheNextDraw()
    {
        var gun = Gun(rockets: true);
        Frames(1);
        // Forces rocket mode, and a next_fire_time of negative infinity opens the rate gate
        // whatever the clock says.
        gun.fire_rocket_on = true;
        (gun.fire_rate, gun.next_fire_time) = (gun.rocket_fire_rate, float.NegativeInfinity);
        gun.shoot();
        Assert.Equal((1, 0), (Count("Rocket"), gun.number_of_fire));
        // The draw after the rocket may pick either mode, so the test only demands that fire_rate
        // agrees with the mode picked.
        Assert.Equal(gun.fire_rocket_on ? gun.rocket_fire_rate : gun.simple_fire_rate, gun.fire_rate);
    }

    [Fact]
    public void OnARampGravityStaysOffUntilTheCarSlowsAndComesBackWhenItLeaves()
    {
        var car = new SceneObject("Car") { Tag = RaceTags.Car };
        var body = car.Add<RigidBody>();
        // Only its speed is wanted, not its driving, which needs wheels.
        car.Add<CarPhysics>(physics => physics.Enabled = false);
        var sensor = car.AddChild("RampCheck").Add<checkRamp>();
        sensor.Owner.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (Vector3.One, true));
        // Centred at 22 and 40 long, the ramp spans z 2 to 42, so the car starts just outside it.
        var ramp = new SceneObject("Ramp") { Tag = RaceTags.Ramp, Position = new(0, 0, 22) };
        ramp.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(4, 4, 40), true));
        Frames(1);

        // Without world gravity the car keeps its height inside the trigger, and UseGravity can be
        // read as a plain flag.
        Physics.Gravity = Vector3.Zero;
        // 25 m/s for 0.4 s carries the car about 10 m, well inside the ramp.
        body.Velocity = Vector3.Forward * 25f;
        Seconds(0.4f);
        Assert.True(sensor.onRamp && sensor.do_Boost);
        Assert.False(body.UseGravity);

        body.Velocity = Vector3.Forward * 10f;
        Frames(2);
        Assert.True(body.UseGravity);
        Assert.False(sensor.do_Boost);

        // 60 m at this speed, more than enough to pass the far end at z 42 from anywhere on the
        // ramp.
        body.Velocity = Vector3.Forward * 40f;
        Seconds(1.5f);
        Assert.False(sensor.onRamp);
        Assert.True(body.UseGravity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGunsBulletsStrikeTheRivalAheadInEitherKindOfGun(bool rockets)
    {
        var player = Car("Player", new(30, 0, 50));
        player.Add<CarStatus>();
        // The rival stands 25 m ahead and 2 m to the side, so a shot straight along the gun's
        // forward axis would drift wide of its centre. The collider and tag sit on a child while
        // the health sits on the parent, so a hit has to find its way up.
        var rival = Car("Rival", new(32, 0, 75));
        var target = rival.AddChild("Target");
        target.Tag = RaceTags.AiCar;
        target.Add<BoxCollider>(box => box.Size = new(2, 1.4f, 4));
        target.Add<RivalPart>();
        var health = rival.Add<CarStatus>(status => status.Is_AiCar = true);
        var gun = Gun(rockets);
        gun.Owner.Position = player.Position + Vector3.Up;
        gun.bullet_prefab = RaceTemplates.Bullet;
        gun.bullet_pos[0].LocalPosition = Vector3.Forward;
        Frames(1);

        // The rocket-capable gun in its bullet mode: the shot carries no point of the gun's choosing.
        gun.fire_rocket_on = false;
        (gun.fire_rate, gun._target) = (0.04f, target.Position);
        gun.shoot();
        Seconds(0.5f);
        Assert.Equal(90, health.Ai_CarHealth);
    }
}
