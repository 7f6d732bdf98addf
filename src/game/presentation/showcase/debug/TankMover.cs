namespace Thornwake.Game;

/// <summary>For developers: moves its object about the floor with the movement keys.</summary>
public sealed class TankMover : Component
{
    public float speed = 5f;

    protected override void OnFrame() =>
        Owner.Position +=
            new Vector3(Input.Axis(GameControls.Horizontal), 0f, Input.Axis(GameControls.Vertical))
            * speed
            * Clock.Delta;
}
