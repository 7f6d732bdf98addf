/*
 * Runs the real game loop from a small entry scene, which leaves a watcher behind and loads the
 * game's first scene. The watcher waits for the menu, reports the time through Seen and quits the
 * game; GameLoop.Run then returns and Measure divides the seconds it was given.
 */
using System.Diagnostics;

namespace Thornwake.Benchmarks;

/// <summary>From the start of the process to the first picture of the menu, in real time, over the loading bar's own seconds.</summary>
sealed class StartRatio : Benchmark
{
    sealed class MenuWatch : Component
    {
        public Action Seen { get; set; } = null!;

        protected override void OnFirstFrame() => Run(Watch());

        IEnumerator<Wait> Watch()
        {
            yield return Wait.Until(() => Scenes.Find("PlayButton").Exists());
            // The button exists before the frame that shows it is finished, so the time is taken
            // at that frame's end.
            yield return Wait.EndOfFrame;
            Seen();
            Platform.Quit();
        }
    }

    public override string[] Names => ["start_ratio"];

    public override double[] Measure()
    {
        const string Entry = "TimedStart";
        double? seconds = null;
        using var window = GameWindow.Open(new(1280, 720));
        using var speaker = new Speaker(GameContent.Catalog);
        GameContent.Catalog.AddScene(Entry, () =>
        {
            StoredSettings.SetInt(Language_Changer_Manager.SettingKey, 1);
            // The watcher must outlive the load of the first scene just below, or nothing would
            // report the menu or end the loop.
            new SceneObject("MenuWatch") { KeptAcrossScenes = true }
                .Add<MenuWatch>()
                .Seen = () => seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            Scenes.Load(GameContent.FirstScene);
        });
        var host = new Host
        {
            Catalog = GameContent.Catalog,
            BuildsInBackground = true,
            Window = window,
            Mixer = speaker.Mixer,
        };
        GameLoop.Run(host, window, Entry);
        return
        [
            (seconds ?? throw new InvalidOperationException("The menu never came up."))
                / TimedLoadingBar.DefaultSeconds,
        ];
    }
}
