namespace Thornwake.Game;

/// <summary>A row of the "Missions" table, with the state of the attempt and the best results. Times are milliseconds.</summary>
public sealed class MissionData
{
    public int mission = 1;
    public bool mainContentBuilt;
    public bool completed;

    /// <summary>The group "Enemy", "Traffic" or "Unit", or one exact kind.</summary>
    public string target = "Default";
    public int targetAmount = 1;
    public int targetsLeft = 1;
    public int time;

    /// <summary>The par time: a goal, never a limit.</summary>
    public int targetTime = 999999;

    /// <summary>The best winning time, or 0 for none yet.</summary>
    public int totalTime;
    public int score;
    public int targetScore;

    /// <summary>The best winning score.</summary>
    public int totalScore;
    public bool hiddenPackage;
    public string spawnLocation = "Default";
    public List<string> enemySet = [];
    public List<string> rewards = [];
    public string ambientStyle = "Level1";
}
