/*
 * Moves on to the game scene, either directly or behind a progress panel. OnCreate makes sure that
 * the start-up object exists, then finds the parts of the panel and hides it. OnFirstFrame reads
 * Data.preloader and either loads the scene or wires the buttons and runs LoadingSequence, which
 * loads in the background and lets the scene in at the end.
 */
namespace Thornwake.Game;

/// <summary>The "Loading" scene: leads to "Game", behind a progress screen when the globals ask for one.</summary>
public sealed class LoaderScript : Component
{
    const string GameScene = "Game";

    public SceneObject preloaderPanel = null!;
    public SceneObject loadingBarFillTransform = null!;
    public Label loadingBarText = null!;
    public float loadingProgress;

    public void OnButton(string aButtonName)
    {
        if (aButtonName != "BrandingButton")
            return;
        if (Data.clickLinks)
            links.Open(links.fb_link);
        MenuSounds.Select();
    }

    public void SetUpButtonsInHierarchy(SceneObject go)
    {
        // The panel is still inactive when this runs, so inactive children have to be included.
        foreach (var button in go.GetAllInChildren<Button>(includeInactive: true))
            button.Handler = clicked => OnButton(clicked.Owner.Name);
    }

    protected override void OnCreate()
    {
        // The start-up object is what fills Data, which OnFirstFrame reads, so without it the
        // setup stops here.
        if (StartUpCode.RedirectIfMissing(this))
            return;
        preloaderPanel = Owner.Child("PreloaderPanel");
        loadingBarFillTransform = preloaderPanel.Child("LoadingBar/Fill");
        loadingBarText = preloaderPanel.Child("LoadingBar/Text").Require<Label>();
        ShowProgress(0f);
        preloaderPanel.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (!Data.preloader)
        {
            Scenes.Load(GameScene);
            return;
        }
        SetUpButtonsInHierarchy(preloaderPanel);
        Run(LoadingSequence());
    }

    IEnumerator<Wait> LoadingSequence()
    {
        // Held back until the last line of the sequence, so that the new scene cannot cut off the
        // fade-out.
        var load = Scenes.LoadInBackground(GameScene, held: true);
        var fadeIn = preloaderPanel.Child("FadeIn");
        preloaderPanel.Active = fadeIn.Active = true;
        loadingBarText.ShowText("LoadingText");
        yield return Wait.Seconds(1f);

        fadeIn.Active = false;
        yield return Wait.Seconds(1f);

        // Skipped when the load is ready by now; the four waits of one second still keep the
        // screen up.
        while (!load.IsReady)
        {
            ShowProgress(load.Progress);
            yield return Wait.Frame;
        }
        loadingBarText.ShowText("LoadingDoneText");
        ShowProgress(1f);
        yield return Wait.Seconds(1f);

        preloaderPanel.Child("FadeOut").Active = true;
        yield return Wait.Seconds(1f);
        load.Held = false;
    }

    void ShowProgress(float progress)
    {
        loadingProgress = progress;
        // The bar grows by its horizontal scale, so a progress of 0.25 shows a quarter of its
        // width.
        loadingBarFillTransform.LocalScale = new(progress, 1f, 1f);
    }
}
