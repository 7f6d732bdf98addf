/*
 * Keeps the character in place on ground that moves or turns, and passes that ground's velocity on
 * when it leaves. RememberPlaceOnPlatform ends each step by storing a point and a rotation, both
 * in the world and relative to the platform; RidePlatform compares them in the next step and
 * applies the difference. AdoptPlatform runs between the two, once the character's own move has
 * reported what it touched. MeasurePlatformVelocity runs in physics steps and feeds jumping,
 * falling and landing.
 */
namespace Thornwake.Game;

public sealed partial class CharacterMotor
{
    int platformVersion;

    bool TransfersPlatformVelocity =>
        movingPlatform
            is {
                enabled: true,
                movementTransfer: MovementTransferOnJump.InitTransfer or MovementTransferOnJump.PermaTransfer
            };

    /// <summary>
    /// In the air, only a PermaLocked character is still carried.
    /// </summary>
    bool MoveWithPlatform() =>
        movingPlatform.enabled
        && (grounded || movingPlatform.movementTransfer == MovementTransferOnJump.PermaLocked)
        && movingPlatform.activePlatform.Exists();

    void MeasurePlatformVelocity()
    {
        if (!movingPlatform.enabled)
            return;
        if (!movingPlatform.activePlatform.Exists())
        {
            movingPlatform.platformVelocity = Vector3.Zero;
            return;
        }
        var (matrix, point) = (movingPlatform.activePlatform.Matrix, movingPlatform.activeLocalPoint);
        // The first pass after a platform is adopted only stores its matrix. After that, 0.1 of
        // travel in a 0.02 second step gives a velocity of 5.
        if (!movingPlatform.newPlatform)
            movingPlatform.platformVelocity =
                (Vector3.Transform(point, matrix) - Vector3.Transform(point, movingPlatform.lastMatrix)) / Clock.Delta;
        (movingPlatform.lastMatrix, movingPlatform.newPlatform) = (matrix, false);
    }

    void RidePlatform()
    {
        // On ground that has not moved, rounding alone would make a standing character creep.
        if (!MoveWithPlatform() || movingPlatform.activePlatform!.TransformVersion == platformVersion)
            return;
        var platform = movingPlatform.activePlatform;
        var carried = platform.PointToWorld(movingPlatform.activeLocalPoint) - movingPlatform.activeGlobalPoint;
        if (carried != Vector3.Zero)
            controller.Move(carried);
        // This leaves the turn the platform made since the last step. Just its yaw is used, so a
        // tilting platform does not tip the character.
        var turn =
            platform.Rotation * movingPlatform.activeLocalRotation * movingPlatform.activeGlobalRotation.Inverted;
        if (turn.Euler.Y is not 0f and var yaw)
            tr.Turn(Vector3.Up, yaw);
    }

    void AdoptPlatform()
    {
        var touched = movingPlatform.hitPlatform;
        if (movingPlatform.enabled && touched.Exists() && touched != movingPlatform.activePlatform)
            (movingPlatform.activePlatform, movingPlatform.lastMatrix, movingPlatform.newPlatform) = (
                touched,
                touched.Matrix,
                true
            );
    }

    void RememberPlaceOnPlatform()
    {
        if (!MoveWithPlatform())
            return;
        var platform = movingPlatform.activePlatform!;
        // The centre of the capsule's lower cap: with its centre at 1, height 2 and radius 0.4 it
        // lies 0.4 above the origin.
        movingPlatform.activeGlobalPoint =
            tr.Position + Vector3.Up * (controller.Centre.Y - controller.Height / 2f + controller.Radius);
        movingPlatform.activeLocalPoint = platform.PointToLocal(movingPlatform.activeGlobalPoint);
        movingPlatform.activeGlobalRotation = tr.Rotation;
        movingPlatform.activeLocalRotation = platform.Rotation.Inverted * tr.Rotation;
        platformVersion = platform.TransformVersion;
    }

    /// <summary>The velocity that the character takes along as it leaves the ground.</summary>
    Vector3 TakeOverPlatformVelocity() =>
        TransfersPlatformVelocity ? movement.frameVelocity = movingPlatform.platformVelocity : Vector3.Zero;

    IEnumerator<Wait> SubtractPlatformVelocity()
    {
        // A new platform's velocity is only known after two steps.
        if (movingPlatform.newPlatform)
        {
            var platform = movingPlatform.activePlatform;
            yield return Wait.PhysicsStep;
            yield return Wait.PhysicsStep;
            if (grounded && platform == movingPlatform.activePlatform)
                yield break;
        }
        // Riding already moves the character, so velocity brought along from the platform would
        // count twice.
        movement.velocity -= movingPlatform.platformVelocity;
    }
}
