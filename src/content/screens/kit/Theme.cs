namespace Thornwake.Content;

/// <summary>The one design of every screen. Sizes are in the units of a 1280 × 720 canvas.</summary>
public static class Theme
{
    public static readonly Colour Panel = Palette.Charcoal.Shaded(1.15f);
    public static readonly Colour Raised = Colour.Hex(0x323D4B);
    public static readonly Colour Sunken = Colour.Hex(0x0E1217);
    public static readonly Colour Line = Colour.Hex(0xFFFFFF, 0.14f);
    public static readonly Colour Shade = Colour.Hex(0x080C12, 0.68f);

    /// <summary>What is chosen, switched on or filled.</summary>
    public static readonly Colour Accent = Palette.Teal;

    /// <summary>What to press, and money.</summary>
    public static readonly Colour Action = Palette.Amber;
    public static readonly Colour Danger = Palette.Red;

    public static readonly Colour Text = Colour.Hex(0xF5F7FA);
    public static readonly Colour QuietText = Colour.Hex(0xA9B5C4);
    public static readonly Colour DarkText = Colour.Hex(0x14181E);

    public const float Lean = 0.2f;
    public const float Margin = 40;
    public const float Gap = 14;
    public const float ButtonHeight = 56;

    public static readonly Plate Slanted = new()
    {
        LeftLean = Lean,
        RightLean = Lean,
        Radius = 3,
    };

    /// <summary>Lit from above.</summary>
    public static readonly Gradient Sheen = new(Colour.White, Colour.White.Shaded(0.86f));
}
