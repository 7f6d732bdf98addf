/*
 * Shows the effect and sound of a named explosion and shakes the active camera. Initialize makes
 * the holder and pools, so it must run before AddExplosion.
 */
namespace Thornwake.Game;

public static class ExplosionManager
{
    const string Deluxe = "ExplosionDeluxe";
    const string Default = "ExplosionDefault";

    public static int explosionCounter;
    public static SceneObject explosionHolder = null!;

    public static void Initialize()
    {
        explosionHolder = OneShotEffects.Holder();
        OneShotEffects.CreatePool("ExplosionSmall", 15);
        OneShotEffects.CreatePool(Default, 20);
        if (!GameData.mobile)
            OneShotEffects.CreatePool(Deluxe, 30);
    }

    public static void Reset() => explosionCounter = 0;

    public static SceneObject? AddExplosion(string anExplosion, Vector3 aPosition, bool aDelete = true)
    {
        explosionCounter++;
        var explosion = Data.Fill(new ExplosionData(), "Explosions", anExplosion);
        // Initialize makes no deluxe pool on mobile, so a row that asks for that prefab gets the
        // default one there.
        string prefab = GameData.mobile && explosion.prefab == Deluxe ? Default : explosion.prefab;
        var effect = OneShotEffects.Show(prefab, explosion.sound, explosionHolder, aPosition, Vector3.Up, aDelete);
        if (effect is not null && explosion.shake > 0f && CameraManager.activeCamera.Exists())
        {
            float distance = Vector3.Distance(CameraManager.activeCamera.Position, aPosition);
            // With shake 2 and range 40, a blast 10 away gives 1.5. It replaces the current
            // intensity and is not added to it.
            CameraManager.activeCameraData.shakeIntensity = Maths.Lerp(explosion.shake, 0f, distance / explosion.range);
        }
        return effect;
    }
}
