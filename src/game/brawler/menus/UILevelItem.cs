/*
 * Stores the chosen level's id in the global settings, then loads the level's scene.
 */
namespace Thornwake.Game;

public sealed class UILevelItem : UIButtonEvents
{
    public LevelData levelData = new();

    protected override void OnSubmit()
    {
        base.OnSubmit();
        GlobalGameSettings.currentLevelId = levelData.levelId;
        LoadScene(levelData.sceneToLoad);
    }
}
