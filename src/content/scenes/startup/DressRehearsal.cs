namespace Thornwake.Content;

/// <summary>
/// Draws the menu's view for a few frames behind the loading picture, once its assets are built, so that compiling the
/// shaders and uploading the city fall within the bar's own time.
/// </summary>
sealed class DressRehearsal : Component
{
    const int Frames = 2;

    protected override void OnFirstFrame()
    {
        if (World.Current.Host.BuildsInBackground)
            Run(Rehearse(Owner.Require<preloadingscene>()));
    }

    static IEnumerator<Wait> Rehearse(preloadingscene preloader)
    {
        yield return Wait.Until(() => preloader.asyncOperation is { IsReady: true });
        var lookout = CityPlan.Thornwake.Lookout;
        CityScene.Build();
        EffectRehearsal.Add();
        HeroFigures.AddTo(new SceneObject("StandIn") { Position = lookout.Position });
        var camera = new SceneObject("Camera") { Position = lookout.Moved(0, 3, up: 1).Position };
        camera.LookAt(lookout.Moved(0, 0, up: 1).Position);
        camera.Add<Camera>();
        for (var frame = 0; frame < Frames; frame++)
            yield return Wait.Frame;
        camera.Active = false;
    }
}
