/*
 * Aims a computer gunner: WatchTarget refreshes the shared targetData and GetBulletDirection reads
 * it, so a subclass must watch before it shoots.
 */
namespace Thornwake.Game;

/// <summary>The computer's input: it watches the hero, and aims at his chest.</summary>
public abstract class GunmanInput : CharacterInputController
{
    public TargetData targetData = new();

    public override Vector3 GetBulletDirection(Vector3 aPosition) =>
        targetData.target ? (targetData.position + Vector3.Up - aPosition).Normalized : Owner.Forward;

    public override void Reset()
    {
        horAxis = verAxis = 0f;
        primaryFire = secondaryFire = use = jump = dive = false;
    }

    protected void WatchTarget() => TargetManager.GetTargetData(Owner, targetData);

    protected void Face(Vector3 point)
    {
        var way = (point - Owner.Position).Flat;
        // A point straight overhead or underfoot gives no heading, so the old rotation stays.
        if (way.LengthSquared() > 1e-6f)
            Owner.Rotation = Quaternion.Facing(way);
    }
}
