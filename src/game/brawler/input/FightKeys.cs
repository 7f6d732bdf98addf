namespace Thornwake.Game;

/// <summary>Lets keys and pads work the fight's on-screen stick and buttons.</summary>
public sealed class FightKeys : Component
{
    /// <summary>A stick that is pushed up must not turn the fighter round by its slight lean.</summary>
    const float LeastPull = 0.3f;

    readonly List<(string Button, SceneObject Control)> bound = [];
    readonly List<SceneObject> down = [];

    /// <summary>The panel's own, or else the scene's.</summary>
    public InputManager? hub;
    public UIJoystick stick = null!;
    Vector2 lastPull;

    public void Bind(string button, SceneObject control) => bound.Add((button, control));

    protected override void OnFrame()
    {
        bool playing = !Data.pause;
        if (playing)
            Steer();
        foreach (var (button, control) in bound)
        {
            if (playing && Input.Pressed(button) && control.ActiveInScene && !down.Contains(control))
            {
                down.Add(control);
                Ui.Press(control);
            }
            if (!Input.Held(button) && down.Remove(control))
                Ui.Release(control);
        }
    }

    static float Pull(string axis) => Input.Axis(axis) is var pull && MathF.Abs(pull) >= LeastPull ? pull : 0f;

    void Steer()
    {
        var pull = stick.Stop_JoyStick_During_Grab
            ? Vector2.Zero
            : new(Pull(GameControls.Horizontal), Pull(GameControls.Vertical));
        bool tapped = pull.X != 0f && lastPull.X * pull.X <= 0f;
        bool runs =
            (tapped && (hub ??= Scenes.FindComponent<InputManager>()!).DetectDoubleTap(pull.X > 0f ? "Right" : "Left"))
            || Input.Held(GameControls.Run);

        // Sent every frame, since the fighter hears nothing while he attacks. A finger on the stick speaks for itself.
        if (pull != Vector2.Zero || stick.Coordinates.Length() < LeastPull * LeastPull)
            InputManager.DirectionEvent(pull.Normalized, runs);
        lastPull = pull;
    }
}
