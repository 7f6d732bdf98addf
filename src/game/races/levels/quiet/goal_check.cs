namespace Thornwake.Game;

/// <summary>A line that finds the in-game ad glue at start; a goalpost passing through it changes nothing.</summary>
public sealed class goal_check : Component
{
    public IngameGui? gui_script;

    protected override void OnFirstFrame() => gui_script = Scenes.FindTagged("ingamegui")?.Get<IngameGui>();
}
