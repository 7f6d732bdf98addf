namespace Thornwake.Content;

/// <summary>Draws a camera to a height of its own for as long as it is active.</summary>
sealed class CameraMark : Component
{
    const float Rate = 5;

    public SceneObject Camera { get; set; } = null!;
    public float Height { get; set; }

    protected override void OnLateFrame() =>
        Camera.LocalPosition = Vector3.Up * Maths.Lerp(Camera.LocalPosition.Y, Height, Rate * Clock.RealDelta);
}
