/*
 * Checks where the camera stands and looks under settings rows that the fixture writes itself. The
 * constructor fills the tables and creates the hero before it initialises CameraManager, adds the
 * camera and picks the Behind row, so each test begins with the camera at (0, 1, -10) behind a
 * hero at the origin. Tests then switch rows by name, move the hero, feed the mouse axis or build
 * walls, run frames and read the camera back. CameraManager, GameData and Input are reached
 * statically, so state is set through them rather than passed along.
 */
namespace Thornwake.Game.Tests;

public class CameraTests : GameTest
{
    readonly SceneObject camera;
    readonly SceneObject hero;

    public CameraTests()
    {
        // Spliced into three rows, so Eased and Follow share Behind's target, offset and mouse
        // limits and differ just in what they append.
        const string Behind =
            "#targetName:Hero,#parentToTarget:true,#positionOffset:[0.0,1.0,-10.0],#mouseSettings:Look";
        SetRows(
            "Cameras",
            $"Behind [{Behind}]",
            $"Eased [{Behind},#lerp:true,#fov:40.0]",
            "Mimic [#state:Mimic]",
            "Free [#state:Free]",
            $"Follow [{Behind},#state:Follow]"
        );
        SetRows("CameraMouseSettings", "Look [#mouseLookY:true,#mouseLookYLimit:[-30.0,20.0]]");
        hero = new("Hero");
        CameraManager.Initialize();
        camera = CameraManager.AddCamera();
        CameraManager.UpdateSettings("Behind");
        Frames();
    }

    /// <summary>
    /// Takes z as the face towards the hero: the box is 1 thick and centred half a unit further
    /// back, so z = -4 fills -5 to -4.
    /// </summary>
    static void BuildWall(float z) =>
        new SceneObject("Wall") { Position = new(0f, 0f, z - 0.5f), Layer = GameLayers.Buildings }.Add<BoxCollider>(
            box => box.Size = new(20f, 20f, 1f)
        );

    /// <summary>
    /// The axis keeps its value until it is set again, so a test that wants the turning to stop has
    /// to pass 0.
    /// </summary>
    static void LookUp(float degrees) => Input.SetAxis("Mouse Y", degrees);

    [Fact]
    public void TheSkyTurnsWithTheCameraInUseAndFallsBackOnTheGameCamera()
    {
        var carView = new SceneObject("CarCamera") { Euler = new(5f, 30f, 0f) };
        carView.Add<Camera>(lens => lens.FieldOfView = 70f);
        var sky = new SceneObject("Sky").Add<SkyboxCameraScript>(mirror =>
            (mirror.VkdCamera, mirror.verticalOffset) = (carView, 40f)
        );
        sky.Owner.Add<Camera>();
        Frames();
        // Handing over the car's view is not enough to switch to it; the sky still turns with the
        // game camera until GetCameraOfVkd is called.
        Assert.Same(camera.Get<Camera>(), sky.skyboxCamera.TurnsWith);

        sky.GetCameraOfVkd();
        Frames();
        Assert.Equal((carView.Get<Camera>(), 70f), (sky.skyboxCamera.TurnsWith, sky.skyboxCamera.FieldOfView));
        AssertNear(new(0f, 40f, 0f), sky.Owner.Position);
        AssertNear(carView.Forward, sky.Owner.Forward);

        carView.DestroyNow();
        Frames();
        Assert.Same(camera.Get<Camera>(), sky.skyboxCamera.TurnsWith);
    }

