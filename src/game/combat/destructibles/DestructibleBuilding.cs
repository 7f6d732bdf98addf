namespace Thornwake.Game;

/// <summary>A building that shudders under heavy hits, and at last sinks into the ground amid explosions.</summary>
public sealed class DestructibleBuilding : Destructible
{
    public enum State
    {
        INACTIVE,
        ACTIVE,
        HIT_SHAKE,
        SHAKE,
        HIT_DESTROY,
        DESTROY,
        DEAD,
    }

    const float SinkSpeed = 7.5f;
    const float FullShake = 1.5f;
    const float ShakeFade = 13.33f;

    /// <summary>More than any bullet does.</summary>
    const float HeavyHit = 25f;

    /// <summary>Less than a step, so that nobody beside a wall is left inside it.</summary>
    const float Shudder = 0.2f;

    /// <summary>Five frames, counted in game time so that bullet time does not pile them up.</summary>
    const float BlastInterval = 5f / 60f;
    const int Occupants = 1 << GameLayers.Destructibles | 1 << GameLayers.Vehicles;

    public State state;
    public Vector3 sourcePosition;
    public float shakeIntensity;
    public Vector3 shakeVector;
    public float height;
    public Bounds bounds;
    public SceneObject? destructionEmitter;

    SceneObject? hulk;
    float sunk;
    float untilBlast;

    /// <summary>What it took up while it stood, and a little more for what is on its roof.</summary>
    Bounds Site => new(sourcePosition + bounds.Min, sourcePosition + bounds.Max + Vector3.Up * 3f);

    public override void InitializeSpecific()
    {
        (Owner.Layer, sourcePosition) = (DestructibleManager.buildingLayer, Owner.Position);
        bounds = Owner.Get<MeshRenderer>()?.Mesh?.Bounds ?? default;
        height = bounds.Size.Y;
    }

    public override void Damage(ProjectileData aProjectileData, HitData aHitData)
    {
        if (destructibleData.destroyed)
            return;
        destructibleData.health -= aProjectileData.damage;
        if (destructibleData.health <= 0f)
            state = State.HIT_DESTROY;
        else if (aProjectileData.damage >= HeavyHit)
            state = State.HIT_SHAKE;
    }

    public override void Kill()
    {
        if (state == State.DEAD)
            return;
        (state, destructibleData.destroyed) = (State.DEAD, true);
        Owner.DestroyNow();
        hulk?.DestroyNow();
        PickUpManager.DropWithin(Site);
        if (destructionEmitter.Exists())
        {
            foreach (var emitter in destructionEmitter.GetAllInChildren<ParticleEmitter>())
                emitter.Emitting = false;
            destructionEmitter.Destroy(1.2f);
        }
        MissionManager.ProcessTarget(destructibleData.type, destructibleData.score);
    }

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        switch (state)
        {
            case State.ACTIVE:
                (shakeIntensity, Owner.Position, state) = (0f, sourcePosition, State.INACTIVE);
                break;
            case State.HIT_SHAKE:
                (shakeIntensity, state) = (FullShake, State.SHAKE);
                break;
            case State.SHAKE:
                shakeVector = Rng.Shared.OnSphere.Flat * Shudder;
                Owner.Position = sourcePosition + shakeVector;
                shakeIntensity = MathF.Max(0f, shakeIntensity - ShakeFade * Clock.Delta);
                state = shakeIntensity > 0f ? State.SHAKE : State.ACTIVE;
                break;
            case State.HIT_DESTROY:
                StartCollapse();
                break;
            case State.DESTROY when sunk < height:
                Sink();
                break;
            case State.DESTROY:
                Kill();
                break;
        }
    }

    void StartCollapse()
    {
        (shakeIntensity, state, destructibleData.destroyed) = (FullShake, State.DESTROY, true);
        Owner.Position = sourcePosition;
        KillChildren();
        HandSolidsToHulk();
        destructionEmitter = Loader.LoadGameObject("Effects/BuildingDestructionEmitter_Prefab");
        destructionEmitter?.Place(sourcePosition, Owner.Rotation);
        destructionEmitter?.LocalScale = new(bounds.Size.X + 3.5f, 1f, bounds.Size.Z + 3.5f);
    }

    // What a mission stands on a roof is no child of the building, and would be left hanging in the air.
    void KillChildren()
    {
        var onTop = Physics
            .OverlapBox(Site.Centre, Site.Extents, Quaternion.Identity, Occupants)
            .Select(solid => solid.Owner)
            .Where(thing => thing.Position.Y > sourcePosition.Y + 2f);
        foreach (var thing in Owner.Subtree().Union(onTop).Where(thing => thing != Owner).ToList())
        {
            thing.Get<Destructible>()?.Kill();
            thing.GetInParents<Vehicle>()?.Kill();
        }
    }

    // The walls leap about as they fall. Whoever is on the roof rides down on a steady copy, which nobody can crawl up.
    void HandSolidsToHulk()
    {
        hulk = new("Hulk", DestructibleManager.debrisHolder) { Position = sourcePosition, Layer = Owner.Layer };
        foreach (var solid in Owner.GetAllInChildren<Collider>())
        {
            var box = Bounds.Around(solid.Bounds.Centre - sourcePosition, solid.Bounds.Size);
            // Only the tiers: a canopy coming down would press him into the ground.
            if (solid.Owner.Get<BuildingController>() is not { AboveBuilding: null })
                hulk.Add<BoxCollider>(copy => copy.Enclose(box));
            solid.Enabled = false;
        }
        hulk.Add<RigidBody>(body => body.Kinematic = true);
    }

    void Sink()
    {
        sunk += SinkSpeed * Clock.Delta;
        shakeVector = Rng.Shared.OnSphere * MathF.Max(0f, 1f - sunk / height) * Clock.Scale;
        hulk!.Position = sourcePosition + Vector3.Down * sunk;
        Owner.Position = hulk.Position + shakeVector;

        untilBlast -= Clock.Delta;
        if (untilBlast > 0f)
            return;
        untilBlast += BlastInterval;
        ExplosionManager.AddExplosion("DefaultSmall", Owner.PointToWorld(PointOutsideWalls()));
    }

    Vector3 PointOutsideWalls()
    {
        var (rng, reach) = (Rng.Shared, bounds.Extents + new Vector3(2.5f));
        var (along, side) = (rng.Range(-1f, 1f), rng.Chance(0.5f) ? 1f : -1f);
        var (x, z) = rng.Chance(0.5f) ? (along, side) : (side, along);
        return new(x * reach.X, rng.Range((int)sunk, (int)height), z * reach.Z);
    }
}
