namespace Thornwake.Game;

/// <summary>Follows its two bursts with a salvo from all four pods, and bobs as it hovers.</summary>
public sealed class ApacheAIController : HelicopterAIController
{
    const float BobRate = 2.5f;

    public int currentLauncher = -1;
    public float upAndDownTimer;

    /// <summary>How far it bobs above and below its height.</summary>
    public float upAndDownMovement = 0.25f;

    protected override float RestSeconds => 1f;

    protected override bool ReadyToFire()
    {
        // On him, the nose gun reloads at twice its pace.
        Guns.currentRof -= Clock.Delta;
        return fired < BurstsPerPoint ? Guns.currentRof < 0f : Guns.currentRof2 < 0f;
    }

    protected override void Think()
    {
        base.Think();
        if (state == State.LIFTOFF)
            return;
        upAndDownTimer += BobRate * Clock.Delta;
        Owner.Position = Owner.Position with
        {
            Y = helicopterData.baseHeight + upAndDownMovement * MathF.Sin(upAndDownTimer),
        };
    }

    protected override State Fire()
    {
        if (fired >= BurstsPerPoint)
            return FireRockets();
        FireGun(((ApacheData)Guns).muzzleFlash5);
        return EndsBurst() ? State.COOLDOWN : State.AIM;
    }

    State FireRockets()
    {
        Guns.barrel.LookAt(targetData.position + Vector3.Down);
        Guns.currentRof2 = Guns.rof2;
        bool firstPair = currentLauncher < 0;
        currentLauncher = -currentLauncher;
        for (int pod = 0; pod < 2; pod++)
            Shoot(Guns.enemyProjectile2, Guns.sound2, Guns.Launcher(firstPair ? pod : pod + 2), Guns.barrel.Forward);
        return firstPair ? State.AIM : State.MOVING;
    }
}
