namespace Thornwake.Engine;

/// <summary>Keys that press a named button, and only while <paramref name="When"/> holds.</summary>
public sealed record ButtonBinding(string Name, Key[] Keys, Func<bool>? When);

/// <summary>Two keys that pull a named axis. A rate per second suits a stick that stands in for the mouse.</summary>
public sealed record AxisBinding(
    string Name,
    Key Negative,
    Key Positive,
    float Scale,
    bool PerSecond,
    Func<bool>? When
);

/// <summary>Which keys stand for which named buttons and axes. A name may have any number of rows.</summary>
public sealed class BindingTable
{
    internal readonly List<ButtonBinding> ButtonRows = [];
    internal readonly List<AxisBinding> AxisRows = [];

    public IReadOnlyList<ButtonBinding> Buttons => ButtonRows;
    public IReadOnlyList<AxisBinding> Axes => AxisRows;

    public BindingTable Button(string name, params Key[] keys) => Button(name, when: null, keys);

    public BindingTable Button(string name, Func<bool>? when, params Key[] keys)
    {
        ButtonRows.Add(new ButtonBinding(name, keys, when));
        return this;
    }

    public BindingTable Axis(
        string name,
        Key negative,
        Key positive,
        float scale = 1,
        bool perSecond = false,
        Func<bool>? when = null
    )
    {
        AxisRows.Add(new AxisBinding(name, negative, positive, scale, perSecond, when));
        return this;
    }

    /// <summary>The first key of a device that is bound to a button or pulls an axis up, for hints.</summary>
    public Key KeyFor(string name, InputDevice device)
    {
        foreach (var row in ButtonRows)
            if (row.Name == name)
                foreach (var key in row.Keys)
                    if (key.Device == device)
                        return key;
        foreach (var row in AxisRows)
            if (row.Name == name && row.Positive.Device == device)
                return row.Positive;
        return Key.None;
    }
}
