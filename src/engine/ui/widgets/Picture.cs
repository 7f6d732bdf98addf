namespace Thornwake.Engine;

/// <summary>Shows a sprite; without one, a texture or plain colour cut to its <see cref="Plate"/>.</summary>
public sealed class Picture : Visual
{
    public Sprite? Sprite { get; set; }
    public Texture? Texture { get; set; }
    public Plate Plate { get; set; }

    /// <summary>Fits the sprite or texture inside the widget instead of stretching it.</summary>
    public bool KeepsShape { get; set; }

    /// <summary>How much of it is shown, 0..1.</summary>
    public float Fill { get; set; } = 1;
    public FillStyle FillStyle { get; set; }

    Vector2? NaturalSize => Sprite?.Size ?? (Texture is null ? null : new Vector2(Texture.Width, Texture.Height));

    public void UseNaturalSize() => Widget.Size = NaturalSize ?? Widget.Size;

    internal override void Paint(UiBrush brush, Rect area)
    {
        area = brush.OnWholePixels(Fitted(area));
        if (Fill <= 0 || area.IsEmpty)
            return;
        if (Fill >= 1)
            PaintWhole(brush, area);
        else if (FillStyle == FillStyle.Clockwise)
            PaintSector(brush, area);
        else
        {
            // The cut leans with the plate, so that a slanted bar keeps its shape as it empties.
            var lean = Plate.RightLean * area.Height;
            var reach = (area.Width - lean) * Fill;
            brush.Cut(
                FillStyle switch
                {
                    FillStyle.FromLeft => new HalfPlane(area.Min + new Vector2(reach, 0), new(-1, Plate.RightLean)),
                    FillStyle.FromRight => new HalfPlane(area.Max - new Vector2(reach, 0), new(1, -Plate.RightLean)),
                    _ => new HalfPlane(area.Min + area.Size * Fill, -Vector2.UnitY),
                }
            );
            PaintWhole(brush, area);
        }
    }

    // Only a convex piece can be cut out at once, so more than half a turn takes two.
    void PaintSector(UiBrush brush, Rect area)
    {
        var (sin, cos) = MathF.SinCos(Fill * MathF.Tau);
        if (Fill > 0.5f)
        {
            brush.Cut(new HalfPlane(area.Centre, Vector2.UnitX));
            PaintWhole(brush, area);
        }
        brush.Cut(
            new HalfPlane(area.Centre, Fill > 0.5f ? -Vector2.UnitX : Vector2.UnitX),
            new HalfPlane(area.Centre, new(-cos, sin))
        );
        PaintWhole(brush, area);
    }

    void PaintWhole(UiBrush brush, Rect area)
    {
        if (Sprite is null)
            brush.DrawPlate(area, Plate, Texture);
        else if (Sprite.Border != default)
            brush.DrawSliced(area, Sprite, RestingScale);
        else
            brush.DrawSprite(area, Sprite, Fitted(Rect.Between(Vector2.Zero, RestingSize)).Size * RestingScale);
    }

    Rect Fitted(Rect area)
    {
        if (!KeepsShape || NaturalSize is not { } natural)
            return area;
        var size = natural * Math.Min(area.Width / natural.X, area.Height / natural.Y);
        return Rect.Between(area.Centre - size / 2, area.Centre + size / 2);
    }
}
