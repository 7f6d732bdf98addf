/*
 * Lets held arrow buttons drive the car in CarInUse by writing its two axes. Without a car or its
 * controller, writes do nothing and the throttle reads 0. Reverse and steering jump to full at
 * once, while the up button builds the throttle in steps that UpdateHeldButtons repeats.
 */
namespace Thornwake.Game;

// The arrow buttons that drive a car.
public sealed partial class GamePanel
{
    const float ThrottleStep = 0.1f;
    const int FramesPerThrottleStep = 10;

    public SceneObject CarControls = null!;
    public SceneObject? CarInUse;
    public bool UpButtonDownBool;

    /// <summary>Frames until the held throttle rises again.</summary>
    public float UpButtonDownFloat = FramesPerThrottleStep;

    CarUserController? Driver => CarInUse?.Get<CarUserController>();

    float Throttle
    {
        get => Driver?.verAxis ?? 0f;
        set => Driver?.verAxis = value;
    }

    float Steering
    {
        set => Driver?.horAxis = value;
    }

    public void UpButtonDown()
    {
        (UpButtonDownBool, UpButtonDownFloat) = (true, FramesPerThrottleStep);
        // From 0 the first press gives 0.1. Each tenth call of UpdateHeldButtons adds another 0.1,
        // so full throttle takes about 90 more calls.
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
        if (UpButtonDownBool && --UpButtonDownFloat <= 0f)
            UpButtonDown();
    }
}
