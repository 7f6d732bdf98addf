/*
 * Checks the slow drift of the camera behind the main menu by sampling its view angle, sideways
 * place, turn and roll every three seconds for half a minute. The clock's scale is zero
 * throughout, so the motion has to run on unscaled time.
 */
namespace Thornwake.Game.Tests;

/// <summary>The camera that looks at the skyline behind the main menu.</summary>
public sealed class MenuCameraTests : GameTest
{
    [Fact]
    public void It_sways_and_leans_in_towards_the_skyline_and_out_again_even_with_the_game_stopped()
    {
        LoadMenus();
        // Past the first launch's choice of language.
        Scripts.interfaceScript.menuPanel.Active = true;
        var lens = Scenes.Find("MenuObjects")!.FindBelow("CharCam")!;
        // Waits up to 600 frames for the camera to come on; if it never does, the check of
        // ActiveInScene below fails.
        for (int frame = 0; frame < 600 && !lens.ActiveInScene; frame++)
            Frames(1);
        var turn = lens.Parent!.Euler.Y;
        Clock.Scale = 0;
        var seen = new List<(float View, float Across, float Turn, float Roll)>();
        for (int second = 0; second <= 30; second += 3)
        {
            seen.Add(
                (
                    lens.Require<Camera>().FieldOfView,
                    lens.LocalPosition.X,
                    lens.Euler.Y - turn,
                    Maths.AngleBetween(0, lens.Euler.Z)
                )
            );
            Seconds(3);
        }
        var told = string.Join(' ', seen);
        Assert.True(lens.ActiveInScene);
        Assert.All(seen, at =>
            Assert.True(
                at.View is >= 39.99f and <= 44.01f && MathF.Abs(at.Turn) <= 2.21f && MathF.Abs(at.Roll) < 1,
                told
            )
        );
        // Samples are three seconds apart, so 0, 5 and 10 fall at 0, 15 and 30 seconds: wide,
        // close, wide.
        Assert.True(seen[0].View > 43.5f && seen[5].View < 40.5f && seen[10].View > 43.5f, told);
        // Twelve seconds to each side.
        Assert.True(seen[0].Across < -0.15f && seen[4].Across > 0.15f && seen[8].Across < -0.15f, told);
        Assert.True(seen[0].Turn > 2 && seen[4].Turn < -2, told);
    }
}
