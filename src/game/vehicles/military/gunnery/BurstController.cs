namespace Thornwake.Game;

/// <summary>The computer on the ground: it waits for the hero, aims, fires a burst and rests.</summary>
public abstract class BurstController : ComputerController
{
    public enum State
    {
        INACTIVE,
        IDLE,
        AIM,
        FIRE,
        COOLDOWN,
    }

    public State state = State.IDLE;

    /// <summary>The side that fires next: -1 for the first muzzle of a pair, 1 for the second.</summary>
    public int currentBarrel = -1;

    protected abstract int Burst { get; }
    protected abstract float RestSeconds { get; }

    /// <summary>It holds its fire on a hero who is nearer than this.</summary>
    protected virtual float LeastRange => 0f;
    protected virtual bool Loaded => Guns.currentRof < 0f;
    protected virtual Vector3 Mark => targetData.position;

    public override void Initialize()
    {
        base.Initialize();
        (cooldown, cooldownTimer) = (Burst, RestSeconds);
    }

    /// <summary>True when the shot counts towards the burst.</summary>
    protected virtual bool Fire()
    {
        FireAlongBarrel(currentBarrel < 0 ? Guns.muzzleFlash1 : Guns.muzzleFlash2);
        return ChangeSide();
    }

    /// <summary>True when a pair is complete.</summary>
    protected bool ChangeSide() => (currentBarrel = -currentBarrel) < 0;

    protected virtual bool Track() => Aim(Mark);

    protected virtual void Rest() => SwingTurret(Quaternion.Identity);

    protected virtual void EndRest() => (cooldown, cooldownTimer) = (Burst, RestSeconds);

    protected sealed override void Think()
    {
        bool engages = TargetInRange && targetData.distance >= LeastRange;
        switch (state)
        {
            case State.IDLE when engages:
                state = State.AIM;
                break;
            case State.AIM when !engages:
                StandDown();
                break;
            case State.AIM when Track() && Loaded:
                state = State.FIRE;
                break;
            case State.FIRE:
                state = Fire() && --cooldown <= 0 ? State.COOLDOWN : State.AIM;
                break;
            case State.COOLDOWN:
                Rest();
                if ((cooldownTimer -= Clock.Delta) > 0f)
                    break;
                EndRest();
                StandDown();
                break;
        }
    }

    void StandDown()
    {
        Guns.aimingSound?.Enabled = false;
        state = State.IDLE;
    }
}
