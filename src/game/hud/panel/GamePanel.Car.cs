namespace Thornwake.Game;

// The arrow buttons that drive a car, and the keys and sticks that stand for them.
public sealed partial class GamePanel
{
    const float ThrottleStep = 0.1f;
    const int FramesPerThrottleStep = 10;
    const float PedalTravel = 0.3f;

    public SceneObject CarControls = null!;
    public SceneObject? CarInUse;
    public bool UpButtonDownBool;

    /// <summary>Frames until the held throttle rises again.</summary>
    public float UpButtonDownFloat = FramesPerThrottleStep;

    int pedalByKeys;
    float steeringByKeys;

    float Throttle { get; set; }
    float Steering { get; set; }

    public void UpButtonDown()
    {
        (UpButtonDownBool, UpButtonDownFloat) = (true, FramesPerThrottleStep);
        Throttle = MathF.Min(1f, Throttle + ThrottleStep);
    }

    public void UpButtonUp() => (Throttle, UpButtonDownBool) = (0f, false);

    public void DownButtonDown() => Throttle = -1f;

    public void DownButtonUp() => Throttle = 0f;

    public void LeftButtonDown() => Steering = -1f;

    public void LeftButtonUp() => Steering = 0f;

    public void RightButtonDown() => Steering = 1f;

    public void RightButtonUp() => Steering = 0f;

    void UpdateHeldButtons()
    {
        FollowDrivingKeys(
            CarInUse.Exists() ? new(Input.Axis(GameControls.Horizontal), Input.Axis(GameControls.Vertical)) : default
        );
        if (UpButtonDownBool && --UpButtonDownFloat <= 0f)
            UpButtonDown();
    }

    // Only a change counts, so that keys at rest never undo what a finger holds.
    void FollowDrivingKeys(Vector2 pull)
    {
        if (pull.X != steeringByKeys)
            Steering = steeringByKeys = pull.X;

        int pedal = MathF.Abs(pull.Y) < PedalTravel ? 0 : MathF.Sign(pull.Y);
        if (pedal == pedalByKeys)
            return;
        pedalByKeys = pedal;
        UpButtonUp();
        if (pedal > 0)
            UpButtonDown();
        else if (pedal < 0)
            DownButtonDown();
    }
}
