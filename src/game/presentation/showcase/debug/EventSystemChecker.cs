namespace Thornwake.Game;

/// <summary>Makes sure that a scene shown on its own has an object for its input, as the menus' scene does.</summary>
public sealed class EventSystemChecker : Component
{
    public const string Name = "EventSystem";

    protected override void OnCreate()
    {
        if (Scenes.Find(Name) is null)
            new SceneObject(Name).Add<test>();
    }
}
