namespace Thornwake.Game;

/// <summary>Lifts the hero for as long as the jump button is held.</summary>
public sealed class Jetpack : Component
{
    const float LiftPerStep = 3f;
    const float TopClimb = 15f;

    public Quorrel quorrel = null!;
    public Animator animator = null!;
    public SceneObject jetpack = null!;
    public bool jetpackOn;
    public bool jetpackState;

    public void Initialize()
    {
        quorrel = Scripts.quorrel;
        jetpack = Loader.LoadGameObject("Effects/Jetpack_Prefab", quorrel.spine)!;
        jetpack.SetLocal(new(-0.28f, -0.08f, 0f), Quaternion.FromEuler(0f, 0f, 90f));
        jetpack.SetEmissionInChildren(false);
        animator = quorrel.animator;
    }

    protected override void OnFrame()
    {
        // On a wall, on the line or dead, he is not the motor's to lift.
        jetpackOn = quorrel.IsRunning && quorrel.allowInput && !Data.pause && Input.Held(GameControls.Jump);
        if (quorrel.IsRunning)
            animator.AppliesRootMotion = false;
        // No physics step comes while the game is paused.
        if (Data.pause)
            Burn(false);
    }

    protected override void OnPhysicsStep()
    {
        Burn(jetpackOn);
        if (!jetpackOn)
            return;
        var motor = quorrel.characterMotor;
        motor.grounded = false;
        motor.movement.velocity.Y = MathF.Min(motor.movement.velocity.Y + LiftPerStep, TopClimb);
    }

    // No new sound here: the whole game may be closing.
    protected override void OnDisable()
    {
        jetpackOn = jetpackState = false;
        jetpack.SetEmissionInChildren(false);
        Scripts.audioManager.StopSFX("JetPackThrust");
    }

    void Burn(bool on)
    {
        if (on == jetpackState)
            return;
        jetpackState = on;
        jetpack.SetEmissionInChildren(on);
        if (on)
            Scripts.audioManager.PlaySFX("Effects/JetPackThrust", 1f, -1);
        else
            Scripts.audioManager.StopSFX("JetPackThrust");
        Scripts.audioManager.PlaySFX(on ? "Effects/JetPackIgnition" : "Effects/JetPackOff");
    }
}
