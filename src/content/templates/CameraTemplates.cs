namespace Thornwake.Content;

sealed class CameraTemplates : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate("Prefabs/Cameras/DefaultCameraLQ", Plain);
        catalog.AddTemplate("Prefabs/Cameras/DefaultCameraHQ", Graded);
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
