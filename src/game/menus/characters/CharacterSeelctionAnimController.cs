namespace Thornwake.Game;

/// <summary>Hears the events of a character's clips on the selection screen, and switches between its points of view.</summary>
public sealed class CharacterSeelctionAnimController : Component
{
    public SceneObject? MyGoingUpCam;
    public SceneObject? MyGoingDownCam;
    public SceneObject? MyStraightCam;
    public CharcaterSelection ScriptCharacterSelection = null!;

    public void CamIsDown() => UseCamera(MyStraightCam);

    public void CamReachedUp() => ScriptCharacterSelection.MakeCharacterOn();

    public void UseCamera(SceneObject? chosen)
    {
        foreach (var camera in (ReadOnlySpan<SceneObject?>)[MyGoingUpCam, MyGoingDownCam, MyStraightCam])
            camera?.Active = camera == chosen;
    }
}
