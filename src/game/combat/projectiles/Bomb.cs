/*
 * Names the blast of a lobbed bomb and launches it along its own up axis.
 */
namespace Thornwake.Game;

public sealed class Bomb : LobbedProjectile
{
    protected override string Explosion => "DefaultMedium";
    protected override string Area => "Large";

    protected override void Launch(RigidBody thrown) => thrown.AddForce(Owner.Up * 450f);
}
