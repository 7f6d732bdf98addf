/*
 * Ignores hits until BossActivationTrigger sets bossData.active, then leaves health and death to
 * Gunman.Wound and answers a survived hit with a sound and an animation flag. CharacterBossInput
 * works on the same bossData object.
 */
namespace Thornwake.Game;

/// <summary>A mission's chief enemy. He cannot be hurt until the hero has come near enough to wake him.</summary>
public sealed class Boss : Gunman
{
    public CharacterBossData bossData = new();

    protected override Vector3 AimOrigin => weapon.bulletOrigin;
    protected override float LiesFor => 5f;

    public override void InitializeSpecific()
    {
        bossData.prefab = characterData.prefab;
        base.InitializeSpecific();
    }

    public override bool Damage(ProjectileData aProjectileData, HitData aHitData)
    {
        if (!bossData.active)
            return false;
        // Counts from the start of his latest attack, since entering ATTACK sets it back to 0.
        bossData.amountOfHitsTaken++;
        if (Wound(aProjectileData, aHitData))
            return true;
        // The chosen name serves both the sound and the animator flag, so the two match.
        string hit = bossData.prefab == "EnemyZorbi" ? Rng.Shared.Pick(HitNames) : HitNames[0];
        Scripts.audioManager.PlaySFX3D("Characters/Enemies/Enemy" + hit, Owner);
        animator.SetBool(hit, true);
        return false;
    }

    protected override CharacterInputController AddInput() => Owner.Add<CharacterBossInput>();

    protected override void OnFrame()
    {
        base.OnFrame();
        animator.SetBool("Jump", !characterMotor.IsGrounded());
    }
}
