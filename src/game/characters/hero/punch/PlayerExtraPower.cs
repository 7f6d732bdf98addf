namespace Thornwake.Game;

/// <summary>The power punch: every gunman freezes as the hero leaps, and falls as his fist meets the ground.</summary>
public sealed class PlayerExtraPower : Component
{
    const string EnemyTag = "Enemy";

    public Template DustEffectLand = null!;
    public Template Cracks = null!;
    public Template ParticalsToSpawn = null!;
    public SceneObject CrackSpawnPos = null!;

    public void DowPowerPunch()
    {
        foreach (var enemy in Scenes.FindAllTagged(EnemyTag))
            enemy.Get<Enemy>()?.Freeze();
        Scripts.gamePanel.IdleClicked();
        Owner.Require<Animator>().SetBool("Power", true);
    }

    // The rest are events of the clip.

    public void DustPartical()
    {
        DustEffectLand.Spawn(Owner.Position + Vector3.Up * 0.13f, Quaternion.Identity);
        Cracks.Spawn(CrackSpawnPos.Position, Quaternion.Identity);
        ParticalsToSpawn.Spawn(CrackSpawnPos.Position, Quaternion.Identity);
    }

    public void CamShake() => Camera.Main?.Owner.Get<EffectCameraShake>()?.Enabled = true;

    public void ThrowPartical() => DestroyEnemies();

    public void DestroyEnemies()
    {
        foreach (var enemy in Scenes.FindAllTagged(EnemyTag))
            enemy.Send("KillHard");
        Owner.Require<Animator>().SetBool("Power", false);
    }
}
