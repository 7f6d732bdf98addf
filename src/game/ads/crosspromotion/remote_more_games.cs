namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know them by these names.

/// <summary>On a phone, fetches the address of a more-games page for the account into the more-games link.</summary>
public class remote_more_games : Component
{
    const int AddressBytes = 2 << 10;

    public int account_name_is;
    public string serverUrl = "";
    public string account_string = "";
    public bool can_fetch_url;
    public bool once_in_life = true;
    Sequence? waiting;

    /// <summary>The accounts of this kind of fetcher, and their server.</summary>
    protected virtual Get_Data_From_Server.account_type Server => Get_Data_From_Server.account_type.local_account;
    protected virtual int AccountCount => 15;

    public void fetch_new_url()
    {
        if (!Share.OnAndroid)
            return;
        serverUrl = account_string + Rng.Shared.Range(1, 4) + ".html";
        if (once_in_life)
            once_in_life = false;
        else
            waiting?.Stop();
        MoreApps();
    }

    public void MoreApps()
    {
        if (CrossPromotion.Get(serverUrl) is { } request)
            waiting = Run(WaitForRequest(request));
    }

    public IEnumerator<Wait> WaitForRequest(WebRequest www)
    {
        yield return Wait.Until(() => www.IsDone);
        if (!www.Failed && www.Text.Trim() is var page && page.Length <= AddressBytes && CrossPromotion.IsLink(page))
            links.more_games_link1 = page;
        else
        {
            Log.Warning($"[CrossPromotion] The more-games page did not arrive: {www.Error ?? "not a web address"}");
            FetchFailed();
        }
    }

    protected virtual void FetchFailed() => can_fetch_url = true;

    protected void SetBase()
    {
        string server = CrossPromotion.BaseOf(Server);
        int account = AccountOf(account_name_is);
        string code = CrossPromotion.Segment(AdAccounts.Names[account]);
        account_string = server == "" ? "" : $"{server}/{code}/{code}_";
    }

    // Each fetcher knows its own share of the accounts, the first of them on its server.
    int AccountOf(int index)
    {
        var own = Enumerable.Range(0, AdAccounts.Names.Length).Where(a => AdAccounts.ServerOf(a) == Server).ToList();
        return own[Math.Clamp(index, 0, Math.Min(AccountCount, own.Count) - 1)];
    }

    protected override void OnCreate() => account_name_is = Math.Max(0, AccountIndexOfSettings());

    protected override void OnFirstFrame()
    {
        SetBase();
        fetch_new_url();
    }

    protected override void OnEnable() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    /// <summary>Once a fetch has failed, every later scene load tries again.</summary>
    protected virtual void OnSceneLoaded(string scene)
    {
        if (can_fetch_url)
            fetch_new_url();
    }

    int AccountIndexOfSettings()
    {
        int account = AdAccounts.Find(AdConfig.Current.Account);
        return Enumerable
            .Range(0, AdAccounts.Names.Length)
            .Where(a => AdAccounts.ServerOf(a) == Server)
            .ToList()
            .IndexOf(account);
    }
}

/// <summary>The same for the accounts on the fallback server, fetched again at every scene load.</summary>
public sealed class remote_more_games_global : remote_more_games
{
    protected override Get_Data_From_Server.account_type Server => Get_Data_From_Server.account_type.global_account;
    protected override int AccountCount => 24;

    protected override void FetchFailed() { }

    public void OnLevelFinishedLoading(string scene)
    {
        SetBase();
        fetch_new_url();
    }

    protected override void OnSceneLoaded(string scene) => OnLevelFinishedLoading(scene);
}