    [Fact]
    public void FollowsAtOnceOrEasedAndCarriesTheListener()
    {
        hero.Place(new(5f, 0f, 0f), Quaternion.FromEuler(0f, 90f, 0f));
        Frames();
        // Turned by 90 degrees the hero faces +X, so the offset of 10 back and 1 up becomes (-10,
        // 1, 0), and from x = 5 that gives -5.
        AssertNear(new(-5f, 1f, 0f), camera.Position);
        AssertNear(Vector3.Right, Scenes.Find("GameAudio")!.Forward);
        Assert.True(hero.IsInView());
        Assert.False(new SceneObject("Behind") { Position = new(-15f, 1f, 0f) }.IsInView());

        CameraManager.UpdateSettings("Eased");
        hero.Position += Vector3.Up * 4f;
        Frames();
        // The camera is heading for a height of 5 from 1. After the first frames it must be on its
        // way but not there, which tells easing from a jump.
        Assert.InRange(camera.Position.Y, 1.5f, 3f);
        Seconds(1f);
        AssertNear(new(-5f, 5f, 0f), camera.Position);
    }

    [Theory]
    [InlineData("Behind")]
    [InlineData("Eased")]
    public void AWallPullsItInWithoutEverShowingTheInside(string set)
    {
        CameraManager.UpdateSettings(set);
        BuildWall(z: -4f);
        Frames();
        // The wall's face at -4 plus a gap of 0.25 gives -3.75. The Eased row has to get there in
        // the same short time, so the pull past a wall cannot wait for the easing.
        AssertNear(new(0f, 1f, -3.75f), camera.Position);
        // The point looked at stays ahead of the hero at the camera's own height, so being pulled
        // in does not tilt the view.
        AssertNear(new(0f, 1f, 6f), CameraManager.activeCameraScript.follow.cameraLookAt.Position);
        Assert.Equal(0.25f, camera.Require<Camera>().NearClip);
    }

    /// <summary>
    /// The box spans x from -5 to 0.4 and z from -10 to -1. The shoulder position at x = 0.8 clears
    /// its edge by 0.4, more than the clearance of 0.24. The line from the neck to that position is
    /// at x = 0.8 / 3.5 = 0.23 when it reaches z = -1, which is inside the box.
    /// </summary>
    [Fact]
    public void ACornerBetweenItAndHimPullsItIn()
    {
        SetRows(
            "Cameras",
            "Shoulder [#targetName:Hero,#parentToTarget:true,#targetOffset:[0.0,1.55,0.0],#lookAtOffset:[0.8,0.05,0.0],"
                + "#positionOffset:[0.8,0.25,-3.5],#clearance:0.24,#rayCastLayers:8193]"
        );
        CameraManager.UpdateSettings("Shoulder");
        // Its edge is clear of the way out by the shoulder, but not of the line from his neck back to the camera.
        new SceneObject("Corner") { Position = new(-2.3f, 0f, -5.5f), Layer = GameLayers.Buildings }.Add<BoxCollider>(
            box => box.Size = new(5.4f, 20f, 9f)
        );
        Frames(3);
        var neck = new Vector3(0f, 1.55f, 0f);
        Assert.False(Physics.CastLine(neck, camera.Position, out var hit), $"{camera.Position} behind {hit.Point}");
        // Unblocked, the camera would be about 3.6 from the neck, so the upper bound of 2.5 fails
        // if it was not pulled in.
        Assert.InRange(Vector3.Distance(neck, camera.Position), 0.3f, 2.5f);
    }

    [Fact]
    public void ThePitchIsLimitedAndSurvivesAPauseThatHoldsThePicture()
    {
        CameraManager.AllowInput(true);
        CameraManager.UpdateSettings("Eased");
        LookUp(1f);
        Seconds(2f);
        LookUp(0f);
        var before = (camera.Position, camera.Forward);
        // Two seconds of upward input run into the upper limit of 20 set by the Look row.
        Assert.Equal(20f, before.Forward.AngleTo(Vector3.Forward), 0.1f);

        // The target is fetched before the pause so that it can be handed back afterwards.
        // Resuming with it keeps the pitch, while the later call without a target lets the view
        // return to level.
        var target = (SceneObject?)CameraManager.GetSetting("target");
        CameraManager.UpdateSettings("Pause");
        Frames(10);
        Assert.Equal((before.Position, 40f), (camera.Position, camera.Require<Camera>().FieldOfView));
        CameraManager.UpdateSettings("Eased", target);
        Frames(30);
        AssertNear(before.Forward, camera.Forward);

        CameraManager.UpdateSettings("Eased");
        Seconds(1f);
        AssertNear(Vector3.Forward, camera.Forward);
    }

