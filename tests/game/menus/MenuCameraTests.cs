namespace Thornwake.Game.Tests;

/// <summary>The camera that looks at the skyline behind the main menu.</summary>
public sealed class MenuCameraTests : GameTest
{
    [Fact]
    public void It_leans_in_towards_the_skyline_and_out_again_even_with_the_game_stopped()
    {
        LoadMenus();
        // Past the first launch's choice of language.
        Scripts.interfaceScript.menuPanel.Active = true;
        var lens = Scenes.Find("MenuObjects")!.FindBelow("CharCam")!;
        for (int frame = 0; frame < 600 && !lens.ActiveInScene; frame++)
            Frames(1);
        Clock.Scale = 0;
        var views = new List<float>();
        for (int second = 0; second <= 30; second += 5)
        {
            views.Add(lens.Require<Camera>().FieldOfView);
            Seconds(5);
        }
        Assert.True(lens.ActiveInScene);
        Assert.All(views, view => Assert.InRange(view, 39.99f, 44.01f));
        Assert.True(views[0] > 43.5f && views[3] < 40.5f && views[6] > 43.5f, string.Join(' ', views));
    }
}
