namespace Thornwake.Game;

public static partial class MissionManager
{
    public static void SetupMission(int aMission)
    {
        missionData = new() { mission = aMission };
        InitializeManagers();
        BuildUser();
        ShopItemManager.InitializeShopItems();
        ShopItemManager.GetWeaponsIntialized();
    }

    public static void MissionInput(bool aState)
    {
        Scripts.quorrel.AllowInput(aState);
        CameraManager.AllowInput(aState);
        CursorManager.SetCursor(!aState);
        Data.pausingAllowed = aState;
    }

    static void InitializeManagers()
    {
        PoolManager.Initialize();
        CharacterManager.Initialize();
        ProjectileManager.Initialize();
        ImpactManager.Initialize();
        ExplosionManager.Initialize();
        AreaDamageManager.Initialize();
        WeaponManager.Initialize();
    }

    static void BuildUser()
    {
        var spawn = Scenes.Find("QuorrelSpawn") ?? Scenes.Find("QuorrelSpawnDefault")!;
        CharacterManager.AddCharacter(nameof(Quorrel), CharacterManager.CONTROLLER.User, spawn);
        CameraManager.UpdateSettings(nameof(Quorrel));
    }
}
