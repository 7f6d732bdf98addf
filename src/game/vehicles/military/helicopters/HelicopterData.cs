namespace Thornwake.Game;

/// <summary>A row of the "HelicopterSettings" table. The whole body is its turret.</summary>
public class HelicopterData : GunneryData
{
    public const string Table = "HelicopterSettings";

    public SceneObject body = null!;
    public SceneObject mainRotor = null!;
    public SceneObject tailRotor = null!;
    public SoundSource? rotorSound;

    /// <summary>The height at which the computer hovers.</summary>
    public float baseHeight = 25f;

    /// <summary>Degrees a second.</summary>
    public float rotorSpeed;
}
