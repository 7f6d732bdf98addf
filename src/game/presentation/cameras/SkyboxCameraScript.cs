namespace Thornwake.Game;

/// <summary>Keeps the sky's own camera looking the same way as the camera in use, from a fixed spot.</summary>
public sealed class SkyboxCameraScript : Component
{
    /// <summary>The camera of the cars that have their own.</summary>
    public SceneObject? VkdCamera;
    public float verticalOffset;
    public Camera skyboxCamera = null!;
    public Camera? parentCamera;

    public void GetCamera() => Mirror(CameraManager.activeCamera);

    public void GetCameraOfVkd() => Mirror(VkdCamera);

    protected override void OnFirstFrame() => GetCamera();

    protected override void OnLateFrame()
    {
        if (!parentCamera.Exists())
            GetCamera();
        if (!parentCamera.Exists())
            return;
        (skyboxCamera.Viewport, skyboxCamera.FieldOfView) = (parentCamera.Viewport, parentCamera.FieldOfView);
        Owner.Place(new(0f, verticalOffset, 0f), parentCamera.Owner.Rotation);
    }

    void Mirror(SceneObject? camera)
    {
        skyboxCamera = Owner.Require<Camera>();
        parentCamera = camera.Exists() ? camera.GetInChildren<Camera>(includeInactive: true) : null;
    }
}
