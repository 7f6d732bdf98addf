namespace Thornwake.Game;

/// <summary>Counts advertisement shows per source, and reports each with the count before it.</summary>
public sealed class Ads_Count_Analytics : Component
{
    static readonly string[] Sources = ["admob", "orvel", "facebook", "home", "reward"];

    public Get_Data_From_Server? server_script;

    public static Ads_Count_Analytics? Find() =>
        Scenes.FindTagged(Get_Data_From_Server.Tag)?.Get<Ads_Count_Analytics>();

    /// <summary>The account's short name that starts every event, or nothing without a holder.</summary>
    public static string? Account(ref Get_Data_From_Server? holder)
    {
        if (!holder.Exists())
            holder = Get_Data_From_Server.Find();
        return holder?.account_name_is;
    }

    public void Push_Ad_Data(string Ad_is)
    {
        if (!Sources.Contains(Ad_is) || Account(ref server_script) is not { } account)
            return;
        string source = char.ToUpperInvariant(Ad_is[0]) + Ad_is[1..];
        string key = source + "_ad_count";
        int count = StoredSettings.GetInt(key);
        AnalyticsEvents.CustomEvent($"{account}_For_{source}", new Dictionary<string, int> { ["_Ad_count"] = count });
        StoredSettings.SetInt(key, count + 1);
    }

    protected override void OnFirstFrame() => Account(ref server_script);
}
