namespace Thornwake.Game;

/// <summary>A fixed gun that fires a bullet every frame, far along its back.</summary>
public sealed class GoForwardDirection : Component
{
    public const float Reach = 1000f;

    public Template? bulletPrefab;
    public SceneObject? spawnPoint;

    // Paused, its shots would stand still and pile up, one a frame.
    protected override void OnFrame()
    {
        if (!Data.pause)
            Shoot();
    }

    public void Shoot()
    {
        if (bulletPrefab is null || spawnPoint is null)
            return;
        var bullet = bulletPrefab.Spawn(spawnPoint.Position, spawnPoint.Rotation);
        var mover = bullet.Require<enemy_bullet_mover>();
        (mover.Enabled, mover.target) = (true, -Owner.Forward * Reach);
    }
}
