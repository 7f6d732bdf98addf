/*
 * Tests the race's parts one by one in a small scene built from code, without loading a track. Car
 * and Line build the things that meet, and DriveThrough moves a car over the lines in small steps
 * so that the physics notices each contact. Results are read from health, existence, clock speed
 * or an event, and Ears stands in for the sound object to record the messages sent to it. An Ears
 * object must be in the scene before the sound it should catch.
 */
namespace Thornwake.Game.Tests;

using Thornwake.Content;

public sealed class RaceTests : GameTest
{
    /// <summary>
    /// The body is kinematic and without gravity, so the car stays where a test puts it. The child
    /// Target carries the collider and, for a rival, the tag that marks it as one. It is the first
    /// child, which the damage test relies on.
    /// </summary>
    static CarStatus Car(Vector3 at, bool rival = false)
    {
        var car = new SceneObject(rival ? "Rival" : "Player") { Position = at, Tag = RaceTags.Car };
        car.Add<RigidBody>(body => (body.Kinematic, body.UseGravity) = (true, false));
        car.Add<CarPhysics>();
        var target = car.AddChild("Target");
        target.Tag = rival ? RaceTags.AiCar : SceneObject.Untagged;
        target.Add<BoxCollider>(box => box.Size = new(2, 1.4f, 4));
        target.Add<RivalPart>();
        return car.Add<CarStatus>(status => status.Is_AiCar = rival);
    }

