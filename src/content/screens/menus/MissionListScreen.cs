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
        list.missionSelectBackButton = page.Child("MissionSelectBackButton");
        list.slots = [.. Enumerable.Range(0, MissionSelectPanel.PerPage).Select(slot => AddSlot(page, list, slot))];
        list.slots[0].SelectedFirst();
        list.previousPageButton = AddArrow(page, "PreviousPageButton", Icons.Left, -1);
        list.nextPageButton = AddArrow(page, "NextPageButton", Icons.Right, 1);
    }

    static SceneObject AddSlot(SceneObject page, MissionSelectPanel list, int slot)
    {
        var (column, row) = (slot / 5, slot % 5);
        var button = page.AddBlankButton($"MissionSlot{slot}")
            .Sized(SlotWidth, SlotHeight)
            .Pin(Anchor.Centre, (column * 2 - 1) * (SlotWidth / 2 + 12), 212 - row * (SlotHeight + 10))
            .Entering(0, -20)
            .OnClick(() => list.MissionSelected(slot));
        button.AddLabel("Number", "", TextStyle.Heading, Anchor.Centre).Sized(72, SlotHeight).Pin(Anchor.Left, 8);
        button.AddLabel("Header", "", TextStyle.Button, Anchor.Left).Sized(380, 34).Pin(Anchor.TopLeft, 88, -10);
        button
            .AddLabel("Description", "", TextStyle.Caption, Anchor.TopLeft)
            .Sized(440, 48)
            .Pin(Anchor.TopLeft, 88, -44);
        button.AddBadge("Lock", Icons.Lock, Theme.Sunken, Theme.Action);
        button.AddBadge("New", Icons.Star, Theme.Action, Theme.DarkText);
        Mark(button, "Trophy", Icons.Trophy, 0);
        Mark(button, "Check", Icons.Tick, 0);
        Mark(button, "Timer", Icons.Stopwatch, 1);
        Mark(button, "HiddenPackage", Icons.Package, 2);
        return button;
    }

    static void Mark(SceneObject slot, string name, Sprite icon, int place) =>
        slot.AddIcon(name, icon, 22, Theme.Action).Pin(Anchor.TopRight, -14 - 28 * place, -10).Hidden();

    // The arrows reach the list through the interface's dispatch by name.
    static SceneObject AddArrow(SceneObject page, string name, Sprite icon, int side) =>
        page.AddIconButton(name, icon).Pin(Anchor.Bottom, side * 90, 40).KeepingSelection();
}
