/*
 * Ends the running mission as won, lost or abandoned, and moves the player on after a win. Each
 * way out checks CanEnd and then passes through End, which clears missionInProgress, so a second
 * call does nothing until StartMission has run again.
 */
namespace Thornwake.Game;

public static partial class MissionManager
{
    public const int LastMission = 30;

    static bool CanEnd => missionInProgress && GameData.missionEnds;

    public static void CompleteMission()
    {
        if (!CanEnd)
            return;
        EndGunTrial();
        var won = missionData;
        won.completed = true;
        // 0 stands for no win yet, so it must stay out of Math.Min, where it would beat every real
        // time.
        won.totalTime = won.totalTime == 0 ? won.time : Math.Min(won.totalTime, won.time);
        won.totalScore = Math.Max(won.totalScore, won.score);
        // Winning an earlier mission again unlocks nothing, and winning 30 gives Math.Min(31, 30),
        // which stays 30.
        if (won.mission == GameData.unlockedMissions)
            GameData.unlockedMissions = Math.Min(won.mission + 1, LastMission);
        NextMission();
        End(heroDied: false);
        Scripts.interfaceScript.Results();
    }

    public static void FailMission()
    {
        if (!CanEnd)
            return;
        EndGunTrial();
        End(heroDied: true);
        Scripts.interfaceScript.GameOver();
    }

    public static void AbortMission()
    {
        if (CanEnd)
            End(heroDied: false);
    }

    public static void NextMission()
    {
        // With loopMissionsAt at 20, mission 19 leads to 20, and 20 leads back to 1.
        GameData.mission = GameData.mission < GameData.loopMissionsAt ? GameData.mission + 1 : 1;
        int marked = StoredSettings.GetInt(PlayerPrefManager.MISSIONS_PREF);
        if (StoredSettings.GetInt(PlayerPrefManager.TUT_PREF) != 0 && GameData.RunningMission >= marked)
            StoredSettings.SetInt(PlayerPrefManager.MISSIONS_PREF, marked + 1);
        StoredSettings.SetInt(PlayerPrefManager.TUT_PREF, 1);
    }

    static void EndGunTrial()
    {
        bool lent = weapon_selection.IsDemoActivated && StoredSettings.GetInt(PlayerPrefManager.GUNDEMO) == 0;
        if (lent && GameData.RunningMission == 2)
            weapon_selection.RestDemo();
    }

    /// <summary>
    /// The attempt is merged before the save, because the save writes out missionProgress as it
    /// then stands.
    /// </summary>
    static void End(bool heroDied)
    {
        MissionInput(false);
        missionInProgress = false;
        StoreMissionProgress(missionData, heroDied);
        SaveMissionProgress();
        ResetManagers();
    }
}
