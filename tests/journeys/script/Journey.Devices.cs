namespace Thornwake.Journeys;

// The acts. None does anything until its step runs it, and each lets go of what it holds when the step ends.
public abstract partial class Journey
{
    protected static Devices Devices => World.Current.Host.Devices;

    protected static Act Do(Action action)
    {
        action();
        yield break;
    }

    protected static Act Frames(int count) => Enumerable.Repeat(Tick.Busy, count);

    /// <summary>Real time: it passes while the game is paused or slowed.</summary>
    protected static Act Seconds(float seconds) => Frames(Playthrough.FramesIn(seconds));

    protected static Act WaitUntil(Func<bool> condition) => EachFrame(() => { }).Until(condition);

    /// <summary>Calls <paramref name="steer"/> before every frame, and <paramref name="letGo"/> at the end.</summary>
    protected static Act EachFrame(Action steer, Action? letGo = null)
    {
        try
        {
            while (true)
            {
                steer();
                yield return Tick.Holding;
            }
        }
        finally
        {
            letGo?.Invoke();
        }
    }

    /// <summary>Presses and releases keys, mouse buttons or pad buttons, one after the other.</summary>
    protected static Act Press(params Key[] keys) => keys.SelectMany(key => Briefly(Hold(key)));

    protected static Act Hold(params Key[] keys) =>
        EachFrame(() => Array.ForEach(keys, Devices.Press), () => Array.ForEach(keys, Devices.Release));

    protected static Act LeftStick(float x, float y) =>
        EachFrame(() => Devices.SetLeftStick(new(x, y)), () => Devices.SetLeftStick(default));

    protected static Act RightStick(float x, float y) =>
        EachFrame(() => Devices.SetRightStick(new(x, y)), () => Devices.SetRightStick(default));

    /// <summary>Types letters, digits, spaces and '\n', pressing their keys as a keyboard would.</summary>
    protected static Act TypeText(string text) =>
        text.SelectMany(character => Do(() => Devices.Type(character)).Then(Press(KeyOf(character))));

    /// <summary>Moves the mouse by so many pixels in every frame, up and right being positive.</summary>
    protected static Act MoveMouse(float x, float y) => EachFrame(() => Devices.MoveMouse(new(x, y)));

    protected static Act Scroll(int notches) => Do(() => Devices.Scroll(notches)).Then(Frames(2 * Math.Abs(notches)));

    protected static Act PointAt(Vector2 position) =>
        Do(() =>
            {
                Check(!World.Current.Input.HoldsPointer, "the pointer is captured, so a player could not point");
                Devices.MoveMouse(position - Devices.Pointer);
                Devices.PlacePointer(position);
            })
            .Then(Frames(1));

    protected static Act ClickAt(Vector2 position) => PointAt(position).Then(Press(Key.MouseLeft));

    protected static Act Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        var glide = Line(from, to, seconds).SelectMany(PointAt);
        return PointAt(from).Then(Do(() => Devices.Press(Key.MouseLeft))).Then(glide).Then(Press(Key.MouseLeft));
    }

    protected static Act TapAt(Vector2 position, int finger = 0) => Briefly(HoldFinger(position, finger));

    protected static Act HoldFinger(Vector2 position, int finger = 0) => Slide(position, position, finger, 0);

    /// <summary>Puts a finger down, slides it and keeps it there.</summary>
    protected static Act Slide(Vector2 from, Vector2 to, int finger = 0, float seconds = 0.2f)
    {
        try
        {
            foreach (var point in Line(from, to, seconds))
            {
                Devices.Touch(finger, point);
                yield return Tick.Busy;
            }
            while (true)
                yield return Tick.Holding;
        }
        finally
        {
            Devices.Lift(finger);
        }
    }

    /// <summary>Slides a finger and lifts it.</summary>
    protected static Act Swipe(Vector2 from, Vector2 to, int finger = 0, float seconds = 0.2f) =>
        Slide(from, to, finger, seconds).TakeWhile(tick => tick == Tick.Busy).Then(Frames(1));

    protected static Act Focus(bool focused) => Do(() => Devices.SetFocus(focused)).Then(Frames(1));

    protected static Act PlugPad(bool plugged = true) => Do(() => Devices.SetPadConnected(plugged)).Then(Frames(1));

    protected Act ResizeWindow(int width, int height) => Do(() => Window.Resize(new(width, height))).Then(Frames(1));

    static Act Briefly(Act hold) => hold.For(0.05f).Then(Frames(1));

    static IEnumerable<Vector2> Line(Vector2 from, Vector2 to, float seconds)
    {
        int frames = Math.Max(1, Playthrough.FramesIn(seconds));
        return Enumerable.Range(0, frames + 1).Select(frame => Vector2.Lerp(from, to, (float)frame / frames));
    }

    static Key KeyOf(char character) =>
        char.ToUpperInvariant(character) switch
        {
            >= 'A' and <= 'Z' and var letter => Key.A + (letter - 'A'),
            >= '0' and <= '9' => Key.Digit0 + (character - '0'),
            ' ' => Key.Space,
            '\n' => Key.Enter,
            _ => throw new ArgumentException($"No key types '{character}'."),
        };
}
