namespace Thornwake.Game;

/// <summary>Shows the game's own banner at once, and gives way to a network banner as soon as one is on screen.</summary>
public sealed class BannerManager : Component
{
    public delegate void Hide_Custom_Banner();

    static SceneObject? go;
    static BannerManager? instance;

    public static event Hide_Custom_Banner? On_Hide_Custom_Banner;
    public static event Hide_Custom_Banner? On_Show_Custom_Banner;

    public static BannerManager Instance
    {
        get
        {
            if (!instance.Exists())
            {
                go = new SceneObject("Banner Manager") { KeptAcrossScenes = true };
                instance = go.Add<BannerManager>();
            }
            return instance;
        }
    }

    static Advertisements Ads => Advertisements.Instance;

    // One wait is enough however often a banner is asked for: each pause and level start asks again.
    Sequence? waiting;

    public static void Show_Banner()
    {
        if (Advertisements.Off || Ads.IsBannerOnScreen())
            return;
        TurnCustomBannerOn();
        Instance.WaitOnce();
        Ads.ShowBanner(BannerPosition.BOTTOM, BannerType.SmartBanner);
    }

    public static void Hide_Banner()
    {
        TurnCustomBannerOff();
        Ads.HideBanner();
    }

    public static void TurnCustomBannerOn() => On_Show_Custom_Banner?.Invoke();

    public static void TurnCustomBannerOff() => On_Hide_Custom_Banner?.Invoke();

    void WaitOnce()
    {
        if (waiting is not { IsRunning: true })
            waiting = Run(WaitForBanner());
    }

    public IEnumerator<Wait> WaitForBanner()
    {
        yield return Wait.Until(Ads.IsBannerOnScreen);
        TurnCustomBannerOff();
    }
}
