namespace Thornwake.Game;

// Looking around turns the hero himself; the camera rides behind him.
public sealed partial class CharacterUserInput
{
    const float TouchPitchLimit = 20f;

    /// <summary>The mouse and the right stick turn him, where otherwise a dragging finger does.</summary>
    public bool continuesX = true;

    // The look in degrees, smoothed and as the finger last asked for it.
    public float rotationX;
    public float rotationY;
    public float rotationXtemp;
    public float rotationYtemp;

    // The sway of a finger's aim.
    public float noiseX = 0.1f;
    public float noiseY = 0.1f;
    public float noisedeltaX;
    public float noisedeltaY;

    /// <summary>To be called when something else has turned him, or the next drag would swing him back.</summary>
    public void TakeCurrentYaw() => rotationX = rotationXtemp = Owner.Euler.Y;

    protected override void OnFirstFrame() => TakeCurrentYaw();

    void Look()
    {
        TurnAtOnce();
        if (!continuesX && Platform.IsPhone && !Scripts.gamePanel.WebPanelOn)
            FollowFingers();
    }

    void TurnAtOnce()
    {
        float turn = Input.Axis(GameControls.LookX);
        if (turn == 0f)
            return;
        float sensitivity = CameraManager.activeCameraScript.mouseSettings.mouseSensitivity.X;
        Owner.Euler = new(0f, Owner.Euler.Y + turn * sensitivity * GameData.mouseSensitivity, 0f);
        TakeCurrentYaw();
    }

    void FollowFingers()
    {
        foreach (var touch in Input.Touches)
        {
            // The left quarter belongs to the move stick.
            if (touch.Phase != TouchPhase.Moved || touch.Position.X < Display.Width / 4)
                continue;
            Drag(ref rotationX, ref rotationXtemp, touch.Delta.X, Sway(ref noisedeltaX, noiseX * MathF.Cos(Clock.Now)));
            Drag(ref rotationY, ref rotationYtemp, touch.Delta.Y, Sway(ref noisedeltaY, noiseY * MathF.Sin(Clock.Now)));
            rotationY = Maths.Clamp(rotationY, -TouchPitchLimit, TouchPitchLimit);
            // Or a drag far past the limit would have to be dragged all the way back.
            rotationYtemp = Maths.Clamp(rotationYtemp, -TouchPitchLimit, TouchPitchLimit);
            var wanted = Quaternion.FromEuler(-rotationY, rotationX, 0f);
            Owner.Rotation = Maths.Lerp(Owner.Rotation, wanted, Clock.Delta * 9f);
        }
    }

    internal static float Sway(ref float sway, float amplitude) =>
        sway += Clock.Scale * (amplitude * Rng.Shared.Range(-10, 10) / 5f - sway) / 100f;

    internal static void Drag(ref float angle, ref float wanted, float pixels, float sway)
    {
        wanted += pixels * GameData.mouseSensitivity + sway;
        angle += Clock.Scale * (wanted - angle) / 3f;
    }
}
