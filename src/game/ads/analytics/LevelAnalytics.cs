namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know them by these names.

/// <summary>Reports each level number once: the first time it is started after all lower ones.</summary>
public sealed class level_Start_analytics : Component
{
    public const string CounterKey = "level_start_count";

    public Get_Data_From_Server? server_script;

    protected override void OnFirstFrame()
    {
        // A level numbered 0 counts as the first one, also for the rest of the game.
        int n = game_data.Instance.SelectedLevelNum;
        if (n <= 0)
            GameData.RunningMission = ++n;
        if (Ads_Count_Analytics.Account(ref server_script) is not { } account || n != StoredSettings.GetInt(CounterKey))
            return;
        AnalyticsEvents.CustomEvent(account + "_Level_Start", new Dictionary<string, int> { ["level_number"] = n });
        StoredSettings.SetInt(CounterKey, n + 1);
    }
}

public sealed class level_complete_analytics : Component
{
    public Get_Data_From_Server? server_script;

    public void push_level_complete_data(int level_no)
    {
        if (Ads_Count_Analytics.Account(ref server_script) is { } account)
            AnalyticsEvents.CustomEvent(
                account + "_Level_Complete",
                new Dictionary<string, int> { ["level_number"] = level_no }
            );
    }

    protected override void OnFirstFrame() => Ads_Count_Analytics.Account(ref server_script);
}

/// <summary>On the failure screen: how often each of the first five levels was failed before.</summary>
public sealed class Level_Fail_Analytics : Component
{
    public Get_Data_From_Server? server_script;

    protected override void OnEnable()
    {
        int n = game_data.Instance.SelectedLevelNum;
        if (n > 5 || Ads_Count_Analytics.Account(ref server_script) is not { } account)
            return;
        string key = $"level_no_{n}_fail_count";
        int count = StoredSettings.GetInt(key);
        AnalyticsEvents.CustomEvent(
            $"{account}_Level_no_{n}",
            new Dictionary<string, int> { ["_Fail_count_is"] = count }
        );
        StoredSettings.SetInt(key, count + 1);
    }
}
