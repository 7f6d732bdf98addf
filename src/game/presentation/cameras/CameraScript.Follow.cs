/*
 * Works out one frame of the following camera. UpdateFollow takes the steering, places the rig,
 * reads the wanted position from its anchors, shortens the way if something blocks it, smooths it
 * and then aims at the look-at anchor. KeepClear serves cameras with a clearance above 0, and the
 * single ray of PullInFrontOfObstacle those with exactly 0. PlaceRig has to come first, because it
 * puts back the anchors that later steps shift.
 */
namespace Thornwake.Game;

public sealed partial class CameraScript
{
    const float WallGap = 0.25f;
    const float OpenNearClip = 0.5f;
    const float LeastNearClip = 0.02f;
    const float ShakeDecay = 13.33f;
    const float TouchPitchLag = 0.7f;

    void UpdateFollow()
    {
        // Copied each frame, so the player's option overrides the table and a change acts at once.
        mouseSettings.invertMouse = GameData.invertMouse;
        if (cameraData.allowInput && (mouseSettings.mouseLookX || mouseSettings.mouseLookY))
            UpdateMouseInput();
        PlaceRig();

        var wanted = follow.cameraPosition.Position;
        var subject = follow.cameraLookAt.Position;
        StandBack(subject, ref wanted);
        if (follow.clearance > 0f)
            KeepClear(ref wanted);
        bool blocked = follow.clearance == 0f && follow.rayCasting && PullInFrontOfObstacle(subject, ref wanted);
        var position = follow.lerp ? Smoothed(wanted) : wanted;
        // Easing in from beyond the obstacle would show its inside on the way.
        if (blocked && Vector3.Distance(position, subject) > follow.rayCastHit.Distance)
            position = wanted;

        cameraObject.FieldOfView = follow.fov;
        // The wanted position is already read, so this frame's shake shows through the look-at
        // anchor, a child of the turned target, and not through the camera's place.
        if (cameraData.shake)
            Shake();
        Owner.Position = position;
        Owner.LookAt(follow.cameraLookAt.Position, UpDirection());
        EaseFromLastView();
        if (follow.clearance > 0f)
            FitNearClip();
    }

    bool PullInFrontOfObstacle(Vector3 subject, ref Vector3 wanted)
    {
        float distance = Vector3.Distance(subject, wanted);
        var direction = (wanted - subject).Normalized;
        follow.ray = new(subject, direction);
        if (!Physics.CastRay(subject, direction, out follow.rayCastHit, distance, follow.rayCastLayers))
        {
            cameraObject.NearClip = OpenNearClip;
            return false;
        }

        float free = follow.rayCastHit.Distance;
        wanted = follow.rayCastHit.Point - direction * WallGap;
        // The look-at point moves on by the length that was lost, to keep the viewing angle from
        // swinging. With a wall at 2 of 4 units, the camera stands at 1.75 and the point goes 2
        // beyond the subject.
        follow.cameraLookAt.Position -= direction * (distance - free);
        cameraObject.NearClip = Maths.Clamp(free / distance, LeastNearClip, WallGap);
        return true;
    }

    Vector3 Smoothed(Vector3 wanted)
    {
        // Real time is one of the three, so the camera keeps moving while the game is slowed.
        float frameTime = (cameraData.deltaTime + Clock.SmoothDelta + cameraData.myDelta) / 3f;
        // Each axis has its own speed. A multiplier of 10 over 0.02 seconds closes a fifth of the
        // gap; over 0.2 seconds it would give 2, and the limit of 1 prevents overshooting.
        var share = Vector3.Clamp(follow.lerpMultiplier * frameTime, Vector3.Zero, Vector3.One);
        return Owner.Position + (wanted - Owner.Position) * share;
    }

    void Shake()
    {
        if (cameraData.shakeIntensity <= 0f)
            return;
        follow.cameraTarget.TurnLocal(Rng.Shared.OnSphere * cameraData.shakeIntensity);
        // Falls by 13.33 degrees a second, so a shake of 2 degrees is over in about 0.15 seconds.
        cameraData.shakeIntensity = MathF.Max(0f, cameraData.shakeIntensity - ShakeDecay * cameraData.deltaTime);
    }

    Vector3 UpDirection()
    {
        if (!follow.useTargetUp)
            return Vector3.Up;
        var up = follow.cameraTarget.Up;
        // The blended value is stored as it is returned, so that the next frame goes on from it.
        return follow.lerp ? follow.previousUp = Maths.Lerp(follow.previousUp, up, follow.targetUpLerp) : up;
    }

    void UpdateMouseInput()
    {
        var mouse = mouseSettings;
        var sensitivity = mouse.mouseSensitivity * GameData.mouseSensitivity;
        mouse.x = Input.Axis("Mouse X") * sensitivity.X;

        float vertical = Input.Axis("Mouse Y") * (mouse.invertMouse ? -1f : 1f);
        // While the input rests, the start for the next drag follows the current pitch.
        if (vertical == 0f)
            mouse.storedY = mouse.y;
        if (vertical == 0f || !GameData.mobile)
            mouse.y = WithinPitchLimits(mouse.y + vertical * sensitivity.Y);
        else
        {
            // A finger gives its distance from where it came down, not a movement.
            float pulledTo = WithinPitchLimits(mouse.storedY + vertical * MathF.Abs(mouse.mouseLookYLimit.X));
            // With limits of -40 and 60, a stored pitch of 10 and a pull of 0.5 aim at 10 + 0.5 *
            // 40 = 30. The first frame covers three tenths of the way, to 16.
            mouse.y = Maths.Lerp(pulledTo, mouse.y, TouchPitchLag);
        }
    }

    float WithinPitchLimits(float pitch) =>
        Maths.Clamp(pitch, mouseSettings.mouseLookYLimit.X, mouseSettings.mouseLookYLimit.Y);
}
