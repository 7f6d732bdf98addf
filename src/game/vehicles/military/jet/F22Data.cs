namespace Thornwake.Game;

/// <summary>A row of the "PlaneSettings" table. The body is its turret, and the missile rails are its barrel.</summary>
public sealed class F22Data : GunneryData
{
    public const string Table = "PlaneSettings";

    public SceneObject F22Trail1 = null!;
    public SceneObject F22Trail2 = null!;
    public SoundSource? flyingSound;

    /// <summary>The height at which the computer patrols.</summary>
    public float baseHeight = 200f;

    /// <summary>Degrees a second that the player's jet turns with its wings upright.</summary>
    public float bankTurn;

    /// <summary>The share of its bank that the player's jet takes back in a second.</summary>
    public float levelling;
}
