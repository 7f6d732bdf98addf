/*
 * Plain data for one level, listed in GlobalGameSettings for the fight's screens.
 */
namespace Thornwake.Game;

public sealed class LevelData
{
    public string levelTitle = "";
    public Sprite? levelSprite;
    public string sceneToLoad = "";
    public int levelId;
}
