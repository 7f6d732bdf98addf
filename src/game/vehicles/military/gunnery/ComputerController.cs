namespace Thornwake.Game;

/// <summary>The computer in an armed vehicle. It does nothing while there is no hero.</summary>
public abstract class ComputerController : ArmedController
{
    const float LowestAim = -0.3f;
    const float HighestAim = 0.7f;

    public TargetData targetData = new();

    /// <summary>Shots, or pairs of them, left in the burst.</summary>
    public int cooldown;
    public float cooldownTimer;

    protected bool TargetInRange => targetData.distance <= Guns.idleToAimRange;
    protected Vector3 TargetChest => targetData.position + Vector3.Up;

    protected abstract void Think();

    protected sealed override void OnFrame()
    {
        if (Data.pause || !TargetManager.GetTargetData(Owner, targetData).target)
            return;
        Guns.currentRof -= Clock.Delta;
        Guns.currentRof2 -= Clock.Delta;
        Think();
    }

    /// <summary>Swings the turret and the barrel some way towards a point. True when it is near enough to fire.</summary>
    protected bool Aim(Vector3 point, float noseDown = 0f)
    {
        var level = Quaternion.Facing((point - Guns.turret.Position).Flat);
        bool aligned = SwingTurret(level * Quaternion.FromEuler(noseDown, 0f, 0f));
        Elevate(Guns.barrel, point);
        return aligned;
    }

    protected bool SwingTurret(Quaternion wanted)
    {
        Swing(Guns.turret, wanted);
        bool aligned = Guns.turret.Rotation.AngleTo(wanted) < Guns.aimToFireAngle;
        Guns.aimingSound?.Enabled = !aligned;
        return aligned;
    }

    protected void Elevate(SceneObject part, Vector3 point)
    {
        float rise = Maths.Clamp((point - part.Position).Normalized.Y, LowestAim, HighestAim);
        Swing(part, Quaternion.Facing(Guns.turret.Forward with { Y = rise }));
    }

    /// <summary>
    /// What a shot along the barrel chases. A shell or a bullet is given nothing, and flies where the barrel points: a
    /// rocket given a quarry would curve to the point that the shot was aimed at, and these shots aim at no point.
    /// </summary>
    protected virtual SceneObject? Quarry => null;

    protected void FireAlongBarrel(SceneObject muzzle)
    {
        Guns.currentRof = Guns.rof;
        Shoot(Guns.enemyProjectile, Guns.sound, muzzle, Guns.barrel.Forward, Quarry);
    }

    void Swing(SceneObject part, Quaternion wanted) =>
        part.Rotation = Maths.Slerp(part.Rotation, wanted, Guns.aimSpeed * Clock.Delta);
}
