/*
 * Fits a camera to the quality level by switching its effects and setting how far each layer is
 * drawn. The overloads without a camera use the active one, and nothing happens until an active
 * camera exists.
 */
namespace Thornwake.Game;

public static partial class CameraManager
{
    const string CullingTable = "CameraCulling";

    static bool HasCamera => initialized && cameraList.Count > 0 && activeCamera.Exists();

    public static void SetPostProcessingEffects(bool aState) => SetPostProcessingEffects(activeCamera, aState);

    public static void SetPostProcessingEffects(SceneObject aCamera, bool aState)
    {
        if (!HasCamera)
            return;
        foreach (var effect in aCamera.GetAll<CameraEffect>())
            effect.Enabled = aState;
    }

    public static void SetCullingDistances(string aQualitySetting) =>
        SetCullingDistances(activeCamera, aQualitySetting);

    public static void SetCullingDistances(SceneObject aCamera, string aQualitySetting)
    {
        if (!HasCamera)
            return;
        float[] distances = aCamera.Require<Camera>().LayerDistances;
        // Cleared before the row is looked up, so a layer that the new quality does not name loses
        // its old distance.
        Array.Clear(distances);
        // On mobile the requested quality is ignored.
        string quality = GameData.mobile ? "Fastest" : aQualitySetting;
        if (!Data.HasRow(CullingTable, quality))
            return;
        foreach (var (layer, distance) in Data.Shared[CullingTable][quality].d)
            distances[Layers.Named(layer)] = distance.f;
    }
}
