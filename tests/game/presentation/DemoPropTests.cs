/*
 * Adds each small component to a bare object, runs a frame so that it can start, and reads what it
 * did to the object or the scene.
 */
namespace Thornwake.Game.Tests;

/// <summary>The developers' props, in a scene of their own that no player sees.</summary>
public sealed class DemoPropTests : GameTest
{
    [Fact]
    public void APropPutsItselfBackWhereItFirstStoodEachTimeItIsSwitchedOn()
    {
        var prop = new SceneObject("Prop") { Position = new(1, 2, 3) };
        prop.Add<reset_position>();
        // The frame comes before the move, so that (1, 2, 3) is the place on record.
        Frames(1);
        prop.Position = new(9, 9, 9);
        prop.Active = false;
        prop.Active = true;
        // No frame runs after the switch, so the move back has to happen during the activation
        // itself.
        Assert.Equal(new Vector3(1, 2, 3), prop.Position);
    }

    [Fact]
    public void ARandomTurnIsAWholeAngleAboutTheChosenAxisAlone()
    {
        var prop = new SceneObject("Prop");
        prop.Add<FPSRandomRotateAngle>();
        Frames(1);
        var euler = prop.LocalEuler;
        // The remainder makes an angle read back as 360 count as 0.
        Assert.Equal((0f, 0f), (MathF.Round(euler.X, 3) % 360, MathF.Round(euler.Z, 3) % 360));
        Assert.Equal(MathF.Round(euler.Y), euler.Y, 2);
    }

    [Fact]
    public void TheExampleColoursItselfRedAndTheCheckerMakesTheInputObjectOnce()
    {
        var prop = new SceneObject("Prop");
        var look = prop.Add<MeshRenderer>();
        prop.Add<example>();
        prop.Add<EventSystemChecker>();
        new SceneObject("Other").Add<EventSystemChecker>();
        Frames(1);
        Assert.Equal(Colour.Red, look.Material.Colour);
        // Two checkers start in the same frame, and the second has to find what the first made.
        Assert.Single(Scenes.Roots, root => root.Name == EventSystemChecker.Name);
    }
}
