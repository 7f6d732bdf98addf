/*
 * Hit plays the sound, spawns the broken form if there is one and may toss up an item. The prop
 * itself goes only with destroyOnHit; without it, the next blow does all this again.
 */
namespace Thornwake.Game;

/// <summary>A prop that breaks at a blow, and may have something inside.</summary>
public sealed class BreakableObject : Component, IDamagable<DamageObject>
{
    const float TossSpeed = 8f;

    public string hitSFX = "";
    public Template? destroyedGO;
    public bool orientToImpactDir;
    public Template? spawnItem;

    /// <summary>In per cent.</summary>
    public float spawnChance = 100f;
    public bool destroyOnHit;

    public void Hit(DamageObject d)
    {
        GlobalAudioPlayer.PlaySFXAtPosition(hitSFX, Owner.Position);
        // The half turn needs an attacker at a smaller x than the prop; with none, the broken form
        // is not turned.
        bool turned = orientToImpactDir && d.inflictor.Exists() && d.inflictor.Position.X < Owner.Position.X;
        destroyedGO?.Spawn(Owner.Position, Quaternion.FromEuler(0f, turned ? 180f : 0f, 0f));
        // The draw starts at 0 and must be below spawnChance, so a chance of 0 never spawns.
        if (spawnItem is not null && Rng.Shared.Range(0, 100) < spawnChance)
            spawnItem.Spawn(Owner.Position, Quaternion.Identity).Get<RigidBody>()?.Velocity = Vector3.Up * TossSpeed;
        if (destroyOnHit)
            Owner.Destroy();
    }

    protected override void OnFirstFrame() => Owner.Layer = GameLayers.DestroyableObject;
}
