namespace Thornwake.Game;

/// <summary>The street fights that are scenes of their own, in the order that they are played.</summary>
public static class StreetFight
{
    public static readonly string[] Scenes = ["StreetFight1", "StreetFight2", "StreetFight3"];

    /// <summary>Where they are chosen; without it, the main menu.</summary>
    public const string MenuScene = "StreetFights";

    /// <summary>Out of a fight with the clock, the pause and the sounds as the rest of the game expects them.</summary>
    public static void ToMenu()
    {
        Data.pausingAllowed = true;
        if (Assets.Has<SceneRecipe>(SceneRecipe.PathOf(MenuScene)))
        {
            RaceTrack.Leave();
            Engine.Scenes.Load(MenuScene);
        }
        else
            RaceTrack.ToMenu();
    }
}

/// <summary>On a street fight's scene: finds its place among the levels, so that its end knows what comes next.</summary>
public sealed class StreetFightLevel : Component
{
    /// <summary>The row of the hour and weather.</summary>
    public string ambientStyle = "";

    /// <summary>The ends of the street, which the camera never looks past.</summary>
    public SceneObject? MinLeft;
    public SceneObject? MaxRight;

    /// <summary>After the scene's services, which it joins up with the street.</summary>
    protected override void OnCreate()
    {
        AmbientManager.SetAmbientStyle(ambientStyle);
        if (Scenes.FindComponent<CameraFollow>() is { } view)
            (view.MinLeft, view.MaxRight) = (MinLeft, MaxRight);

        // Started on its own, not from the selection: the levels are the usual ones.
        if (GlobalGameSettings.LevelData.Count == 0)
            GlobalGameSettings.LevelData =
            [
                .. StreetFight.Scenes.Select((scene, id) => new LevelData { sceneToLoad = scene, levelId = id }),
            ];
        int at = GlobalGameSettings.LevelData.FindIndex(level => level.sceneToLoad == Scenes.Current);
        if (at >= 0)
            GlobalGameSettings.currentLevelId = at;
        Data.pausingAllowed = true;
    }
}
