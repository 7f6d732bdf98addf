/*
 * Draws the icons for navigation and general controls, each a static Sprite under its field's own
 * name. Icon comes from Sketch through the static using, and takes a callback whose chained calls
 * paint one over another. Simple shapes are repeated by Mirrored, Around and Turned instead of
 * being written out. An icon that stamps another belongs below it in the same file: static fields
 * are initialised in textual order there, but C# leaves the order between the files of a partial
 * class open.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

/// <summary>White icons on a grid of 64, to be tinted where they are used. These are the ones for getting about.</summary>
public static partial class Icons
{
    const string Chevron = "M24 12 L44 32 L24 52";

    public static readonly Sprite Play = Icon(nameof(Play), s => s.Fill("M20 12 L52 32 L20 52 Z", 3));
    public static readonly Sprite Pause = Icon(nameof(Pause), s => s.Mirrored(s => s.Box(14, 10, 13, 44, 3)));
    public static readonly Sprite Skip = Icon(nameof(Skip), s =>
        s.Fill("M12 14 L39 32 L12 50 Z", 2.5f).Box(45, 11, 9, 42, 3)
    );
    public static readonly Sprite Back = Icon(nameof(Back), s => s.Line("M29 13 L10 32 L29 51 M12 32 H54", 8));
    /// <summary>
    /// A half turn also swaps top and bottom, which doesn't show because Back is symmetrical about
    /// y 32.
    /// </summary>
    public static readonly Sprite Next = Icon(nameof(Next), s => s.Turned(180, s => s.Stamp(Back, 32, 32, 64)));
    public static readonly Sprite Right = Arrow(nameof(Right), 0);
    public static readonly Sprite Down = Arrow(nameof(Down), 90);
    public static readonly Sprite Left = Arrow(nameof(Left), 180);
    public static readonly Sprite Up = Arrow(nameof(Up), 270);
    public static readonly Sprite Tick = Icon(nameof(Tick), s => s.Line("M11 34 L25 48 L53 17", 9));
    public static readonly Sprite Close = Icon(nameof(Close), s => s.Line("M15 15 L49 49 M49 15 L15 49", 9));
    public static readonly Sprite Plus = Icon(nameof(Plus), s => s.Line("M32 12 V52 M12 32 H52", 9));
    public static readonly Sprite Minus = Icon(nameof(Minus), s => s.Line("M12 32 H52", 9));
    public static readonly Sprite Circle = Icon(nameof(Circle), s => s.Ring(32, 32, 21));
    /// <summary>
    /// The arc ends at 45 18, on the slanted edge of the arrowhead, so the two join without a gap.
    /// </summary>
    public static readonly Sprite Retry = Icon(nameof(Retry), s =>
        s.Line("M51 39 A20 20 0 1 1 45 18", 8).Fill("M55 8 V27 H36 Z", 1.5f)
    );
    public static readonly Sprite Quit = Icon(nameof(Quit), s => s.Line("M19 17 A21 21 0 1 0 45 17 M32 8 V31", 7));
    /// <summary>
    /// The doorway is a notch in the outline itself, so nothing needs erasing.
    /// </summary>
    public static readonly Sprite Home = Icon(nameof(Home), s =>
        s.Fill("M32 8 L58 32 H50 V55 H39 V39 H25 V55 H14 V32 H6 Z", 1.5f)
    );

    public static readonly Sprite Help = Icon(nameof(Help), s =>
        s.Line("M20 21 C20 6 45 6 45 21 C45 31 32 30 32 40", 8).Disc(32, 54, 5)
    );

    public static readonly Sprite Info = Icon(nameof(Info), s =>
        s.Disc(32, 32, 27).Erase().Disc(32, 19, 4).Line("M32 30 V46", 7)
    );

    public static readonly Sprite Warning = Icon(nameof(Warning), s =>
        s.Fill("M32 10 L57 53 H7 Z", 3.5f).Erase().Line("M32 24 V38").Disc(32, 47, 3.5f)
    );

    /// <summary>
    /// The teeth reach from 26 to 16 units from the centre. Their roots lie inside the disc of
    /// radius 20, so they join it, and the hole is cut last.
    /// </summary>
    public static readonly Sprite Settings = Icon(nameof(Settings), s =>
        s.Disc(32, 32, 20).Around(8, s => s.Fill("M28.5 6 H35.5 L37.5 16 H26.5 Z", 1.2f)).Erase().Disc(32, 32, 9)
    );

    public static readonly Sprite Globe = Icon(nameof(Globe), s =>
        s.Ring(32, 32, 25, 4.5f).Mirrored(s => s.Line("M32 7 C17 20 17 44 32 57", 4)).Line("M10 23 H54 M10 41 H54", 4)
    );

    public static readonly Sprite Share = Icon(nameof(Share), s =>
        s.Line("M46 14 L16 32 L46 50", 5).Disc(46, 14, 9).Disc(16, 32, 9).Disc(46, 50, 9)
    );

    /// <summary>
    /// The square ends at 29 and its turned copy starts at 35, which leaves a gap of 6 between
    /// them.
    /// </summary>
    public static readonly Sprite More = Icon(nameof(More), s => s.Around(4, s => s.Box(9, 9, 20, 20, 4)));

    public static readonly Sprite Video = Icon(nameof(Video), s =>
        s.Box(5, 12, 54, 40, 4).Erase().Fill("M26 23 L41 32 L26 41 Z", 1).Box(13, 12, 2.5f, 40).Box(48.5f, 12, 2.5f, 40)
    );

    /// <summary>
    /// The chevron points right as drawn and turns clockwise, so 90 gives Down and 270 gives Up.
    /// </summary>
    static Sprite Arrow(string name, float degrees) => Icon(name, s => s.Turned(degrees, s => s.Line(Chevron, 9)));
}
