namespace Thornwake.Game;

public sealed class WeaponPickup : Component
{
    /// <summary>What the enemy who takes it plays.</summary>
    public string ANim_Trigger = "PickUpRock";
    public string SFX = "";
    public Template? pickupEffect;

    /// <summary>What the unit that takes it then holds in its hand.</summary>
    public Template? Weapon;

    public void OnPickup(SceneObject unit)
    {
        pickupEffect?.Spawn(Owner.Position, Quaternion.Identity);
        GlobalAudioPlayer.PlaySFX(SFX);
        Owner.Destroy();
    }
}
