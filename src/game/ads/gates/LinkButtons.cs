namespace Thornwake.Game;

/// <summary>Shows each of a phone screen's link buttons only while its link leads somewhere, as an empty one opens nothing.</summary>
public sealed class LinkButtons : Component
{
    public (SceneObject Button, Func<string> Link)[] buttons = [];

    protected override void OnEnable()
    {
        foreach (var (button, link) in buttons)
            button.Active = Share.OnAndroid && link() != "";
    }
}
