/*
 * Draws the icons for rewards, goods, locks and goals, each a static Sprite that Icon builds from
 * a name and a callback drawing on a Sketch. The calls in a chain take effect in order: what
 * follows Erase cuts into the shapes already there, until Ink sets a colour to paint with again.
 * Medal stamps Star and so stands below it, because static fields are initialised in textual
 * order.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

public static partial class Icons
{
    /// <summary>
    /// Shared by the filled and the outlined star, so the two line up when one takes the other's
    /// place.
    /// </summary>
    const string StarPath =
        "M32 7 L39.6 23.5 L57.7 25.7 L44.4 38 L47.9 55.8 L32 47 L16.1 55.8 L19.6 38 L6.3 25.7 L24.4 23.5 Z";
    const string LockBody = "M15 30 H49 V55 H15 Z";

    public static readonly Sprite Star = Icon(nameof(Star), s => s.Fill(StarPath, 2));
    public static readonly Sprite StarOutline = Icon(nameof(StarOutline), s => s.Line(StarPath, 4));

    /// <summary>In its own colours: show it untinted.</summary>
    public static readonly Sprite Coin = Icon(nameof(Coin), s =>
        s.Ink(Colour.Hex(0xB86E00))
            .Disc(32, 34, 27)
            .Ink(Colour.Hex(0xFFDC73), Palette.Amber, new(16, 6), new(44, 54))
            .Disc(32, 30.5f, 27)
            .Ink(Colour.Hex(0xD98A08))
            .Ring(32, 30.5f, 19.5f, 3)
            .Fill("M36 17 L23 33 H31 L28 44 L41 28 H33 Z", 1)
    );

    public static readonly Sprite Trophy = Icon(nameof(Trophy), s =>
        s.Fill("M18 8 H46 V24 C46 34 39 39 35 40 V49 H29 V40 C25 39 18 34 18 24 Z", 1)
            .Mirrored(s => s.Line("M18 14 H8 C7 26 13 31 21 32", 4.5f))
            .Box(19, 49, 26, 8, 2.5f)
    );

    /// <summary>
    /// The erased disc has a radius of 22 and the white one 18.5, which leaves a clear gap of 3.5
    /// between the face and the ribbons. Ink has to come between them, or the face would be erased
    /// as well.
    /// </summary>
    public static readonly Sprite Medal = Icon(nameof(Medal), s =>
        s.Mirrored(s => s.Fill("M13 5 H26 L34 22 L24 27 Z"))
            .Erase()
            .Disc(32, 41, 22)
            .Ink(Colour.White)
            .Disc(32, 41, 18.5f)
            .Erase()
            .Stamp(Star, 32, 40.5f, 26)
    );

    public static readonly Sprite Cart = Icon(nameof(Cart), s =>
        s.Line("M5 10 H14 L22 43 H50", 5).Fill("M17 17 H57 L52 34 H21 Z", 2).Disc(25, 53, 5).Disc(47, 53, 5)
    );

    public static readonly Sprite Lock = Icon(nameof(Lock), s => Padlock(s, "M21 30 V20 A11 11 0 0 1 43 20 V30"));
    public static readonly Sprite Unlocked = Icon(nameof(Unlocked), s => Padlock(s, "M21 30 V18 A11 11 0 0 1 42.5 15"));

    public static readonly Sprite Heart = Icon(nameof(Heart), s =>
        s.Fill("M32 56 C10 41 5 31 5 23 C5 8 25 4 32 19 C39 4 59 8 59 23 C59 31 54 41 32 56 Z")
    );

    public static readonly Sprite Shield = Icon(nameof(Shield), s =>
        s.Fill("M32 6 L54 14 C54 36 48 50 32 58 C16 50 10 36 10 14 Z", 1)
    );

    public static readonly Sprite Bolt = Icon(nameof(Bolt), s => s.Fill("M39 5 L13 36 H29 L25 59 L51 27 H35 Z", 1.2f));

    public static readonly Sprite Stopwatch = Icon(nameof(Stopwatch), s =>
        s.Ring(32, 36, 21, 5.5f).Line("M25 6 H39 M32 7 V14 M32 37 L40 27 M49 17 L52 14", 5.5f)
    );

    /// <summary>
    /// Each of the four ticks runs from 27 down to 13 units from the centre, so it crosses the ring
    /// at 20.
    /// </summary>
    public static readonly Sprite Target = Icon(nameof(Target), s =>
        s.Ring(32, 32, 20, 5).Around(4, s => s.Line("M32 5 V19", 5)).Disc(32, 32, 4.5f)
    );

    public static readonly Sprite Flag = Icon(nameof(Flag), s =>
        s.Line("M14 8 V57", 5.5f).Fill("M14 10 C28 3 38 18 55 10 V35 C38 43 28 28 14 35 Z")
    );

    /// <summary>
    /// The hole shares its centre, 32 25, with the arc of radius 20 that forms the head, so the
    /// wall around it is an even 12 thick.
    /// </summary>
    public static readonly Sprite Marker = Icon(nameof(Marker), s =>
        s.Fill("M32 60 C18 43 12 34 12 25 A20 20 0 0 1 52 25 C52 34 46 43 32 60 Z").Erase().Disc(32, 25, 8)
    );

    public static readonly Sprite Person = Icon(nameof(Person), s =>
        s.Disc(32, 19, 12).Fill("M10 56 C10 29 54 29 54 56 Z", 1)
    );

    public static readonly Sprite Skyline = Icon(nameof(Skyline), s =>
    {
        s.Fill("M5 57 V30 H19 V57 Z M22 57 V13 L42 6 V57 Z M45 57 V24 H59 V57 Z").Erase();
        // Only the middle tower has four floors of windows, at y 19, 28, 37 and 46. The remainders
        // wrap the others round: the left tower gets 36 and 45 twice, the right one 30, 39, 48 and
        // 30 again. Erasing the same place twice changes nothing.
        for (var floor = 0; floor < 4; floor++)
            s.Box(27, 19 + floor * 9, 10, 4).Box(9, 36 + floor % 2 * 9, 6, 4).Box(49, 30 + floor % 3 * 9, 6, 4);
    });

    public static readonly Sprite Package = Icon(nameof(Package), s =>
        s.Fill("M32 6 L56 18 V46 L32 58 L8 46 V18 Z", 1)
            .Erase()
            .Line("M7 18 L32 30 L57 18 M32 30 V60 M20 11 L44 24 V33", 3)
    );

    public static readonly Sprite Endless = Icon(nameof(Endless), s =>
        s.Line("M32 32 C22 16 7 20 7 32 C7 44 22 48 32 32 C42 16 57 20 57 32 C57 44 42 48 32 32 Z")
    );

    /// <summary>
    /// The shackle is all that differs between the two locks. Closed, both its legs reach the top
    /// of the body at y 30; open, the arc stops in the air at 42.5 15.
    /// </summary>
    static void Padlock(Sketch s, string shackle) =>
        s.Line(shackle).Fill(LockBody, 3).Erase().Disc(32, 39, 4.5f).Line("M32 40 V49", 4);
}
