/*
 * Holds a prop's health and carries out its end. Initialize must come first, because Damage and
 * Kill work on the data it stores. Damage subtracts until nothing is left and then calls Kill,
 * which turns the prop into debris, sets off its explosion and area damage, adds spawners and
 * pick-ups, and reports to MissionManager. Subclasses can override these steps or add their own
 * setup in InitializeSpecific.
 */
namespace Thornwake.Game;

/// <summary>A prop that can be shot apart: it is thrown up as debris, and drops what it held.</summary>
public class Destructible : Component
{
    /// <summary>Its kind.</summary>
    public string destructible = "";
    public DestructibleData destructibleData = null!;

    public void Initialize(DestructibleData aDestructibleData)
    {
        (destructibleData, destructible) = (aDestructibleData, aDestructibleData.type);
        Owner.Layer = DestructibleManager.destructibleLayer;
        if (destructibleData.dynamic)
            Loosen();
        InitializeSpecific();
    }

    public virtual void InitializeSpecific() { }

    public virtual void Damage(ProjectileData aProjectileData, HitData aHitData)
    {
        destructibleData.health -= aProjectileData.damage;
        if (destructibleData.health <= 0f)
            Kill(aProjectileData, aHitData);
    }

    public virtual void Kill() => Kill(new(), new());

    public virtual void Kill(ProjectileData aProjectileData, HitData aHitData)
    {
        var data = destructibleData;
        if (data.destroyed)
            return;
        // Set before the blast, so that damage coming back to this prop during the call finds it
        // already destroyed.
        data.destroyed = true;
        var position = Owner.Position;
        // Read before the prop becomes debris. Without a collider the box has no size, and the
        // pick-ups then drop without scatter.
        var solid = Owner.Get<Collider>()?.Bounds ?? new(position, position);
        BecomeDebris();

        // A prop's origin is on the ground, where half of a blast would be buried.
        var heart = position with { Y = MathF.Min(solid.Centre.Y, position.Y + 1f) };
        ExplosionManager.AddExplosion(data.explosion, heart);
        // A barrel that an enemy set off goes on being his doing.
        AreaDamageManager.AddAreaDamage(data.areaDamage, position, byEnemy: aProjectileData.byEnemy);
        SpawnerManager.AddSpawners(position, data.spawners);
        PickUpManager.AddPickUps(position, data.pickUps, solid.Extents.Length());
        // A negative lifetime leaves the debris lying.
        if (data.lifetime >= 0f)
            Owner.Destroy(data.lifetime);
        MissionManager.ProcessTarget(data.type, data.score, byPlayer: !aProjectileData.byEnemy);
    }

    void Loosen()
    {
        // A prop with its own body keeps its mass, and only such a prop is moved under a new
        // parent.
        if (Owner.Get<RigidBody>() is null)
            Owner.Add<RigidBody>(body => body.Mass = destructibleData.mass);
        else if (destructibleData.reParent && GenericFunctionsScript.GetParentBelow(Owner.Position) is { } below)
            Owner.Parent = below;
    }

    void BecomeDebris()
    {
        Owner.Get<MeshCollider>()?.IsConvex = true;
        (Owner.Parent, Owner.Layer) = (DestructibleManager.debrisHolder, GameLayers.Debris);

        var body = Owner.GetOrAdd<RigidBody>();
        // Comes before the forces, which are multiplied by the mass so that heavy and light props
        // fly alike.
        body.SetDensity(1f);
        (body.Drag, body.AngularDrag, body.UseGravity) = (0f, 0.05f, true);
        (body.Frozen, body.Velocity) = (default, Vector3.Zero);
        body.AddLocalTorque(Rng.Shared.OnSphere * Rng.Shared.Range(200, 400) * body.Mass);
        body.AddForce(Vector3.Up * Rng.Shared.Range(800, 1500) * body.Mass);

        if (Owner.Get<Renderer>() is not { } renderer)
            return;
        // If the debris material cannot be loaded, the prop keeps its own.
        renderer.Material = Loader.LoadMaterial("Effects/PropDebris_Material") ?? renderer.Material;
        Loader.LoadGameObject("Effects/Fragments_Prefab", Owner);
    }
}
