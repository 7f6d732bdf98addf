namespace Thornwake.Engine;

/// <summary>A value from left to right. With <see cref="Control.Interactive"/> off it serves as a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>The number of key presses from one end to the other.</summary>
    public int Steps { get; set; } = 10;
    public Picture? FillPicture { get; set; }

    /// <summary>Travels the width of its parent, which is also the stretch that the pointer is measured on.</summary>
    public Widget? Knob { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp(value, Min, Max);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    float Fraction => Maths.InverseLerp(Min, Max, Value);

    protected override void OnLateFrame()
    {
        FillPicture?.Fill = Fraction;
        Knob?.AnchorMin = Knob.AnchorMin with { X = Fraction };
        Knob?.AnchorMax = Knob.AnchorMax with { X = Fraction };
    }

    private protected override void OnPressed(PointerEvent pointer)
    {
        if (pointer.Id == PointerEvent.Key)
            return;
        var track = (Knob?.Owner.Parent?.Get<Widget>() ?? Widget).ScreenRect;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.X, track.Max.X, pointer.Position.X));
    }

    internal override bool UsesStep(Vector2 direction)
    {
        if (direction.X != 0)
            Value = Maths.Lerp(Min, Max, MathF.Round(Fraction * Steps + direction.X) / Steps);
        return direction.X != 0;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            OnPressed(pointer);
    }
}
