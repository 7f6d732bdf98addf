namespace Thornwake.Game;

/// <summary>
/// A house of the city where the hero, on foot or at the wheel, opens the weapon or the character screen. Houses open
/// only while the city is roamed freely: a mission keeps its ground to itself.
/// </summary>
public sealed class HousesInCity : Component
{
    public enum TypeCollider
    {
        Weapon,
        Character,
    }

    public Template MapIcon = null!;
    public Sprite SpriteForMinimap = null!;
    public TypeCollider _Type;

    // Not on being enabled: the map may be created later in the same frame.
    protected override void OnFirstFrame()
    {
        Owner.Active = GameData.mission == GameData.FreeRoamMission;
        if (Owner.Active)
            Scripts.map.CreateLevelMapIcon(Owner, LevelCOntroller.Tag, MapIcon, SpriteForMinimap);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        bool hero = Scripts.quorrel.Exists() && other.Owner.IsWithin(Scripts.quorrel.Owner);
        if (hero || other.Body?.Owner.Get<CarUserController>() is not null)
            Open();
    }

    void Open()
    {
        var ui = Scripts.interfaceScript;
        ui.EnterHouse(Owner, _Type == TypeCollider.Weapon ? ui.weaponSelectionPanel : ui.characterSelectionPanel);
    }
}
