namespace Thornwake.Game;

/// <summary>Lifts off and hovers. After two bursts it flies on to the next of five points round where it rose.</summary>
public class HelicopterAIController : ComputerController
{
    public enum State
    {
        INACTIVE,
        IDLE,
        AIM,
        FIRE,
        COOLDOWN,
        MOVING,
        LIFTOFF,
    }

    protected const int BurstsPerPoint = 2;
    const int Burst = 5;
    const float SpinUpRate = 360f;
    const float HoverHeight = 25f;
    const float ClimbRate = HoverHeight / 4f;
    const float NoseDown = 30f;
    const float MoveSeconds = 2f;

    static readonly Vector3[] Round = [Vector3.Zero, new(25, 0, 0), new(0, 0, 25), new(-25, 0, 0), new(0, 0, -25)];

    public State state = State.LIFTOFF;

    /// <summary>Bursts since the last move.</summary>
    public int fired;
    public bool clearPath;
    public int currentPosition;
    public Vector3[] movingPositions = [];
    public float movementTimer;
    public Vector3 startPosition;

    protected HelicopterData helicopterData => (HelicopterData)Guns;
    protected virtual float RestSeconds => 3f;

    /// <summary>Asked in each frame that it is aligned on him.</summary>
    protected virtual bool ReadyToFire() => Guns.currentRof <= 0f;

    public override void Initialize()
    {
        base.Initialize();
        (cooldown, cooldownTimer) = (Burst, MathF.Min(2f, RestSeconds));
        Vehicle.rigidBody.Drag = Vehicle.rigidBody.AngularDrag = 2f;
        ((Rotorcraft)Vehicle).SetEngine(true);
    }

    protected override void Think()
    {
        switch (state)
        {
            case State.LIFTOFF:
                LiftOff();
                break;
            case State.IDLE or State.AIM when !TargetInRange:
                state = State.IDLE;
                break;
            case State.IDLE:
                state = State.AIM;
                break;
            case State.AIM when AimAI() && ReadyToFire():
                state = State.FIRE;
                break;
            case State.FIRE:
                state = Fire();
                break;
            case State.COOLDOWN when (cooldownTimer -= Clock.Delta) <= 0f:
                Reload();
                break;
            case State.MOVING:
                Move();
                break;
        }
    }

    /// <summary>Fires a volley, and says what comes next.</summary>
    protected virtual State Fire()
    {
        FireGun(Guns.muzzleFlash1);
        FireGun(Guns.muzzleFlash2);
        return !EndsBurst() ? State.AIM
            : fired < BurstsPerPoint ? State.COOLDOWN
            : State.MOVING;
    }

    // From the muzzle at him: fired side by side, the two guns' shots would pass on either hand.
    protected void FireGun(SceneObject muzzle)
    {
        Guns.barrel.LookAt(TargetChest);
        Guns.currentRof = Guns.rof;
        Shoot(Guns.enemyProjectile, Guns.sound, muzzle, TargetChest - muzzle.Position);
    }

    protected bool EndsBurst()
    {
        if (--cooldown > 0)
            return false;
        fired++;
        return true;
    }

    void Reload() => (cooldown, cooldownTimer, state) = (Burst, RestSeconds, State.IDLE);

    void LiftOff()
    {
        if (helicopterData.rotorSpeed < Rotorcraft.FullRotorSpeed)
        {
            helicopterData.rotorSpeed += SpinUpRate * Clock.Delta;
            helicopterData.baseHeight = Owner.Position.Y + HoverHeight;
        }
        else if (Owner.Position.Y < helicopterData.baseHeight)
            Owner.Position += Vector3.Up * (ClimbRate * Clock.Delta);
        else
        {
            SetPositions();
            state = State.IDLE;
        }
    }

    /// <summary>Where it rose, and four points round it.</summary>
    void SetPositions() => movingPositions = Array.ConvertAll(Round, offset => Owner.Position + offset);

    /// <summary>Noses down at the hero. True when it is near enough on him to fire.</summary>
    bool AimAI() => Aim(targetData.position, NoseDown);

    void Move()
    {
        if (!clearPath)
        {
            CalculateNewPosition();
            return;
        }
        movementTimer += Clock.Delta / MoveSeconds;
        Owner.Position = Maths.Lerp(
            startPosition,
            movingPositions[currentPosition],
            Maths.SmoothStep(0f, 1f, movementTimer)
        );
        AimAI();
        if (movementTimer < 1f)
            return;
        (movementTimer, fired, clearPath) = (0f, 0, false);
        Reload();
    }

    void CalculateNewPosition()
    {
        currentPosition = (currentPosition + 1) % movingPositions.Length;
        startPosition = Owner.Position;
        // From inside its own hull, which a ray then passes through.
        var middle = Vehicle.Bounds.Centre;
        var way = movingPositions[currentPosition] - startPosition;
        float reach = way.Length() + Vehicle.Bounds.Extents.Flat.Length();
        clearPath = !Physics.CastRay(middle, way.Normalized, out _, reach, ProjectileManager.projectileLayerMask);
    }
}
