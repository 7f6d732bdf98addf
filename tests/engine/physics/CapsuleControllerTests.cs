/*
 * Drives a capsule walker through small built scenes and checks where it ends up, which sides it
 * reports and what it hits. Walker builds the subject, and Walk feeds it strides through Move with
 * a downward push added, so that it keeps to the floor. Many expected stops rest on one sum: the
 * walker halts 0.08 short of a surface, so with a radius of 0.25 its axis stays 0.33 from a wall.
 * The same 0.08 lies between its feet and the capsule's lowest point, 1.005 - 1.85 / 2.
 */
namespace Thornwake.Tests;

public class CapsuleControllerTests : PhysicsTest
{
    /// <summary>Its origin is at its feet when it stands.</summary>
    static CapsuleController Walker(Vector3 feet, float slopeLimit = 90) =>
        Place(feet)
            .Add<CapsuleController>(walker =>
                (walker.Centre, walker.Radius, walker.Height, walker.SlopeLimit) = (
                    new(0, 1.005f, 0),
                    0.25f,
                    1.85f,
                    slopeLimit
                )
            );

    /// <summary>
    /// The push is a fixed 0.3 per stride rather than gravity, so 90 strides on the spot can lower
    /// a walker by up to 27 units.
    /// </summary>
    static Vector3 Walk(CapsuleController walker, Vector3 stride, int strides)
    {
        for (var i = 0; i < strides; i++)
            walker.Move(stride + Vector3.Down * 0.3f);
        return walker.Owner.Position;
    }

    [Theory]
    [MemberData(nameof(BlockKinds))]
    public void ItCrossesSeamsAndSlidesAlongAWallIntoACorner(string kind)
    {
        var far = new Vector3(350, 0, -390);
        // Twelve slabs one unit deep put a seam across the path at every unit of z.
        for (var i = 0; i < 12; i++)
            Block(kind, far + new Vector3(0, -0.5f, i), new(20, 1, 1));
        var wall = Block(kind, far + new Vector3(2, 2, 5), new(2, 4, 20));
        Block(kind, far + new Vector3(0, 2, 11), new(20, 4, 2));
        var walker = Walker(far);
        var ear = walker.Owner.Add<Listener>();

        // Sixty strides cover the full 6 in z, so neither seams nor the wall cost any speed along
        // it. The wall's face is at x + 1, which stops x at 1 - 0.33 = 0.67.
        AssertNear(far + new Vector3(0.67f, 0, 6), Walk(walker, new(0.1f, 0, 0.1f), 60), 0.01f);
        Assert.Equal(HitSides.Side | HitSides.Below, walker.Sides);
        Assert.All(ear.Hits.Where(hit => hit.Side == HitSides.Side), hit =>
        {
            Assert.Same(wall, hit.Collider);
            AssertNear(Vector3.Left, hit.Normal, 0.01f);
            // The strides point partly down, yet a side hit must report a level direction.
            Assert.Equal((far.X + 1, 0), (MathF.Round(hit.Point.X, 2), hit.MoveDirection.Y));
        });

        var cornered = Walk(walker, new(0.1f, 0, 0.1f), 60);
        AssertNear(far + new Vector3(0.67f, 0, 9.67f), cornered, 0.01f);
        // Exact equality, since a walker pressed into a corner must not jitter even slightly.
        for (var i = 0; i < 20; i++)
            Assert.Equal(cornered, Walk(walker, new(0.1f, 0, 0.1f), 1));
    }

    [Theory]
    [InlineData("box", 0.15f, 0.12f, true)]
    [InlineData("box", 0.3f, 0.002f, true)]
    [InlineData("box", 0.3f, 0.7f, true)]
    [InlineData("box", 0.35f, 0.002f, false)]
    [InlineData("box", 0.5f, 0.7f, false)]
    [InlineData("triangles", 0.28f, 0.12f, true)]
    [InlineData("triangles", 0.4f, 0.12f, false)]
    [InlineData("hull", 0.2f, 0.12f, true)]
    [InlineData("hull", 0.4f, 0.12f, false)]
    public void ItStepsUpKerbsAtFullSpeedButNotHigherOnes(string kind, float height, float stride, bool climbs)
    {
        Ground();
        Block(kind, new(0, height / 2, 6), new(10, height, 10));
        var strides = (int)(3 / stride);

        var end = Walk(Walker(default), new(0, 0, stride), strides);

        // A climber must lose no distance to the kerb: a stride of 0.7 gives (int)(3 / 0.7) = 4
        // strides and an end at z 2.8. The kerb's face is at z 1, so one that is refused stops at
        // 1 - 0.33 = 0.67.
        AssertNear(climbs ? new(0, height, strides * stride) : new(0, 0, 0.67f), end, 0.01f);
    }

