namespace Thornwake.Engine;

/// <summary>
/// Moves a child along one axis by drag, wheel or selection; a <see cref="Mask"/> beside it hides the rest. Make it
/// navigable only when the content has no controls: the arrows then scroll it.
/// </summary>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler
{
    const float StepLength = 72;
    const float GlideRate = 14;
    const float FlingSeconds = 0.12f;
    const float RevealMargin = 16;

    float glide;
    float dragSpeed;

    public ScrollView() => Navigable = false;

    public event Action? DragStarted;

    public Widget? Content { get; set; }
    public bool Horizontal { get; set; }

    /// <summary>Takes the part of its parent's length that the view takes of the content's.</summary>
    public Widget? Thumb { get; set; }

    /// <summary>How far the content has moved from its top or its left, in canvas units.</summary>
    public float Scrolled
    {
        get => Content is null ? 0 : -DistanceTo(Content).Start;
        set => Content?.Offset += Onward * (Scrolled - Maths.Clamp(value, 0, Range));
    }

    float Range => Content is null ? 0 : Math.Max(0, Content.Rect.Size[Axis] - Length);
    float Length => Widget.Rect.Size[Axis];
    int Axis => Horizontal ? 0 : 1;
    Vector2 Onward => Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    /// <summary>Glides just far enough to show a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        var (start, end) = DistanceTo(widget);
        glide = start < RevealMargin ? start - RevealMargin : Math.Max(0, end + RevealMargin - Length);
    }

    protected override void OnLateFrame()
    {
        var step = MathF.Abs(glide) < 0.5f ? glide : glide * Math.Min(1, GlideRate * Clock.RealDelta);
        var wanted = Scrolled + step;
        var allowed = Maths.Clamp(wanted, 0, Range);
        glide = allowed == wanted ? glide - step : 0;
        if (step != 0 || MathF.Abs(allowed - wanted) > 0.01f)
            Scrolled = allowed;
        dragSpeed *= Math.Max(0, 1 - GlideRate * Clock.RealDelta);
        PlaceThumb(allowed);
    }

    internal override bool UsesStep(Vector2 direction)
    {
        var sign = Vector2.Dot(direction, Onward);
        if (!(sign > 0 ? Scrolled + glide < Range - 1 : sign < 0 && Scrolled + glide > 1))
            return false;
        glide += sign * StepLength;
        return true;
    }

    void IWheelHandler.OnWheel(float notches) => glide -= notches * StepLength;

    void IDragHandler.OnDragStart(PointerEvent pointer) => DragStarted?.Invoke();

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = -Vector2.Dot(pointer.Delta, Onward) / Owner.Scale[Axis];
        Scrolled += moved;
        (glide, dragSpeed) = (0, moved / Math.Max(Clock.RealDelta, 0.001f));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => glide = dragSpeed * FlingSeconds;

    /// <summary>From the view's leading edge to where the widget starts and ends.</summary>
    (float Start, float End) DistanceTo(Widget widget)
    {
        var (view, other, scale) = (Widget.ScreenRect, widget.ScreenRect, Math.Max(Owner.Scale[Axis], 1e-4f));
        var start = (Horizontal ? other.X - view.X : view.Max.Y - other.Max.Y) / scale;
        return (start, start + other.Size[Axis] / scale);
    }

    void PlaceThumb(float scrolled)
    {
        if (Thumb is null)
            return;
        Thumb.Owner.Active = Range > 0;
        var (from, to) = (scrolled / (Range + Length), (scrolled + Length) / (Range + Length));
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, Horizontal ? from : 1 - to);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, Horizontal ? to : 1 - from);
    }
}
