/*
 * Lets preloadingscene release its held scene once the bar is full.
 */
namespace Thornwake.Game;

public sealed class fake_loading : TimedLoadingBar
{
    public preloadingscene preloadingscene_script = null!;

    protected override void OnFull() => preloadingscene_script.now_start();
}
