namespace Thornwake.Game;

/// <summary>Makes a hit seen and heard.</summary>
public static class ImpactManager
{
    const float TrueSizeWithin = 13f;
    const float LargestScale = 2.5f;

    public static int impactCounter;
    public static SceneObject impactHolder = null!;

    public static void Initialize()
    {
        impactHolder = OneShotEffects.Holder();
        OneShotEffects.CreatePool("Ricochet", 15);
        OneShotEffects.CreatePool("BloodSplatsLQ", 10);
        OneShotEffects.CreatePool("VehicleCollision", 3);
    }

    public static void Reset() => impactCounter = 0;

    public static SceneObject? AddImpact(string anImpact, HitData aHitData, bool aDelete = true)
    {
        impactCounter++;
        var impact = Data.Fill(new ImpactData(), "Impacts", anImpact);
        var effect = OneShotEffects.Show(
            impact.prefab,
            impact.sound,
            impactHolder,
            aHitData.position,
            aHitData.direction,
            aDelete
        );
        if (effect is not null && CameraManager.activeCamera.Exists())
        {
            // At its true size, a hit across a square would be a few pixels: too little to tell from a miss.
            float distance = Vector3.Distance(CameraManager.activeCamera.Position, aHitData.position);
            effect.LocalScale = new(Maths.Clamp(distance / TrueSizeWithin, 1f, LargestScale));
        }
        return effect;
    }

    /// <summary>Knocks a body up and away, tumbling.</summary>
    public static void ImpactForce(RigidBody aRigidBody, Vector3 aDirection, float aStrength)
    {
        var lift = Vector3.Up * (Rng.Shared.Range(0.3f, 1f) * aRigidBody.Mass + 1.7f);
        aRigidBody.AddForce((lift + aDirection) * aStrength * 80f);
        aRigidBody.AddTorque(TumbleAxis(aDirection) * 1000f);
    }

    /// <summary>Roughly across a push, so that what is pushed goes head over heels.</summary>
    internal static Vector3 TumbleAxis(Vector3 push) =>
        Quaternion.Around(Vector3.Up, 90 + Rng.Shared.Range(-20, 21)) * push;
}
