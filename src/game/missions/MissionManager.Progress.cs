/*
 * Keeps the best results by mission number in missionProgress, and turns that list to and from the
 * text held in GameData. LoadMissionProgress rebuilds records from the text; when a mission ends,
 * StoreMissionProgress merges the attempt and SaveMissionProgress then writes the whole list. The
 * attempt itself, missionData, becomes the stored record when its mission has none yet.
 */
namespace Thornwake.Game;

public static partial class MissionManager
{
    /// <summary>The running mission.</summary>
    public static MissionData missionData = new();

    /// <summary>The best results of each mission that has ever ended, won or not.</summary>
    public static List<MissionData> missionProgress = [];
    public static readonly List<string> missionSaveList = ["completed", "totalTime", "totalScore", "hiddenPackage"];

    internal static ProgressFormat Format => field ??= new("Mission", typeof(MissionData), missionSaveList);

    public static int GetMissionIndex(MissionData aMissionData) =>
        missionProgress.FindIndex(stored => stored.mission == aMissionData.mission);

    public static MissionData? GetMissionByID(int anID) => missionProgress.Find(stored => stored.mission == anID);

    public static void LoadMissionProgress(string aString) =>
        missionProgress.AddRange(Format.Read(aString, StoredRecord));

    public static void SaveMissionProgress()
    {
        GameData.missionProgress = Format.Write(missionProgress, stored => stored.mission);
        UserData.Save();
    }

    /// <summary>Merges an attempt that has ended into the best results, and feeds the medals.</summary>
    public static void StoreMissionProgress(MissionData aMissionData, bool aQuorrelDead = false)
    {
        var stored = GetMissionByID(aMissionData.mission);
        // Read before the merge, which sets stored.completed and would hide a first win.
        bool firstWin = aMissionData.completed && stored is not { completed: true };
        if (stored is not null)
            KeepBest(stored, aMissionData);
        else
        {
            // A first attempt that was not won is still recorded, but leaves no time or score to
            // beat.
            if (!aMissionData.completed)
                aMissionData.totalTime = aMissionData.totalScore = 0;
            missionProgress.Add(aMissionData);
        }

        if (firstWin)
        {
            Scripts.medalsManager.UpdateMedal(MedalsManager.Medal.FIRSTBLOOD, 1);
            Scripts.medalsManager.UpdateMedal(MedalsManager.Medal.MISSIONMASTER, 1);
        }
        // SetupMission recalls completed from earlier wins, so a death while replaying a won
        // mission does not count here.
        if (aQuorrelDead && !aMissionData.completed)
            Scripts.medalsManager.UpdateMedal(MedalsManager.Medal.MANDOWN, 1);
    }

    /// <summary>
    /// A found package counts even in a lost attempt, while time and score need a win. A stored
    /// time of 120000 gives way to 90000, and a stored 0 to any time.
    /// </summary>
    static void KeepBest(MissionData stored, MissionData attempt)
    {
        stored.hiddenPackage |= attempt.hiddenPackage;
        if (!attempt.completed)
            return;
        stored.completed = true;
        stored.totalScore = Math.Max(stored.totalScore, attempt.totalScore);
        if (stored.totalTime == 0 || attempt.totalTime < stored.totalTime)
            stored.totalTime = attempt.totalTime;
    }

    static MissionData StoredRecord(int number)
    {
        var record = new MissionData();
        // A record from a version with more missions is kept, so that the next save does not lose it.
        if (Data.HasRow("Missions", "Mission" + number))
            Data.Fill(record, "Missions", "Mission" + number);
        else
            Log.Warning($"[MissionManager] There is progress for the unknown mission {number}.");
        // Set outside the branches, as an unknown mission would otherwise keep the default number
        // and pass for mission 1.
        record.mission = number;
        record.targetsLeft = 0;
        return record;
    }
}
