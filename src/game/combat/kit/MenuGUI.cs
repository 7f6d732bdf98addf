namespace Thornwake.Game;

/// <summary>Keeps the pointer free on a menu scene.</summary>
public sealed class MenuGUI : Component
{
    public Picture? logo;

    protected override void OnFrame() => Input.PointerCaptured = false;
}
