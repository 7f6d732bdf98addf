namespace Thornwake.Content;

sealed class CameraTemplates : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Prefabs/Cameras/DefaultCameraLQ", Plain);
        catalog.AddTemplate("Prefabs/Cameras/DefaultCameraHQ", Graded);
    }

    /// <summary>The camera that follows a car on sprung wheels.</summary>
    public static ChaseCamera AddChaseCamera(bool active)
    {
        var camera = new SceneObject("VkdCamera") { Active = active, Tag = Camera.MainTag };
        Graded(camera);
        // A crash cuts to this one for a moment, which wobbles while the chase goes on steadily above it.
        var shaking = camera.AddChild("ShakingCamera");
        (shaking.Active, shaking.Tag) = (false, Camera.MainTag);
        Graded(shaking);
        shaking.Add<EffectCameraShake>(shake => shake.Enabled = false);
        camera.Add<shake_Camera>(shake => shake.shakingCam = shaking);
        return camera.Add<ChaseCamera>();
    }

    /// <summary>Draws nothing but the sky, behind whichever camera is in use.</summary>
    public static SkyboxCameraScript AddSkyCamera(SceneObject carCamera)
    {
        var sky = new SceneObject("SkyBoxCamera");
        sky.Add<Camera>(lens => (lens.LayerMask, lens.ShowsFog, lens.ShowsShadows) = (0, false, false));
        return sky.Add<SkyboxCameraScript>(mirror => mirror.VkdCamera = carCamera);
    }

    public static void Graded(SceneObject camera)
    {
        Plain(camera);
        camera.Add<ColourGrade>();
    }

    static void Plain(SceneObject camera) =>
        camera.Add<Camera>(lens =>
        {
            lens.NearClip = 0.5f;
            lens.LayerMask = ~(1 << GameLayers.UI | 1 << GameLayers.Map);
        });
}
