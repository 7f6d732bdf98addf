namespace Thornwake.Game;

/// <summary>Turns the player's looking round into degrees to the right, frame by frame.</summary>
public sealed class LookTurn
{
    const float LerpFactor = 0.7f;
    const float Noise = 0.1f;

    // A stick that is held at its edge keeps turning.
    const float EdgeOfStick = 0.7f;
    const float EdgeTurnRate = 90f;

    float storedY;
    float rotationX;
    float rotationXtemp;
    float noisedeltaX;

    static bool continuesX => !GameData.mobile || Input.LastDevice == InputDevice.Pad;

    // At the pace at which the hero turns on foot.
    static float ByMouse =>
        Input.Axis(GameControls.LookX)
        * CameraManager.activeCameraScript.mouseSettings.mouseSensitivity.X
        * GameData.mouseSensitivity;

    /// <summary>On a phone the look stick pulls the view aside by up to <paramref name="maxAngle"/>.</summary>
    public float ByStick(float maxAngle)
    {
        if (continuesX)
            return ByMouse;
        float pull = Input.Axis(GameControls.LookX);
        if (pull == 0f)
            return storedY = 0f;
        float turn = (pull * maxAngle - storedY) * LerpFactor;
        storedY += turn;
        float beyond = Maths.InverseLerp(EdgeOfStick, 1f, MathF.Abs(pull));
        return turn + MathF.CopySign(beyond, pull) * EdgeTurnRate * Clock.Delta;
    }

    /// <summary>On a phone any finger to the right of a share of the screen drags the view.</summary>
    public float ByFingers(float fromShare)
    {
        if (continuesX)
            return ByMouse;
        float pixels = 0f;
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Moved && touch.Position.X >= Display.Width * fromShare)
                pixels += touch.Delta.X;
        float sway = pixels == 0f ? 0f : CharacterUserInput.Sway(ref noisedeltaX, Noise * MathF.Cos(Clock.Now));
        float before = rotationX;
        CharacterUserInput.Drag(ref rotationX, ref rotationXtemp, pixels, sway);
        return rotationX - before;
    }
}
