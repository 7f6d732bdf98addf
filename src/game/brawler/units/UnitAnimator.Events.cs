/*
 * Receives the events of a model's clips and hands most of them on to the components of the unit
 * above it. Where both sides can act, isplayer picks the receiver, so the fighter and his enemies
 * can use the same event names. The clips know these methods only as text, so a rename here breaks
 * the link without a compile error.
 */
namespace Thornwake.Game;

// Called by name, from the clips.
public sealed partial class UnitAnimator
{
    public void Check4Hit()
    {
        if (isplayer && Unit.Get<PlayerCombat>() is { } fighter)
            fighter.CheckForHit();
        else if (!isplayer && Unit.Get<EnemyAI>() is { } enemy)
            enemy.CheckForHit();
        else
            Log.Info($"no {(isplayer ? "player combat" : "enemy AI")} component found on gameObject '{Unit.Name}'.");
    }

    public void Ready()
    {
        // The end of one clip in the grab chain is not the end of the fighter's action, so it is
        // passed over.
        if (!isplayer)
            Unit.Get<EnemyActions>()?.Ready();
        else if (Unit.Require<UnitState>().currentState != UNITSTATE.GRABCOMBO)
            Unit.Get<PlayerCombat>()?.Ready();
    }

    /// <summary>The moment that a thrown weapon leaves the hand.</summary>
    public void Throw_Weapon()
    {
        if (isplayer)
            Unit.Get<PlayerCombat>()?.Throw_Weapon();
        else
            Unit.Get<EnemyActions>()?.Throw_Weapon();
    }

    public void PlaySFX(string sfxName) => GlobalAudioPlayer.PlaySFXAtPosition(sfxName, Owner.Position + Vector3.Up);

    public void CamShake(float intensity) => Game.CamShake.ShakeMain(intensity);

    public void Set_Enemy_Pose_For_Magic_Kick()
    {
        if (EnemyManager.FirstTagged() is not { isDead: false } enemy)
            return;
        // The direction is the fighter's own, so the enemy ends up facing the same way as he does.
        enemy.TurnToDir(currentDirection);
        enemy.animator.SetAnimatorTrigger("Grabed");
    }

    public void Reset_After_Magic_Kick()
    {
        // With root motion off, FightUnit.OnLateFrame stops adding the model's travel to the body.
        Unit.Require<UnitState>().Player_Animator.AppliesRootMotion = false;
        Unit.Require<PlayerCombat>().RegainControl();
    }

    public void Check_For_Grab_Make_Idle_ENEMY_PLAYER() =>
        Unit.Require<PlayerCombat>().Check_For_Grab_Make_Idle_ENEMY_PLAYER();

    public void Allow_Attack() { }

    public void SpawnProjectile(string name) { }
}
