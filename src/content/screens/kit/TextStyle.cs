/*
 * Holds the named looks of text and copies them onto labels. AddLabel picks a style, Body if none
 * is given, and calls ApplyTo, after which the label keeps no link to it. Styles are immutable and
 * shared, so a screen that needs a variant makes a copy using "with", as a choice does for its
 * smaller text.
 */
namespace Thornwake.Content;

public sealed record TextStyle(Typeface Typeface, float Size, Colour Colour)
{
    public static readonly TextStyle Title = new(Typeface.Headline, 68, Theme.Text)
    {
        Capitals = true,
        Shadow = Colour.Black.WithAlpha(0.45f),
    };
    public static readonly TextStyle Heading = new(Typeface.Headline, 40, Theme.Text) { Capitals = true };
    public static readonly TextStyle Button = new(Typeface.Headline, 26, Theme.Text) { Capitals = true };
    public static readonly TextStyle Section = new(Typeface.Strong, 18, Theme.Accent) { Capitals = true };
    public static readonly TextStyle Strong = new(Typeface.Strong, 22, Theme.Text);
    public static readonly TextStyle Body = new(Typeface.Body, 20, Theme.Text);
    public static readonly TextStyle Caption = new(Typeface.Body, 16, Theme.QuietText);

    /// <summary>For text that stands on the scene with no panel behind it.</summary>
    public static readonly TextStyle OverScene = new(Typeface.Headline, 30, Theme.Text)
    {
        Outline = Theme.DarkText,
        Shadow = Colour.Black.WithAlpha(0.35f),
    };

    public bool Capitals { get; init; }
    public Colour Outline { get; init; }
    public Colour Shadow { get; init; }

    /// <summary>
    /// Writes all six values, even an outline or shadow that the style leaves unset, so applying
    /// another style replaces those of the one before.
    /// </summary>
    public void ApplyTo(Label label) =>
        (label.Typeface, label.TextSize, label.Colour, label.Capitals, label.OutlineColour, label.ShadowColour) = (
            Typeface,
            Size,
            Colour,
            Capitals,
            Outline,
            Shadow
        );
}
