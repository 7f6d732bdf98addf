using static Thornwake.Game.MedalsManager;

namespace Thornwake.Game;

public static partial class MissionManager
{
    static readonly Dictionary<string, string[]> TargetGroups = new()
    {
        ["Enemy"] = ["EnemySuit", "EnemySwat", "EnemySoldier", "EnemyArmored", "EnemyZorbi"],
        ["Traffic"] =
        [
            "TrafficBus",
            "TrafficSchoolBus",
            "TrafficSedan",
            "TrafficDeliveryTruck",
            "TrafficHatchback",
            "TrafficVan",
            "TrafficPolice",
            "TrafficTaxi",
            "TrafficSportsCar",
            "TrafficTruck",
            "TrafficTruckTrailer",
            "TrafficTruckGasTrailer",
        ],
        ["Unit"] =
        [
            "Apache",
            "ArmyTruck",
            "ArmyTruckCloth",
            "F22",
            "Helicopter",
            "Hind",
            "Limousine",
            "MammothTank",
            "MissileTurret",
            "SwatVan",
            "Tank",
            "Turret",
            "Van",
        ],
    };

    /// <summary>How many of each kind have been destroyed in this attempt.</summary>
    public static Dictionary<string, int> targetProgress = [];

    /// <summary>The kinds that count for a mission's target: a group's members, or the one kind it names.</summary>
    public static IReadOnlyList<string> KindsOf(string target) =>
        TargetGroups.TryGetValue(target, out var members) ? members : [target];

    /// <summary>Whether destroying one of this kind brings the running mission nearer its end.</summary>
    public static bool IsTarget(string aTarget) => KindsOf(missionData.target).Contains(aTarget);

    /// <summary>
    /// Everything that is killed or destroyed is reported here. What the player did not do himself still counts for
    /// the target, so that the mission can be won, but earns him no score and no medal.
    /// </summary>
    public static void ProcessTarget(string aTarget, int aScore = 0, bool byPlayer = true)
    {
        if (!missionInProgress)
            return;
        if (byPlayer)
        {
            missionData.score += aScore;
            Scripts.gamePanel.PickUp("Score", aScore);
            Reward(aTarget, aScore);
        }

        targetProgress[aTarget] = targetProgress.GetValueOrDefault(aTarget) + 1;
        if (IsTarget(aTarget) && --missionData.targetsLeft == 0)
            CompleteMission();
    }

    static void Reward(string kind, int score)
    {
        if (kind.Contains("Enemy"))
        {
            if (GadgetManager.GadgetOwned(nameof(CashForKills)))
                GameData.cash += score;
            Scripts.gamePanel.AddKillStreakKill();
            Advance(Medal.THEBUTCHER);
        }
        if (kind.Contains("Building"))
            Advance(Medal.DESTROYEROFWORLDS);
        if (kind == "Tank")
            Advance(Medal.TANKBUSTER);
        if (kind.Contains("RedBarrel"))
            Advance(Medal.REDBARRELRAGE);

        static void Advance(Medal medal) => Scripts.medalsManager.UpdateMedal(medal, 1);
    }
}
