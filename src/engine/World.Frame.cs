namespace Thornwake.Engine;

public sealed partial class World
{
    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Frame(float realSeconds)
    {
        Time.Advance(realSeconds);

        ReadDevices();

        Ui.ReadDevices(Focused);

        Input.SettleNames(Time.RealDelta);

        Callbacks.RunFirstFrames();
        while (Time.TakePhysicsStep())
        {
            Physics.PrepareStep();
            Callbacks.PhysicsStep.Run();
            Physics.Step(Time.PhysicsStep);
            Sequences.Resume(Wait.Kinds.PhysicsStep);
        }

        Physics.ShowBodies(Time.StepFraction);

        Callbacks.Frame.Run();
        DelayedCalls.RunDue();
        Sequences.Resume(Wait.Kinds.Frame);

        Animation.Run();

        // Again, so that nothing made during this frame is drawn before it has set itself up.
        Callbacks.RunFirstFrames();
        Callbacks.LateFrame.Run();

        Sound.Advance(Time.RealDelta);

        Ui.LayOut();
        PictureDue?.Invoke();

        Sequences.Resume(Wait.Kinds.EndOfFrame);
        Objects.RemoveDoomed();
        EnterPendingScene();
        Platform.SaveChangedSettings(Time.RealDelta);
    }
}
