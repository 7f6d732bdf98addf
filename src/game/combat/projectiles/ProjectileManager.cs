/*
 * Starts a shot from a row of the table and settles what its hit does. AddProjectile fills the
 * data, takes a model from the pool and adds the component that flies it. That component later
 * calls back into ProjectileDamage when its ray meets something, but a target within one frame's
 * flight is damaged at once. Initialize has to run first, because it makes the holder and the
 * pools.
 */
namespace Thornwake.Game;

/// <summary>Turns every shot in the city into a projectile, and every hit into damage.</summary>
public static partial class ProjectileManager
{
    const string Folder = "Projectiles/";
    /// <summary>
    /// One bit for each layer that stops a shot. The projectiles' own layer is not among them, so
    /// shots do not collide with each other's models.
    /// </summary>
    const int Solids =
        1 << GameLayers.Default
        | 1 << GameLayers.Quorrel
        | 1 << GameLayers.Enemies
        | 1 << GameLayers.Buildings
        | 1 << GameLayers.Destructibles
        | 1 << GameLayers.Vehicles;

    public static int projectileCounter;
    public static int projectileLayer = GameLayers.Projectiles;
    public static int projectileLayerMask = Solids;
    public static SceneObject projectileHolder = null!;

    public static void Initialize()
    {
        projectileCounter = 0;
        projectileLayer = GameLayers.Projectiles;
        projectileLayerMask = Solids;
        projectileHolder = new SceneObject("Projectiles");
        PoolManager.CreatePool(Folder, "DefaultBullet", 100);
        PoolManager.CreatePool(Folder, "Grenade", 15);
        PoolManager.CreatePool(Folder, "RpgRocket", 20);
    }

    public static void Reset() => projectileCounter = 0;

    public static void AddProjectile(
        string aType,
        Vector3 aPosition,
        Vector3 aDirection,
        HitData aHitData,
        SceneObject? aTarget = null,
        SceneObject? aSender = null,
        bool byEnemy = false
    )
    {
        // Counted before the checks, so the number is of shots asked for, including those that
        // never become an object.
        projectileCounter++;
        if (!Data.HasRow(ProjectileData.Table, aType))
            return;

        // The row has to be read first: its strength and lifetime are then copied as the source
        // values, from which Projectile.Age works out the fade.
        var shot = Data.Fill(new ProjectileData(), ProjectileData.Table, aType);
        (shot.startPosition, shot.endPosition, shot.direction) = (aPosition, aHitData.position, aDirection);
        (shot.sourceStrength, shot.sourceLifeTime) = (shot.strength, shot.lifetime);
        (shot.target, shot.sender, shot.byEnemy) = (aTarget, aSender, byEnemy);

        // With a speed of 100 and a frame of 0.02, anything up to 2 away is hit without a
        // projectile. Beyond that the head start is at most half the distance: for a wall 3 away
        // 2.2 shrinks to 1.5, and from 4.4 on it stays whole.
        if (aHitData.result)
        {
            if (aHitData.distance <= shot.speed * Clock.Delta)
            {
                ProjectileDamage(shot, aHitData);
                return;
            }
            // At point-blank range the full head start would carry it through what it was aimed at.
            shot.headStart = MathF.Min(shot.headStart, aHitData.distance / 2f);
        }

        if (PoolManager.TakeOrLoad(Folder, shot.prefab) is not { } projectile)
            return;
        projectile.Parent = projectileHolder;
        if (aType == nameof(Grenade))
            projectile.Add<Grenade>().Initialize(shot, aHitData);
        else
            AddBehaviour(projectile, aType)?.Initialize(shot);
    }

    /// <summary>
    /// Marks the result as a hit unconditionally, so call it only after a ray has struck.
    /// </summary>
    public static HitData RayCastHitToHitData(RayHit aRayCastHit) =>
        new()
        {
            result = true,
            gameObject = aRayCastHit.Object,
            position = aRayCastHit.Point,
            direction = aRayCastHit.Normal,
            distance = aRayCastHit.Distance,
        };

    /// <summary>
    /// The kind chooses how it flies, and the row's prefab how it looks, so many rows can share one
    /// behaviour.
    /// </summary>
    static Projectile? AddBehaviour(SceneObject projectile, string kind) =>
        kind switch
        {
            "DefaultBullet" or "EnemyBullet" or "AirBullet" or "HelicopterBullet" or "FiftyCaliber" =>
                projectile.Add<DefaultBullet>(),
            "DesertEagle" or "Magnum" or "AK47" or "Remington" => projectile.Add<DefaultBullet>(),
            "RpgRocket" or "BossRocket" or "TankShell" or "EnemyShell" => projectile.Add<Rocket>(),
            "Missile" or "JetMissile" => projectile.Add<Missile>(),
            "Bomb" => projectile.Add<Bomb>(),
            "Shell" or "GrenadeShell" => projectile.Add<Shell>(),
            "ApacheRocket" or "AirRocket" => projectile.Add<ApacheRocket>(),
            "F22Missile" => projectile.Add<F22Missile>(),
            _ => null,
        };
}
