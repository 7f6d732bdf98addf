/*
 * Decides when a shot leaves and sends out its projectiles. Update counts down the wait, sets the
 * direction, plays the effects and then calls FireWeapon, which reads that direction. Subclasses
 * can replace the effects or the firing without touching the timing.
 */
namespace Thornwake.Game;

public partial class Weapon
{
    const string FireParameter = "Fire1";
    const int UpperBodyLayer = 1;
    const float RapidFirePace = 4f;

    /// <summary>Its owner calls this every frame. Tells whether a shot left.</summary>
    public bool Update(bool aFire, HitData? aHitData)
    {
        if (!(aFire || burstFire) || aHitData is null || ammo <= 0)
        {
            animator.SetBool(FireParameter, false);
            // The hero's next press fires at once.
            if (!characterData.AI)
                rof = 0f;
            return false;
        }

        rofTime = Clock.Delta * (WeaponManager.rapidFire && !characterData.AI ? RapidFirePace : 1f);
        // The wait runs down only while firing is asked for. An enemy who stops keeps what is left
        // of it, whereas the hero's is cleared above.
        rof -= rofTime;
        if (rof > 0f)
            return false;

        direction = AimAt(aHitData);
        animator.SetBool(FireParameter, true);
        animator.Restart(UpperBodyLayer);
        UpdateEffects();
        FireWeapon(aHitData);

        // A burst goes on after the trigger is released. With 3 to fire, the count falls to 2 and
        // 1, each followed by the short wait; at 0 the long wait begins and the count is refilled.
        burstFire = --burst > 0;
        rof = burstFire ? burstRof : sourceRof;
        if (!burstFire)
            burst = sourceBurst;
        return true;
    }

    protected virtual void UpdateEffects()
    {
        foreach (var flash in muzzleFlashEmitters)
            flash.Play();
        foreach (var casing in shellEmitters)
            casing.Emit(1);
        if (!characterData.AI)
            CameraManager.activeCameraData.shakeIntensity = shake;
    }

    protected virtual void FireWeapon(HitData aHitData)
    {
        // The better the accuracy, the narrower the cone: 0.8 leaves 0.2 of accuracyAngle, so 10
        // gives a turn between -2 and 2. From 1 upwards there is no spread.
        float spread = MathF.Max(0f, 1f - MathF.Max(0.01f, accuracy));
        // The ammunition left caps the projectiles, yet the whole salvo costs a single round.
        int count = unlimitedAmmo ? amount : Math.Min(amount, ammo);
        for (int i = 0; i < count; i++)
        {
            float angle = Rng.Shared.Range(-accuracyAngle, accuracyAngle) * spread;
            var course = Quaternion.Around(Rng.Shared.OnSphere, angle) * direction;
            ProjectileManager.AddProjectile(
                projectile,
                bulletOrigin,
                course,
                aHitData,
                aHitData.gameObject,
                byEnemy: characterData.AI
            );
        }
        if (!unlimitedAmmo)
            ammo--;
        Scripts.audioManager.PlaySFX3D("Weapons/" + sound, muzzleObject, "Weapon");
    }

    Vector3 AimAt(HitData aim)
    {
        if (!characterData.AI && CameraManager.activeCameraData.settings == "QuorrelReverse")
            return -muzzleObject.Right;
        // Aiming from the muzzle at the point struck makes up for the gap between gun and camera.
        if (aim.result)
            return (aim.position - bulletOrigin).Normalized;
        // Only the hero looks through the camera: an enemy's miss goes where his gun points.
        return characterData.AI ? bulletDirection : camera.Forward;
    }
}
