namespace Thornwake.Game;

/// <summary>The first four muzzles are those of the rocket pods.</summary>
public sealed class ApacheData : HelicopterData
{
    public SceneObject rocketLauncher = null!;

    /// <summary>Of the nose gun.</summary>
    public SceneObject muzzleFlash5 = null!;
}
