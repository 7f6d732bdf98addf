namespace Thornwake.Game;

/// <summary>Pages through panels of level buttons, and stops at the ends.</summary>
public sealed class level_selection_controller : Component
{
    public SceneObject[] level_panel = [];
    public int level_no;
    public int count = 1;

    public void next_btn_pressed() => Turn(1);

    public void prev_btn_pressed() => Turn(-1);

    public void disable_all_panels()
    {
        foreach (var panel in level_panel)
            panel.Active = false;
    }

    protected override void OnEnable()
    {
        level_no = StoredSettings.GetInt("levels_unlocked");
        disable_all_panels();
    }

    void Turn(int step)
    {
        count = Math.Clamp(count + step, 0, level_panel.Length - 1);
        disable_all_panels();
        level_panel[count].Active = true;
        Camera.Main?.Owner.Send("Click");
    }
}
