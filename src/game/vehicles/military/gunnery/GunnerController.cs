namespace Thornwake.Game;

/// <summary>The player in an armed vehicle. He shoots at what lies under the crosshair.</summary>
public abstract class GunnerController : ArmedController
{
    const float SightRange = 1000f;
    const float LockOnRadius = 3.5f;

    /// <summary>Nearer than this the muzzles would turn on each other.</summary>
    const float LeastAimDistance = 8f;

    /// <summary>Shots of the first weapon so far, by which its muzzles take turns.</summary>
    public int currentBarrel;
    public int currentLauncher;

    Ray sight;

    protected Vector3 AimPoint { get; private set; }
    protected SceneObject? AimedAt { get; private set; }

    protected virtual bool FiresByItself => false;

    /// <summary>The sticks that a phone shows.</summary>
    protected virtual GamePanel.JoystickSets Sticks => GamePanel.JoystickSets.Normal;

    public override void Initialize()
    {
        base.Initialize();
        Guns.currentRof = Guns.currentRof2 = 0f;
        if (GameData.mobile)
            Scripts.gamePanel.UpdateJoystickSet(Sticks);
    }

    public override void Destroy()
    {
        if (GameData.mobile)
            Scripts.gamePanel.UpdateJoystickSet(GamePanel.JoystickSets.Normal);
        base.Destroy();
    }

    protected virtual void Steer() { }

    protected virtual void Aim() { }

    protected abstract void Fire1();

    protected virtual void Fire2() { }

    protected sealed override void OnFrame()
    {
        if (Data.pause)
            return;
        UserInput();
        if (use)
        {
            Vehicle.ExitVehicle();
            return;
        }
        TakeSight();
        Steer();
        Aim();
        if (Reloaded(ref Guns.currentRof, Guns.rof, primaryFire))
        {
            currentBarrel++;
            Fire1();
        }
        if (Reloaded(ref Guns.currentRof2, Guns.rof2, secondaryFire))
        {
            currentLauncher++;
            Fire2();
        }
    }

    protected void FireAtCrosshair(SceneObject muzzle, SceneObject? target = null) =>
        Shoot(Guns.projectile, Guns.sound, muzzle, AimPoint - muzzle.Position, target);

    protected static void Shake(float degrees) => CameraManager.activeCameraData.shakeIntensity = degrees;

    /// <summary>What a missile should chase: a vehicle close to the crosshair will do, as few can be held under it.</summary>
    protected SceneObject? GetTarget()
    {
        if (AimedAt is { Layer: GameLayers.Vehicles or GameLayers.Destructibles })
            return AimedAt;
        float reach = Vector3.Distance(sight.Origin, AimPoint);
        var near = Physics.CastSphereAll(sight.Origin, LockOnRadius, sight.Direction, reach, 1 << GameLayers.Vehicles);
        foreach (var hit in near)
            if (!hit.Object.IsWithin(Owner) && hit.Object.GetInParents<Vehicle>() is not null)
                return hit.Object;
        return AimedAt;
    }

    // The countdown runs on while the trigger is up, or clicking would outshoot holding.
    static bool Reloaded(ref float countdown, float rof, bool held)
    {
        countdown -= Clock.Delta;
        if (!held || countdown >= 0f)
            return false;
        countdown = rof;
        return true;
    }

    void UserInput()
    {
        (horAxis, verAxis) = (Input.Axis(GameControls.Horizontal), Input.Axis(GameControls.Vertical));
        (horAxisAsBool, verAxisAsBool) = (horAxis != 0f, verAxis != 0f);
        (up, down) = (Input.Held(GameControls.Jump), Input.Held(GameControls.Crouch));
        primaryFire = Input.Held(GameControls.Fire) || FiresByItself;
        secondaryFire = Input.Held(GameControls.SecondFire);
        use = Input.Pressed(GameControls.Use);
    }

    // From abreast of the vehicle, and through it: neither it nor what is behind it can be aimed at.
    void TakeSight()
    {
        var camera = CameraManager.activeCamera;
        var ahead = camera.Forward;
        sight = new(camera.Position + (Owner.Position - camera.Position).Along(ahead), ahead);
        int mask = ProjectileManager.projectileLayerMask;
        bool found = Physics.CastRay(sight, out var hit, SightRange, mask);
        if (found && hit.Object.IsWithin(Owner))
            found = Physics.CastRay(hit.Point + ahead * 0.05f, ahead, out hit, SightRange, mask);
        float distance = found ? Vector3.Distance(sight.Origin, hit.Point) : SightRange;
        AimPoint = sight.Origin + ahead * MathF.Max(distance, LeastAimDistance);
        AimedAt = found ? hit.Object : null;
    }
}
