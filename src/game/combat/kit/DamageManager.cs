namespace Thornwake.Game;

/// <summary>Hit points for a thing of the kit: each hit sounds, and the last leaves its effect behind.</summary>
public sealed class DamageManager : Component
{
    public SceneObject? parent;
    public List<string> HitSound = [];
    public Template? Effect;
    public int HP = 100;

    protected override void OnFirstFrame() => parent = Scenes.Find("parent");

    public void ApplyDamage(int damage)
    {
        if (HP < 0)
            return;
        if (HitSound.Count > 0)
            Scripts.audioManager?.PlaySFX3D(AudioManager.PickVariant(Rng.Shared.Pick(HitSound)), Owner, "Impact");
        HP -= damage;
        if (HP < 1)
            Dead();
    }

    public void Dead()
    {
        Effect?.Spawn(Owner.Position, Owner.Rotation, parent.Exists() ? parent : null);
        Owner.Destroy();
    }
}
