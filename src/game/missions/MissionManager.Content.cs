/*
 * Fills the scene for SetupMission: destructibles and vehicles that stand as children of named
 * objects are passed to DestructibleManager and VehicleManager. BuildMissionContent takes the
 * shared city first, then the mission's own groups under missionHolder. The managers must be
 * initialized and the mission's object loaded before it runs.
 */
using static Thornwake.Game.DestructibleManager;
using static Thornwake.Game.VehicleManager;

namespace Thornwake.Game;

// Hands what stands in the scene to the managers that bring it to life.
public static partial class MissionManager
{
    public static void BuildMissionContent(int aMission)
    {
        // The flag sits on missionData, which SetupMission replaces, so it stops a second pass
        // over the city within one attempt.
        if (!missionData.mainContentBuilt)
        {
            missionData.mainContentBuilt = true;
            AddDestructiblesFromChildren(Scenes.Find("Street"), anExcludeWildCard: "Street");
            AddDestructiblesFromChildren(
                Scenes.Find("Buildings"),
                "Building",
                aComponent: nameof(DestructibleBuilding)
            );
            AddDestructiblesFromChildren(Scenes.Find("Misc"), aReparent: true);
            AddVehicles(Scenes.Find("PlayerUnitsMain"), CONTROLLER.Empty, mapIcons: false);
            AddVehicles(Scenes.Find("PlayerUnits"), CONTROLLER.Empty, mapIcons: false);
        }
        SetupDestructibles(aMission);
        SetupUnits(aMission);
        SetupTraffic(aMission);
    }

    public static void SetupDestructibles(int aMission) =>
        AddDestructiblesFromChildren(missionHolder.Find(NameOf(aMission) + "/Misc"), aReparent: true);

    public static void SetupUnits(int aMission) =>
        AddVehicles(missionHolder.Find(NameOf(aMission) + "/Units"), CONTROLLER.AI, mapIcons: false);

    public static void SetupTraffic(int aMission) =>
        AddVehicles(missionHolder.Find(NameOf(aMission) + "/Traffic"), CONTROLLER.Empty, mapIcons: true);

    /// <summary>
    /// A city or mission that lacks the group simply adds no vehicles.
    /// </summary>
    static void AddVehicles(SceneObject? parent, CONTROLLER controller, bool mapIcons)
    {
        if (parent is not null)
            AddVehiclesFromChildren(parent, controller, mapIcons);
    }
}
