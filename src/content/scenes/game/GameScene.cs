namespace Thornwake.Content;

/// <summary>The scene that holds both the menus and the level. Each part of it is one line here.</summary>
sealed class GameScene : IContentPack
{
    /// <summary>Starts of the paths of what is built behind the loading bar: the slowest first, then all the rest.</summary>
    public static readonly string[] Preload = [CityScene.AssetFolder, "Audio/", "Figures/", ""];

    public void Register(AssetCatalog catalog) => catalog.AddScene("Game", Build, Preload);

    static void Build()
    {
        var level = new SceneObject("Level");
        level.Add<LevelScript>(script => script.carSounds = level.Add<AudioSourcesCollector>());
        var ui = ScreenKit.NewCanvas("Interface").Add<InterfaceScript>();
        ui.Owner.Tag = IngameGui.Tag;
        ui.Owner.Add<IngameGui>();
        AddWorld(ui);
        AddScreens(ui);
        FightStage.Add(ui);
    }

    static void AddWorld(InterfaceScript ui)
    {
        CityScene.Build();
        ParkedCars.Add();
        CitySounds.Add();
        CityHouses.Add();
        CitySigns.Add();
        CinematicShots.Add();
        ui.VkdCamera = CameraTemplates.AddChaseCamera(active: false).Owner;
        CameraTemplates.AddSkyCamera(ui.VkdCamera);
        EffectRehearsal.Add();
        MenuStage.Add(ui);
    }

    /// <summary>From back to front. Each adds itself, hidden, under the interface's object and sets its field there.</summary>
    static void AddScreens(InterfaceScript ui)
    {
        // During play.
        HudScreen.Add(ui);
        TutorialCarGlow.Add(ui.gamePanelScript);
        FightHud.Add(ui);
        Overlays.AddBars(ui);

        // The menus.
        MainMenuScreen.Add(ui);
        AdScreens.AddToMenu(ui);
        ModeScreen.Add(ui);
        RaceSelectionScreen.Add(ui);
        MissionListScreen.Add(ui);
        LevelMapScreen.Add(ui);
        ShopScreen.Add(ui);
        ShowroomScreens.Add(ui);
        MedalScreens.AddOverview(ui);
        LanguageScreen.Add(ui);
        EndGameScreen.Add(ui);

        // Over a level.
        LevelMapScreen.AddTapToStart(ui);
        ResultsScreen.Add(ui);
        GameOverScreen.Add(ui);
        PauseScreens.AddPause(ui);
        PauseScreens.AddOptions(ui);
        SettingsScreen.Add(ui);
        HelpScreen.Add(ui);
        PauseScreens.AddConfirmation(ui);
        AdScreens.AddToLevel(ui);

        // Over everything.
        MainMenuScreen.AddExitQuestions(ui);
        AdScreens.AddQuestions(ui);
        LoadingScreens.AddSplash(ui);
        MedalScreens.AddPopUp(ui);
        Overlays.AddFades(ui);
    }
}
