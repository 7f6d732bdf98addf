/*
 * Gives a walking character its body and turns its controller's axes into movement. Initialize has
 * to run first: it stores the data, adds the capsule and the motor, places the owner at its spawn
 * point and ends with InitializeSpecific, where a subclass can rely on all of that. After that
 * each physics step feeds the motor, unless the game is paused, input is not allowed or playerDead
 * is set. Initialize does not assign controller, which must be set before AllowInput is called.
 */
namespace Thornwake.Game;

/// <summary>Anyone who walks the city: a capsule and a motor, steered by an input controller.</summary>
public class Character : Component
{
    const float InstantAcceleration = 1_000_000f;

    public bool allowInput;
    public string type = "";
    public CharacterData characterData = null!;
    public CapsuleController characterController = null!;
    public CharacterMotor characterMotor = null!;
    public CharacterInputController controller = null!;
    public Animator animator = null!;
    public HitData hitData = null!;
    public Ray ray;
    public RayHit rayCastHit;
    public int layerMask = ProjectileManager.projectileLayerMask;
    public SpawnData spawnData = null!;

    public virtual void Initialize(
        string aType,
        CharacterManager.CONTROLLER aController,
        CharacterData aCharacterData,
        SpawnData aSpawnData
    )
    {
        type = aType;
        // Has to be stored before the motor is added, because Tune reads the speed and the jump
        // height from it.
        characterData = aCharacterData;
        hitData = new();
        // A height of 1.85 around a centre at 1.01 puts the capsule's foot 0.085 above the owner's
        // origin.
        characterController = Owner.Add<CapsuleController>(capsule =>
            (capsule.Centre, capsule.SlopeLimit, capsule.Radius, capsule.Height) = (
                new(0f, 1.01f, 0f),
                90f,
                0.25f,
                1.85f
            )
        );
        characterMotor = Owner.Add<CharacterMotor>(Tune);
        animator = Owner.Require<Animator>();
        spawnData = aSpawnData;
        Owner.Place(spawnData.position, spawnData.rotation);
        InitializeSpecific();
    }

    public virtual void InitializeSpecific() { }

    public virtual void AllowInput(bool aState)
    {
        allowInput = aState;
        // OnPhysicsStep stops writing the direction once input is off, so without this the motor
        // would keep the last one.
        characterMotor.inputMoveDirection = Vector3.Zero;
        controller.Reset();
        controller.Enabled = aState;
    }

    /// <summary>
    /// Death is checked before the amount. The bounds belong to the smaller class: 1 is small, 5 is
    /// medium and 5.1 is large.
    /// </summary>
    public virtual string GetImpactType(float aDamage) =>
        characterData.playerDead ? "EnemyDie"
        : aDamage <= 1f ? "EnemyHitSmall"
        : aDamage <= 5f ? "EnemyHitMedium"
        : "EnemyHitLarge";

    /// <summary>Whether this hit was the one that killed.</summary>
    public virtual bool Damage(ProjectileData aProjectileData, HitData aHitData) => false;

    public virtual void SetAnimation(string anAnimation) => animator.SetBool(anAnimation, true);

    public virtual void ResetAnimation(string anAnimation) => animator.SetBool(anAnimation, false);

    public virtual void PlaySFX(string aSoundEffect) { }

    protected override void OnPhysicsStep()
    {
        if (Data.pause || !allowInput || characterData.playerDead)
            return;
        // Only the owner's yaw turns the axes, so a pitch or roll does not tilt the direction.
        characterMotor.inputMoveDirection =
            Quaternion.FromEuler(0f, Owner.Euler.Y, 0f) * new Vector3(controller.horAxis, 1f, controller.verAxis);
    }

    void Tune(CharacterMotor motor)
    {
        var movement = motor.movement;
        // High enough for the motor to reach its wanted speed practically at once, on the ground
        // and in the air.
        movement.maxGroundAcceleration = movement.maxAirAcceleration = InstantAcceleration;
        movement.maxForwardSpeed = movement.maxSidewaysSpeed = movement.maxBackwardsSpeed = characterData.speed;
        movement.gravity = 80f;
        movement.maxFallSpeed = 40f;
        motor.jumping.baseHeight = characterData.jumpHeight;
        motor.jumping.extraHeight = 0f;
        motor.sliding.enabled = false;
        motor.useFixedUpdate = false;
    }
}
