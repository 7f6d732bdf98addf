namespace Thornwake.Game;

public sealed partial class Quorrel
{
    const float AimRange = 500f;

    /// <summary>With empty hands he only leans towards where the camera looks.</summary>
    const float UnarmedPitchShare = 0.25f;

    float pitchShare = UnarmedPitchShare;

    // After the clips have posed him, so that the gun follows the camera's pitch. They pose him during a pause too.
    protected override void OnLateFrame()
    {
        pitchShare = Maths.Approach(pitchShare, IamIdle ? UnarmedPitchShare : 1f, Clock.Delta * 4f);
        spine.TurnLocal(new(0f, 0f, cameraScript.mouseSettings.y * pitchShare));
    }

    // A thumb cannot aim as finely as a mouse, so a near miss is turned into a hit.
    void AutoAim()
    {
        if (!characterData.autoAim || !controller.primaryFire || vehicleData.isInVehicle)
            return;
        if (CharacterManager.AutoAimEnemy(cameraObject, 50f, 2f) is not { } enemy)
            return;
        var way = (enemy.Owner.Position - cameraObject.Position).Flat;
        Owner.Turn(Vector3.Up, cameraObject.Forward.Flat.SignedAngleTo(way, Vector3.Up));
        userInput.TakeCurrentYaw();
    }

    void UpdateAim()
    {
        ray =
            CameraManager.activeCameraData.settings == "QuorrelReverse"
                ? new(weapon.bulletOrigin, weapon.bulletDirection)
                : new(cameraObject.Position, cameraObject.Forward);
        hitData.result = CastPastHimself();
        hitData.position = hitData.result ? rayCastHit.Point : Vector3.Zero;
        hitData.distance = hitData.result ? Vector3.Distance(rayCastHit.Point, weapon.bulletOrigin) : 0f;
        hitData.gameObject = hitData.result ? rayCastHit.Object : null;
        GameData.currentObjectUnderMouse = hitData.gameObject;
    }

    // Neither he nor a lamp post between him and the camera is something to shoot at.
    bool CastPastHimself()
    {
        float behind = Maths.Clamp(Vector3.Dot(spine.Position - ray.Origin, ray.Direction), 0f, AimRange);
        int mask = layerMask & ~(1 << GameLayers.Quorrel);
        return Physics.CastRay(ray.At(behind), ray.Direction, out rayCastHit, AimRange - behind, mask);
    }
}
