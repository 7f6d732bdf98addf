/*
 * Measures the distance to the players after each frame's movement. A living one closer than
 * pickUpRange gains RestoreHP, and the pickup leaves its effect and sound and is destroyed.
 */
namespace Thornwake.Game;

public sealed class HealthPickup : Component
{
    public int RestoreHP = 1;
    public string pickupSFX = "";
    public Template? pickupEffect;
    public float pickUpRange = 1f;
    public List<SceneObject> Players = [];

    /// <summary>
    /// The list is taken once, so destroyed players stay in it and must be checked for below.
    /// </summary>
    protected override void OnFirstFrame() => Players = Scenes.FindAllTagged(FightTags.Player);

    protected override void OnLateFrame()
    {
        foreach (var player in Players)
        {
            if (!player.Exists() || Vector3.Distance(player.Position, Owner.Position) >= pickUpRange)
                continue;
            var health = player.Get<HealthSystem>();
            // A player without a HealthSystem does not count as dead, and so uses up the pickup
            // unhealed.
            if (health?.isDead() == true)
                continue;
            health?.AddHealth(RestoreHP);
            pickupEffect?.Spawn(Owner.Position, Quaternion.Identity);
            GlobalAudioPlayer.PlaySFXAtPosition(pickupSFX, Owner.Position);
            Owner.Destroy();
        }
    }
}
