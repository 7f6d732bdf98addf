/*
 * Plays the start-up sequence from its first scene through to "Game" and checks how long it took
 * and what state it left. The constructor resets the game's statics and registers small hand-built
 * scenes under the names that the sequence loads. The theory then writes one setting, loads a
 * first scene and steps frames until "Game" is current.
 */
using Thornwake.Tests;

namespace Thornwake.Game.Tests;

/// <summary>The start-up components, in the barest scenes that will hold them.</summary>
public class StartUpTests : WorldTest
{
    public StartUpTests()
    {
        GameStatics.Reset();
        Assets.Catalog.AddScene("Preloading", BuildPreloading);
        Assets.Catalog.AddScene("StartUp", () => new SceneObject("StartUp").Add<StartUpCode>());
        Assets.Catalog.AddScene("Loading", BuildLoading);
        Assets.Catalog.AddScene("Game", () => { });
    }

    static void BuildPreloading()
    {
        var scene = new SceneObject("Preloading").Add<preloadingscene>();
        scene.dialog = new("Dialog");
        scene.loading_panel = new("Panel") { Active = false };
        var bar = scene.loading_panel.Add<fake_loading>();
        (bar.buttonToLoad, bar.preloadingscene_script) = (bar.Owner.Add<Picture>(), scene);
    }

    static void BuildLoading()
    {
        var panel = new SceneObject("Loader").Add<LoaderScript>().Owner.AddChild("PreloaderPanel");
        panel.AddChild("FadeIn");
        panel.AddChild("FadeOut").Active = false;
        var bar = panel.AddChild("LoadingBar");
        bar.AddChild("Fill");
        bar.AddChild("Text").Add<Label>();
    }

    [Theory]
    [InlineData("Preloading", "Preloader false", 6f)]
    [InlineData("Preloading", "Preloader true", 10f)]
    [InlineData("Loading", "Platform Android", 0f)]
    public void EveryWayInLeadsThroughStartUpToTheGame(string firstScene, string setting, float scriptedSeconds)
    {
        // The setting must be in place before the first scene loads, because the start-up
        // components run from then on.
        PrivateFiles.WriteText(GlobalsFile.Name, GlobalsText.Merge(BuiltInTexts.Globals, setting));
        Scenes.Load(firstScene);
        // The 20 second limit ends the loop if "Game" is never reached; the range check then
        // fails, as its highest upper bound is 10.3.
        while (Scenes.Current != "Game" && Clock.Now < 20f)
            Frames();

        Assert.InRange(Clock.Now, scriptedSeconds, scriptedSeconds + 0.3f);
        Assert.Single(Scenes.FindComponents<StartUpCode>());
        Assert.Equal(5, WeaponMangerCustom.WeaponProgress.Count);
        Assert.Equal(setting.Contains("Android"), GameData.mobile);
        Assert.Equal(firstScene == "Preloading", StoredSettings.Has("total_coins"));
    }
}
