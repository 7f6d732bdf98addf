/*
 * Runs a CharacterMotor over simple blocks and compares where the hero ends up with distances
 * worked out by hand. The constructor runs anew for each test case and builds the ground and the
 * hero, whose motor has near-instant acceleration, strong gravity and no sliding. Tests then set
 * the motor's inputs, let time pass and read the position back.
 */
namespace Thornwake.Tests;

public class CharacterMotorTests : WorldTest
{
    const float Speed = 7f;
    const float JumpHeight = 3.5f;

    readonly SceneObject ground;
    readonly SceneObject hero;
    readonly CharacterMotor motor;

    /// <summary>
    /// The ground's top lies at y = 0. With such high acceleration full speed is there almost at
    /// once, so distance is simply speed times time. The closing frames let the hero settle before
    /// a test begins.
    /// </summary>
    public CharacterMotorTests()
    {
        (ground, hero) = (Block(new(0, -1, 0), new(800, 2, 800)), new("Hero"));
        hero.Add<CapsuleController>(capsule =>
            (capsule.Centre, capsule.SlopeLimit, capsule.Radius, capsule.Height) = (new(0, 1.01f, 0), 90, 0.25f, 1.85f)
        );
        motor = hero.Add<CharacterMotor>();
        var movement = motor.movement;
        movement.maxGroundAcceleration = movement.maxAirAcceleration = 1_000_000;
        movement.maxForwardSpeed = movement.maxSidewaysSpeed = movement.maxBackwardsSpeed = Speed;
        (movement.gravity, movement.maxFallSpeed) = (80, 40);
        (motor.jumping.baseHeight, motor.jumping.extraHeight) = (JumpHeight, 0);
        (motor.sliding.enabled, motor.useFixedUpdate) = (false, false);
        Frames(2);
    }

    static SceneObject Block(Vector3 centre, Vector3 size) =>
        new SceneObject("Block") { Position = centre }
            .Add<BoxCollider>(box => box.Size = size)
            .Owner;

    /// <summary>
    /// The hero is turned by 37 degrees and the input has an upward part, yet he must move along
    /// world X alone. A stick at 0.2 gives 1.4 units in the second.
    /// </summary>
    [Theory]
    [InlineData(1f, Speed)]
    [InlineData(0.2f, Speed * 0.2f)]
    [InlineData(0f, 0f)]
    public void ItRunsAsFastAsTheStickSays(float stick, float speed)
    {
        hero.Euler = new(0, 37, 0);
        motor.inputMoveDirection = new(stick, 1, 0);
        Seconds(1);
        AssertNear(new(speed, 0, 0), hero.Position, 0.01f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void ItRunsOverAKerbWithoutLeavingTheGroundAndStopsAtAWall(float timeScale)
    {
        Block(new(0, 0.1f, 3), new(10, 0.2f, 2));
        Block(new(0, 2, 8), new(10, 4, 2));
        (Clock.Scale, motor.inputMoveDirection) = (timeScale, new(0, 1, 1));
        var highest = 0f;
        // Dividing by the time scale keeps the game time equal: 66 frames at full pace, 660 at a
        // tenth.
        for (var i = 0; i < 66 / timeScale; i++)
        {
            Frames();
            Assert.True(motor.grounded);
            highest = MathF.Max(highest, hero.Position.Y);
        }
        Assert.Equal(0.2f, highest, 0.01f);
        // The wall's face is at z = 7. The capsule's radius of 0.25 and a gap of 0.08 leave the
        // hero at 6.67.
        AssertNear(new(0, 0, 6.67f), hero.Position, 0.01f);
    }

    [Fact]
    public void AJumpReachesItsHeightWhateverLedgeItPassesAndSurvivesAPause()
    {
        // The ledge begins at z = 0.4 with its top at 1.5, so the hero presses against its face
        // while he rises and lands on it.
        Block(new(0, 0.75f, 10.4f), new(10, 1.5f, 20));
        (motor.inputJump, motor.inputMoveDirection) = (true, new(0, 1, 1));
        Frames();
        (motor.inputJump, Clock.Scale) = (false, 0);
        Frames(5);
        Clock.Scale = 1;
        var highest = 0f;
        for (var i = 0; i < 60; i++)
        {
            Frames();
            highest = MathF.Max(highest, hero.Position.Y);
        }
        Assert.InRange(highest, JumpHeight, JumpHeight + 0.25f);
        Assert.Equal(1.5f, hero.Position.Y, 0.01f);
        Assert.True(motor.IsGrounded() && !motor.IsJumping());
    }

    /// <summary>
    /// At 40 units a second, a press at height 6 comes about 0.15 seconds before landing and still
    /// counts; one at 12 comes about 0.3 seconds before and has lapsed, although the button is
    /// still held.
    /// </summary>
    [Theory]
    [InlineData(6f, true)]
    [InlineData(12f, false)]
    public void AJumpHeldJustBeforeLandingCounts(float pressedAtHeight, bool jumps)
    {
        hero.Position = new(0, 60, 0);
        while (hero.Position.Y > pressedAtHeight)
            Frames();
        Assert.Equal(-40, motor.movement.velocity.Y, 0.01f);
        motor.inputJump = true;
        Seconds(0.45f);
        Assert.Equal(jumps, motor.IsJumping());
    }

    [Fact]
    public void ItRidesAPlatformAndKeepsItsSpeedInAJump()
    {
        ground.Add<RigidBody>(body => (body.UseGravity, body.Velocity) = (false, new(3, 0, 0)));
        Seconds(1);
        motor.inputJump = true;
        Frames();
        motor.inputJump = false;
        Seconds(1);
        Assert.Equal(6f, ground.Position.X, 0.1f);
        // The hero was in the air for part of the last second, so he matches the ground only if he
        // took its 3 units a second with him.
        Assert.Equal(ground.Position.X, hero.Position.X, 0.1f);
    }

    [Fact]
    public void ACharacterWithNoSpeedStandsStill()
    {
        // With no speed to scale by, a direction given on all axes must still leave a finite
        // position at the origin.
        motor.movement.maxForwardSpeed = motor.movement.maxSidewaysSpeed = motor.movement.maxBackwardsSpeed = 0;
        motor.inputMoveDirection = Vector3.One;
        Frames(5);
        AssertNear(default, hero.Position, 0.01f);
    }
}
