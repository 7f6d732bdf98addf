namespace Thornwake.Game;

/// <summary>A bar that fills by the clock, whatever is really being loaded.</summary>
public abstract class TimedLoadingBar : Component
{
    public const string SecondsKey = "fake_loading_time_factor";
    public const float DefaultSeconds = 6f;

    public Picture buttonToLoad = null!;
    public bool canRun = true;

    /// <summary>The seconds gone by.</summary>
    public float timeToLoad;

    /// <summary>The seconds that the bar takes.</summary>
    public float originalTime;

    protected abstract void OnFull();

    protected override void OnEnable()
    {
        buttonToLoad.Fill = 0f;
        canRun = true;
        // At the very first launch the bar appears before the first-run settings are written.
        originalTime = StoredSettings.GetFloat(SecondsKey, DefaultSeconds);
        timeToLoad = 0f;
    }

    protected override void OnFrame()
    {
        if (!canRun)
            return;
        // Loading makes for long frames, and they must not stretch the wait.
        timeToLoad += Clock.UncappedDelta * Clock.Scale;
        canRun = timeToLoad <= originalTime;
        buttonToLoad.Fill = canRun ? Maths.InverseLerp(0f, originalTime, timeToLoad) : 1f;
        if (!canRun)
            OnFull();
    }
}
