namespace Thornwake.Game;

/// <summary>A tank's grenade: lobbed at 45 degrees, to land somewhere near its target.</summary>
public sealed class Shell : LobbedProjectile
{
    const float Scatter = 12f;

    protected override string Explosion => "Default";

    protected override void Launch(RigidBody thrown)
    {
        var target = projectileData.target;
        var aim = target.Exists() ? target.Position : Owner.Position + Vector3.Down * 100f;
        var way = aim - (Owner.Position + Rng.Shared.InSphere * Scatter);
        thrown.Velocity = Grenade.Lob(way, way.Flat.Length());
    }
}
