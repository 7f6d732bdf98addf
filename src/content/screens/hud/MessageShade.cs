/*
 * Sizes the patch from its sibling labels each time it is enabled, so the texts must be set before
 * the message is shown.
 */
namespace Thornwake.Content;

/// <summary>A soft dark patch that fits itself behind the lines of a message, so that they read on any street.</summary>
sealed class MessageShade : Element
{
    /// <summary>
    /// Added to the whole size, so 75 on each side and 22 above and below, where the patch fades
    /// out.
    /// </summary>
    static readonly Vector2 Spread = new(150, 44);

    static readonly Sprite Patch = Sketch.Sprite(
        nameof(Patch),
        64,
        64,
        s =>
            s.RadialInk(Theme.Sunken.WithAlpha(0.72f), Theme.Sunken.WithAlpha(0), new(32, 32), 14, 32)
                .Box(0, 0, 64, 64),
        soft: true
    );

    public static void AddTo(SceneObject message) =>
        message.AddChild("Shade").With<Picture>(shade => shade.Sprite = Patch).Add<MessageShade>();

    protected override void OnEnable()
    {
        var (width, bottom, top) = (0f, float.MaxValue, float.MinValue);
        foreach (var line in Owner.Parent!.Children)
        {
            if (!line.Active || line.Get<Label>() is not { } label)
                continue;
            var area = label.Widget.Rect;
            width = Math.Max(width, label.Measure(area.Width).X);
            bottom = Math.Min(bottom, line.LocalPosition.Y + area.Min.Y);
            top = Math.Max(top, line.LocalPosition.Y + area.Max.Y);
        }
        // A widest line of 300 between -25 and 45 gives 450 by 114, centred at 10. Without an
        // active label the patch shrinks to nothing.
        Widget.Size = width > 0 ? new Vector2(width, top - bottom) + Spread : Vector2.Zero;
        Widget.Offset = new Vector2(0, width > 0 ? (top + bottom) / 2 : 0);
    }
}
