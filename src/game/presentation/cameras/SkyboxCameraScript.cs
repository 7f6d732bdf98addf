namespace Thornwake.Game;

/// <summary>
/// Draws the sky for the camera in use, looking the same way from a fixed spot, so that the camera in use draws only
/// what is near. It is bound again whenever another camera takes over.
/// </summary>
public sealed class SkyboxCameraScript : Component
{
    /// <summary>The camera of the cars that have their own.</summary>
    public SceneObject? VkdCamera;
    public float verticalOffset;
    public Camera skyboxCamera = null!;
    public Camera? parentCamera;

    public void GetCamera() => Mirror(CameraManager.activeCamera);

    public void GetCameraOfVkd() => Mirror(VkdCamera);

    public void Mirror(SceneObject? camera)
    {
        skyboxCamera = Owner.Require<Camera>();
        parentCamera = camera.Exists() ? camera.GetInChildren<Camera>(includeInactive: true) : null;
        // The engine takes the turn again as the picture is drawn, after everything that moves cameras has run.
        skyboxCamera.TurnsWith = parentCamera;
    }

    // The menu may have bound it already.
    protected override void OnFirstFrame()
    {
        if (parentCamera is null)
            GetCamera();
    }

    protected override void OnLateFrame()
    {
        if (!parentCamera.Exists())
            GetCamera();
        if (!parentCamera.Exists())
            return;
        (skyboxCamera.Viewport, skyboxCamera.FieldOfView) = (parentCamera.Viewport, parentCamera.FieldOfView);
        Owner.Place(new(0f, verticalOffset, 0f), parentCamera.Owner.Rotation);
    }
}
