/*
 * Tests the orbiting and roaming cameras and the ray that chooses their target, with input fed
 * through the host's simulated devices. Eye builds the main camera that a component is added to,
 * and Block builds something for rays to meet. Input is read frame by frame, so a test presses,
 * runs frames and then releases before it reads the camera's place or its fields.
 */
namespace Thornwake.Game.Tests;

/// <summary>The cameras that look round a thing on show, and the touch that picks what they look at.</summary>
public sealed class ShowcaseCameraTests : GameTest
{
    static Devices Devices => World.Current.Host.Devices;

    static SceneObject Eye(Vector3 at)
    {
        var eye = new SceneObject("Eye") { Tag = Camera.MainTag, Position = at };
        eye.Add<Camera>();
        return eye;
    }

    /// <summary>
    /// The collider sits on the child Body, while the tag and layer are set on the block. A ray
    /// therefore meets Body, and code that judges the tag or layer has to get from there to the
    /// block.
    /// </summary>
    static SceneObject Block(string name, Vector3 at, string tag, int layer)
    {
        var block = new SceneObject(name)
        {
            Position = at,
            Tag = tag,
            Layer = layer,
        };
        block.AddChild("Body").Add<BoxCollider>(box => box.Size = new(2, 2, 2));
        return block;
    }

    [Theory]
    [InlineData("Player", 8, true)]
    [InlineData("Untagged", 8, false)]
    [InlineData("Player", 0, false)]
    public void ATouchOnAThingOfTheRightTagAndLayerTurnsTheOrbitToIt(string tag, int layer, bool taken)
    {
        var first = new SceneObject("First");
        var eye = Eye(new(0, 1, -10));
        var orbit = eye.Add<CamRotation>(rotation => rotation.target = first);
        var rays = eye.Add<Rays>();
        var block = Block("Block", new(0, 1, 0), tag, layer);
        var aim = block.AddChild("Cam Target", new(0, 0.5f, 0));
        Frames(2);
        // Worked out after the first frames, when the orbit has had its chance to move the eye, so
        // the touch lands on the block as it is seen now.
        var centre = eye.Require<Camera>().WorldToScreen(block.Position);
        Devices.Touch(1, new(centre.X, centre.Y));
        // Touch and lift each get a frame of their own, so that neither is lost.
        Frames(1);
        Devices.Lift(1);
        Frames(1);
        // The orbit turns to the child named Cam Target and not to the block itself.
        Assert.Equal((taken, taken ? aim : first), (rays.Arrange, orbit.target));
    }

    [Fact]
    public void APlainRayGivesWhatItMeetsFirstOrNothing()
    {
        var near = Block("Near", new(0, 0, 5), "Untagged", 0);
        Block("Far", new(0, 0, 10), "Untagged", 0);
        Frames(1);
        Assert.Same(near.Children[0], Rays.castray(Vector3.Zero, Vector3.Forward));
        Assert.Null(Rays.castray(Vector3.Zero, -Vector3.Forward));
    }

    [Fact]
    public void TheSmoothOrbitTurnsOnADragEasesOutAndKeepsItsPitchAndZoomInBounds()
    {
        var target = new SceneObject(SmoothCameraOrbit.CamTarget) { Position = new(3, 1, 2) };
        var orbit = Eye(default).Add<SmoothCameraOrbit>();
        Frames(1);
        // The orbit's rule: going forward from the camera by its distance ends at the target. It
        // is checked again after the drag and the zoom.
        AssertNear(target.Position, orbit.Owner.Position + orbit.Owner.Forward * orbit.distance, 1e-2f);
        float yaw = orbit.yaw;
        Devices.Press(Key.MouseLeft);
        for (int i = 0; i < 30; i++)
        {
            Devices.MoveMouse(new(20, 40));
            Frames(1);
        }
        Devices.Release(Key.MouseLeft);
        // Read at the release. The yaw has to grow further over the next five frames, and after
        // two seconds it has to stand still.
        float stopped = orbit.yaw;
        Frames(5);
        Assert.True(orbit.yaw > stopped && stopped > yaw, $"yaw {yaw} then {stopped} then {orbit.yaw}");
        Seconds(2);
        float settled = orbit.yaw;
        Frames(10);
        Assert.Equal(settled, orbit.yaw, 2);
        // The drag adds up to 1200 downwards, enough to reach the limit, so the pitch must rest
        // exactly on it.
        Assert.Equal(orbit.yMinLimit, orbit.pitch);
        for (int i = 0; i < 20; i++)
        {
            Devices.Scroll(5);
            Frames(1);
        }
        Seconds(1);
        Assert.Equal(orbit.minDistance, orbit.distance);
        AssertNear(target.Position, orbit.Owner.Position + orbit.Owner.Forward * orbit.distance, 1e-2f);
    }

    /// <summary>
    /// One second at the camera's speed covers that speed in units, so E with a speed of 5 would
    /// end near (0, 5, 0).
    /// </summary>
    [Theory]
    [InlineData(Key.W, 0f, 0f, 1f)]
    [InlineData(Key.S, 0f, 0f, -1f)]
    [InlineData(Key.D, 1f, 0f, 0f)]
    [InlineData(Key.A, -1f, 0f, 0f)]
    [InlineData(Key.E, 0f, 1f, 0f)]
    [InlineData(Key.Q, 0f, -1f, 0f)]
    public void EachKeyOfTheRoamingCameraCarriesItItsOwnWayAtItsPace(Key key, float x, float y, float z)
    {
        var roam = Eye(default).Add<FreeRoamCamera>();
        Frames(1);
        Devices.Press(key);
        Seconds(1);
        Devices.Release(key);
        Frames(1);
        AssertNear(new Vector3(x, y, z) * roam.speed, roam.Owner.Position, 0.3f);
    }

    [Fact]
    public void TheWheelSpeedsTheRoamingCameraAndToggledOffItStaysPut()
    {
        var roam = Eye(default).Add<FreeRoamCamera>();
        float pace = roam.speed;
        Devices.Scroll(2);
        Frames(1);
        Assert.Equal(pace + 2 * roam.wheelStep, roam.speed);
        // The camera starts switched on here, so the toggle switches it off and the key that
        // follows must have no effect.
        roam.ToggleEnable();
        Devices.Press(Key.W);
        Seconds(0.5f);
        Assert.Equal(Vector3.Zero, roam.Owner.Position);
    }
}
