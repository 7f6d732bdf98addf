/*
 * Draws the icons for sound, display, quality and input devices. States of one setting share their
 * geometry, so that switching between them changes only the part that matters: Loudspeaker serves
 * both sound icons, and MouseWith, FaceButton and Quality each build a family from one drawing and
 * a parameter. Erase cuts details out of solid shapes, and a later Ink goes back to painting.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

public static partial class Icons
{
    const string Loudspeaker = "M7 25 H16 L30 12 V52 L16 39 H7 Z";

    public static readonly Sprite SoundOn = Icon(nameof(SoundOn), s =>
        s.Fill(Loudspeaker, 2).Line("M40 23 Q47 32 40 41 M48 14 Q63 32 48 50", 5)
    );

    public static readonly Sprite SoundOff = Icon(nameof(SoundOff), s =>
        s.Fill(Loudspeaker, 2).Line("M42 24 L58 40 M58 24 L42 40", 5)
    );

    public static readonly Sprite Music = Icon(nameof(Music), s =>
        s.Disc(17, 48, 9).Disc(45, 42, 9).Line("M23.5 48 V16 M51.5 42 V10", 5).Fill("M22 14 L53 7 V17 L22 24 Z", 1)
    );

    /// <summary>
    /// The note must be stamped before the slash. The erased stroke is 12 wide and the white one
    /// over it 5, so 3.5 units stay clear on either side and the slash reads apart from the note.
    /// </summary>
    public static readonly Sprite MusicOff = Icon(nameof(MusicOff), s =>
        s.Stamp(Music, 32, 32, 64).Erase().Line("M8 8 L56 56", 12).Ink(Colour.White).Line("M8 8 L56 56", 5)
    );

    /// <summary>
    /// The bracket's corner is at 11 11, near the edge, so the four point outwards. In Windowed it
    /// is at 23 23, and they point inwards.
    /// </summary>
    public static readonly Sprite Fullscreen = Icon(nameof(Fullscreen), s =>
        s.Around(4, s => s.Line("M11 24 V11 H24"))
    );
    public static readonly Sprite Windowed = Icon(nameof(Windowed), s => s.Around(4, s => s.Line("M10 23 H23 V10")));
    public static readonly Sprite QualityLow = Quality(nameof(QualityLow), 1);
    public static readonly Sprite QualityMedium = Quality(nameof(QualityMedium), 2);
    public static readonly Sprite QualityHigh = Quality(nameof(QualityHigh), 3);

    public static readonly Sprite Monitor = Icon(nameof(Monitor), s =>
        s.Line("M8 12 H56 V43 H8 Z M22 54 H42 M32 44 V53", 5)
    );

    public static readonly Sprite Mouse = Icon(nameof(Mouse), s =>
        s.Box(14, 5, 36, 54, 17).Erase().Line("M32 4 V28 M12 28 H52", 3)
    );

    public static readonly Sprite MouseLeft = Icon(nameof(MouseLeft), s =>
        MouseWith(s, "M32 7 V29 H16 V23 A16 16 0 0 1 32 7 Z")
    );
    /// <summary>
    /// The left button mirrored about x 32: 16 becomes 48, and the arc's sweep flag turns from 1 to
    /// 0 to keep the bulge outside.
    /// </summary>
    public static readonly Sprite MouseRight = Icon(nameof(MouseRight), s =>
        MouseWith(s, "M32 7 V29 H48 V23 A16 16 0 0 0 32 7 Z")
    );
    public static readonly Sprite MouseWheel = Icon(nameof(MouseWheel), s =>
        MouseWith(s, "M28 19 A4 4 0 0 1 36 19 V29 A4 4 0 0 1 28 29 Z")
    );

    public static readonly Sprite Keyboard = Icon(nameof(Keyboard), s =>
    {
        s.Box(3, 15, 58, 35, 5).Erase().Box(19, 39, 26, 5, 1);
        // Two rows of five keys. The remainder gives the column and the integer division the row:
        // key 7 is in column 2 of row 1, at x 29 and y 30.
        for (var key = 0; key < 10; key++)
            s.Box(10 + key % 5 * 9.5f, 21 + key / 5 * 9, 6, 5.5f, 1);
    });

    public static readonly Sprite Pad = Icon(nameof(Pad), s =>
        s.Fill("M18 15 H46 C57 15 61 33 61 44 C61 53 52 54 48 48 L43 41 H21 L16 48 C12 54 3 53 3 44 C3 33 7 15 18 15 Z")
            .Erase()
            .Line("M19 23 V34 M13.5 28.5 H24.5", 4)
            .Disc(48, 25, 3.2f)
            .Disc(42, 32, 3.2f)
    );

    /// <summary>A pad's four face buttons, with one marked by its place: pads letter them differently.</summary>
    public static readonly Sprite PadNorth = FaceButton(nameof(PadNorth), 0);
    public static readonly Sprite PadEast = FaceButton(nameof(PadEast), 90);
    public static readonly Sprite PadSouth = FaceButton(nameof(PadSouth), 180);
    public static readonly Sprite PadWest = FaceButton(nameof(PadWest), 270);

    static void MouseWith(Sketch s, string part) =>
        s.Line("M16 23 A16 16 0 0 1 48 23 V41 A16 16 0 0 1 16 41 Z", 4.5f).Fill(part);

    /// <summary>
    /// Angles run clockwise from the top, so 90 marks the east button. The disc of radius 11 covers
    /// the ring beneath it, whose radius is 7.5.
    /// </summary>
    static Sprite FaceButton(string name, float degrees) =>
        Icon(name, s => s.Around(4, s => s.Ring(32, 14, 7.5f, 3.5f)).Turned(degrees, s => s.Disc(32, 14, 11)));

    static Sprite Quality(string name, int level) => Icon(name, s =>
        {
            // Each bar starts 14 higher than the last and is 14 taller, so all three stand on y
            // 55. Level 2 paints bars 0 and 1 in full and leaves bar 2 faint.
            for (var bar = 0; bar < 3; bar++)
                s.Ink(Colour.White.WithAlpha(bar < level ? 1 : 0.28f))
                    .Box(8 + bar * 17, 38 - bar * 14, 13, 17 + bar * 14, 2.5f);
        });
}
