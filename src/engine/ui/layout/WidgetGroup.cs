namespace Thornwake.Engine;

/// <summary>Settings for a widget and everything below it.</summary>
public sealed class WidgetGroup : Element
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the pointer passes through and navigation passes by.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Off for the in-game panel: its controls take the pointer, while the keys steer the hero.</summary>
    public bool Navigable { get; set; } = true;

    /// <summary>Puts everything that is drawn before the group out of reach.</summary>
    public bool Modal { get; set; }
}