    [Theory]
    [InlineData(false, 20f)]
    [InlineData(true, -30f)]
    public void InvertingTheMouseTurnsThePitchTheOtherWay(bool inverted, float pitch)
    {
        GameData.invertMouse = inverted;
        CameraManager.AllowInput(true);
        LookUp(1f);
        Seconds(1f);
        // The height of the unit forward vector is the sine of the pitch, so this keeps the sign
        // that AngleTo would lose. The same input ends at 20 or at -30, the two ends of the limit.
        float up = MathF.Asin(camera.Forward.Y) * 180f / MathF.PI;
        Assert.Equal(pitch, up, 0.1f);
    }

    [Fact]
    public void ItOutlivesItsTargetAndThenTakesADummysPlace()
    {
        // No frame runs between the move and the destruction, yet the camera must still end at its
        // offset from the hero's last place.
        hero.Position = new(50f, 0f, 0f);
        hero.Destroy();
        Frames(3);
        AssertNear(new(50f, 1f, -10f), camera.Position);

        var dummy = new SceneObject("Dummy") { Position = new(1f, 2f, 3f), Euler = new(10f, 200f, 0f) };
        CameraManager.UpdateSettings("Instant", dummy);
        Frames();
        AssertNear(dummy.Position, camera.Position);
        AssertNear(dummy.Forward, camera.Forward);
    }

    [Fact]
    public void BothShakesDieAwayAndLeaveTheCameraFollowing()
    {
        CameraManager.activeCameraData.shakeIntensity = 4f;
        Frames();
        Assert.NotEqual(0f, camera.Forward.AngleTo(Vector3.Forward));
        Seconds(0.32f);
        Assert.Equal(0f, CameraManager.activeCameraData.shakeIntensity);
        Frames();

        // The second shake works with the follow script switched off. Nothing in the test switches
        // it on again, so the final assertion shows that the effect does so when it ends.
        CameraManager.activeCameraScript.Enabled = false;
        camera.Require<EffectCameraShake>().Enabled = true;
        Frames();
        Assert.InRange(camera.Forward.AngleTo(Vector3.Forward), 0.5f, 3f);
        Seconds(0.5f);
        AssertNear(Vector3.Forward, camera.Forward);
        Assert.True(CameraManager.activeCameraScript.Enabled);
    }

    [Theory]
    [InlineData("Mimic")]
    [InlineData("Free")]
    public void TheStatesBesideFollowHoldTheCameraStill(string state)
    {
        var script = CameraManager.activeCameraScript;
        CameraManager.UpdateSettings(state);
        hero.Position += Vector3.Right * 6f;
        Frames();
        AssertNear(new(0f, 1f, -10f), camera.Position);
        Assert.Equal(state == "Mimic", script.mimic is not null);
        Assert.Equal(state == "Free", script.free is not null);

        CameraManager.UpdateSettings("Follow");
        Frames();
        AssertNear(new(6f, 1f, -10f), camera.Position);
        // Null here means that both are null: going back to Follow drops whichever state object
        // was made. The cast gives the two different types a common one.
        Assert.Null(script.mimic ?? (object?)script.free);
    }

    /// <summary>
    /// The third row shows that the phone setting changes the distance but not the colour grade,
    /// which depends on the quality alone.
    /// </summary>
    [Theory]
    [InlineData("Simple", false, 300f)]
    [InlineData("Fantastic", false, 0f)]
    [InlineData("Fantastic", true, 150f)]
    public void QualityDecidesHowFarEnemiesAreDrawn(string quality, bool phone, float metres)
    {
        (Data.quality, GameData.mobile) = (quality, phone);
        Options.SetVisuals();
        Assert.Equal(metres, camera.Require<Camera>().LayerDistances[GameLayers.Enemies]);
        Assert.Equal(quality == "Fantastic", camera.Require<ColourGrade>().Enabled);
    }
}
