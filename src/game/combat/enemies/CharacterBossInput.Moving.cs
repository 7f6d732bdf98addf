/*
 * Brings the boss to his marker on foot or by jumping. In the MOVE state Move steers and sets
 * verAxis, Jump probes for obstacles and sets the jump flag, which Gunman hands to the motor, and
 * Arrive picks the next marker and returns control to CheckDummy.
 */
namespace Thornwake.Game;

public sealed partial class CharacterBossInput
{
    const int GroundMask = 1 << GameLayers.Default | 1 << GameLayers.Buildings | 1 << GameLayers.Destructibles;
    const float Arrived = 0.5f;

    /// <summary>A height that clears the marker he is heading for.</summary>
    float JumpToTarget => 1.5f * (bossData.targetPosition.Y - Owner.Position.Y);

    void Move()
    {
        bossData.targetPosition = TargetPosition(bossData.targetDummy);
        var way = bossData.targetPosition - Owner.Position;
        if (way.Length() <= Arrived)
        {
            Arrive();
            return;
        }
        Face(bossData.targetPosition);
        verAxis =
            way.Flat.Length() <= Arrived ? 0f
            : jump ? 0.01f
            : 1f;
        Jump();
    }

    void Arrive()
    {
        Reset();
        // With Dummy1Move, Dummy2Jump and Dummy3Attack the index goes from 0 to 2 in one arrival,
        // and he jumps on the way to the third.
        if (GetBehaviourFromDummy(bossData.targetDummy) == "Move")
            bossData.currentDummy++;
        if (GetBehaviourFromDummy(bossData.dummyList[bossData.currentDummy]) == "Jump")
        {
            bossData.currentDummy++;
            jump = true;
        }
        CheckDummy();
    }

    void Jump()
    {
        var (feet, ahead, jumping) = (Owner.Position, Owner.Forward, characterMotor.jumping);
        bool grounded = characterMotor.grounded = GroundedCheck();
        // A jump still held on the ground is let go, and the next frame decides afresh.
        if (grounded && jump && characterMotor.movement.velocity.Length() < 10f)
        {
            jump = false;
            return;
        }

        var knee = feet + Vector3.Up * 0.5f;
        // The first ray finds a wall ahead, the second something overhead just beyond. If both are
        // clear, a jump goes on only towards a target at least 1 higher.
        if (
            !Physics.CastRay(knee + ahead * 0.2f, ahead, out var obstacle, 0.5f, GroundMask)
            && !Physics.CastRay(knee + ahead * 0.7f, Vector3.Up, out obstacle, 1.5f, GroundMask)
        )
        {
            jump &= bossData.targetPosition.Y - feet.Y >= 1f;
            return;
        }
        jump = true;
        // An obstacle 1.2 high gives a jump of 3.2, unless the climb to the marker already asks
        // for more than 1.
        if (jumping.baseHeight <= 1f)
            jumping.baseHeight = JumpToTarget > 1f ? JumpToTarget : obstacle.Collider.Bounds.Size.Y + 2f;
    }

    bool GroundedCheck() => Physics.CastRay(Owner.Position + Vector3.Up, Vector3.Down, out _, 1.05f, GroundMask);
}
