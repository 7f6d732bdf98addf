namespace Thornwake.Engine;

/// <summary>
/// A rectangle tied to its parent's, in canvas units with +Y up. Its pivot is the object's position, so moving the
/// object and setting <see cref="Offset"/> are two ways to do the same thing.
/// </summary>
public sealed class Widget : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 offset;
    Vector2 placedAt;

    /// <summary>The corners of the parent's area that it holds on to, in 0..1. Where they differ, it stretches.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            Place(ParentRect);
            return offset;
        }
        set => Change(ref offset, value);
    }

    /// <summary>Added to the size between the anchors.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>Scales the look only, which leaves the object's own scale free for the game's tweens.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Hides what lies behind it from the pointer and from navigation. A widget that handles the pointer always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its area, measured from its pivot.</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>Its upright bounds in pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Settle();
            ref readonly var m = ref Owner.Matrix;
            return Placement.BoundsOf(Rect, new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
        }
    }

    Widget? Parent => Owner.Parent?.Get<Widget>();
    Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>Turns a position in pixels into one in <see cref="Rect"/>.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Owner.PointToLocal(new Vector3(pixel, 0)).AsVector2();

    /// <summary>Fills the parent, less the margins.</summary>
    public void Stretch(Edges margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = -margins.Total;
        Offset = new Vector2(margins.Left, margins.Bottom) - margins.Total * pivot;
    }

    /// <summary>Puts the same point of the widget and of its parent together, and then moves by the offset.</summary>
    public void Pin(Vector2 point, Vector2 offset = default) =>
        (AnchorMin, AnchorMax, Pivot, Offset) = (point, point, point, offset);

    protected override void OnEnable() => Settle();

    internal Rect RectIn(Rect parent)
    {
        var size = parent.Size * (anchorMax - anchorMin) + Size;
        return Rect.Between(-size * pivot, size * (Vector2.One - pivot));
    }

    /// <summary>Follows the anchor, unless the object was moved since the last time: then the offset follows the object.</summary>
    internal void Place(Rect parent)
    {
        var anchor = AnchorIn(parent);
        var position = Owner.LocalPosition.AsVector2();
        if (position == placedAt)
            MoveTo(anchor + offset);
        else
            (offset, placedAt) = (position - anchor, position);
    }

    void Settle()
    {
        Parent?.Settle();
        Owner.Get<Canvas>()?.FitScreen();
        Place(ParentRect);
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        var parent = ParentRect;
        Place(parent);
        setting = value;
        MoveTo(AnchorIn(parent) + offset);
    }

    Vector2 AnchorIn(Rect parent) => parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    void MoveTo(Vector2 position)
    {
        placedAt = position;
        Owner.LocalPosition = new Vector3(position, Owner.LocalPosition.Z);
    }
}
