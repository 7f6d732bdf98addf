namespace Thornwake.Game;

/// <summary>
/// The pause of a street fight with a scene of its own: the clock stops under a screen that goes on with the fight or
/// leaves it for the choice of streets.
/// </summary>
public sealed class StreetFightPause : Component
{
    public SceneObject pausePanel = null!;

    /// <summary>Slow motion may be running as he pauses.</summary>
    float scaleBeforePause = 1;

    public void Pause()
    {
        if (Data.pause || !Data.pausingAllowed)
            return;
        scaleBeforePause = Clock.Scale > 0f ? Clock.Scale : 1f;
        (Clock.Scale, Data.pause) = (0f, true);
        pausePanel.Active = true;
        Ui.Selected = pausePanel.FindBelow("StreetFightResumeButton")?.Get<Control>();
    }

    public void Resume()
    {
        if (!Data.pause)
            return;
        (Clock.Scale, Data.pause) = (scaleBeforePause, false);
        pausePanel.Active = false;
        Ui.Selected = null;
    }

    public void Leave()
    {
        Resume();
        StreetFights.LeaveStreet();
    }
}
