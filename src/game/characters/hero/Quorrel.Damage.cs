/*
 * Takes the hero's hits and decides between a flinch, a revival and death. Damage lowers his
 * health, then calls Flinch if some is left, Respawn if he owns a Pigeon, and Kill otherwise.
 * Respawn and Kill both make him let go of line and wall before they move him or take him apart.
 * Kill is final: it sets playerDead, which turns later hits away, and fails the mission.
 */
namespace Thornwake.Game;

public sealed partial class Quorrel
{
    const int HitsPerFlinch = 20;
    const float RevivalHeight = 100f;

    public int CounterForHitEffect;

    public override bool Damage(ProjectileData aProjectileData, HitData aHitData)
    {
        // A second hit in the frame of his death still finds this component.
        if (characterData.playerDead)
            return false;
        // He takes half of each hit: 30 damage brings him from 100 health to 85.
        aProjectileData.damage /= 2f;
        if (!characterData.godMode)
            characterData.health -= aProjectileData.damage;
        characterData.healthAsPercentage = characterData.health / characterData.maxHealth;

        if (characterData.health > 0f)
            Flinch();
        else if (GadgetManager.GadgetOwned(nameof(Pigeon)))
            Respawn();
        else
            Kill(aProjectileData, aHitData);
        // True just for the hit that kills him; a revival counts as survival.
        return characterData.playerDead;
    }

    public void Respawn()
    {
        characterData.health = characterData.maxHealth;
        characterData.healthAsPercentage = 1f;
        LetGoOfEverything();
        var headroom = Vector3.Up * 2f;
        // Looks for a ceiling from 2 above him. One at height 30 puts him at 28; with none in
        // range he rises by 100.
        Owner.Position = Physics.CastRay(
            Owner.Position + headroom,
            Vector3.Up,
            out var ceiling,
            RevivalHeight,
            layerMask
        )
            ? ceiling.Point - headroom
            : Owner.Position + Vector3.Up * RevivalHeight;
        Scripts.interfaceScript.Fade("FadeWhiteFlash");
        Scripts.audioManager.PlaySFX("Interface/GadgetHolyPigeon");
    }

    public void Kill(ProjectileData aProjectileData, HitData aHitData)
    {
        characterData.playerDead = true;
        LetGoOfEverything();
        foreach (var gun in weapons.Where(slot => slot.initialized))
            gun.Destroy();

        // One number picks flag, clip and sound, so that the three match.
        int fall = Rng.Shared.Range(1, 5);
        controller.Reset();
        animator.SetLayerWeight(1, 0f);
        animator.SetBool($"Death{fall}", true);
        animator.Play($"QuorrelDeath{fall}");
        PlaySFX($"QuorrelDeath{fall}");

        // Disabled as well as destroyed, so that none of them acts on him in what remains of this
        // frame.
        foreach (var part in (Component[])[characterMotor, characterController, controller, this])
        {
            part.Enabled = false;
            part.Destroy();
        }
        // The clips still raise events after this component, which received them, is gone.
        Owner.Add<CharacterAnimationEventCatcher>();
        spine.LocalRotation = spineSourceRotation;
        animator.AppliesRootMotion = false;
        // With the motor and controller gone, a rigid body and box carry the corpse; frozen
        // rotation keeps it from toppling.
        Owner.Add<RigidBody>(body => body.Frozen = FrozenAxes.Rotation);
        Owner.Add<BoxCollider>(box => box.Centre = new(0f, 0.5f, 0f));
        MissionManager.FailMission();
    }

    void Flinch()
    {
        int kind = Rng.Shared.Range(1, 5);
        // The clip plays on hits 1, 21, 41 and so on, so that rapid fire does not hold him in a
        // flinch; the sound plays on each.
        if (CounterForHitEffect == 0)
            animator.Play($"Hit{kind}");
        CounterForHitEffect = (CounterForHitEffect + 1) % HitsPerFlinch;
        PlaySFX($"QuorrelHit{kind}");
    }

    void LetGoOfEverything()
    {
        WebLine.LetGo();
        Crawl.LetGo();
    }
}
