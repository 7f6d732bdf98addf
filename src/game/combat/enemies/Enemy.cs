/*
 * Fits Gunman to a common enemy who cannot jump, aims from his spine, and is steered by
 * CharacterEnemyInput. A hit he survives sets one random flinch on the animator.
 */
namespace Thornwake.Game;

/// <summary>The ordinary gunman of the city.</summary>
public sealed class Enemy : Gunman
{
    public SceneObject spine = null!;

    protected override Vector3 AimOrigin => spine.Position;
    protected override float LiesFor => 1.5f;

    public override void InitializeSpecific()
    {
        characterMotor.jumping.enabled = false;
        // He comes out of his spawner, and walks from there to his place.
        if (spawnData.gameObject.Exists())
            Owner.Position = spawnData.gameObject.Position;
        // He must already stand at the spawner here, since this call sets up the input, which
        // measures his route and time limit from his position.
        base.InitializeSpecific();
        spine = Owner.FindBelow(type + " Spine1")
            ?? Owner.FindBelow("mixamorig:Spine1")
            ?? throw new InvalidOperationException($"'{Owner}' has no spine to aim from.");
    }

    public override bool Damage(ProjectileData aProjectileData, HitData aHitData)
    {
        if (Wound(aProjectileData, aHitData))
            return true;
        if (animator.IsRunning)
        {
            // The old flags are cleared first, so that only one flinch is set at a time.
            foreach (string hit in HitNames)
                animator.SetBool(hit, false);
            animator.SetBool(Rng.Shared.Pick(HitNames), true);
        }
        return false;
    }

    /// <summary>
    /// Passes over health and godMode, which Wound respects. A second call does nothing, because
    /// Die checks playerDead.
    /// </summary>
    public void KillHard() => Die();

    /// <summary>He stands still and holds his fire for good.</summary>
    public void Freeze() => Enabled = controller.Enabled = characterMotor.Enabled = false;

    protected override CharacterInputController AddInput() => Owner.Add<CharacterEnemyInput>();

    protected override void Fall(string death)
    {
        animator.SetBool(death, true);
        base.Fall(death);
    }
}
