namespace Thornwake.Game;

/// <summary>
/// The network's cards, over everything. An interstitial goes the frame after the first press of anything, so that the
/// press is its own: an Escape that closes it must not also leave the screen beneath. A rewarded video runs its seconds
/// of real time and pays only when it has run them all.
/// </summary>
public sealed class OrvelCards : Component
{
    public const float VideoSeconds = 5;
    public const int Taglines = 4;

    public SceneObject interstitial = null!;
    public Label tagline = null!;
    public SceneObject rewarded = null!;
    public Picture rewardedBar = null!;
    public Label rewardedCount = null!;
    public SceneObject banner = null!;
    public Label bannerTagline = null!;

    Action<ShowResult>? finished;
    Action? bannerHidden;
    long openedFrame;
    bool dismissed;
    float videoStart;

    public bool IsShowing => interstitial.Active || rewarded.Active;
    public bool BannerShown => banner.Active;

    public void Show(bool video, Action<ShowResult> onFinished)
    {
        finished = onFinished;
        openedFrame = Clock.Frame;
        if (video)
        {
            videoStart = Clock.RealNow;
            rewarded.Active = true;
            if (Scripts.audioManager is not null)
                MenuSounds.Select();
            return;
        }
        tagline.ShowText($"OrvelTagline{Rng.Shared.Range(1, Taglines + 1)}Text");
        (interstitial.Active, dismissed) = (true, false);
    }

    /// <summary>The rewarded card's skip button.</summary>
    public void Skip()
    {
        if (rewarded.Active)
            Close(rewarded, ShowResult.Skipped);
    }

    /// <summary>Wherever it is asked for, it stands where the screens keep room for it.</summary>
    public void ShowBanner(Action onHidden)
    {
        bannerHidden = onHidden;
        bannerTagline.ShowText($"OrvelTagline{Rng.Shared.Range(1, Taglines + 1)}Text");
        banner.Active = true;
    }

    public void HideBanner()
    {
        if (!banner.Active)
            return;
        banner.Active = false;
        var hidden = bannerHidden;
        bannerHidden = null;
        hidden?.Invoke();
    }

    /// <summary>The banner's own click: the game's store page, when the settings name one.</summary>
    public void OpenBanner() => links.Open(links.rate_us_link);

    protected override void OnFrame()
    {
        if (interstitial.Active && dismissed)
            Close(interstitial, ShowResult.Finished);
        else if (interstitial.Active && Clock.Frame > openedFrame && Input.AnyPressed)
            dismissed = true;
        if (!rewarded.Active)
            return;
        float watched = Clock.RealNow - videoStart;
        rewardedBar.Fill = Maths.Clamp01(watched / VideoSeconds);
        rewardedCount.Text = $"{Math.Max(0, (int)MathF.Ceiling(VideoSeconds - watched))}";
        if (watched >= VideoSeconds)
            Close(rewarded, ShowResult.Finished);
    }

    void Close(SceneObject card, ShowResult result)
    {
        card.Active = false;
        var report = finished;
        finished = null;
        report?.Invoke(result);
    }
}
