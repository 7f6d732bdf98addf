namespace Thornwake.Game;

/// <summary>Takes the power button out of use while its fill recharges.</summary>
public sealed class PowerButtonHandler : Component
{
    public Picture FillBar = null!;

    /// <summary>The length of the recharge in seconds.</summary>
    public float time;
    public float timer;
    public bool StartTimer;

    public void Clicked()
    {
        (timer, StartTimer) = (0f, true);
        ShowCharge(0f);
    }

    protected override void OnFrame()
    {
        if (!StartTimer)
            return;
        timer += Clock.Delta;
        StartTimer = timer < time;
        ShowCharge(StartTimer ? timer / time : 1f);
    }

    void ShowCharge(float charge)
    {
        FillBar.Fill = charge;
        Owner.Require<Button>().Interactive = !StartTimer;
    }
}
