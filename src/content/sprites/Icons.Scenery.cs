/*
 * Draws four trackside plants as white silhouettes on the same grid as the other icons. Their
 * parts overlap where they meet, so no seam shows: the pine's trunk starts at y 49, inside foliage
 * that ends at 50, and the palm's fronds start at the trunk's tip.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

/// <summary>What grows beside a race track, for the pictures on the cards that choose one.</summary>
public static partial class Icons
{
    public static readonly Sprite Pine = Icon(nameof(Pine), s =>
        s.Fill("M32 4 L49 28 H40 L55 50 H9 L24 28 H15 Z", 1.5f).Box(28, 49, 8, 11)
    );

    public static readonly Sprite Palm = Icon(nameof(Palm), s =>
        s.Line("M30 60 C29 44 34 30 33 18", 6)
            .Line(
                "M33 18 C24 9 13 11 6 21 M33 18 C42 9 53 11 58 21 M33 18 C27 7 33 3 41 5 M33 18 C20 18 14 26 14 34",
                6
            )
    );

    public static readonly Sprite Cactus = Icon(nameof(Cactus), s =>
        s.Line("M32 60 V12 M32 42 H19 V25 M32 35 H45 V19", 9)
    );

    public static readonly Sprite Blossom = Icon(nameof(Blossom), s =>
        s.Disc(32, 22, 16).Disc(17, 31, 11).Disc(47, 31, 11).Box(28, 36, 8, 24, 2)
    );
}
