namespace Thornwake.Game;

/// <summary>A button that notes each frame whether it is held down, and says at start when there is no hero to serve.</summary>
public sealed class continous_clicked : Component
{
    public bool Held { get; private set; }

    protected override void OnFirstFrame()
    {
        if (Scenes.FindTagged("Player") is null)
            Log.Info("Player object is not found");
    }

    protected override void OnFrame() => Held = Owner.Get<Button>() is { IsPressed: true };
}
