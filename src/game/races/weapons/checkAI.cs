namespace Thornwake.Game;

/// <summary>A zone beside the player's car: a rival in it draws the gun's fire.</summary>
public sealed class checkAI : Component
{
    public SceneObject? playerWeapon;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != RaceTags.AiCar || playerWeapon?.Get<enemy_weapon_controller>() is not { } gun)
            return;
        gun._target = other.Owner.Position;
        gun.can_fire = true;
        gun.shoot();
    }
}
