namespace Thornwake.Game;

/// <summary>
/// Pages through panels of level buttons from panel 1, and stops at the ends: the arrow that would step past one
/// is hidden. Panel 0 is not paged.
/// </summary>
public sealed class level_selection_controller : Component
{
    public SceneObject?[] level_panel = [];
    public int level_no;
    public int count = 1;
    public SceneObject? prev_btn;
    public SceneObject? next_btn;

    int Last => level_panel.Length - 1;

    public void next_btn_pressed() => Turn(1);

    public void prev_btn_pressed() => Turn(-1);

    public void disable_all_panels()
    {
        foreach (var panel in level_panel)
            panel?.Active = false;
    }

    // The panel it was left on comes back, so that the screen never opens empty.
    protected override void OnEnable()
    {
        level_no = StoredSettings.GetInt("levels_unlocked");
        disable_all_panels();
        Show();
    }

    void Turn(int step)
    {
        if (count + step is var page && (page < 1 || page > Last))
            return;
        count = page;
        disable_all_panels();
        Show();
        // The menus' own clicks stand in while no main camera carries button sounds.
        if (Camera.Main?.Owner.Send("Click") != true)
            MenuSounds.Select();
    }

    void Show()
    {
        count = Math.Clamp(count, 1, Math.Max(1, Last));
        if (count <= Last)
            level_panel[count]?.Active = true;
        prev_btn?.Active = count > 1;
        next_btn?.Active = count < Last;
    }
}
