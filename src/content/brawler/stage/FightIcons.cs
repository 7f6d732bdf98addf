/*
 * Draws the move pictures as vector shapes around the centre (32, 32). Each is a static field,
 * made once and shared: FightHud puts it on a button, and FightScreens registers it for the row of
 * last presses.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

/// <summary>White pictures of the fight's moves, for its buttons.</summary>
static class FightIcons
{
    /// <summary>
    /// The order matters: the boot is filled first, then Erase turns the line at height 48 into a
    /// cut that parts sole from upper.
    /// </summary>
    public static readonly Sprite Boot = Icon(nameof(Boot), s =>
        s.Fill("M18 6 H34 V34 L52 40 Q58 42 58 50 V56 H14 Q10 56 10 50 V40 Q16 36 18 30 Z", 2)
            .Erase()
            .Line("M10 48 H58", 2.5f)
    );

    public static readonly Sprite Hand = Icon(nameof(Hand), s =>
        s.Box(14, 18, 8, 24, 4)
            .Box(24, 10, 8, 30, 4)
            .Box(34, 12, 8, 28, 4)
            .Box(44, 18, 7, 22, 3.5f)
            .Fill("M14 36 H51 V44 Q51 58 36 58 H28 Q14 58 14 44 Z", 2)
            .Fill("M4 30 Q8 26 13 32 L18 42 L12 46 Z", 2)
    );

    /// <summary>
    /// Both triangles have their tips towards the centre, at heights 16 and 48, closing in from
    /// above and below.
    /// </summary>
    public static readonly Sprite Clinch = Icon(nameof(Clinch), s =>
        s.Ring(32, 32, 20, 7).Fill("M24 4 H40 L32 16 Z").Fill("M24 60 H40 L32 48 Z")
    );

    public static readonly Sprite Flying = Icon(nameof(Flying), s =>
        s.Fill("M6 44 L30 30 L36 10 L44 12 L40 34 L58 40 L56 48 L34 44 L10 54 Z", 2).Line("M4 22 H20 M8 12 H24", 3)
    );

    /// <summary>A blow landing, for the button that picks the blow.</summary>
    public static readonly Sprite Burst = Icon(nameof(Burst), s =>
        s.Fill(
            "M35 3 L37 20 L53 11 L44 27 L61 35 L44 37 L53 53 L37 44 L29 61 L27 44 L11 53 L20 37 L3 29 L20 27 L11 11 L27 20 Z",
            2
        )
    );
}
