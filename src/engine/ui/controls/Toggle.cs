/*
 * A click flips IsOn, whose setter stores the value before raising Changed and stays silent when
 * nothing differs.
 */
namespace Thornwake.Engine;

public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    private protected override void OnClicked() => IsOn = !IsOn;
}
