/*
 * Builds one item per level on the first frame. Each level is numbered by its place in the array,
 * then the prefab is spawned under UIGrid and Fill gives it its name, title and picture.
 */
namespace Thornwake.Game;

public sealed class UILevelSelection : Component
{
    /// <summary>The child of an item that shows the level's picture; an item without one shows it on its own face.</summary>
    public const string View = "View";

    public Template LevelItemPrefab = null!;
    public SceneObject UIGrid = null!;
    public LevelData[] levelData = [];
    public bool selectFirstLevel;

    protected override void OnFirstFrame()
    {
        // The list is copied but its LevelData objects are shared, so the ids set below show there
        // too.
        GlobalGameSettings.LevelData = [.. levelData];
        foreach (var (index, level) in levelData.Index())
        {
            level.levelId = index;
            LevelItemPrefab.Spawn(UIGrid, made => Fill(made, level));
        }
    }

    void Fill(SceneObject made, LevelData level)
    {
        // Ids count from 0 and names from 1, so level 0 gets the suffix 1.
        made.Name = $"{LevelItemPrefab.Name}{level.levelId + 1}";
        var item = made.Require<UILevelItem>();
        (item.levelData, item.selectOnStart) = (level, selectFirstLevel && level.levelId == 0);
        made.GetInChildren<Label>(includeInactive: true)?.Text = level.levelTitle;
        (made.Find(View) ?? made).Get<Picture>()?.Sprite = level.levelSprite;
    }
}
