namespace Thornwake.Game;

/// <summary>The icons of the last presses, newest first.</summary>
public sealed class UIInputList : Component
{
    public int maxIconCount = 20;

    protected override void OnEnable() => InputManager.onInputEvent += OnInputEvent;

    protected override void OnDisable() => InputManager.onInputEvent -= OnInputEvent;

    void OnInputEvent(string action, BUTTONSTATE buttonState)
    {
        string path = "Icons/Icon" + action;
        if (buttonState != BUTTONSTATE.PRESS || !Assets.Has<Sprite>(path))
            return;
        var icon = Owner.AddChild(action);
        icon.Add<Picture>().Sprite = Assets.Load<Sprite>(path);
        icon.SiblingIndex = 0;
        if (Owner.Children.Count > maxIconCount)
            Owner.Children[Owner.Children.Count - 1].DestroyNow();
    }
}
