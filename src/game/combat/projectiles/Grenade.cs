namespace Thornwake.Game;

/// <summary>Thrown by the hero. It explodes on the first thing it meets, or when its fuse has burnt down.</summary>
public sealed class Grenade : Component
{
    public ProjectileData projectileData = null!;
    public HitData hitData = null!;
    public int layerMask = ProjectileManager.projectileLayerMask;
    public Ray ray;
    public float lifeTime = 5f;
    public float maxRange = 35f;

    RigidBody body = null!;

    public void Initialize(ProjectileData aProjectileData, HitData aHitData)
    {
        (projectileData, hitData) = (aProjectileData, aHitData);
        Owner.Position = projectileData.startPosition;
        Owner.Layer = ProjectileManager.projectileLayer;
        body = Owner.Add<RigidBody>(added => added.AngularDrag = 1f);

        var camera = CameraManager.activeCamera;
        if (!camera.Exists())
        {
            body.UseGravity = false;
            return;
        }
        bool inRange = aHitData.result && aHitData.distance <= maxRange;
        var way = (inRange ? aHitData.position : camera.Position + camera.Forward * maxRange) - Owner.Position;
        var carried = Scripts.quorrel.Exists() ? Scripts.quorrel.characterController.Velocity : Vector3.Zero;
        body.Velocity = carried + Lob(way, way.Length());
        body.AddLocalTorque(new Vector3(Rng.Shared.InCircle, 0f) * 100f);
    }

    public void Explode()
    {
        ExplosionManager.AddExplosion("Default", Owner.Position);
        AreaDamageManager.AddAreaDamage("Small", Owner.Position);
        PoolManager.ReturnObjectToPool(projectileData.prefab, Owner);
    }

    /// <summary>The velocity of a throw at about 45 degrees that comes down about a given way off.</summary>
    internal static Vector3 Lob(Vector3 way, float range) =>
        (way with { Y = range }).Normalized * MathF.Sqrt(MathF.Abs(way.Y + range) * Physics.Gravity.Length());

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        lifeTime -= Clock.Delta;
        ray = new(Owner.Position, body.Velocity.Normalized);
        // A slow frame holds several physics steps, and the ray has to cover them all.
        float reach = body.Velocity.Length() * MathF.Max(Clock.PhysicsStep, Clock.Delta) + 0.3f;
        if (lifeTime <= 0f || Physics.CastRay(ray, out _, reach, layerMask))
            Explode();
    }
}
