/*
 * Keeps one portrait selected and passes its prefab on as player one's, unless it is locked. Steps
 * to the left or right and clicks on a portrait all end in Select.
 */
namespace Thornwake.Game;

public sealed class UICharSelection : UISceneLoader
{
    public List<UICharSelectionPortrait> portraits = [];

    public UICharSelectionPortrait? Chosen => portraits.Find(portrait => portrait.Selected);

    public void OnLeftButtonDown() => Step(-1);

    public void OnRightButtonDown() => Step(1);

    public static void SelectPlayer(Template template) => GlobalGameSettings.Player1Prefab = template;

    /// <summary>A fighter that the player does not own is shown, but the last one that he owns stays the choice.</summary>
    public void Select(UICharSelectionPortrait chosen)
    {
        portraits.ForEach(portrait => portrait.Selected = portrait == chosen);
        if (!chosen.Locked)
            SelectPlayer(chosen.PlayerPrefab);
    }

    protected override void OnFirstFrame()
    {
        // The order of the children is the order of stepping, and there must be at least one.
        portraits = Owner.GetAllInChildren<UICharSelectionPortrait>();
        Select(portraits[0]);
    }

    protected override void OnPress(string action)
    {
        if (action is "Left" or "Right")
            Step(action == "Left" ? -1 : 1);
    }

    /// <summary>
    /// Stops at the ends: of three portraits, a step right from index 2 selects 2 again.
    /// </summary>
    void Step(int by) =>
        Select(portraits[Math.Clamp(portraits.FindIndex(portrait => portrait.Selected) + by, 0, portraits.Count - 1)]);
}
