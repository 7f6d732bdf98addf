namespace Thornwake.Game;

/// <summary>Leaves with a kick to one side and curves back to its aim. With nothing to aim at it flies straight.</summary>
public abstract class GuidedProjectile : ExplodingProjectile
{
    const float Agility = 5f;
    const float RollPerSecond = 45f;

    public bool homeTo = true;

    protected abstract bool HasTarget { get; }

    protected override void InitializeSpecific()
    {
        homeTo = HasTarget;
        if (homeTo)
        {
            Owner.TurnLocal(new(Rng.Shared.Range(-15, -5), 0f, Rng.Shared.Range(-7, 7)));
            projectileData.direction = Owner.Up;
        }
        base.InitializeSpecific();
    }

    protected sealed override bool Fly()
    {
        if (Strikes(Reach))
            return false;
        if (!homeTo)
            Owner.TurnLocal(new(0f, RollPerSecond * Clock.Delta, 0f));
        else if (!Home())
            return false;
        Owner.Position += projectileData.direction * projectileData.speed * Clock.Delta;
        return true;
    }

    /// <summary>Turns towards the aim. False when the chase is over.</summary>
    protected virtual bool Home()
    {
        var wanted = NoseAlong(projectileData.endPosition - Owner.Position);
        Owner.Rotation = Maths.Slerp(Owner.Rotation, wanted, Clock.Delta * Agility);
        projectileData.direction = Owner.Up;
        return true;
    }
}
