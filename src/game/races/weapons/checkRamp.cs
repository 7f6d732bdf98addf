/*
 * Trigger events switch the car body's gravity and the clock's scale by the tag of what is
 * touched. Gravity goes off on entering a ramp and returns on leaving it or when OnFrame finds the
 * car too slow, whichever comes first.
 */
namespace Thornwake.Game;

/// <summary>
/// Under the player's car: on a ramp the car floats free of gravity until it slows, and two kinds of line speed
/// time up and bring it back.
/// </summary>
public sealed class checkRamp : Component
{
    public const float FastTimeScale = 1.8f;
    const float FloatsAbove = 50f;

    public bool do_Boost;
    public bool onRamp;
    public bool _isOnGround = true;
    public bool isPlayer = true;

    RigidBody? body;

    RigidBody? Body => body ??= Owner.GetInParents<RigidBody>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (!isPlayer)
            return;
        switch (other.Owner.Tag)
        {
            case RaceTags.Ramp:
                (do_Boost, onRamp) = (true, true);
                Body?.UseGravity = false;
                break;
            case RaceTags.FastTime:
                Clock.Scale = FastTimeScale;
                break;
            case RaceTags.UsualTime:
                Clock.Scale = 1f;
                break;
            case RaceTags.Ground:
                _isOnGround = true;
                break;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // Where two ground colliders meet, leaving one clears the flag though the car still stands
        // on the other; this sets it again.
        if (isPlayer && other.Owner.Tag == RaceTags.Ground)
            _isOnGround = true;
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (!isPlayer)
            return;
        if (other.Owner.Tag == RaceTags.Ramp)
        {
            (do_Boost, onRamp) = (false, false);
            Body?.UseGravity = true;
            // Leaving a ramp also ends any fast time still running, without a usual-time line.
            Clock.Scale = 1f;
        }
        else if (other.Owner.Tag == RaceTags.Ground)
            _isOnGround = false;
    }

    protected override void OnFrame()
    {
        // Gravity being off is itself the mark of floating, so a car that enters a ramp at 40 gets
        // its gravity back at the next frame check.
        if (Body is { UseGravity: false } floating && Owner.GetInParents<CarPhysics>() is { speed: < FloatsAbove })
        {
            do_Boost = false;
            floating.UseGravity = true;
        }
    }
}
