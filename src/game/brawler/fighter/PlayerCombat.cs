/*
 * Holds the fighter's attack data, tuning and state lists, and drives the rest of the class.
 * OnCreate fetches the components, OnEnable and OnDisable join and leave the input events, and
 * OnFrame moves the power kick on, reads the guard key and walks a crossing enemy. State is stored
 * in the UnitState component, which PlayerMovement writes too, so a change on either side is seen
 * at once by the other.
 */
namespace Thornwake.Game;

/// <summary>The fighter's attacks, and what the attacks of others do to him.</summary>
public sealed partial class PlayerCombat : FightUnit, IDamagable<DamageObject>
{
    public UnitState playerState = null!;

    public DamageObject[] PunchCombo = [];
    public DamageObject[] KickCombo = [];
    public DamageObject[] GRABCOMBO = [];
    public DamageObject grabCombo = new();
    public DamageObject MAGICKICK = new();
    public DamageObject JumpKickData = new();
    public DamageObject GroundPunchData = new();
    public DamageObject GroundKickData = new();
    public DamageObject RunningPunch = new();
    public DamageObject RunningKick = new();

    public bool blockAttacksFromBehind;

    /// <summary>A chain goes on only after a hit.</summary>
    public bool comboContinueOnHit = true;
    public bool resetComboChainOnChangeCombo;
    public bool invulnerableDuringJump;

    /// <summary>Seconds after a hit in which no other lands.</summary>
    public float hitThreshold = 0.2f;
    public float hitKnockBackForce = 1.5f;
    public float GroundAttackDistance = 1.5f;
    public int knockdownHitCount = 3;
    /// <summary>
    /// Two hits at least this many seconds apart do not add up to a knockdown.
    /// </summary>
    public int hitKnockDownResetTime = 2;
    public float KnockdownStandUpTime = 0.8f;

    public string knockdownVoiceSFX = "";
    public string hitVoiceSFX = "";
    public string deathVoiceSFX = "";
    public string defenceHitSFX = "";
    public string dropSFX = "";

    /// <summary>
    /// While false, Hit turns every blow away at its first line; TakeControlAway and RegainControl
    /// set it.
    /// </summary>
    public bool Can_Get_Hit = true;

    /// <summary>The fight camera's rig.</summary>
    public SceneObject? Cam;

    public List<UNITSTATE> AttackStates =
    [
        UNITSTATE.IDLE,
        UNITSTATE.WALK,
        UNITSTATE.RUN,
        UNITSTATE.JUMPING,
        UNITSTATE.PUNCH,
        UNITSTATE.KICK,
        UNITSTATE.DEFEND,
        UNITSTATE.GRAB,
        UNITSTATE.GrabCombo,
        UNITSTATE.GRABCOMBO,
    ];
    /// <summary>
    /// Hit ignores him in a state missing here, such as KNOCKDOWN or STANDUP. OnCreate adds the two
    /// jumping states once, so changing invulnerableDuringJump later has no effect.
    /// </summary>
    public List<UNITSTATE> HitableStates =
    [
        UNITSTATE.DEFEND,
        UNITSTATE.HIT,
        UNITSTATE.IDLE,
        UNITSTATE.LAND,
        UNITSTATE.PUNCH,
        UNITSTATE.KICK,
        UNITSTATE.THROW,
        UNITSTATE.WALK,
        UNITSTATE.RUN,
        UNITSTATE.GROUNDKICK,
        UNITSTATE.GROUNDPUNCH,
    ];
    /// <summary>
    /// The guard can neither rise nor drop in a state missing here, which keeps a held key from
    /// cutting a flinch short.
    /// </summary>
    public List<UNITSTATE> DefendStates = [UNITSTATE.IDLE, UNITSTATE.DEFEND, UNITSTATE.WALK, UNITSTATE.RUN];

    public List<UNITSTATE> MovementStates => Movement.MovementStates;

    public UNITSTATE State
    {
        get => playerState.currentState;
        private set => playerState.currentState = value;
    }

    protected override int RestFacing => -1;

    PlayerMovement Movement => field ??= Owner.Require<PlayerMovement>();

    /// <summary>
    /// Only the X axis counts: at 2 with Sign 1, a target at 5 gives 3 and is faced, one at 1 gives
    /// -1 and is not. Null or the same X is never faced.
    /// </summary>
    public bool isFacingTarget(SceneObject? g) =>
        g is not null && (g.Position.X - Owner.Position.X) * currentDirection.Sign > 0f;

    public void OnDirectionInputEvent(Vector2 dir, bool doubleTapActive)
    {
        if (dir.X != 0f && MovementStates.Contains(State))
            currentDirection = Directions.OfStick(dir.X);
    }

    protected override void OnCreate()
    {
        // The ! only quiets the compiler; each may still be null, which the checks below report.
        animator = Owner.GetInChildren<UnitAnimator>()!;
        (playerState, rb) = (Owner.Get<UnitState>()!, Owner.Get<RigidBody>()!);
        if (animator is null)
            Log.Error("No player animator found inside " + Owner.Name);
        if (playerState is null)
            Log.Error("No playerState component found on " + Owner.Name);
        if (rb is null)
            Log.Error("No rigidbody component found on " + Owner.Name);

        HitLayerMask = 1 << GameLayers.Enemy | 1 << GameLayers.DestroyableObject;
        if (!invulnerableDuringJump)
            HitableStates.AddRange(UNITSTATE.JUMPING, UNITSTATE.JUMPKICK);
    }

    // He is made before the fight's panel and camera are switched on.
    protected override void OnFirstFrame()
    {
        (Joystick, Cam) = (Scenes.FindTagged(FightTags.Joystick), Scenes.FindTagged(FightTags.CameraRig));
        PLayer_Magic_Kick_Pos_OBJ = Cam?.Get<CameraFollow>()?.Player_Pos_For_Magic_Kick;
    }

    protected override void OnEnable() => InputManager.Listen(true, OnInputEvent, OnDirectionInputEvent);

    protected override void OnDisable() => InputManager.Listen(false, OnInputEvent, OnDirectionInputEvent);

    protected override void OnFrame()
    {
        if (isDead)
            return;
        if (IS_Allow_Move)
            ApproachForPowerKick();
        // PlayerMovement writes this flag in its physics step; it does not come from the ray in
        // IsGrounded.
        isGrounded = animator.animator.GetBool("isGrounded");
        Defend(InputManager.defendKeyDown);
        WalkEnemyRound();
    }
}
