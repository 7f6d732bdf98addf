namespace Thornwake.Game;

/// <summary>Hides the pointer for a display scene, and can put its lights out.</summary>
public sealed class material_changer : Component
{
    public SceneObject[] _lightss = [];

    public void off_all_lights()
    {
        foreach (var light in _lightss)
            light.Active = false;
    }

    protected override void OnFirstFrame() => CursorManager.SetCursor(false);
}
