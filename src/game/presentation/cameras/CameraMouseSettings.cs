namespace Thornwake.Game;

/// <summary>A row of the "CameraMouseSettings" table, with the look that the player has steered to.</summary>
public sealed class CameraMouseSettings
{
    public bool invertMouse;
    public bool mouseLookX;
    public bool mouseLookY;
    public Vector2 mouseLookXLimit;

    /// <summary>The lowest and the highest pitch.</summary>
    public Vector2 mouseLookYLimit;
    public Vector2 mouseSensitivity = Vector2.One;

    /// <summary>This frame's turn, in degrees.</summary>
    public float x;

    /// <summary>The pitch in degrees, positive upwards.</summary>
    public float y;

    /// <summary>The pitch at which the finger came down.</summary>
    public float storedY;
}
