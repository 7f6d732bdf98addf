/*
 * Death spawns the item at SpawnOffset from the unit, and Toss sets its upward speed one physics
 * step later. An item without a RigidBody is spawned but not tossed.
 */
namespace Thornwake.Game;

/// <summary>Tosses up an item when its unit dies.</summary>
public sealed class SpawnItemOnDestroy : Component
{
    public Template? itemToSpawn;
    public Vector3 SpawnOffset = new(0f, 1.5f, 0f);
    public float spawnUpForce = 5f;

    public void Death()
    {
        if (itemToSpawn is not null)
            Run(Toss(itemToSpawn.Spawn(Owner.Position + SpawnOffset, Quaternion.Identity)));
    }

    IEnumerator<Wait> Toss(SceneObject item)
    {
        yield return Wait.PhysicsStep;
        item.Get<RigidBody>()?.Velocity = Vector3.Up * spawnUpForce;
    }
}
