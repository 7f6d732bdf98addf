namespace Thornwake.Game;

/// <summary>A shot in flight. It looks ahead with one ray a frame, and its model lies along its up axis.</summary>
public class Projectile : Component
{
    public ProjectileData projectileData = null!;
    public HitData? hitData;
    public int layerMask = ProjectileManager.projectileLayerMask;
    public RayHit rayCastHit;
    public Ray ray;

    /// <summary>The way of this frame, and a little more so that no surface falls between two rays.</summary>
    protected float Reach => projectileData.speed * Clock.Delta + 0.1f;

    public void Initialize(ProjectileData aProjectileData)
    {
        var shot = projectileData = aProjectileData;
        shot.position = shot.startPosition + shot.direction * shot.headStart;
        Owner.Place(shot.position, NoseAlong(shot.direction));
        Owner.Layer = ProjectileManager.projectileLayer;
        InitializeSpecific();
    }

    public virtual void Destroy()
    {
        Scripts.audioManager.StopSFX(projectileData.sound);
        PoolManager.ReturnObjectToPool(projectileData.prefab, Owner);
        // An object without a pool lasts until the end of the frame.
        Enabled = false;
    }

    protected static Quaternion NoseAlong(Vector3 direction) =>
        Quaternion.Facing(direction) * Quaternion.FromEuler(90f, 0f, 0f);

    protected sealed override void OnFrame()
    {
        if (!Data.pause)
            Update();
    }

    protected virtual void InitializeSpecific() { }

    protected virtual void Update()
    {
        if (Strikes(Reach))
        {
            ProjectileManager.ProjectileDamage(projectileData, hitData!);
            Destroy();
            return;
        }
        Owner.Position += projectileData.direction * projectileData.speed * Clock.Delta;
        Age();
    }

    protected bool Strikes(float distance)
    {
        ray = new(Owner.Position, projectileData.direction);
        if (Physics.CastRay(ray, out rayCastHit, distance, layerMask))
            hitData = ProjectileManager.RayCastHitToHitData(rayCastHit);
        return hitData is not null;
    }

    protected void Age()
    {
        var shot = projectileData;
        shot.position = Owner.Position;
        shot.lifePercentage = shot.lifetime / shot.sourceLifeTime;
        shot.strength = shot.sourceStrength * shot.lifePercentage;
        shot.lifetime -= Clock.Delta;
        if (shot.lifetime <= 0f)
            Destroy();
    }
}
