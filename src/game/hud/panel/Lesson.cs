namespace Thornwake.Game;

/// <summary>
/// On a line of a hint card: the line goes once the player has done what it teaches, and stays gone, also after a
/// retry or a relaunch.
/// </summary>
public sealed class Lesson : Component
{
    /// <summary>Names the lesson among the stored settings.</summary>
    public string Topic = "";

    /// <summary>Whether the player is doing it in this frame.</summary>
    public Func<bool> Doing = () => false;

    /// <summary>How long, in all, he must do it; 0 for once.</summary>
    public float ForSeconds;

    float practised;

    public static string DoneSetting(string topic) => topic + "Done";

    public bool Done => StoredSettings.GetInt(DoneSetting(Topic)) == 1;

    protected override void OnEnable()
    {
        if (Done)
            Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (!Doing())
            return;
        practised += Clock.Delta;
        if (practised < ForSeconds)
            return;
        StoredSettings.SetInt(DoneSetting(Topic), 1);
        Owner.Active = false;
    }
}
