namespace Thornwake.Game;

/// <summary>Makes the hero's guns fire four times as fast.</summary>
public sealed class RapidFire : Gadget
{
    public override void InitializeSpecific(CharacterData aCharacterData, Weapon[] aWeaponArray)
    {
        base.InitializeSpecific(aCharacterData, aWeaponArray);
        WeaponManager.rapidFire = true;
    }
}
