/*
 * Sets the pick-up manager's shared magnet flag on the first pick-up, once the base has marked the
 * gadget active.
 */
namespace Thornwake.Game;

/// <summary>Draws nearby pick-ups to the hero.</summary>
public sealed class Magnet : Gadget
{
    protected override string Sound => "Interface/GadgetCashMagnet";

    public override void InitializeSpecific(CharacterData aCharacterData, Weapon[] aWeaponArray)
    {
        base.InitializeSpecific(aCharacterData, aWeaponArray);
        PickUpManager.pickUpMagnetActive = true;
    }
}
