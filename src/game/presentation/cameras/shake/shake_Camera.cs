namespace Thornwake.Game;

/// <summary>Cuts to a second, shaking camera for a moment when a car crashes.</summary>
public sealed class shake_Camera : Component
{
    const float Seconds = 0.8f;

    public SceneObject shakingCam = null!;

    public void shakeCam()
    {
        shakingCam.Active = true;
        SetOwnView(false);
        shakingCam.Require<EffectCameraShake>().Enabled = true;
        StopSequences();
        Run(stopshaking());
    }

    // Put away mid-shake, as when the driver gets out: the next time it is shown it must show its own view.
    protected override void OnDisable()
    {
        if (shakingCam.Active)
            EndShake();
    }

    IEnumerator<Wait> stopshaking()
    {
        yield return Wait.Seconds(Seconds);
        EndShake();
    }

    void EndShake()
    {
        SetOwnView(true);
        shakingCam.Place(Owner.Position, Owner.Rotation);
        shakingCam.Active = false;
    }

    void SetOwnView(bool on)
    {
        Owner.Require<Camera>().Enabled = on;
        Owner.Get<SoundListener>()?.Enabled = on;
    }
}
