/*
 * Carries the camera on three anchors: one at the followed object, with the look-at and position
 * anchors as its children. PlaceRig rebuilds what is missing, brings the target anchor to the
 * target and then turns it by the player's look, which swings the children around it. Without a
 * target the rig stays put but can still be turned.
 */
namespace Thornwake.Game;

public sealed partial class CameraScript
{
    SceneObject? followed;
    (Vector3 Position, Quaternion Rotation) lastRigPlace = (Vector3.Zero, Quaternion.Identity);

    static void Attach(SceneObject anchor, SceneObject parent, Vector3 offset)
    {
        anchor.ResetToParent(parent);
        anchor.LocalPosition = offset;
    }

    /// <summary>Also remakes, where they last stood, anchors that were destroyed along with their target.</summary>
    void BuildRig()
    {
        if (!follow.cameraTarget.Exists())
        {
            follow.cameraTarget = NewAnchor("Target");
            // An anchor parented to its target is destroyed with it; the remembered place keeps
            // the view from jumping to the origin.
            follow.cameraTarget.Place(lastRigPlace.Position, lastRigPlace.Rotation);
        }
        if (!follow.cameraLookAt.Exists())
            follow.cameraLookAt = NewAnchor("LookAt");
        if (!follow.cameraPosition.Exists())
            follow.cameraPosition = NewAnchor("Position");

        follow.lookAt = follow.position = follow.cameraTarget;
        // Reattached every frame, which undoes the shifts that wall avoidance made to the look-at
        // anchor.
        Attach(follow.cameraLookAt, follow.lookAt, follow.lookAtOffset);
        Attach(follow.cameraPosition, follow.position, follow.positionOffset);
    }

    SceneObject NewAnchor(string role) => new($"Camera{cameraData.id}{role}");

    void PlaceRig()
    {
        BuildRig();
        var rig = follow.cameraTarget;
        if (follow.target is { } target && target.Exists())
        {
            bool newTarget = target != followed;
            followed = target;
            if (newTarget)
                ResetFollow();
            if (newTarget || follow.parentToTarget)
                Attach(rig, target, follow.targetOffset);
            if (!follow.parentToTarget)
            {
                rig.Parent = null;
                // Follows the target's position but not its turning. The offset is taken along the
                // rig's own axes, so a shoulder offset swings round with the look.
                rig.Position = target.Position + rig.DirectionToWorld(follow.targetOffset);
            }
        }

        if (mouseSettings.mouseLookX)
            rig.TurnLocal(new(0f, mouseSettings.x, 0f));
        // The pitch is an absolute angle and is set, whereas the yaw above is this frame's turn
        // and is added. Roll is zeroed, so none builds up.
        if (mouseSettings.mouseLookY)
            rig.LocalEuler = new(-mouseSettings.y, rig.LocalEuler.Y, 0f);
        lastRigPlace = (rig.Position, rig.Rotation);
    }
}
