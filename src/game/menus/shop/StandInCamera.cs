namespace Thornwake.Game;

/// <summary>Rests the game's camera for as long as the camera beside it is shown.</summary>
public sealed class StandInCamera : Component
{
    Camera? rested;

    protected override void OnEnable()
    {
        CameraManager.SetPostProcessingEffects(Owner, Data.quality == "Fantastic");
        CameraManager.SetCullingDistances(Owner, Data.quality);
        rested = CameraManager.activeCameraScript.cameraObject is { Enabled: true } camera ? camera : null;
        rested?.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (rested.Exists())
            rested.Enabled = true;
    }
}
