/*
 * Each Update grows or shrinks a boost and adds it to the motor's jump height.
 */
namespace Thornwake.Game;

/// <summary>Charges while held, and jumps on release.</summary>
public sealed class PowerSuperJump : Power
{
    const float LeastBoost = 0.001f;

    public float jumpboost;
    public bool previousOn;
    public Quorrel parentScript = null!;

    public override void InitializeSpecific(SceneObject aParent) => parentScript = aParent.Require<Quorrel>();

    public override bool Update(bool aPowerOn)
    {
        // The added 0.001 gets the charge off zero: 0.001, 0.00215, about 0.0035. The release
        // update already shrinks it, so a charge of 10 jumps with 9.
        jumpboost = Maths.Clamp(aPowerOn ? jumpboost * 1.15f + LeastBoost : jumpboost * 0.9f, LeastBoost, 100f);
        var motor = parentScript.characterMotor;
        // True just on the update in which the button is let go.
        if (previousOn && !aPowerOn)
            motor.inputJump = true;
        previousOn = aPowerOn;
        motor.jumping.baseHeight = parentScript.characterData.jumpHeight + jumpboost;
        return aPowerOn;
    }
}
