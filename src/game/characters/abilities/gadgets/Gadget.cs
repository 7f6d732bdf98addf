namespace Thornwake.Game;

/// <summary>An ability picked up during a mission, which stays with the hero to its end.</summary>
public class Gadget
{
    public string type = "Default";
    public bool gadgetActive;
    public int activationTime;

    /// <summary>Played when it is first picked up.</summary>
    protected virtual string? Sound => null;

    public void Initialize(CharacterData aCharacterData, Weapon[] aWeaponArray)
    {
        type = GetType().Name;
        activationTime = MissionManager.missionData.time;
        InitializeSpecific(aCharacterData, aWeaponArray);
    }

    public virtual void InitializeSpecific(CharacterData aCharacterData, Weapon[] aWeaponArray)
    {
        gadgetActive = true;
        if (Sound is not null)
            Scripts.audioManager.PlaySFX(Sound);
    }

    public virtual void Update() { }

    public virtual void ResetGadget() { }

    public virtual void SetGadgetActive(bool aState) => gadgetActive = aState;

    public virtual void Destroy() { }
}
