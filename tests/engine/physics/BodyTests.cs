/*
 * Checks rigid bodies against results worked out by hand: forces, gravity, drag, friction, bounce,
 * stacking, sleep, fast motion and changes to the hierarchy. A case places shapes with the helpers
 * of its base class, sets velocities or forces, and advances by Steps for physics steps, or by
 * Frames and Seconds for whole frames. The expected values assume unit boxes, balls of radius 0.5
 * and a step of 0.02 seconds unless a case sets its own.
 */
namespace Thornwake.Tests;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(ForceKind.Force, 0f, 0.05f)]
    [InlineData(ForceKind.Acceleration, 0f, 0.2f)]
    [InlineData(ForceKind.Impulse, 2.5f, 2.5f)]
    [InlineData(ForceKind.VelocityChange, 10f, 10f)]
    public void ForcesActForOneStepAndImpulsesAtOnce(ForceKind kind, float atOnce, float later)
    {
        var body = Crate(default);
        (body.Mass, body.UseGravity) = (4, false);
        body.Owner.Euler = new(0, 90, 0);

        body.AddForce(new(5, 0, 0), kind);
        // The body is turned 90 degrees, so local Z points along world X and the two pushes add up
        // to 10. With mass 4, Force gives 10 / 4 × 0.02 = 0.05, Acceleration 10 × 0.02 = 0.2 and
        // Impulse 10 / 4 = 2.5. Force and Acceleration show nothing until a step has run, and act
        // in the first of the three only.
        body.AddLocalForce(new(0, 0, 5), kind);

        AssertNear(new(atOnce, 0, 0), body.Velocity);
        Steps(3);
        AssertNear(new(later, 0, 0), body.Velocity);
        AssertNear(new(later * 0.06f, 0, 0), body.Position);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.002f)]
    public void GravityAndDragDoNotDependOnTheStep(float step)
    {
        (Clock.PhysicsStep, Physics.Gravity) = (step, new(0, -20, 0));
        var (falling, slowed) = (Ball(default), Ball(new(5, 0, 0)));
        (slowed.UseGravity, slowed.Drag, slowed.Velocity) = (false, 1, new(10, 0, 0));

        Steps((int)MathF.Round(1 / step));

        Assert.Equal(-20, falling.Velocity.Y, 0.01f);
        // The exact fall is 10. Updating velocity before position gives 10.2 with steps of 0.02,
        // which the tolerance just admits.
        Assert.Equal(-10, falling.Position.Y, 0.21f);
        Assert.Equal(10 / MathF.E, slowed.Velocity.X, 0.05f);
    }

    [Fact]
    public void ACompoundTurnsAboutItsCentreOfMassWithinItsFrozenAxes()
    {
        var body = Place(default).Add<RigidBody>(body => (body.UseGravity, body.AngularDrag) = (false, 0));
        // The density is set while there are no colliders, so the mass must be worked out again as
        // each is added: two unit boxes × 3 = 6.
        body.SetDensity(3);
        body.Owner.AddChild("Near", new(1, 0, 0)).Add<BoxCollider>();
        body.Owner.AddChild("Far", new(3, 0, 0)).Add<BoxCollider>();
        Assert.Equal(6, body.Mass, 1e-3f);
        AssertNear(new(2, 0, 0), body.WorldCentreOfMass);

        body.Frozen = FrozenAxes.Position | FrozenAxes.RotationZ;
        body.AddForceAt(new(0, 7, 7), new(3, 0, 0), ForceKind.Impulse);
        // The arm from the centre of mass is (1, 0, 0), so the turning impulse is (0, -7, 7), and
        // the frozen Z axis removes the last part. About Y each box has inertia 0.5 + 3 × 1² =
        // 3.5, together 7, hence -7 / 7 = -1.
        AssertNear(new(0, -1, 0), body.AngularVelocity);
        AssertNear(new(0, 0, 1), body.VelocityAt(new(3, 0, 0)));

        Steps(50);
        AssertNear(new(2, 0, 0), body.WorldCentreOfMass);
        Assert.Equal(360 - Maths.ToDegrees, body.Rotation.Euler.Y, 0.1f);
    }

    [Fact]
    public void AnExplosionFadesWithDistanceAndLifts()
    {
        RigidBody[] balls = [Ball(new(3.5f, 0, 0)), Ball(new(-12, 0, 0))];
        foreach (var ball in balls)
            ball.AddExplosionForce(10, default, radius: 6, lift: 4, ForceKind.Impulse);

        // The ball's nearest point is 3 from the blast, half the radius, so half of 10 is left.
        // The direction runs from 4 below the blast to that point, (3, 4) / 5, which gives (3, 4).
        // The other ball is beyond the radius.
        AssertNear(new(3, 4, 0), balls[0].Velocity);
        AssertNear(default, balls[1].Velocity);
    }

    [Theory]
    [MemberData(nameof(BlockKinds))]
    public void AStackSleepsAndFallsWhenItsFloorGoes(string kind)
    {
        var floor = Block(kind, new(0, -1, 0), new(1000, 2, 1000));
        var stack = Enumerable
            .Range(0, 3)
            .Select(i => Block(kind, new(380, 0.6f + i * 1.1f, -350), Vector3.One).Owner.Add<RigidBody>())
            .ToList();

        Seconds(4);
        AssertNear(new(380, 2.5f, -350), stack[2].Owner.Position, 0.08f);
        Assert.All(stack, crate => Assert.True(crate.IsAsleep));

        // Sleeping bodies are not moved, so removing their support has to wake them; a second of
        // falling covers about 4.9 metres.
        floor.Enabled = false;
        Seconds(1);
        Assert.All(stack, crate => Assert.True(crate.Owner.Position.Y < -1));
    }

    [Theory]
    [MemberData(nameof(BlockKinds))]
    public void FastBodiesDoNotPassThroughAThinWall(string kind)
    {
        Block(kind, new(0, 0, 20), new(100, 100, 0.05f));
        var shots = Enumerable
            .Range(0, 20)
            .Select(i => i % 2 == 0 ? Ball(new(i, 0, i * 0.37f), 0.05f) : Crate(new(i, 0, i * 0.37f), 0.2f))
            .ToList();
        var ears = shots.Select(shot => shot.Owner.Add<Listener>()).ToList();
        // The shots share a layer that ignores itself, so they cannot knock each other off course.
        // The fastest flies at 310, about 6.2 metres a step against a wall 0.05 thick, and the
        // staggered starts vary where a step ends relative to it.
        Physics.SetLayersCollide(12, 12, false);
        for (var i = 0; i < shots.Count; i++)
            (shots[i].Owner.Layer, shots[i].Velocity) = (12, new(0, 0, 25 + i * 15));

        Seconds(1);

        Assert.All(shots, shot => Assert.True(shot.Position.Z < 20));
        // The near face is at 20 - 0.025 = 19.975.
        Assert.All(ears, ear => Assert.Equal(19.975f, ear.Contacts[0].Point.Z, 0.03f));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(15f)]
    public void MaterialsSetBounceAndGrip(float height)
    {
        Ground();
        var (ball, rough, icy) = (
            Ball(new(0, height + 0.2f, 0), 0.2f),
            Crate(new(5, 0.5f, 0)),
            Crate(new(10, 0.5f, 0))
        );
        // Most and Least let these extreme values win over whatever the ground's material has.
        ball.Owner.Require<Collider>().Material = new() { Bounciness = 0.8f, BounceMix = PhysicsMaterial.Mix.Most };
        icy.Owner.Require<Collider>().Material = new() { SlidingFriction = 0, FrictionMix = PhysicsMaterial.Mix.Least };
        rough.Velocity = icy.Velocity = new(0, 0, 5);

        var rebound = 0f;
        for (var i = 0; i < 120; i++)
        {
            Steps();
            // The bounce may fall on any step, so the highest upward speed is kept. 120 steps are
            // 2.4 seconds, enough for the drop from 15, which takes about 1.75.
            rebound = MathF.Max(rebound, ball.Velocity.Y);
        }

        Assert.Equal(0.8f, rebound / MathF.Sqrt(2 * 9.81f * height), 0.08f);
        // Stopping distance is v² / (2μg) = 25 / (2 × 0.6 × 9.81) ≈ 2.12, with 0.6 as the default
        // friction.
        Assert.Equal(25 / (2 * 0.6f * 9.81f), rough.Position.Z, 0.2f);
        Assert.Equal(5, icy.Velocity.Z, 0.05f);
    }

    [Theory]
    [MemberData(nameof(BlockKinds))]
    public void SlidingBodiesDoNotCatchOnTheSeamsOfAFloor(string kind)
    {
        for (var i = 0; i < 20; i++)
            Block(kind, new(0, -0.5f, i * 4), new(20, 1, 4)).Material = new()
            {
                SlidingFriction = 0,
                FrictionMix = PhysicsMaterial.Mix.Least,
            };
        var (slow, fast) = (Crate(new(-3, 0.5f, 0)), Crate(new(3, 0.5f, 0)));
        Seconds(0.5f);
        (slow.Velocity, fast.Velocity) = (new(0, 0, 3), new(0, 0, 20));

        Seconds(3);

        AssertNear(new(0, 0, 3), slow.Velocity, 0.3f);
        AssertNear(new(0, 0, 20), fast.Velocity, 0.5f);
    }

    [Fact]
    public void BodiesGlideBetweenStepsEvenWhileTheGameTurnsThem()
    {
        var body = Ball(default);
        var rider = Ball(new(0, 5, 0));
        rider.Owner.Parent = body.Owner;
        (body.UseGravity, rider.UseGravity, body.Velocity) = (false, false, new(6, 0, 0));
        Frames(3);
        for (var i = 0; i < 30; i++)
        {
            var before = body.Owner.Position.X;
            body.Owner.Turn(Vector3.Up, 3);
            Frames();
            // 6 metres a second is 0.1 a frame. Without gliding, a frame would show 0 or 0.12,
            // depending on whether a step fell in it, and turning the object must not snap it to
            // the body's last step.
            Assert.Equal(0.1f, body.Owner.Position.X - before, 1e-3f);
        }

        body.Owner.Position = new(0, 100, 0);
        Frames(6);
        // A position set by hand takes effect at once: the height is 100 with no glide from the
        // old place, and only the sideways motion goes on.
        AssertNear(new(0.55f, 100, 0), body.Owner.Position, 0.11f);
    }

    [Fact]
    public void AKinematicBodyWakesAndCarriesWhatLiesOnIt()
    {
        var lift = Box(new(0, -0.5f, 0), new(6, 1, 6)).Owner.Add<RigidBody>(body => body.Kinematic = true);
        var crate = Crate(new(0, 0.5f, 0));
        Seconds(2);
        Assert.True(crate.IsAsleep);

        for (var i = 0; i < 100; i++)
        {
            // The target starts from the position reached so far, so each move needs its step
            // before the next. A hundred of them add up to (2, 1).
            lift.MovePosition(lift.Position + new Vector3(0.02f, 0.01f, 0));
            Steps();
        }
        Seconds(2);

        AssertNear(new(2, 0.5f, 0), lift.Owner.Position);
        AssertNear(new(2, 1.5f, 0), crate.Owner.Position, 0.1f);
        lift.Kinematic = false;
        Seconds(1);
        Assert.True(crate.Owner.Position.Y < -2);
    }

    [Fact]
    public void CollidersFollowTheirNearestBodyAsTheHierarchyChanges()
    {
        Ground();
        var table = Crate(new(0, 2.5f, 0));
        table.Frozen = FrozenAxes.Rotation;
        var leg = table.Owner.AddChild("Leg", new(0, -2, 0)).Add<BoxCollider>();
        Seconds(2);
        Assert.Equal(2.5f, table.Position.Y, 0.03f);

        // Cut loose, the leg has no body and becomes a fixed collider where it stands. The table
        // drops onto its top at 1 and rests at 1.5.
        leg.Owner.Parent = null;
        Seconds(2);
        Assert.Null(leg.Body);
        Assert.Equal(1.5f, table.Position.Y, 0.03f);

        leg.Owner.Add<RigidBody>().Velocity = new(20, 0, 0);
        Seconds(2);
        Assert.Equal(0.5f, table.Position.Y, 0.03f);

        // Only the body goes; the table's collider stays behind as fixed ground for the ball.
        table.DestroyNow();
        var ball = Ball(table.Owner.Position + new Vector3(0, 2, 0));
        Seconds(1);
        Assert.Equal(1.5f, ball.Position.Y, 0.03f);
    }

    [Theory]
    [MemberData(nameof(BlockKinds))]
    public void ShapesScaledFlatOrToNothingDoNoHarm(string kind)
    {
        Ground();
        Vector3[] sizes = [new(1, 0, 1), new(0, 1, 0), default, new(-1, 1, 1)];
        var bodies = new List<RigidBody>();
        foreach (var size in sizes)
        {
            var spot = Vector3.Right * bodies.Count * 5;
            Block(kind, spot + Vector3.Up, size);
            bodies.Add(Block(kind, spot + Vector3.Up * 3, size).Owner.Add<RigidBody>());
            Assert.True(Physics.CastRay(spot + Vector3.Up * 9, Vector3.Down, out _));
            Place(spot + Vector3.Up * 2).Add<CapsuleController>().Move(new(3, -3, 0));
        }

        Seconds(3);

        // The highest rest is a full-height block on another, centred at 2. A position that is not
        // a number fails the range as well.
        Assert.All(bodies, body => Assert.InRange(body.Position.Y, -0.05f, 2.1f));
    }

    [Fact]
    public void AFullyFrozenBodyStandsFirm()
    {
        Ground();
        // The turret starts 0.1 deep in the ground, so both the overlap and the heavy ball try to
        // push it. The ball should stop near x = -1, one radius from the face at -0.5.
        var (turret, ball) = (Crate(new(0, 0.4f, 0)), Ball(new(-3, 0.5f, 0)));
        (turret.Frozen, ball.Velocity, ball.Mass) = (FrozenAxes.All, new(10, 0, 0), 1000);

        Seconds(1);

        AssertNear(new(0, 0.4f, 0), turret.Position);
        Assert.True(ball.Position.X < -0.9f);
    }

    [Fact]
    public void TheSameStartGivesTheSameHeap()
    {
        // Two runs are compared exactly, with no tolerance, so any dependence on leftover state or
        // unstable ordering shows up.
        Assert.Equal(Heap(), Heap());

        List<(Vector3, Quaternion)> Heap()
        {
            // The second heap needs an empty world, or the first one's bodies would still lie in
            // it.
            World.Dispose();
            World = new(new());
            Ground();
            var rng = new Random(3);
            var bodies = Enumerable
                .Range(0, 40)
                .Select(i => new Vector3(rng.NextSingle() * 2, 1 + i, rng.NextSingle() * 2))
                .Select((at, i) => i % 3 == 0 ? Ball(at) : Crate(at))
                .ToList();
            Frames(1000);
            Assert.All(bodies, body => Assert.InRange(body.Position.Y, 0.45f, 6));
            return [.. bodies.Select(body => (body.Owner.Position, body.Owner.Rotation))];
        }
    }
}
