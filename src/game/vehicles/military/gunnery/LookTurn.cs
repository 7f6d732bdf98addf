namespace Thornwake.Game;

/// <summary>Turns the player's looking round into degrees to the right, frame by frame.</summary>
/// <param name="degreesPerMouseX">
/// What a unit of "Mouse X" from the mouse turns, before the player's sensitivity; left out, the pace at which the
/// hero turns on foot.
/// </param>
public sealed class LookTurn(float? degreesPerMouseX = null)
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

    static bool ByPad => Input.LastDevice == InputDevice.Pad;
    static bool continuesX => !GameData.mobile || ByPad;

    float ByMouse
    {
        get
        {
            // A stick's "Mouse X" is degrees a second already, turned at the hero's pace.
            float perUnit =
                ByPad || degreesPerMouseX is not { } degrees
                    ? CameraManager.activeCameraScript.mouseSettings.mouseSensitivity.X
                    : degrees;
            return Input.Axis(GameControls.LookX) * perUnit * GameData.mouseSensitivity;
        }
    }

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
