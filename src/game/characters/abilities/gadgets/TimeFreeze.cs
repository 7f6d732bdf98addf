/*
 * Refills the meter on every Update while the gadget is active.
 */
namespace Thornwake.Game;

/// <summary>Keeps the bullet-time meter full.</summary>
public sealed class TimeFreeze : Gadget
{
    CharacterData characterData = null!;

    protected override string Sound => "Interface/GadgetBulletTime";

    public override void InitializeSpecific(CharacterData aCharacterData, Weapon[] aWeaponArray)
    {
        base.InitializeSpecific(aCharacterData, aWeaponArray);
        // The hero's own data object, not a copy, so what Update writes is the meter he spends.
        characterData = aCharacterData;
    }

    public override void Update()
    {
        if (gadgetActive)
            characterData.bulletTimeAsPercentage = 1f;
    }
}
