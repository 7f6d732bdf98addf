namespace Thornwake.Content;

/// <summary>The three scenes on the way to the game.</summary>
sealed class StartUpScenes : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddScene(GameContent.FirstScene, BuildPreloading);
        // The first loading bar waits for this scene, so it is the one that names what to build ahead.
        catalog.AddScene(StartUpCode.StartUp, BuildStartUp, GameScene.Preload);
        catalog.AddScene("Loading", BuildLoading);
    }

    static void BuildPreloading()
    {
        AddLanguages();
        var adsHolder = AdScreens.AddHolder();
        var preloader = ScreenKit.NewCanvas("Preloader").Add<preloadingscene>(it => it.date_checker = adsHolder);
        LoadingScreens.AddFirstBar(preloader);
        preloader.Owner.Add<DressRehearsal>();
    }

    static void BuildStartUp()
    {
        AddLanguages();
        new SceneObject(StartUpCode.StartUp).Add<StartUpCode>();
        new SceneObject("Progression").Add<PlayerPrefManager>();
        LoadingScreens.AddBlackout(ScreenKit.NewCanvas("Blackout"));
    }

    static void BuildLoading()
    {
        var loader = ScreenKit.NewCanvas("Loader").With<LoaderScript>();
        LoadingScreens.AddBlackout(loader);
        LoadingScreens.AddProgress(loader);
    }

    // The first one made stays for the run; any later one removes itself.
    static void AddLanguages() => new SceneObject("Languages").Add<Language_Changer_Manager>();
}
