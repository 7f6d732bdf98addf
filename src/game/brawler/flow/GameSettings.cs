/*
 * Carries a fight's speed, frame rate and volumes; Load gives null when there is no such asset, so
 * callers must check.
 */
namespace Thornwake.Game;

public sealed class GameSettings
{
    public const string Path = nameof(GameSettings);

    public float timeScale = 1f;
    public int framerate = 60;
    public bool showFPSCounter;
    public float MusicVolume = 0.7f;
    public float SFXVolume = 0.9f;

    public static GameSettings? Load() => Assets.Has<GameSettings>(Path) ? Assets.Load<GameSettings>(Path) : null;
}
