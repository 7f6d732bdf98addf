/*
 * Runs one blast from Initialize until it destroys itself. Each unpaused frame OnFrame gathers the
 * colliders within the current radius, passes newly met objects to Hit, and only then ages the
 * blast, so the first frame strikes at full damage and the starting radius. Hit pushes the body
 * and hands the damage to AreaDamageManager, refilling the same projectileData and hitData for
 * each victim.
 */
namespace Thornwake.Game;

/// <summary>A sphere that grows while its damage fades, and hits each object in it once.</summary>
public sealed class AreaDamage : Component
{
    /// <summary>The push comes from this far below the centre, so that it lifts.</summary>
    const float PushDepth = 7f;

    readonly List<Collider> inReach = [];

    public AreaDamageData areaDamageData = null!;
    public HashSet<SceneObject> damagedList = [];
    public ProjectileData projectileData = null!;
    public HitData hitData = new();
    public int layerMask = ProjectileManager.projectileLayerMask;
    public SceneObject? sphere;
    public Material? sphereMaterial;

    public void Initialize(AreaDamageData anAreaDamageData, SceneObject? aSender, bool byEnemy = false)
    {
        areaDamageData = anAreaDamageData;
        projectileData = Data.Fill(new ProjectileData(), ProjectileData.Table, nameof(AreaDamage));
        projectileData.startPosition = Owner.Position = areaDamageData.position;
        projectileData.direction = Vector3.Up;
        (projectileData.sender, projectileData.byEnemy) = (aSender, byEnemy);
        projectileData.strength = areaDamageData.strength;
        if (AreaDamageManager.areaDamageDebug)
        {
            sphere = Loader.LoadGameObject("Effects/AreaDamageDebug_Prefab", Owner);
            sphereMaterial = sphere?.Require<MeshRenderer>().OwnMaterial;
        }
    }

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        var area = areaDamageData;
        // Damage falls to zero when lifeTime runs out, so this is how a blast ends: the frame
        // after the last ageing removes it without another strike.
        if (area.damage <= 0f)
        {
            Owner.Destroy();
            return;
        }

        Physics.OverlapSphere(area.position, area.radius, layerMask, into: inReach);
        for (int i = inReach.Count - 1; i >= 0; i--)
        {
            // Add returns false for an object already in the set, so one with several colliders,
            // or one that stays in reach, takes only the damage of the frame that first met it.
            if (inReach[i].Exists() && damagedList.Add(inReach[i].Owner))
                Hit(inReach[i].Owner);
        }
        sphere?.LocalScale = new(area.radius);
        sphereMaterial?.Colour = new(1f, 1f - area.lifePercentage, 0f, 0.3f);

        area.lifeTime -= Clock.Delta;
        area.lifePercentage = area.lifeTime / area.sourceLifeTime;
        area.damage = area.sourceDamage * area.lifePercentage;
        // With start 3, size 12 and a quarter of the life left, the radius is 3 + 0.75 * 12 = 12.
        area.radius = area.start + MathF.Max(0f, 1f - area.lifePercentage) * area.size;
    }

    void Hit(SceneObject victim)
    {
        var area = areaDamageData;
        var away = victim.Position - area.position;
        if (victim.Get<RigidBody>() is { } body)
        {
            // The factor of mass makes light and heavy bodies gain the same speed.
            var push =
                (away + Vector3.Up * PushDepth).Normalized * body.Mass * area.strength * 8f * area.lifePercentage;
            body.AddForce(push);
            body.AddTorque(ImpactManager.TumbleAxis(push));
        }
        projectileData.damage = area.damage;
        projectileData.lifePercentage = area.lifePercentage;
        projectileData.direction = away.Normalized;
        hitData.gameObject = victim;
        hitData.position = victim.Position;
        AreaDamageManager.AreaDamage(projectileData, hitData);
    }
}
