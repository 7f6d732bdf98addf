/*
 * Builds the mission page and the two kinds of button its list is made of, open and locked. Add
 * hands MissionSelectPanel the empty list area, the arrows and two templates, and each template
 * runs BuildButton on a new root when a button is made. Clicks go back to the same panel. The
 * texts and the target picture start empty, and the marks for what was achieved start hidden.
 */
namespace Thornwake.Content;

/// <summary>The campaign's missions, ten to a page in two columns, with arrows to the other pages.</summary>
static class MissionListScreen
{
    const float SlotWidth = 560;
    const float SlotHeight = 96;

    public static void Add(InterfaceScript ui)
    {
        var page = ui.missionSelectPanel = ui.Owner.AddPage("MissionSelect", "MissionsHeaderText");
        var list = page.Add<MissionSelectPanel>();
        // AddPage names the back button after its topic, so this lookup must change together with
        // "MissionSelect".
        list.missionSelectBackButton = page.Child("MissionSelectBackButton");
        list.missionList = page.AddArea("MissionList");
        // Only the recipe is stored here. The lambda captures list, so buttons made later still
        // report to this page's panel.
        list.missionButtonPrefab = new("MissionButton", root => BuildButton(root, list, locked: false));
        list.missionLockedButtonPrefab = new("MissionLockedButton", root => BuildButton(root, list, locked: true));
        list.previousPageButton = AddArrow(page, "PreviousPageButton", Icons.Left, -1);
        list.nextPageButton = AddArrow(page, "NextPageButton", Icons.Right, 1);
    }

    static void BuildButton(SceneObject root, MissionSelectPanel list, bool locked)
    {
        root.Layer = GameLayers.UI;
        var button = root.AsBlankButton()
            .Sized(SlotWidth, SlotHeight)
            .Pin(Anchor.Centre)
            .Entering(0, -20)
            .OnClick(() =>
            {
                // The flag is fixed by the template the button came from. An open button passes
                // its own root, which tells the panel which one was clicked.
                if (locked)
                    list.MissionLocked();
                else
                    list.MissionSelected(root);
            });
        button.Add<MissionSelection>();
        button.AddLabel("Number", "", TextStyle.Heading, Anchor.Centre).Sized(72, SlotHeight).Pin(Anchor.Left, 8);
        button.AddIcon("Target", null, 40).Pin(Anchor.Left, 90);
        button.AddLabel("Header", "", TextStyle.Button, Anchor.Left).Sized(330, 34).Pin(Anchor.TopLeft, 138, -10);
        button
            .AddLabel("Description", "", TextStyle.Caption, Anchor.TopLeft)
            .Sized(390, 48)
            .Pin(Anchor.TopLeft, 138, -44);
        if (locked)
            button.AddBadge("Lock", Icons.Lock, Theme.Sunken, Theme.Action);
        button.AddBadge("New", Icons.Star, Theme.Action, Theme.DarkText).Hidden();
        // Trophy and check share place 0, the corner itself, so they would cover each other if
        // both were shown.
        Mark(button, "Trophy", Icons.Trophy, 0);
        Mark(button, "Check", Icons.Tick, 0);
        Mark(button, "Timer", Icons.Stopwatch, 1);
        Mark(button, "HiddenPackage", Icons.Package, 2);
    }

    /// <summary>
    /// Places count leftwards from the corner in steps of 28: 0, 1 and 2 lie at -14, -42 and -70,
    /// which leaves 6 between icons 22 wide.
    /// </summary>
    static void Mark(SceneObject slot, string name, Sprite icon, int place) =>
        slot.AddIcon(name, icon, 22, Theme.Action).Pin(Anchor.TopRight, -14 - 28 * place, -10).Hidden();

    // The arrows reach the list through the interface's dispatch by name.
    static SceneObject AddArrow(SceneObject page, string name, Sprite icon, int side) =>
        page.AddIconButton(name, icon).Pin(Anchor.Bottom, side * 90, 40).KeepingSelection();
}
