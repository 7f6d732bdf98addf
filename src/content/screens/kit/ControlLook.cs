namespace Thornwake.Content;

/// <summary>Eases a control between its states, in real time so that it lives on in a pause.</summary>
public sealed class ControlLook : Element
{
    const float Rate = 12;
    const float DisabledAlpha = 0.38f;

    Control control = null!;
    WidgetGroup group = null!;
    float lit;
    float pressed;
    float focused;

    public Visual? Highlight { get; set; }
    public Visual? FocusRing { get; set; }

    /// <summary>How many units it widens by when lit. The same for every control, however long.</summary>
    public float Swell { get; set; } = 6;

    protected override void OnEnable()
    {
        (control, group) = (Owner.Require<Control>(), Owner.Require<WidgetGroup>());
        (lit, pressed, focused) = (0, 0, 0);
    }

    protected override void OnLateFrame()
    {
        var step = Rate * Clock.RealDelta;
        lit = Maths.Approach(lit, control.IsHovered || control.IsFocused ? 1 : 0, step);
        pressed = Maths.Approach(pressed, control.IsPressed ? 1 : 0, step * 2);
        focused = Maths.Approach(focused, control.IsFocused ? 1 : 0, step);

        var width = Math.Max(Widget.Rect.Width, Theme.ButtonHeight * 2);
        Widget.Zoom = 1 + Swell * (lit * (2 - lit) - 2 * pressed) / width;
        group.Alpha = control.Interactive ? 1 : DisabledAlpha;
        Highlight?.Tint = Colour.White.Shaded(1 - 0.22f * pressed).WithAlpha(Math.Max(lit, pressed));
        FocusRing?.Tint = Colour.White.WithAlpha(focused * (0.85f + 0.15f * MathF.Sin(Clock.RealNow * 5)));
    }
}
