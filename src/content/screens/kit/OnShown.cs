namespace Thornwake.Content;

/// <summary>Runs an action each time that its object comes on screen, after the object's own components.</summary>
public sealed class OnShown : Component
{
    public Action Shown { get; set; } = () => { };

    protected override void OnEnable() => Shown();
}
