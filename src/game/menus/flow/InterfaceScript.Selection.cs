namespace Thornwake.Game;

// The interface itself keeps some control selected for keys and pads; this only steers it and follows it.
public sealed partial class InterfaceScript
{
    public SceneObject? selectedGUIObject;

    public void SetSelectedGameObject(SceneObject? go)
    {
        if (go?.Get<Control>() is { } control)
            Ui.Selected = control;
    }

    public void OnRollover() => Play("RollOver");

    void Select(string buttonName) => SetSelectedGameObject(Scenes.Find(buttonName));

    void FollowSelection()
    {
        var (before, now) = (selectedGUIObject, Ui.Selected?.Owner);
        if (now == before)
            return;
        selectedGUIObject = now;
        if (now is not null && IsShown(before))
            OnRollover();
        // In a level the pointer is free exactly while some screen wants a click.
        if (InLevel)
            CursorManager.SetCursor(now is not null);
    }
}
