/*
 * Settles named buttons and axes from two sources: the bound keys and the on-screen controls.
 * On-screen calls are stored as they come, and SettleNames combines the buttons with the keys once
 * a frame, after ReadDevices has refreshed them. Axis weighs its two sources only when asked.
 */
using System.Runtime.InteropServices;

namespace Thornwake.Engine;

// Named buttons and axes. They settle once a frame, after the screens have had their turn, so every component sees
// each press in the same single frame, whoever made it and whenever.
public sealed partial class InputSystem
{
    sealed class NamedButton
    {
        public bool OnScreenDown;
        /// <summary>
        /// Remembers a press until the next settling, so a button pressed and released between two
        /// frames is still held and pressed for one.
        /// </summary>
        public bool OnScreenPressed;
        public bool Held;
        public bool WasHeld;
        public bool Pressed;
    }

    readonly Dictionary<string, NamedButton> buttons = [];
    readonly Dictionary<string, float> deviceAxes = [];
    readonly Dictionary<string, float> onScreenAxes = [];
    readonly bool[] ignored = new bool[Keys.Count];

    public BindingTable Bindings { get; set; } = new();

    public bool Held(string button) => buttons.TryGetValue(button, out var state) && state.Held;

    public bool Pressed(string button) => buttons.TryGetValue(button, out var state) && state.Pressed;

    public bool Released(string button) => buttons.TryGetValue(button, out var state) && state.WasHeld && !state.Held;

    public float Axis(string axis) =>
        Stronger(deviceAxes.GetValueOrDefault(axis), onScreenAxes.GetValueOrDefault(axis));

    public void PressButton(string button)
    {
        var state = Named(button);
        state.OnScreenDown = state.OnScreenPressed = true;
    }

    public void ReleaseButton(string button) => Named(button).OnScreenDown = false;

    public void SetAxis(string axis, float value) => onScreenAxes[axis] = value;

    public void IgnoreHeldKeys()
    {
        for (int key = 0; key < Keys.Count; key++)
            ignored[key] = devices.Switches[key].Held;
    }

    internal void SettleNames(float realDelta)
    {
        // A key stays ignored only while it is held. This comes first, so that the settling below
        // sees the current flags.
        for (int key = 0; key < Keys.Count; key++)
            ignored[key] &= devices.Switches[key].Held;
        SettleButtons();
        SettleAxes(realDelta);
    }

    void SettleButtons()
    {
        // Every known name starts again from its on-screen state, and the keys can then only add
        // to it.
        foreach (var state in buttons.Values)
        {
            state.WasHeld = state.Held;
            state.Pressed = state.OnScreenPressed;
            state.Held = state.OnScreenDown || state.OnScreenPressed;
            state.OnScreenPressed = false;
        }
        // A row without a condition counts as allowed. If a condition turns true while its key is
        // already down, the button becomes held but not pressed.
        foreach (var row in Bindings.ButtonRows)
        foreach (var key in row.Keys)
            if (Held(key) && !ignored[(int)key] && row.When?.Invoke() != false)
            {
                var state = Named(row.Name);
                state.Held = true;
                state.Pressed |= Pressed(key);
            }
    }

    void SettleAxes(float realDelta)
    {
        deviceAxes.Clear();
        foreach (var row in Bindings.AxisRows)
        {
            // A rate is spread over the frame: a full push at scale 300 in a frame of 0.02 seconds
            // pulls 6.
            float pull = (Amount(row.Positive) - Amount(row.Negative)) * row.Scale * (row.PerSecond ? realDelta : 1);
            if (pull == 0 || row.When?.Invoke() == false)
                continue;
            // A new entry starts at 0, so any pull beats it. Rows of one name compete and do not
            // add up: 0.4 and -1 give -1.
            ref float value = ref CollectionsMarshal.GetValueRefOrAddDefault(deviceAxes, row.Name, out _);
            value = Stronger(value, pull);
        }
    }

    /// <summary>
    /// On a tie the first wins, which in Axis is the device's pull.
    /// </summary>
    static float Stronger(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;

    NamedButton Named(string button) => CollectionsMarshal.GetValueRefOrAddDefault(buttons, button, out _) ??= new();
}