    [Theory]
    [InlineData(30, 45, true)]
    [InlineData(55, 45, false)]
    [InlineData(55, 90, true)]
    [InlineData(87, 90, false)]
    public void ItClimbsSlopesUpToItsLimitAndSlidesOffSteeperOnes(float slope, float limit, bool climbs)
    {
        Ground();
        // Lowering the box's centre by half its thickness puts the top face through the object's
        // origin, so the turned ramp rises from the ground at exactly z 2.
        var ramp = Box(new(0, 0, 2), new(10, 1, 60));
        (ramp.Centre, ramp.Owner.Euler) = (new(0, -0.5f, 0), new(-slope, 0, 0));
        // The faller starts 0.4 in front of the point where the ramp's face is 4 high, so it comes
        // down on the slope. At x 3 it is clear of the climber.
        var (climber, faller) = (
            Walker(default, limit),
            Walker(new(3, 9, 2 + 4 / MathF.Tan(slope * Maths.ToRadians) - 0.4f), limit)
        );

        var end = Walk(climber, new(0, 0, 0.1f), 60);

        Assert.Equal(climbs, end.Y > 2);
        Assert.True(climbs || end.Y < 0.01f);
        // Standing still under the downward push must not creep, on the slope or at its foot.
        Assert.Equal(end, Walk(climber, default, 30));
        Assert.Equal(climbs, Walk(faller, default, 90).Y > 2);
    }

    [Fact]
    public void ItIsStoppedAboveAndBelowAtAnySpeedAndFitsUnderALowLintel()
    {
        Box(new(0, -0.01f, 0), new(20, 0.02f, 20));
        Box(new(0, 3.05f, 3), new(20, 2, 2));
        var walker = Walker(new(0, 50, 0));

        // One move of 500 meets a floor only 0.02 thick, so the whole path has to be swept, not
        // just its end.
        Assert.Equal(HitSides.Below, walker.Move(new(0, -500, 0)));
        AssertNear(new(0, 0, 3), Walk(walker, new(0, 0, 0.1f), 30));
        Assert.Equal(HitSides.Above, walker.Move(new(0, 500, 0)));
        // The lintel's underside is at 2.05 and the capsule's top at 1.93, which leaves 2.05 -
        // 1.93 - 0.08 = 0.04 to rise.
        AssertNear(new(0, 0.04f, 3), walker.Owner.Position);
    }

    [Theory]
    [InlineData(0, -0.6f, 0, 0)]
    [InlineData(9.9f, 0, 9.67f, 0)]
    [InlineData(14, 0, 9.67f, 0)]
    [InlineData(11, 29.5f, 11, 30)]
    public void ItGetsOutOfWhatItWasPutIn(float x, float y, float freeX, float freeY)
    {
        Ground();
        // The box fills x 10 to 30 and y 0 to 30, and the way out is the shortest one. From (11,
        // 29.5) that is 0.5 up rather than 1.33 sideways.
        Box(new(20, 15, 0), new(20, 30, 40));
        AssertNear(new(freeX, freeY, 0), Walk(Walker(new(x, y, 0)), default, 3), 0.01f);
    }

    [Fact]
    public void OthersMeetItButItsOwnCollidersDoNot()
    {
        Ground();
        var (walker, twin) = (Walker(default), Walker(default));
        // The gun's box lies inside the walker's capsule, so the walker would be shoved about if
        // its own children counted.
        walker.Owner.AddChild("Gun", new(0, 1, 0)).Add<BoxCollider>(box => box.Size = new(0.2f));
        Walk(twin, default, 1);
        // Both start on the same spot, and the one that moves is pushed out to two radii plus the
        // gap: 0.25 + 0.25 + 0.08.
        Assert.Equal(0.58f, twin.Owner.Position.Length(), 0.01f);
        twin.Owner.Destroy();
        var ball = Ball(new(0, 1, 8), 0.3f);
        (ball.UseGravity, ball.Velocity) = (false, new(0, 0, -10));
        Frames();
        var ear = walker.Owner.Add<Listener>();

        for (var i = 0; i < 40; i++)
        {
            Walk(walker, new(0, 0, 0.05f), 1);
            Frames();
        }

        Assert.Same(ball, ear.Contacts[0].Body);
        Assert.True(ball.Position.Z > walker.Owner.Position.Z);
        Assert.True(Physics.CastRay(walker.Owner.Position + new Vector3(5, 1.5f, 0), Vector3.Left, out var hit));
        // The ray meets the capsule's straight side at its bare radius, 5 - 0.25 = 4.75, without
        // the 0.08 gap.
        Assert.Equal((walker, 4.75f), (hit.Collider, MathF.Round(hit.Distance, 2)));
    }

    [Theory]
    [MemberData(nameof(BlockKinds))]
    public void NoWalkThroughClutterEndsInsideIt(string kind)
    {
        var rng = new Random(11);
        Ground();
        for (var i = 0; i < 60; i++)
            Block(kind, new Vector3(10, 1, 10) * Any(), new Vector3(1.6f) + Any() * 1.5f).Owner.Euler = Any() * 180;
        var walker = Walker(new(0, 8, 0));
        var heading = Vector3.Zero;
        for (var i = 0; i < 6000; i++)
        {
            // The pull towards the origin grows with distance and keeps the walker among the
            // blocks.
            if (i % 20 == 0)
                heading = Any() * 0.5f - walker.Owner.Position * 0.03f;
            walker.Move(heading);
            var feet = walker.Owner.Position;
            // The two points are the centres of the capsule's end spheres. A radius of 0.31 is
            // wider than the walker's 0.25 but inside its 0.33, so this demands clearance as well
            // as no overlap.
            Assert.Equal([walker], Physics.OverlapCapsule(feet + Vector3.Up * 0.33f, feet + Vector3.Up * 1.68f, 0.31f));
        }

        Vector3 Any() => new Vector3(rng.NextSingle(), rng.NextSingle(), rng.NextSingle()) * 2 - Vector3.One;
    }
}
