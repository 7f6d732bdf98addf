/*
 * Checks ray, sphere, capsule and box queries against distances worked out by hand. Scenes are
 * built with the base class's helpers and queried straight away, with no frame run in between, so
 * the results also show that queries follow the present state of the objects. The last test
 * compares two ways of measuring the same gap on random poses.
 */
namespace Thornwake.Tests;

public class QueryTests : PhysicsTest
{
    [Theory]
    [MemberData(nameof(BlockKinds))]
    public void CastsAndOverlapsMeetAScaledAndTurnedBlock(string kind)
    {
        var block = Block(kind, new(0, 0, 300), new(8, 2, 2));
        // The quarter turn lays the 8-long side along z, so the block spans x and y from -1 to 1
        // and z from 296 to 304.
        block.Owner.Euler = new(0, 90, 0);

        // The direction is deliberately not of unit length, and must not affect the hit.
        Assert.True(Physics.CastRay(new(0.3f, 0.2f, 0), Vector3.Forward * 5, out var hit));
        Assert.Same(block, hit.Collider);
        AssertNear(new(0.3f, 0.2f, 296), hit.Point, 0.01f);
        AssertNear(Vector3.Back, hit.Normal, 0.01f);
        // A range of 295 ends one short of the face at 296.
        Assert.False(Physics.CastRay(default, Vector3.Forward, out _, 295));
        Assert.False(Physics.CastLine(new(1.1f, 0, 0), new(1.1f, 0, 400), out _));
        // A ray that starts inside a collider does not hit it.
        Assert.False(Physics.CastRay(new(0, 0, 300), Vector3.Forward, out _));

        Assert.True(Physics.CastSphere(new(1.3f, 0, 0), 0.5f, Vector3.Forward, out hit));
        // The sphere's centre passes 0.3 outside the edge at x 1, so it touches when it is
        // sqrt(0.5² - 0.3²) = 0.4 before z 296. The normal is (0.3, 0, -0.4) / 0.5.
        Assert.Equal(295.6f, hit.Distance, 0.01f);
        AssertNear(new(0.6f, 0, -0.8f), hit.Normal, 0.02f);

        AssertNear(new(1, 1, 302), block.ClosestPoint(new(5, 5, 302)), 0.01f);
        AssertNear(new(2, 2, 8), block.Bounds.Size);
        // The nearest edge, at (1, 1), is 0.8 × √2 = 1.13 away, between the two radii.
        Assert.False(Physics.AnyInSphere(new(1.8f, 1.8f, 300), 1.1f));
        Assert.Equal([block], Physics.OverlapSphere(new(1.8f, 1.8f, 300), 1.2f));
        // The capsule's axis passes the edge at (1, 1) at a distance of 1 / √2 = 0.71.
        Assert.False(Physics.AnyInCapsule(new(0, 3, 300), new(3, 0, 300), 0.65f));
        Assert.True(Physics.AnyInCapsule(new(0, 3, 300), new(3, 0, 300), 0.75f));
        // The size is given as half extents. Unturned, the box reaches from 2.2 down to 1.2 and
        // misses; turned by 45 degrees its corner reaches 2.2 - 1.41 = 0.79 and overlaps.
        Assert.False(Physics.AnyInBox(new(2.2f, 0, 300), Vector3.One, Quaternion.Identity));
        Assert.Equal([block], Physics.OverlapBox(new(2.2f, 0, 300), Vector3.One, Quaternion.FromEuler(0, 45, 0)));
    }

    [Fact]
    public void RoundCollidersScaleWithTheirObjects()
    {
        var ball = Place(new(0, 0, 10)).Add<SphereCollider>();
        ball.Owner.LocalScale = new(1, 4, 1);
        var log = Place(new(0, 0, 20))
            .Add<CapsuleCollider>(capsule => (capsule.Axis, capsule.Height) = (Vector3.Forward, 3));
        log.Owner.LocalScale = new(1, 1, 2);

        var hits = Physics.CastRayAll(new(0, 0, 30), Vector3.Back);

        Assert.Equal([log, ball], hits.Select(hit => hit.Collider));
        // A sphere takes the largest scale, so the ball's radius is 0.5 × 4 = 2 and its near side
        // is at z 12. The log is 3 × 2 = 6 long and ends at z 23. From z 30 that gives 7 and 18,
        // nearest first although the ball was made first.
        Assert.Equal([7f, 18f], hits.Select(hit => MathF.Round(hit.Distance, 2)));
        Assert.Equal([log], Physics.CastRayAll(new(0, 0, 10), Vector3.Forward).Select(hit => hit.Collider));
    }

    [Fact]
    public void QueriesSeeEveryChangeAtOnce()
    {
        var parent = Place(default);
        var box = parent.AddChild("Box", new(0, 0, 5)).Add<BoxCollider>();
        Assert.Equal(4.5f, Distance());

        parent.Position = new(0, 0, 50);
        Assert.Equal(54.5f, Distance());
        box.Size = new(3);
        Assert.Equal(53.5f, Distance());
        box.Owner.Layer = 13;
        // Mask 1 holds only layer 0, so the box on layer 13 drops out.
        Assert.Null(Distance(mask: 1));
        Assert.NotNull(Distance(mask: 1 << 13));
        box.IsTrigger = true;
        Assert.Null(Distance());
        Assert.Empty(Physics.OverlapSphere(default, 100));
        Assert.Single(Physics.OverlapSphere(default, 100, triggers: true));
        Assert.NotNull(Distance(triggers: true));
        box.IsTrigger = false;
        parent.Active = false;
        Assert.Null(Distance());
        // Moved while inactive, the box must still be found in its new place once it is back: 5 -
        // 1.5 = 3.5.
        parent.Position = default;
        parent.Active = true;
        Assert.Equal(3.5f, Distance());
        box.DestroyNow();
        Assert.Null(Distance());

        // Null stands for a miss, which keeps it distinct from a hit at distance 0.
        static float? Distance(int mask = Layers.Everything, bool triggers = false) =>
            Physics.CastRay(default, Vector3.Forward, out var hit, mask: mask, triggers: triggers)
                ? hit.Distance
                : null;
    }

    [Fact]
    public void TheClosedFormGapToABoxAgreesWithTheSearchOnItsHull()
    {
        var rng = new Random(5);
        var (box, hull) = (Block("box", default, new(1, 2, 3)), Block("hull", default, new(1, 2, 3)));
        for (var i = 0; i < 2000; i++)
        {
            box.Owner.Euler = hull.Owner.Euler = Any() * 60;
            var (a, b) = (Any(), Any());
            // Overlaps are clamped to 0 on both sides, so only the gaps are compared and not the
            // depths, where the two methods may differ.
            Assert.Equal(
                MathF.Max(0, hull.Shape.GapTo(a, b).Distance),
                MathF.Max(0, box.Shape.GapTo(a, b).Distance),
                0.01f
            );
        }

        Vector3 Any() => new Vector3(rng.NextSingle(), rng.NextSingle(), rng.NextSingle()) * 8 - new Vector3(4);
    }
}
