/*
 * Tells when the game has arrived in the menu or a level, and offers ready-made steps that wait
 * for it.
 */
namespace Thornwake.Journeys;

// The first step after a launch.
public abstract partial class Journey
{
    /// <summary>
    /// Counts as fading while the interface script does not exist, which also keeps InLevel from
    /// reading it too early.
    /// </summary>
    protected static bool Fading =>
        !Scripts.interfaceScript.Exists() || Scripts.interfaceScript.IsCallPending(nameof(InterfaceScript.FadeDone));

    protected static bool InMenu => !Fading && Shown("PlayButton");
    protected static bool InLevel => !Fading && Scripts.interfaceScript.InLevel;

    protected static Step ReachMenu(bool pictured = false) =>
        Step("reach the menu", until: () => InMenu, pictured: pictured);

    protected static Step ReachLevel(bool pictured = false) =>
        Step("reach the level", until: () => InLevel, pictured: pictured);
}
