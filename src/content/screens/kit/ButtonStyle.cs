namespace Thornwake.Content;

/// <summary><paramref name="Lit"/> is laid over the face while the button is hovered or focused.</summary>
public sealed record ButtonStyle(Colour Face, Colour Lit, Colour Ink)
{
    /// <summary>The one thing that a screen expects to be pressed. It starts out selected.</summary>
    public static readonly ButtonStyle Main = new(Theme.Action, Colour.Hex(0xFFC933), Theme.DarkText);
    public static readonly ButtonStyle Plain = new(Theme.Raised, Colour.Hex(0x11998B), Theme.Text);
    public static readonly ButtonStyle Danger = new(Theme.Danger.Shaded(0.88f), Colour.Hex(0xFF6166), Theme.Text);
}
