/*
 * Switches the showroom between its orbit and fly cameras by activating one object and
 * deactivating the other, while each frame runs the audio manager and moves the listener's object
 * to the main camera.
 */
namespace Thornwake.Game;

/// <summary>The car showroom: the orbit camera or the fly camera, and the way back to the menu.</summary>
public sealed class ShowroomFlow : Component
{
    public SceneObject orbitCamera = null!;
    public SceneObject flyCamera = null!;

    public bool Flying => flyCamera.ActiveInScene;

    protected override void OnCreate()
    {
        RaceTrack.Leave();
        CursorManager.SetCursor(true);
    }

    protected override void OnFrame() => Scripts.audioManager.Update();

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            AudioManager.audioGameObject.Place(camera.Owner.Position, camera.Owner.Rotation);
    }

    public void Orbit() => Fly(false);

    public void Fly() => Fly(true);

    void Fly(bool flying)
    {
        // The pose is copied before activation because the fly cameras read their starting yaw and
        // pitch in OnEnable.
        if (flying)
            flyCamera.Place(orbitCamera.Position, orbitCamera.Rotation);
        (flyCamera.Active, orbitCamera.Active) = (flying, !flying);
        Scripts.audioManager.PlaySFX("Interface/Toggle");
    }

    public void ToMenu() => RaceTrack.ToMenu();
}
