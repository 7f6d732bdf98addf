/*
 * Loads the Workbench scene and checks its props through the same simulated mouse and keys that a
 * person would use. The constructor sets the debug flag before loading and runs two frames, so
 * each test finds the scene's objects by name in a room already at work.
 */
namespace Thornwake.Game.Tests;

/// <summary>The developers' room, which no menu leads to: its props and counters answer as they should.</summary>
public sealed class WorkbenchTests : GameTest
{
    static Devices Devices => World.Current.Host.Devices;

    public WorkbenchTests()
    {
        Data.debug = true;
        Scenes.Load("Workbench");
        Frames(2);
    }

    [Fact]
    public void AClickOnTheFloorMarksWhereItLandsAndTheKeysDriveTheCrate()
    {
        var camera = Camera.Main!;
        // The point on the floor is turned into a pointer position, so the click's ray has to lead
        // back to the same point.
        var spot = new Vector3(2, 0, 4);
        var pointer = camera.WorldToScreen(spot);
        Devices.PlacePointer(new(pointer.X, pointer.Y));
        Devices.Tap(Key.MouseLeft);
        Frames(2);
        AssertNear(spot, Scenes.Find("RaycastHit")!.Position, 0.05f);

        var tank = Scenes.Find("Tank")!;
        var from = tank.Position;
        Devices.Press(Key.D);
        Seconds(1);
        Devices.Release(Key.D);
        Assert.True(tank.Position.X - from.X > 3, $"the crate went from {from} to {tank.Position}");
    }

    [Fact]
    public void TheCounterShowsTheFramesASecondInGreenAtThisPace()
    {
        Seconds(1.2f);
        var label = Scenes.Find("WorkbenchInterface/FpsText")!.Require<Label>();
        Assert.Equal(("60.00 FPS", Colour.Green), (label.Text, label.Colour));
    }

    [Fact]
    public void TheRoamingCameraTakesOverFromTheOrbitWhenToggled()
    {
        var camera = Camera.Main!.Owner;
        var (orbit, roam) = (camera.Require<SmoothCameraOrbit>(), camera.Require<FreeRoamCamera>());
        // Both components move the same camera object, so the orbit is switched off first. The
        // roaming camera starts switched off here, and the toggle turns it on.
        orbit.Enabled = false;
        roam.ToggleEnable();
        var from = camera.Position;
        Devices.Press(Key.E);
        Seconds(0.5f);
        Assert.True(camera.Position.Y - from.Y > 2, $"the camera went from {from} to {camera.Position}");
    }

    [Fact]
    public void TheFixedGunFiresAShotEachFrameFarAlongItsBack()
    {
        var gun = Scenes.Find("FixedGun")!;
        // Counts the shots still in the scene. Five frames must add exactly five, so none may
        // disappear in that time.
        int Shots() => Scenes.Roots.Count(root => root.Name == "RaceBullet" && root.Exists());
        int before = Shots();
        Frames(5);
        Assert.Equal(before + 5, Shots());
        var shot = Scenes.Roots.Last(root => root.Name == "RaceBullet").Require<enemy_bullet_mover>();
        // The expected target is 1000 units along the gun's back, measured from the world's
        // origin.
        AssertNear(-gun.Forward * 1000f, shot.target);
    }
}
