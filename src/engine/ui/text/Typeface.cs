namespace Thornwake.Engine;

public enum Typeface
{
    Body,
    Strong,

    /// <summary>Bold, condensed and leaning forward.</summary>
    Headline,
}

public static class Typefaces
{
    extension(Typeface typeface)
    {
        /// <summary>Its Latin letters, for lettering on sprites and textures. They are shared: do not dispose of them.</summary>
        public SkiaSharp.SKTypeface Outlines => SystemFonts.For(typeface, 'A').Outlines;

        /// <summary>The letters of the script that a letter belongs to, shared like <see cref="Outlines"/>.</summary>
        public SkiaSharp.SKTypeface OutlinesOf(char letter) => SystemFonts.For(typeface, letter).Outlines;
    }
}
