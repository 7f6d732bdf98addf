namespace Thornwake.Engine;

/// <summary>What a widget shows. Disabling it hides it and leaves the children alone.</summary>
public abstract class Visual : Element
{
    Vector2 lastSize;
    float lastScale;
    float canvasScale;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour. It is for a control's states, so that they never fight the game over <see cref="Colour"/>.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplies the colour across the widget.</summary>
    public Gradient? Gradient { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>The size and pixels per unit to render for. They hold during a tween, or each step would be rendered anew.</summary>
    private protected Vector2 RestingSize { get; private set; }
    private protected float RestingScale { get; private set; }

    internal abstract void Paint(UiBrush brush, Rect area);

    internal void Track(in Placement place, float pixelsPerUnit)
    {
        var m = place.ToScreen;
        // Rounded, or the noise of a turning widget would count as a change of scale.
        var scale = MathF.Round(Math.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22)), 4);
        var size = place.Rect.Size;
        if (canvasScale != pixelsPerUnit)
            (canvasScale, RestingScale, RestingSize) = (pixelsPerUnit, pixelsPerUnit, size);
        else if (scale == lastScale && size == lastSize && scale > pixelsPerUnit / 4)
            (RestingScale, RestingSize) = (scale, size);
        (lastScale, lastSize) = (scale, size);
    }
}
