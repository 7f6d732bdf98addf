/*
 * Prepares an attempt in SetupMission, which makes a fresh missionData, loads the mission's
 * objects, readies the managers and then adds the hero and the content. Play begins with
 * StartMission: until it sets missionInProgress, the Mission clock stands still and ProcessTarget
 * ignores what is destroyed. MissionInput switches input, vehicles, spawners, cursor and pausing
 * together, and End turns them off again.
 */
namespace Thornwake.Game;

/// <summary>Sets a mission up in the city, counts what is destroyed in it, and ends it. Free roam is a mission too.</summary>
public static partial class MissionManager
{
    public static SceneObject missionHolder = null!;
    public static Mission missionScript = null!;
    public static bool missionInProgress;

    public static void SetupMission(int aMission)
    {
        // A new object for each attempt keeps its counters out of the stored record, from which
        // RecallBestResults only copies.
        missionData = Data.Fill(new MissionData(), "Missions", NameOf(aMission));
        (missionData.mission, missionData.targetsLeft) = (aMission, missionData.targetAmount);
        if (GameData.mobile)
            missionData.targetTime *= 2;

        missionHolder = GenericFunctionsScript.FindOrCreate(nameof(Mission));
        missionScript = missionHolder.GetOrAdd<Mission>();
        missionScript.Initialize(missionData, missionProgress);
        ActivateMissionObject(aMission);
        RecallBestResults();
        (targetProgress, missionInProgress) = ([], false);

        // The managers come first, because the hero and the content are added through them.
        InitializeManagers();
        BuildUser();
        ShopItemManager.InitializeShopItems();
        ShopItemManager.GetWeaponsIntialized();
        BuildMissionContent(aMission);
    }

    public static void StartMission()
    {
        MissionInput(true);
        missionInProgress = true;
    }

    public static void MissionInput(bool aState)
    {
        // The switch may be thrown while no hero is in the scene.
        if (Scripts.quorrel.Exists())
            Scripts.quorrel.AllowInput(aState);
        CameraManager.AllowInput(aState);
        CharacterManager.AllowInputEnemies(aState);
        VehicleManager.SetVehiclesActive(aState);
        SpawnerManager.SetSpawnersActive(aState);
        CursorManager.SetCursor(!aState);
        Data.pausingAllowed = aState;
    }

    /// <summary>A mission's objects are built only when it is played, which keeps the scene quick to load.</summary>
    public static void ActivateMissionObject(int aMission)
    {
        string name = NameOf(aMission);
        // Loaded objects stay under the holder, so a mission set up again there is not loaded
        // twice; the loop below hides the others.
        if (missionHolder.Find(name) is null)
            Loader.LoadGameObject("Missions/" + name, missionHolder);
        foreach (var child in missionHolder.Children)
            child.Active = child.Name == name;
    }

    public static void InitializeManagers()
    {
        PoolManager.Initialize();
        CharacterManager.Initialize();
        VehicleManager.Initialize();
        ProjectileManager.Initialize();
        PickUpManager.Initialize();
        SpawnerManager.Initialize();
        ImpactManager.Initialize();
        ExplosionManager.Initialize();
        DestructibleManager.Initialize();
        AreaDamageManager.Initialize();
        WeaponManager.Initialize();
    }

    public static void ResetManagers()
    {
        SpawnerManager.Reset();
        PickUpManager.Reset();
        VehicleManager.Reset();
    }

    public static void BuildUser()
    {
        var hub = Scripts.CityHandlerScript;
        // A returning player roams from any of the city's starts; a mission puts him at its own, and a newcomer
        // starts where his first car and his first marker wait.
        bool roams =
            missionData.mission == GameData.FreeRoamMission
            && hub is { IsRunning: true, QuorrelSpawnPosses.Length: > 0 }
            && StoredSettings.Has(CityHandler.FirstLevelSetting);
        // The Length test above keeps GiveRandVal from drawing out of an empty array. If the
        // chosen start is null, QuorrelSpawnDefault is tried, and without that the setup stops
        // here, before the hero is added.
        var spawn = (roams ? hub.QuorrelSpawnPosses[hub.GiveRandVal()] : Scenes.Find("QuorrelSpawn"))
            ?? Scenes.Find("QuorrelSpawnDefault")
            ?? throw new InvalidOperationException("The scene has nowhere for the hero to start.");
        CharacterManager.AddCharacter(nameof(Quorrel), CharacterManager.CONTROLLER.User, spawn);
        CameraManager.UpdateSettings(nameof(Quorrel));
    }

    /// <summary>
    /// Mission 7 gives "Mission7", which serves as table row, load path and object name, so all
    /// three must agree.
    /// </summary>
    static string NameOf(int mission) => nameof(Mission) + mission;

    /// <summary>
    /// Carries the old bests into the new attempt, so that CompleteMission can compare with them: a
    /// recalled time of 80000 survives a win in 95000.
    /// </summary>
    static void RecallBestResults()
    {
        if (GetMissionByID(missionData.mission) is not { } best)
            return;
        (missionData.completed, missionData.hiddenPackage) = (best.completed, best.hiddenPackage);
        (missionData.totalTime, missionData.totalScore) = (best.totalTime, best.totalScore);
        if (!best.hiddenPackage)
            return;
        // A package found in an earlier attempt is taken out of the scene.
        Scenes.Find("HiddenPackage")?.DestroyNow();
        Scenes.Find("PickUpHiddenPackage_Prefab")?.Destroy();
    }
}
