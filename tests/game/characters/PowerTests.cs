/*
 * Drives the powers by calling Update directly, one call for each frame of holding or release, and
 * reads the outcome from the clock's scale or the motor's jump settings.
 */
namespace Thornwake.Game.Tests;

// No button of the player's reaches the powers, so no journey does.
public sealed class PowerTests : GameTest
{
    /// <summary>
    /// The scales are compared exactly, so within 40 updates a power must arrive at its pace, and
    /// later at 1, rather than merely come near. PowerNone must leave the clock alone.
    /// </summary>
    [Theory]
    [InlineData(typeof(PowerFastMo), 3f)]
    [InlineData(typeof(PowerSlowMo), 0.3f)]
    [InlineData(typeof(PowerNone), 1f)]
    public void ATimePowerHoldsItsPaceAndDriftsBack(Type kind, float heldScale)
    {
        var power = (Power)Activator.CreateInstance(kind)!;
        Hold(power, on: true, frames: 40);
        Assert.Equal(heldScale, Clock.Scale);
        Hold(power, on: false, frames: 40);
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void TheSuperJumpChargesWhileHeldAndJumpsOnRelease()
    {
        var body = new SceneObject("Hero");
        body.Add<CapsuleController>();
        var motor = body.Add<CharacterMotor>();
        body.Add<Quorrel>(hero => (hero.characterMotor, hero.characterData) = (motor, new() { jumpHeight = 3f }));
        var power = new PowerSuperJump();
        power.Initialize(body);

        Hold(power, on: true, frames: 200);
        Assert.False(motor.inputJump);
        // The first update without the button is what sets off the jump, at the height charged up
        // so far.
        Hold(power, on: false, frames: 1);
        Assert.True(motor.inputJump);
        Assert.Equal(93f, motor.jumping.baseHeight, 0.01f);
    }

    static void Hold(Power power, bool on, int frames)
    {
        for (int i = 0; i < frames; i++)
            power.Update(on);
    }
}
