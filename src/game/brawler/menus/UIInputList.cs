/*
 * Listens for input only while enabled, and turns a press into a child icon. UISpriteFade then
 * fades the icon and destroys it.
 */
namespace Thornwake.Game;

/// <summary>The icons of the last presses, newest first. Each fades away once it is a few seconds old.</summary>
public sealed class UIInputList : Component
{
    public const string IconPath = "Icons/Icon";

    public int maxIconCount = 20;
    public float iconSize = 40f;

    protected override void OnEnable() => InputManager.onInputEvent += OnInputEvent;

    protected override void OnDisable() => InputManager.onInputEvent -= OnInputEvent;

    void OnInputEvent(string action, BUTTONSTATE buttonState)
    {
        // The action "Left" looks for "Icons/IconLeft"; an action without such a sprite adds no
        // icon.
        string path = IconPath + action;
        if (buttonState != BUTTONSTATE.PRESS || !Assets.Has<Sprite>(path))
            return;
        var icon = Owner.AddChild(action);
        icon.Add<Widget>().Size = new(iconSize, iconSize);
        var picture = icon.Add<Picture>();
        (picture.Sprite, picture.KeepsShape) = (Assets.Load<Sprite>(path), true);
        icon.Add<UISpriteFade>(fade => (fade.Delay, fade.fadeTime, fade.destroyAtFadeEnd) = (2f, 1.5f, true));
        // Putting the new icon first leaves the oldest last, which is the one the limit below
        // removes.
        icon.SiblingIndex = 0;
        if (Owner.Children.Count > maxIconCount)
            Owner.Children[^1].DestroyNow();
    }
}
