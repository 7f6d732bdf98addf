namespace Thornwake.Game;

#pragma warning disable CS8981 // The scenes know it by this all-lower-case name.

/// <summary>The first scene: writes the first-run settings, and loads "StartUp" behind the loading bar.</summary>
public sealed class preloadingscene : Component
{
    public const int FirstCoins = 10;

    /// <summary>Lets advertisements past the country gate, for testing.</summary>
    public static bool ignore_country;

    public bool can_show_direct_rate_us;
    public bool can_ignour_country;
    public bool doNotIncreaseCoins;
    public bool doNotAlterDateChecker;

    /// <summary>Carries the release gate, which a test build opens by moving the release day into the past.</summary>
    public SceneObject? date_checker;
    public int default_coins = FirstCoins;
    public SceneObject loading_panel = null!;
    public SceneObject dialog = null!;
    public SceneLoad? asyncOperation;

    /// <summary>The consent dialog's answer: 1 grants it.</summary>
    public void yes_consent(int temp)
    {
        Advertisements.Instance.SetUserConsent(temp == 1);
        dialog.Active = false;
        consent_taken();
    }

    public void consent_taken()
    {
        Advertisements.Instance.Initialize();
        start_loading();
    }

    public void start_loading() => loading_panel.Active = true;

    public void now_start() => asyncOperation?.Held = false;

    public void set_player_prefs() => FirstRun.WriteDefaults(default_coins, can_show_direct_rate_us);

#if DEBUG
    protected override void OnCreate()
    {
        if (!doNotAlterDateChecker && date_checker?.Get<read_date>() is { } gate)
        {
            gate.expected_year = 2010;
            gate.Check_For_Release();
        }
        can_ignour_country = true;
        default_coins = doNotIncreaseCoins ? 20 : 999999;
    }
#endif

    protected override void OnFirstFrame()
    {
        yes_consent(1);
        ignore_country = can_ignour_country;
        set_player_prefs();
        asyncOperation = Scenes.LoadInBackground(StartUpCode.StartUp, held: true);
        bool asked = Advertisements.Instance.UserConsentWasSet();
        dialog.Active = !asked;
        if (asked)
            consent_taken();
    }
}
