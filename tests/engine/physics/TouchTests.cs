/*
 * Checks which contact and trigger callbacks objects receive, in what order, and what happens when
 * the rules or the objects change midway. Most scenes put a Listener on one or both sides, let
 * time run and compare the folded list of callbacks. Eraser instead destroys objects from inside a
 * callback. The last test measures memory rather than behaviour.
 */
namespace Thornwake.Tests;

public class TouchTests : PhysicsTest
{
    [Theory]
    [InlineData(0.1f)]
    [InlineData(20f)]
    public void AContactBeginsStaysAndEndsOnBothSides(float height)
    {
        var ground = Ground().Owner.Add<Listener>();
        var body = Place(new(3, height + 0.5f, 0)).Add<RigidBody>();
        // The collider sits on a child, so the contact has to be traced back to the body that owns
        // it.
        var shape = body.Owner.AddChild("Shape").Add<SphereCollider>();
        // Contacts reach a component even when it is disabled.
        var ear = body.Owner.Add<Listener>(ear => ear.Enabled = false);

        // Long enough for the drop from 20, about 2 seconds, and for the body to fall asleep
        // afterwards. Sleeping must not end the contact.
        Seconds(5);
        Assert.True(body.IsAsleep);
        Assert.Equal(["begin", "stay"], ear.Heard);
        body.Velocity = new(0, 5, 0);
        Seconds(0.3f);

        Assert.Equal(["begin", "stay", "end"], ear.Heard);
        Assert.Equal(ear.Heard, ground.Heard);
        var (fromBody, fromGround) = (ear.Contacts[0], ground.Contacts[0]);
        AssertNear(new(3, 0, 0), fromBody.Point, 0.02f);
        AssertNear(Vector3.Up, fromBody.Normal);
        AssertNear(Vector3.Down, fromGround.Normal);
        // This is the speed of a free fall, about 1.4 from 0.1 and 19.8 from 20. It is positive
        // because it points along the body's normal, away from the ground.
        Assert.Equal(MathF.Sqrt(2 * 9.81f * height), fromBody.RelativeVelocity.Y, 0.3f);
        // The collider is the child's, but the object is the one that holds the body.
        Assert.Equal((shape, body.Owner), (fromGround.Collider, fromGround.Object));
    }

    [Theory]
    [InlineData("body", true)]
    [InlineData("kinematic", true)]
    [InlineData("controller", true)]
    [InlineData("bare", false)]
    public void ATriggerHearsOfBodiesAndControllers(string visitorKind, bool heard)
    {
        var trigger = Box(default, new(2));
        trigger.IsTrigger = true;
        var visitor = Place(new(-4, 0, 0));
        // The cast gives the two branches a common type, which the discard needs in order to
        // compile.
        _ = visitorKind == "controller" ? (Collider)visitor.Add<CapsuleController>() : visitor.Add<BoxCollider>();
        if (visitorKind is "body" or "kinematic")
            visitor.Add<RigidBody>(body => (body.UseGravity, body.Kinematic) = (false, visitorKind == "kinematic"));
        Listener[] ears = [trigger.Owner.Add<Listener>(), visitor.Add<Listener>()];

        // Unit steps from x -4 to 4 carry the visitor in through one side and out of the other,
        // with time to settle at each stop.
        for (var i = 0; i < 8; i++)
        {
            visitor.Position += Vector3.Right;
            Seconds(0.5f);
        }

        Assert.All(ears, ear => Assert.Equal(heard ? ["enter", "inside", "leave"] : [], ear.Heard));
    }

    [Fact]
    public void AVisitorThatIsSwitchedOffDropsOutAndEntersAnew()
    {
        var ear = Place(default).Add<SphereCollider>(sphere => sphere.IsTrigger = true).Owner.Add<Listener>();
        var visitor = Place(default).Add<CapsuleController>();
        Steps();
        // Off and on again between two steps counts as a new visit. The first visit ends without a
        // "leave", and so does the destruction further down.
        visitor.Enabled = false;
        visitor.Enabled = true;
        Steps();
        visitor.Owner.Destroy();
        Steps(5);
        ear.Heard.RemoveAll(callback => callback == "inside");
        Assert.Equal(["enter", "enter"], ear.Heard);
    }

    [Theory]
    [InlineData("matrix")]
    [InlineData("layer")]
    [InlineData("pair")]
    [InlineData("trigger")]
    public void ARestingBodyFallsOnceItMayNotTouchTheGround(string how)
    {
        // Set before anything exists, so that the "layer" case only has to move the crate to 31.
        // The ground stays on layer 0.
        Physics.SetLayersCollide(0, 31, false);
        var (ground, crate) = (Ground(), Crate(new(0, 0.5f, 0)));
        crate.Owner.Layer = 16;
        // The crate must be at rest first, since the point is that each change reaches a contact
        // that already exists.
        Seconds(2);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);

        if (how == "matrix")
            Physics.SetLayersCollide(0, 16, false);
        else if (how == "layer")
            crate.Owner.Layer = 31;
        else if (how == "pair")
            Physics.IgnorePair(ground, crate.Owner.Require<Collider>());
        else
            ground.IsTrigger = true;
        Seconds(1);

        // A free fall of one second covers about 4.9, from 0.5 to roughly -4.4.
        Assert.True(crate.Position.Y < -3);
    }

    [Fact]
    public void CallbacksMayDestroyWhatTheyTouch()
    {
        Ground().Owner.Add<Eraser>();
        // Integer division makes two layers of three, at heights 0.6 and 1.6. The upper crates
        // reach the ground only after the lower ones are gone.
        var crates = Enumerable.Range(0, 6).Select(i => Crate(new(i % 3, 0.6f + i / 3, 0))).ToList();
        Seconds(2);
        Assert.DoesNotContain(crates, crate => crate.Exists());
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Ground();
        Box(new(0, 1, 0), new(50, 2, 50)).IsTrigger = true;
        var crate = Crate(new(0, 0.5f, 0));
        var walker = Place(new(1.5f, 1.1f, 0)).Add<CapsuleController>();
        var found = new List<Collider>();
        // The warm-up lets buffers grow and first-use work finish before the count begins.
        Play(300);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Spinning the crate anew each frame keeps it from coming to rest, so the contact
                // work goes on.
                crate.AngularVelocity = Vector3.Up * 2;
                // Alternates between -0.1 and 0.1 in z, so the walker moves each frame but stays
                // where it is.
                walker.Move(new(0, -0.1f, i % 2 * 0.2f - 0.1f));
                Physics.CastRay(new(0, 9, 0), Vector3.Down, out _);
                // The caller's list is reused, so the result needs no new one.
                Physics.OverlapSphere(default, 5, into: found);
                Frames();
            }
        }
    }

    sealed class Eraser : Component
    {
        /// <summary>
        /// Destroys the other object at once, while contacts are still being reported.
        /// </summary>
        protected override void OnContactBegin(Contact contact) => contact.Object.DestroyNow();
    }
}
