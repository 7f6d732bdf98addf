namespace Thornwake.Game;

/// <summary>On a hint panel: puts away the hints that the panel takes over from as it comes up.</summary>
public sealed class TutorialHelper : Component
{
    public enum TypeTut
    {
        JoyStick,
        JumpGernade,
        Fire,
    }

    public TypeTut _Type;
    public List<SceneObject> OffOnJoystick = [];
    public List<SceneObject> OnOnJoyStick = [];
    public List<SceneObject> OffOnJumpGernade = [];
    public List<SceneObject> OnOnJumpGernade = [];

    protected override void OnEnable()
    {
        var off = _Type switch
        {
            TypeTut.JoyStick => OffOnJoystick,
            TypeTut.JumpGernade => OffOnJumpGernade,
            _ => [],
        };
        foreach (var each in off)
            each.Active = false;
    }
}
