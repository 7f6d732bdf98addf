namespace Thornwake.Game;

/// <summary>Pages round through panels of level buttons, starting at the highest unlocked level. Panel 0 is not paged.</summary>
public sealed class level_next_controller : Component
{
    public SceneObject?[] panels = [];
    public int how_many_level_in_one_panel = 10;
    public int level_no;
    public float panel_no;
    public int count;

    int Last => panels.Length - 1;

    public void next_btn_click() => Turn(Pages.After(count, Last), "Right");

    public void pre_btn_click() => Turn(Pages.Before(count, Last), "Left");

    public void off_panels()
    {
        foreach (var panel in panels)
            panel?.Active = false;
    }

    // More unlocked levels than the panels hold open the last panel.
    protected override void OnEnable()
    {
        level_no = StoredSettings.GetInt(PlayerPrefManager.GENERICLEVELUNLOCK);
        panel_no = (float)level_no / how_many_level_in_one_panel;
        Open(Math.Clamp((int)MathF.Ceiling(panel_no), 1, Last));
    }

    void Open(int page)
    {
        off_panels();
        panels[count = page]?.Active = true;
    }

    void Turn(int page, string trigger)
    {
        Open(page);
        panels[page]?.Get<Animator>()?.SetTrigger(trigger);
        MenuSounds.Select();
    }
}