    static Collider Line(string tag, Vector3 at)
    {
        var line = new SceneObject(tag) { Position = at, Tag = tag };
        return line.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(20, 4, 1), true));
    }

    /// <summary>
    /// Moves half a unit each frame, well below the 4 units of the car's length, so a line cannot
    /// be jumped over. It starts from the car's present place: 14 metres take 28 frames.
    /// </summary>
    void DriveThrough(CarStatus car, float metres)
    {
        for (float z = 0; z < metres; z += 0.5f)
        {
            car.Owner.Position += Vector3.Forward * 0.5f;
            Frames(1);
        }
    }

    [Theory]
    [InlineData(new[] { "win", "win" }, 0.2f, new[] { true })]
    [InlineData(new[] { "lose", "win" }, 1f, new[] { false })]
    [InlineData(new[] { "win", "lose" }, 0.2f, new[] { true })]
    public void OnlyTheFirstLineEndsTheRace(string[] lines, float timeScale, bool[] endings)
    {
        var car = Car(default);
        List<bool> ended = [];
        car.Ended += ended.Add;
        // The lines stand at 5 and 10, and the drive of 14 crosses both. Winning slows the clock
        // to 0.2 and losing leaves it at 1, so a second line that still counted would show in the
        // clock or in the list.
        foreach (var (i, tag) in lines.Index())
            Line(tag, new(0, 0, 5 + 5 * i));
        Frames(1);
        DriveThrough(car, 14);
        Assert.Equal(timeScale, Clock.Scale);
        Assert.Equal(endings, ended);
    }

    [Fact]
    public void ACheckpointPassedTwiceChimesAndLightsUpOnce()
    {
        var heard = new SceneObject("Sounds").Add<Ears>();
        var car = Car(default);
        var line = Line(RaceTags.CheckPoint, new(0, 0, 5));
        var banner = line.Owner.Add<MeshRenderer>();
        var lit = new Material();
        line.Owner.Add<point_Checked>(check => (check._mat, check.checkedMaterial) = (banner, lit));
        Frames(1);
        DriveThrough(car, 10);
        car.Owner.Position = default;
        // Gives the physics time to see the car leave the line, so that the second drive is a
        // fresh crossing.
        Frames(2);
        DriveThrough(car, 10);
        Assert.Equal(["play_CheckPoint"], heard.Messages);
        Assert.Same(lit, banner.Material);
    }

    [Fact]
    public void ARivalWithAHundredPointsBlowsUpOnTheTenthHitOfTen()
    {
        var rival = Car(default, rival: true);
        var heard = new SceneObject("Sounds").Add<Ears>();
        Frames(1);
        for (int hit = 1; hit <= 10; hit++)
        {
            // Checked before each hit, so the car has to survive nine hits of 10 and go on the
            // tenth.
            Assert.True(rival.Exists(), $"gone after {hit - 1} hits");
            // The damage is sent to the child that a bullet would strike, not to the car itself.
            rival.Owner.Children[0].Send("make_damage", 10f);
            Frames(1);
        }
        Assert.False(rival.Exists());
        Assert.Equal(["play_explode"], heard.Messages);
    }

    [Fact]
    public void ABulletFliesOnThroughWhatIsNoRivalAndHurtsTheRivalBehindIt()
    {
        var bystander = Car(new(0, 0, 10));
        var rival = Car(new(0, 0, 20), rival: true);
        var bullet = new SceneObject("Bullet");
        bullet.Add<SphereCollider>(ball => (ball.Radius, ball.IsTrigger) = (0.2f, true));
        bullet.Add<enemy_bullet_mover>(mover => mover.target = new(0, 0, 40));
        Seconds(0.5f);
        Assert.True(bystander.Exists() && !bullet.Exists());
        // One bullet costs 10 of the hundred points. The bystander stood first in line, so
        // stopping there would have left the rival at 100.
        Assert.Equal(90, rival.Ai_CarHealth);
    }

    [Fact]
    public void ARocketFliesThroughZonesAndBlastsATowerWhichTwoBringDownOrARival()
    {
        // This trigger lies on the rocket's way to the tower at 12 and must not set it off.
        Line(RaceTags.CheckPoint, new(0, 0, 4));
        var tower = RaceProps.Tower(new SceneObject("Track"), new(0, -2.5f, 12));
        var hp = tower.Require<DamageManager>();
        int start = hp.HP;
        // Beyond a rocket's blast, within the fallen tower's.
        var loose = new SceneObject("Loose") { Position = new(6.5f, 0, 12) };
        loose.Add<SphereCollider>();
        var body = loose.Add<RigidBody>(rigid => (rigid.Mass, rigid.UseGravity) = (50f, false));
        void Fire()
        {
            RaceTemplates.Rocket.Spawn(default, Quaternion.Identity);
            Seconds(0.3f);
        }
        Fire();
        Assert.Equal((start - RaceTemplates.RocketBlast, true), (hp.HP, tower.Exists()));
        // The loose body is 6.5 to the side and has not moved, so the rocket's own blast did not
        // reach it. Any speed after the second shot comes from the tower's fall.
        Assert.Equal(Vector3.Zero, body.Velocity);
        Fire();
        Assert.False(tower.Exists());
        Assert.True(body.Velocity.X > 1f, $"the blast left the loose body at {body.Velocity}");
        var shards = Scenes.Roots.Where(root => root.Name == "TowerShard").ToList();
        Assert.Equal(8, shards.Count);
        Assert.All(shards, shard => Assert.True(shard.Require<RigidBody>().Velocity.Length() > 1f));
        var flash = Scenes.FindComponent<FlashLight>()!.Owner.Require<Light>();
        float bright = flash.Intensity;
        Seconds(0.2f);
        Assert.InRange(flash.Intensity, 0f, bright - 1f);
        // Aimed at the rival, beside the road.
        var rival = Car(new(-30, 0, 12), rival: true);
        Frames(1);
        // Fires from the same place and heading as before, though the rival is 30 to the left, so
        // the rocket has to find its way there by itself.
        Fire();
        Assert.Equal((60, true), (rival.Ai_CarHealth, rival.Exists()));
    }

    [Fact]
    public void TheBlimpGoesFromPointToPointInTurnAndStartsAgainAfterTheLast()
    {
        // One round is 6 + 6 + 8.5 = 20.5 units, about 1.7 seconds at speed 12, so 200 frames are
        // enough to begin a second one.
        SceneObject[] points = [new("A") { Position = new(0, 0, 6) }, new("B") { Position = new(6, 0, 6) }, new("C")];
        var blimp = new SceneObject("Blimp").Add<Custom_AI_Car>(follow =>
            (follow.points, follow.speed) = (points, 12f)
        );
        List<int> visited = [];
        for (int frame = 0; frame < 200; frame++)
        {
            Frames(1);
            // Notes the index when it changes, which leaves the order of the points and not the
            // frames spent on each.
            if (visited.Count == 0 || visited[^1] != blimp.index)
                visited.Add(blimp.index);
        }
        Assert.Equal([0, 1, 2, 0, 1], visited.Take(5));
        Assert.True(Vector3.Distance(blimp.Owner.Position, points[blimp.index].Position) < 7f);
    }

    /// <summary>
    /// The hero is recognised by the tag Player and has to exist before the first frame, when the
    /// button looks for him.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheHeldButtonSaysAtStartWhenThereIsNoHeroAndNotesItsPresses(bool hero, bool said)
    {
        if (hero)
            new SceneObject("Hero") { Tag = "Player" };
        var button = new SceneObject("Button");
        button.Add<Button>();
        var held = button.Add<continous_clicked>();
        Frames(1);
        Assert.Equal(said, TakeLog(LogLevel.Info).Contains("Player object is not found"));
        Assert.False(held.Held);
    }

    [Fact]
    public void AWayPointTellsItsNumberAndTheCarThatPassesIt()
    {
        var point = new SceneObject("Point") { Position = new(0, 0, 10) };
        point.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(20, 4, 1), true));
        point.Add<WayPoint>(way => way.Id = 7);
        var car = Car(default);
        List<(int, SceneObject)> told = [];
        void Hear(int wayPoint_ID, SceneObject that) => told.Add((wayPoint_ID, that));
        // The event is static and outlives the test, so the handler is removed in the finally
        // block even if the drive fails. Otherwise later tests would go on calling it.
        WayPoint.onStatusChange += Hear;
        try
        {
            DriveThrough(car, 14);
        }
        finally
        {
            WayPoint.onStatusChange -= Hear;
        }
        // One entry, although the car overlaps the point for several frames.
        Assert.Equal([(7, car.Owner)], told);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(3, 1)]
    [InlineData(7, 2)]
    public void AnyOtherPresetOnlyThickensTheFog(int preset, int _)
    {
        var sky = Lighting.Sky;
        Lighting.FogDensity = 0.1f;
        new SceneObject("Environment").Add<env_start_meta>().Apply(preset);
        // Presets 1 to 4 bring a sky of their own and the linear density. The row with 3 takes
        // that way, while 5 and 7 keep the sky and get the other density.
        bool known = preset is >= 1 and <= 4;
        Assert.Equal(known ? env_start_meta.LinearDensity : env_start_meta.OtherDensity, Lighting.FogDensity, 5);
        Assert.Equal(known, Lighting.Sky != sky);
    }

    /// <summary>Keeps the messages that the race's parts send to the sound object.</summary>
    sealed class Ears : Component
    {
        public readonly List<string> Messages = [];

        /// <summary>
        /// The senders look for the sound object by its tag, so the tag is set as soon as the
        /// component is created.
        /// </summary>
        protected override void OnCreate() => Owner.Tag = RaceTags.Sounds;

        public void play_CheckPoint() => Messages.Add(nameof(play_CheckPoint));

        public void play_explode() => Messages.Add(nameof(play_explode));

        /// <summary>
        /// Recorded so that a hit sound nobody expected would make the exact list comparisons fail.
        /// </summary>
        public void play_hit() => Messages.Add(nameof(play_hit));
    }
}
