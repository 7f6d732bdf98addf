namespace Thornwake.Content;

static class LoadingScreens
{
    public static void AddBlackout(SceneObject canvas) => canvas.AddPlate("Black", Theme.Sunken);

    public static void AddFirstBar(preloadingscene preloader)
    {
        AddBlackout(preloader.Owner);
        var panel = preloader.loading_panel = preloader.Owner.AddArea("LoadingPanel").Hidden();
        var fill = panel.AddBar("LoadingBar", Theme.Action).Child("BarFill").Require<Picture>();
        panel.Add<fake_loading>(bar => (bar.buttonToLoad, bar.preloadingscene_script) = (fill, preloader));
        preloader.dialog = preloader.Owner.AddArea("ConsentDialog").Hidden();
    }

    public static void AddProgress(SceneObject canvas)
    {
        var panel = canvas.AddArea("PreloaderPanel");
        var bar = panel.AddBar("LoadingBar", Theme.Action);
        bar.Child("BarFill").Name = "Fill";
        bar.AddLabel("Text", "");
        Overlays.AddFade(panel, "FadeIn", Theme.Sunken, 1, 0, 1);
        Overlays.AddFade(panel, "FadeOut", Theme.Sunken, 0, 1, 0.9f);
    }
}
