/*
 * Slows the world while the button is held and the meter lasts. UpdateBulletTime decides when to
 * enter or leave, then drains or refills the meter. Entering and leaving both switch the camera
 * and set the clock through SetPace.
 */
namespace Thornwake.Game;

public sealed partial class Quorrel
{
    const string BulletTimeCamera = "QuorrelBulletTime";
    const float SlowScale = 0.1f;
    const float MeterDrain = 0.25f;
    const float MeterRefill = 0.1f;

    public bool isInBulletTime;

    public void EnterBulletTime()
    {
        isInBulletTime = true;
        Scripts.audioManager.PlaySFX("Interface/GadgetBulletTime");
        CameraManager.UpdateSettings(BulletTimeCamera);
        SetPace(SlowScale);
    }

    public void ExitBulletTime()
    {
        // UpdateBulletTime calls this whenever the button is up; without the check it would keep
        // resetting the clock that the time powers change.
        if (!isInBulletTime)
            return;
        isInBulletTime = false;
        // A vehicle or the results may have taken the camera meanwhile.
        if (cameraObject.Exists() && cameraScript.cameraData.settings == BulletTimeCamera)
            CameraManager.UpdateSettings(nameof(Quorrel));
        SetPace(1f);
    }

    static void SetPace(float scale)
    {
        // The step shrinks with the clock, so physics runs as often per real second as before.
        Clock.PhysicsStep = LevelScript.UsualPhysicsStep * scale;
        if (!Data.pause)
            Clock.Scale = scale;
    }

    void UpdateBulletTime()
    {
        ref float meter = ref characterData.bulletTimeAsPercentage;
        // Entry needs more than 0.1 and exit comes below 0.01, so an empty meter with the button
        // held does not flicker in and out.
        if (meter > 0.1f && controller.bulletTime && !isInBulletTime && !vehicleData.isInVehicle)
            EnterBulletTime();
        else if (!controller.bulletTime || meter < 0.01f)
            ExitBulletTime();

        // Real time: the meter must drain at its own pace while the world is slowed.
        meter = Maths.Clamp01(meter + (isInBulletTime ? -MeterDrain : MeterRefill) * Clock.RealDelta);
        if (isInBulletTime)
            CameraManager.activeCameraData.shakeIntensity = 0f;
    }
}
