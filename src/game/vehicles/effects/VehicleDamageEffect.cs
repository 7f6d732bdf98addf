/*
 * Shows smoke on a damaged vehicle from Initialize on, then sets it alight once its health is low
 * and wears it down until Destroy. Initialize must come first, since it picks the object that the
 * effects are placed on and makes the smoke that Destroy uses unchecked.
 */
namespace Thornwake.Game;

/// <summary>The smoke of a damaged vehicle, and the fire that finishes it.</summary>
public sealed class VehicleDamageEffect : Component
{
    const float BurningHealth = 5f;
    const float SmokeLingers = 2.5f;

    public Vehicle vehicle = null!;
    public VehicleData vehicleData = null!;
    public SceneObject referenceObject = null!;
    public SceneObject smoke = null!;
    public SceneObject? fire;
    public bool onFire;
    public float damageTimer = 1f;
    public SoundSource? fireAudio;

    public void Initialize(Vehicle aVehicle)
    {
        (vehicle, vehicleData) = (aVehicle, aVehicle.vehicleData);
        vehicleData.damageEffect = true;
        referenceObject = GenericFunctionsScript.FindChild(Owner, vehicleData.prefab + "Smoke") ?? vehicle.vehicle;
        AddSmokeOrFire("Smoke");
    }

    public void AddSmokeOrFire(string aType)
    {
        if (aType == "Smoke")
            smoke = Place("Effects/VehicleSmoke_prefab");
        else if (aType == "Fire")
        {
            fire = Place("Effects/VehicleFire_prefab");
            fireAudio = Scripts.audioManager.PlaySFX3D("Effects/FireLoop", Owner, "Medium");
            onFire = true;
        }
    }

    public void Destroy()
    {
        smoke.SetEmissionInChildren(false);
        // The smoke stops emitting but stays a while, so that puffs already in the air can fade;
        // the fire goes at once.
        smoke.Destroy(SmokeLingers);
        fire?.Destroy();
        fireAudio?.Destroy();
        DestroyNow();
    }

    protected override void OnFrame()
    {
        if (Data.pause)
            return;
        // onFire is not cleared here, so the fire starts once and burns on even if health rises
        // again.
        if (!onFire && vehicleData.health <= BurningHealth)
            AddSmokeOrFire("Fire");
        if (!onFire || (damageTimer -= Clock.Delta) > 0f)
            return;
        // Starts afresh instead of carrying the overshoot, so a long frame deals one point and not
        // several.
        damageTimer = 1f;
        vehicle.Damage(new() { damage = 1f }, new());
    }

    SceneObject Place(string template)
    {
        var effect = Loader.LoadGameObject(template, referenceObject)!;
        effect.Add<ParticleOffset>();
        return effect;
    }
}
