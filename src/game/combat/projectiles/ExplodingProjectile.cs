namespace Thornwake.Game;

/// <summary>A projectile that trails smoke and does its damage by a blast. One that runs out of time just vanishes.</summary>
public abstract class ExplodingProjectile : Projectile
{
    public SceneObject? trail;
    public bool trailEnabled;

    protected abstract string TrailName { get; }

    /// <summary>How long the smoke outlives the projectile.</summary>
    protected abstract float TrailSeconds { get; }
    protected abstract string Explosion { get; }

    /// <summary>The blast of its row, else a small one.</summary>
    protected virtual string Area => projectileData.areaDamage == "None" ? "Small" : projectileData.areaDamage;

    public void Explode()
    {
        ExplosionManager.AddExplosion(Explosion, Owner.Position);
        AreaDamageManager.AddAreaDamage(Area, Owner.Position, projectileData.sender, projectileData.byEnemy);
        Destroy();
    }

    public override void Destroy()
    {
        if (trail.Exists())
        {
            trail.Parent = ExplosionManager.explosionHolder;
            trail.SetEmissionInChildren(false);
            trail.Destroy(TrailSeconds);
        }
        base.Destroy();
    }

    protected override void InitializeSpecific()
    {
        // A rocket that its pool took back in mid-flight still carries one.
        trail = Owner.Find(TrailName) ?? Loader.LoadGameObject("Effects/" + TrailName, Owner);
        trail?.SetEmissionInChildren(false);
    }

    protected sealed override void Update()
    {
        LightTrail();
        if (Fly())
            Age();
        else
            Explode();
    }

    /// <summary>Lights the smoke in the first frame of flight.</summary>
    protected virtual void LightTrail()
    {
        if (!trailEnabled)
            trail?.SetEmissionInChildren(trailEnabled = true);
    }

    /// <summary>One frame of flight. False when it is time to explode.</summary>
    protected abstract bool Fly();
}
