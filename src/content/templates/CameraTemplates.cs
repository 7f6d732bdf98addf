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
        return camera.Add<ChaseCamera>();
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
