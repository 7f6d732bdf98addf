/*
 * Reveals the tap_to_start object once the timed bar is full.
 */
namespace Thornwake.Game;

public sealed class loading_tap_to_start : TimedLoadingBar
{
    public SceneObject tap_to_start = null!;

    protected override void OnFull() => tap_to_start.Active = true;
}
