namespace Thornwake.Game;

public sealed partial class CharacterMotor
{
    /// <summary>What a character keeps of a platform's motion when it leaves it.</summary>
    public enum MovementTransferOnJump
    {
        None,

        /// <summary>Its velocity, which air control then wears down.</summary>
        InitTransfer,

        /// <summary>Its velocity, until the next landing.</summary>
        PermaTransfer,

        /// <summary>It goes on moving with the platform.</summary>
        PermaLocked,
    }

    public sealed class CharacterMotorMovement
    {
        public float maxForwardSpeed = 10f;
        public float maxSidewaysSpeed = 10f;
        public float maxBackwardsSpeed = 10f;

        /// <summary>By the degrees at which the character is climbing.</summary>
        public Curve slopeSpeedMultiplier = new((-90f, 1f), (0f, 1f), (90f, 0f));
        public float maxGroundAcceleration = 30f;
        public float maxAirAcceleration = 20f;
        public float gravity = 10f;
        public float maxFallSpeed = 20f;

        public HitSides collisionFlags;

        /// <summary>What the last move achieved.</summary>
        public Vector3 velocity;

        /// <summary>Taken over from a platform.</summary>
        public Vector3 frameVelocity;
        public Vector3 hitPoint;
        public Vector3 lastHitPoint = new(float.PositiveInfinity, 0f, 0f);
    }

    public sealed class CharacterMotorJumping
    {
        internal const float NotPressed = -100f;

        public bool enabled = true;
        public float baseHeight = 1f;

        /// <summary>Gained by holding the button.</summary>
        public float extraHeight = 4.1f;

        /// <summary>How far a jump leans from straight up towards the ground's normal, 0..1.</summary>
        public float perpAmount;
        public float steepPerpAmount = 0.5f;

        public bool jumping;
        public bool holdingJumpButton;
        public float lastStartTime;
        public float lastButtonDownTime = NotPressed;
        public Vector3 jumpDir = Vector3.Up;
    }

    public sealed class CharacterMotorMovingPlatform
    {
        public bool enabled = true;
        public MovementTransferOnJump movementTransfer = MovementTransferOnJump.PermaTransfer;

        public SceneObject? hitPlatform;
        public SceneObject? activePlatform;
        public Vector3 activeLocalPoint;
        public Vector3 activeGlobalPoint;
        public Quaternion activeLocalRotation = Quaternion.Identity;
        public Quaternion activeGlobalRotation = Quaternion.Identity;
        public Matrix4x4 lastMatrix;
        public Vector3 platformVelocity;
        public bool newPlatform;
    }

    public sealed class CharacterMotorSliding
    {
        public bool enabled = true;
        public float slidingSpeed = 15f;
        public float sidewaysControl = 1f;
        public float speedControl = 0.4f;
    }
}
