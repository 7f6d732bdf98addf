namespace Thornwake.Game;

public static partial class Options
{
    /// <summary>Applies <see cref="Data.quality"/> to the renderer and to the active camera.</summary>
    public static void SetVisuals()
    {
        Quality.Current = Quality.Named(Data.quality)
            ?? throw new InvalidOperationException("Unknown quality setting!");
        CameraManager.SetPostProcessingEffects(Data.quality == "Fantastic");
        CameraManager.SetCullingDistances(Data.quality);
    }
}
