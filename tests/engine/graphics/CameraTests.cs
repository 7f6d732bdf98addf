/*
 * Checks how cameras turn points into pixels, which one is the main camera, in what order they
 * draw and who draws the sky. The window is 1000 by 500, which the expected pixels rest on. The
 * drawing tests ask a SceneCuller for its list after BeginPicture, which must be called again
 * after each change to a camera, and the last test follows the sky through Lighting.
 */
namespace Thornwake.Tests;

public sealed class CameraTests() : WorldTest(new() { Window = new VirtualWindow(1000, 500) })
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ScreenPointsRaysAndThePictureAgree(bool orthographic)
    {
        var camera = new SceneObject("Camera") { Position = new(4, 5, 6), Euler = new(0, 90, 0) }.Add<Camera>();
        (camera.FieldOfView, camera.Orthographic, camera.OrthographicSize) = (90, orthographic, 10);
        // The picture is the right half and lower half of the window: 500 by 250 pixels, starting
        // at x = 500.
        camera.Viewport = new(0.5f, 0, 0.5f, 0.5f);

        // Facing +X, its right is -Z. Ten metres ahead the picture is 40 by 20 metres.
        var point = new Vector3(14, 10, -4);
        // The point is 10 metres to the right of 20 and 5 up of 10, so three quarters across and
        // up the picture: 500 + 375 and 187.5.
        AssertNear(new(875, 187.5f, 10), camera.WorldToScreen(point), 0.01f);
        AssertNear(point, camera.ScreenToWorld(new(875, 187.5f, 10)));
        var ray = camera.RayThroughScreen(new(875, 187.5f));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        var drawn = Vector4.Transform(point, camera.View.ViewProjection);
        AssertNear(new(0.5f, 0.5f, 0), new(drawn.X / drawn.W, drawn.Y / drawn.W, 0));
        // This point is four metres behind the camera, which the depth must tell by its sign.
        Assert.True(camera.WorldToViewport(new(0, 5, 6)).Z < 0);
    }

    [Fact]
    public void TheMainCameraIsTheRunningOneWithTheTag()
    {
        new SceneObject("Other").Add<Camera>();
        var first = new SceneObject("First") { Tag = Camera.MainTag }.Add<Camera>();
        var second = new SceneObject("Second") { Tag = Camera.MainTag }.Add<Camera>();
        Assert.Same(first, Camera.Main);
        first.Enabled = false;
        Assert.Same(second, Camera.Main);
        second.Owner.DestroyNow();
        // The first is still switched off, and the untagged one does not stand in.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void ACameraThatTurnsWithAnotherDrawsJustBeforeItAndTakesOverItsSky()
    {
        var culler = new SceneCuller();
        var early = new SceneObject("Early").Add<Camera>(camera => camera.Depth = -5);
        var game = new SceneObject("Game") { Euler = new(10, 70, 0) }.Add<Camera>(camera =>
            (camera.Depth, camera.FieldOfView, camera.Viewport) = (2, 45, new(0, 0, 0.5f, 1))
        );
        // It has the same depth as the game's camera, and draws after it because it was made
        // later.
        var late = new SceneObject("Late").Add<Camera>(camera => camera.Depth = 2);
        var sky = new SceneObject("Sky") { Position = new(0, 50, 0) }.Add<Camera>(camera =>
            (camera.Depth, camera.LayerMask, camera.TurnsWith) = (9, 0, game)
        );

        // Seeing no layer, it has only the sky to draw, and that is drawn behind the game's own solids.
        culler.BeginPicture(World);
        // The sky camera is left out of the list, yet it has taken on the game camera's turn,
        // field of view and viewport, and kept its own position.
        Assert.Equal([early, game, late], culler.Cameras.ToArray());
        Assert.Equal((45f, new Rect(0, 0, 0.5f, 1)), (sky.FieldOfView, sky.Viewport));
        AssertNear(game.Owner.Forward, sky.Owner.Forward);
        Assert.Equal(new(0, 50, 0), sky.Owner.Position);
        Assert.Equal(Backdrop.Sky, culler.BackdropOf(game));

        // Seeing far things of its own, it draws them and the sky first, and the game draws no sky.
        sky.LayerMask = 1 << 3;
        culler.BeginPicture(World);
        // Its own depth of 9 would put it last; the camera that it turns with decides its place.
        Assert.Equal([early, sky, game, late], culler.Cameras.ToArray());
        Assert.Equal(
            [Backdrop.Sky, Backdrop.Sky, Backdrop.EarlierCameras, Backdrop.Sky],
            culler.Cameras.ToArray().Select(culler.BackdropOf)
        );

        // Without the one that it turns with, it has nothing to draw for.
        game.Enabled = false;
        culler.BeginPicture(World);
        Assert.Equal([early, late], culler.Cameras.ToArray());
        game.Enabled = true;
        // With a plain colour behind it, it no longer draws the sky for the game, which must do so
        // itself.
        sky.Backdrop = Backdrop.Colour;
        culler.BeginPicture(World);
        Assert.Equal(Backdrop.Sky, culler.BackdropOf(game));
    }

    [Fact]
    public void ASkyDomeFollowsItsTextureAndTheNextSceneStartsOnAClearDay()
    {
        var dome = new SceneObject("Sky").Add<SkyDome>();
        dome.OwnMaterial.Texture = new SkyTexture(Sky.Dusk);
        Frames();
        Assert.Equal(Sky.Dusk, Lighting.Sky);
        // The angle between the sun's direction and the same direction laid flat is the sun's
        // height.
        Assert.Equal(Sky.Dusk.SunHeight!.Value, Lighting.Sun.Direction.AngleTo(Lighting.Sun.Direction.Flat), 0.01f);

        World.Host.Catalog.AddScene("Next", () => { });
        Scenes.Load("Next");
        // The load takes effect as the frames run, and the dusk of the old scene must not carry
        // over.
        Frames();
        Assert.Equal(Sky.Day, Lighting.Sky);
    }
}
