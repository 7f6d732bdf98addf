/*
 * Turns a vehicle into loose debris and a hulk, once. Both Kill overloads and KillHard end in
 * Wreck, which puts the driver out, marks the vehicle destroyed, breaks up the body, sets off the
 * blast, drops the pickups and removes the root. The order matters: LeaveHulk relies on the rigid
 * body and collider that BreakUp makes sure of, and the hulk outlives the root because BreakUp has
 * moved it to debrisHolder.
 */
namespace Thornwake.Game;

// The end of a vehicle.
public abstract partial class Vehicle
{
    const float PartDensity = 2.75f;
    const float PartSeconds = 5f;
    const float DropClearance = 1.2f;

    public void Kill() => Kill(new(), new());

    public void Kill(ProjectileData aProjectileData, HitData aHitData)
    {
        // KillSpecific runs only for the call that really wrecked the vehicle, and after the root
        // was marked for removal. KillHard leaves it out.
        if (Wreck(aProjectileData.strength))
            KillSpecific(aProjectileData, aHitData);
    }

    /// <summary>The power punch's message.</summary>
    public void KillHard() => Wreck(1f);

    public virtual void KillSpecific(ProjectileData aProjectileData, HitData aHitData) { }

    bool Wreck(float strength)
    {
        // The root lasts until the end of the frame, and must not score twice in it.
        if (vehicleData.destroyed)
            return false;
        if (vehicleInUseData.inUse)
        {
            ExitVehicle();
            CameraManager.activeCameraScript.StandBackFromBlast();
        }
        // Takes an AI controller away; after ExitVehicle the controller is already Empty, and this
        // returns at once.
        AddController(VehicleManager.CONTROLLER.Empty);
        // Set before the explosion and area damage below, so that Damage refuses any blow they
        // send back to this vehicle.
        vehicleData.destroyed = true;
        vehicleActive = Enabled = false;
        Owner.SetAudioSourcesInChildren(false);
        vehicleData.vehicleDamageEffect?.Destroy();

        var (place, reach) = (Owner.Position, Bounds.Extents.Length());
        BreakUp(strength);
        ExplosionManager.AddExplosion(vehicleData.explosion, place);
        AreaDamageManager.AddAreaDamage("Small", place);
        SpawnerManager.DestroySpawners(spawner, true);
        SpawnerManager.AddSpawners(place, vehicleData.spawners);
        PickUpManager.AddPickUps(Beside(place), vehicleData.pickUps, reach);
        LeaveHulk(strength);
        VehicleManager.RemoveVehicle(Owner);
        MissionManager.ProcessTarget(vehicleData.prefab, vehicleData.score);
        return true;
    }

    /// <summary>
    /// Clear of the hulk, on the hero's side of it: what falls out of a wreck has to lie where he can walk into it,
    /// not on its roof or inside it.
    /// </summary>
    Vector3 Beside(Vector3 place)
    {
        // Without a hero, or with him straight above after PutOnRoof, there is no side to choose,
        // and the vehicle's right is used. For flat half-sizes of 1.5 and 2 m the distance is 2.5
        // + 1.2 = 3.7 m, which clears even the corners.
        var toHero = ((Scripts.quorrel?.Owner.Position ?? place) - place).Flat;
        var side = toHero.LengthSquared() > 0.01f ? toHero.Normalized : Owner.Right.Flat.Normalized;
        return place + side * (Bounds.Extents.Flat.Length() + DropClearance);
    }

    void BreakUp(float strength)
    {
        var charred = Loader.LoadMaterial("Effects/Debris_Material")!;
        foreach (var part in vehicle.UnparentChildren(onlyMeshes: true))
        {
            var look = part.Require<MeshRenderer>();
            // Rotor blur and the like are not things.
            if (look.Material.IsSeeThrough)
            {
                part.Destroy();
                continue;
            }
            (part.Parent, look.Material) = (DestructibleManager.debrisHolder, charred);
            var body = part.GetOrAdd<RigidBody>();
            if (part.Get<Collider>() is null)
            {
                // The box comes before SetDensity, which needs a collider's volume to work out the
                // mass. Parts that have a collider keep the mass they have.
                part.Add<BoxCollider>(box => box.Material = WreckSurface).Enclose(look.LocalBounds);
                body.SetDensity(PartDensity);
            }
            (body.Drag, body.AngularDrag) = (0.9f, 0.6f);
            ImpactManager.ImpactForce(body, (part.Position - vehicle.Position).Normalized, strength);
            // The hulk is among the parts, but keeps its layer and gets no timer here; LeaveHulk
            // decides how long it stays.
            if (part == vehicle)
                continue;
            part.Layer = GameLayers.Debris;
            part.Destroy(PartSeconds + Rng.Shared.Range(0f, 1f));
        }
    }

    void LeaveHulk(float strength)
    {
        var hulk = vehicle.Require<RigidBody>();
        (hulk.Mass, hulk.UseGravity) = (rigidBody?.Mass ?? vehicleData.mass, true);
        vehicle.Require<Collider>().Material = WreckSurface;
        vehicle.Tag = SceneObject.Untagged;
        ImpactManager.ImpactForce(hulk, Vector3.Up, strength);
        Loader.LoadGameObject("Effects/WreckSmoke_Prefab", vehicle)!.Position = Bounds.Centre;
        if (vehicleData.lifeTime > 0f)
            vehicle.Destroy(vehicleData.lifeTime);
    }

    static PhysicsMaterial? WreckSurface => Loader.LoadPhysicMaterial("ObjectPhysics_Material");
}
