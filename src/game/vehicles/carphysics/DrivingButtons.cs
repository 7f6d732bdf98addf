/*
 * Turns held touch buttons into the steering and pedal values that the player's car reads from
 * DrivingScene. Presses and releases keep a set of held buttons, and each frame that set is
 * written out as one vector. The layout is a pair of flags, stored as a number from 0 to 3 and
 * restored on creation.
 */
namespace Thornwake.Game;

/// <summary>The touch buttons of the player's car: two to steer with and two pedals.</summary>
public sealed class DrivingButtons : Component
{
    [Flags]
    public enum Kinds
    {
        Plain = 0,

        /// <summary>The pedals are under the left thumb.</summary>
        Swapped = 1,

        /// <summary>The throttle is open whenever the brake is not held.</summary>
        Cruise = 2,
    }

    public const string SettingKey = "control_type";

    public PointerRelay left = null!;
    public PointerRelay right = null!;
    public PointerRelay gas = null!;
    public PointerRelay brake = null!;

    readonly HashSet<PointerRelay> held = [];

    public Kinds Kind { get; private set; }

    public void ChangeController(int kind)
    {
        // The mask keeps the two flags and makes NextController wrap: 3 + 1 is 4, which becomes 0.
        StoredSettings.SetInt(SettingKey, kind & 3);
        Arrange((Kinds)(kind & 3));
    }

    public void NextController() => ChangeController((int)Kind + 1);

    protected override void OnCreate()
    {
        foreach (var button in (PointerRelay[])[left, right, gas, brake])
        {
            button.Down += () => held.Add(button);
            button.Up += () => held.Remove(button);
        }
        Arrange((Kinds)(StoredSettings.GetInt(SettingKey) & 3));
    }

    protected override void OnFrame()
    {
        // The brake wins over the throttle, in cruise too; with neither held the pedal is 0.
        float pedal =
            held.Contains(brake) ? -1f
            : (Kind & Kinds.Cruise) != 0 ? 1f
            : Pressure(gas);
        DrivingScene.Instance.touchInput = new(Pressure(right) - Pressure(left), pedal);
    }

    protected override void OnDisable()
    {
        // A button held at this moment might never report its release, and would count as pressed
        // on the next enabling.
        held.Clear();
        DrivingScene.Current?.touchInput = default;
    }

    float Pressure(PointerRelay button) => held.Contains(button) ? 1f : 0f;

    void Arrange(Kinds kind)
    {
        // Swapping twice undoes itself, so the places change only when the flag differs from the
        // current Kind, which therefore has to be updated afterwards.
        if (((kind ^ Kind) & Kinds.Swapped) != 0)
        {
            SwapPlaces(left, brake);
            SwapPlaces(right, gas);
        }
        Kind = kind;
        gas.Owner.Active = (kind & Kinds.Cruise) == 0;
    }

    static void SwapPlaces(Component one, Component other)
    {
        // The right side of the assignment is read in full before anything is written, so no
        // temporary copy is needed.
        var (a, b) = (one.Owner.Require<Widget>(), other.Owner.Require<Widget>());
        (a.AnchorMin, a.AnchorMax, a.Offset, b.AnchorMin, b.AnchorMax, b.Offset) = (
            b.AnchorMin,
            b.AnchorMax,
            b.Offset,
            a.AnchorMin,
            a.AnchorMax,
            a.Offset
        );
    }
}
