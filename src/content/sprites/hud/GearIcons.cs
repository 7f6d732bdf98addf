/*
 * Draws the white glyphs that badges, streaks and shop icons stamp in colours of their own. Each
 * is a solid shape in the starting white ink, and inner detail is cut out with Erase so that the
 * background shows through. Some glyphs are built from others, as Descend is from Jump and Holster
 * from Pistol, so a change to one carries over. Sheet gathers the weapons under the names they are
 * looked up by.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

/// <summary>White pictures of what the hero carries and does. The guns are twice as wide as they are tall.</summary>
public static class GearIcons
{
    /// <summary>
    /// Erase comes last, because whatever follows it cuts holes. Here it cuts the thumb's outline
    /// out of the finished hand.
    /// </summary>
    public static readonly Sprite Fist = Icon(nameof(Fist), s =>
        s.Box(11, 14, 10, 20, 4.5f)
            .Box(22.5f, 11, 10, 23, 4.5f)
            .Box(34, 12, 10, 22, 4.5f)
            .Box(45.5f, 16, 9, 18, 4.5f)
            .Fill("M11 37 H54 C54 45 49 48 45 50 V57 H21 V50 C15 48 11 44 11 37 Z")
            .Erase()
            .Line("M8 36 H30 C36 36 36 44 30 44 H22", 2)
    );

    /// <summary>
    /// The rounding grows each piece by 0.8, so the 2 units between slide and frame close to 0.4. A
    /// rounding of 1 would join them.
    /// </summary>
    public static readonly Sprite Pistol = Sprite(nameof(Pistol), 128, 64, s =>
        s.Fill(
                "M30 12 H98 L101 15 V24 H30 Z M34 26 H92 V30 H57 L50 55 H33 L40 32 Z M33 9 H38 V12 H33 Z M93 9 H96 V12 H93 Z",
                0.8f
            )
            .Line("M54 40 H64 Q70 40 70 30", 2.5f)
            .Erase()
            .Line("M37 15 V21 M42 15 V21 M47 15 V21 M66 16 H78", 1.8f)
    );

    /// <summary>
    /// The cuts in the pump run from y 31 to 35, inside its 28 to 37, so they read as grooves and
    /// don't split it.
    /// </summary>
    public static readonly Sprite Shotgun = Sprite(nameof(Shotgun), 128, 64, s =>
        s.Fill(
                "M4 28 L30 26 L38 21 H124 V26 H66 V33 H42 L36 40 L29 35 L7 46 Z M68 28 H116 V32 H68 Z M119 18 H122 V21 H119 Z",
                0.6f
            )
            .Box(76, 28, 28, 9, 3)
            .Line("M43 33 Q44 40 53 39 V33", 2)
            .Erase()
            .Line("M83 31 V35 M90 31 V35 M97 31 V35 M52 25 H61", 1.6f)
    );

    /// <summary>
    /// The sight is filled without rounding and its foot ends at y 19, where the body starts, so
    /// the two join.
    /// </summary>
    public static readonly Sprite Rifle = Sprite(nameof(Rifle), 128, 64, s =>
        s.Fill(
                "M5 22 H32 L35 19 H102 V23 H123 V27 H102 V31 H73 L77 51 L66 53 L62 34 H48 L43 49 H35 L39 32 L31 29 H21 L9 40 H5 Z",
                0.6f
            )
            .Fill("M46 11 H66 V16 H61 V19 H50 V16 H46 Z M97 13 H100 V19 H96 Z")
            .Line("M47 39 H55 L57 34", 2)
            .Erase()
            .Line("M78 25 H82 M87 25 H91 M52 25 H66", 2)
    );

    /// <summary>
    /// These cuts span the tube's full height, and so part it into sections.
    /// </summary>
    public static readonly Sprite Launcher = Sprite(nameof(Launcher), 128, 64, s =>
        s.Fill("M4 18 L18 22 H88 V36 H18 L4 40 Z M91 24 L99 19 H109 L125 29 L109 39 H99 L91 34 Z", 0.6f)
            .Fill("M50 36 H59 L56 53 H48 Z M72 36 H79 V48 H72 Z M54 11 H70 V18 H65 V22 H59 V18 H54 Z")
            .Erase()
            .Line("M26 22 V36 M38 22 V36 M108 19 V39", 1.8f)
    );

    /// <summary>
    /// The grooves run 1 unit past the body on both sides but end before the lever, whose inner
    /// edge is near x 50 there.
    /// </summary>
    public static readonly Sprite Grenade = Icon(nameof(Grenade), s =>
        s.Box(15, 20, 31, 39, 15)
            .Box(24, 9, 13, 9, 2)
            .Line("M36 11 C48 12 53 24 52 41", 4)
            .Ring(18, 11, 5, 2.5f)
            .Erase()
            .Line("M14 33 H47 M14 45 H47 M25 22 Q22 40 25 58 M36 22 Q39 40 36 58", 2)
    );

    /// <summary>
    /// The limbs hold together by shared points: the arms bend at 27, 31, where the trunk starts,
    /// and the legs leave from 31, 44, where it ends. Move these together.
    /// </summary>
    public static readonly Sprite Swing = Icon(nameof(Swing), s =>
        s.Line("M59 4 L36 22", 2.5f)
            .Disc(20, 21, 6.5f)
            .Line("M37 21 L27 31 L15 37", 5)
            .Line("M27 31 L31 44", 8.5f)
            .Line("M31 44 L43 44 L54 51 M31 44 L34 53 L45 60", 6)
    );

    public static readonly Sprite Jump = Icon(nameof(Jump), s =>
        s.Line("M15 27 L32 10 L49 27 M15 43 L32 26 L49 43 M18 56 H46", 6.5f)
    );
    /// <summary>
    /// A stamp 64 wide is Jump at its own size, so the half turn is the only change.
    /// </summary>
    public static readonly Sprite Descend = Icon(nameof(Descend), s => s.Turned(180, s => s.Stamp(Jump, 32, 32, 64)));

    /// <summary>
    /// The left wall comes in to x 28 and its mirrored twin to 36. With strokes 4 wide, that leaves
    /// a neck of 4.
    /// </summary>
    public static readonly Sprite Hourglass = Icon(nameof(Hourglass), s =>
        s.Line("M15 7 H49 M15 57 H49", 5)
            .Mirrored(s => s.Line("M19 8 C19 24 28 27 28 32 C28 37 19 40 19 56", 4))
            .Fill("M25 19 H39 L32 30 Z M32 42 L42 54 H22 Z")
    );

    /// <summary>
    /// The half turn takes the arrow at y 21, pointing right, to y 43, pointing left.
    /// </summary>
    public static readonly Sprite Swap = Icon(nameof(Swap), s =>
        s.Around(2, s => s.Line("M11 21 H51 M41 10 L52 21 L41 31", 6))
    );

    /// <summary>
    /// At 80 wide the stamp runs from x -9 to 71, beyond the icon, but the gun fills only the
    /// middle of its sprite and lands at about 9 to 55.
    /// </summary>
    public static readonly Sprite Holster = Icon(nameof(Holster), s =>
        s.Stamp(Pistol, 31, 22, 80).Line("M43 33 V55 M34 47 L43 56 L52 47", 5)
    );

    /// <summary>
    /// The rocket is drawn upright and the turn wraps it all, so the fins are mirrored about its
    /// own axis before it leans to the right.
    /// </summary>
    public static readonly Sprite Rocket = Icon(nameof(Rocket), s =>
        s.Turned(45, s =>
            s.Fill("M32 0 C41 9 40 20 39 46 H25 C24 20 23 9 32 0 Z M28 50 H36 L32 63 Z")
                .Mirrored(s => s.Fill("M23 32 L14 45 V52 L23 46 Z"))
        )
    );

    public static readonly Sprite Skid = Icon(nameof(Skid), s =>
        s.Line("M10 56 C34 46 4 28 26 9 M34 56 C58 46 28 28 50 9", 7)
    );

    public static readonly Sprite Wheel = Icon(nameof(Wheel), s =>
        s.Ring(32, 32, 24, 6).Disc(32, 33, 8).Line("M9 30 L32 32 L55 30 M32 32 V55", 6)
    );

    /// <summary>
    /// The arcs share a centre, and radii 23 and 8 give the bend the same 15 units of thickness as
    /// the arms. The cut is wider than the magnet, so it frees both tips.
    /// </summary>
    public static readonly Sprite Magnet = Icon(nameof(Magnet), s =>
        s.Fill("M9 8 H24 V35 A8 8 0 0 0 40 35 V8 H55 V35 A23 23 0 0 1 9 35 Z").Erase().Line("M5 20 H59", 3)
    );

    public static readonly Sprite Bird = Icon(nameof(Bird), s =>
        s.Fill(
            "M4 43 L21 38 C12 30 12 17 15 7 C22 19 33 19 38 28 C39 15 52 14 54 22 L61 25 L54 28 C54 46 38 53 24 47 L13 56 Z",
            1
        )
    );

    public static readonly Sprite Rounds = Icon(nameof(Rounds), s =>
    {
        // Steps of 17 leave 3 units between the 14-wide bases, and 8 at either side of the icon.
        // The ints also keep decimal commas out of the path text.
        foreach (int x in new[] { 9, 26, 43 })
            s.Fill($"M{x} 25 Q{x} 13 {x + 6} 7 Q{x + 12} 13 {x + 12} 25 Z").Box(x, 28, 12, 23).Box(x - 1, 53, 14, 4);
    });

    public static readonly Sprite Dollar = Icon(nameof(Dollar), s =>
        s.Line("M44 19 C38 10 20 12 20 23 C20 34 44 30 44 42 C44 53 24 54 19 44", 7).Line("M32 5 V59", 4.5f)
    );

    public static readonly Sprite Cross = Icon(nameof(Cross), s => s.Box(23, 7, 18, 50, 3).Box(7, 23, 50, 18, 3));

    /// <summary>
    /// Eye and tooth gap are cut on the left and mirrored, while the nose lies on the middle line
    /// and is cut once. The gaps run past the jaw's end at y 57, so they are open below.
    /// </summary>
    public static readonly Sprite Skull = Icon(nameof(Skull), s =>
        s.Fill("M32 6 C48 6 56 16 56 29 C56 38 51 42 46 44 V57 H18 V44 C13 42 8 38 8 29 C8 16 16 6 32 6 Z")
            .Erase()
            .Mirrored(s => s.Fill("M16 26 L28 31 C27 40 14 39 16 26 Z", 1).Line("M27.5 50 V58", 2.5f))
            .Fill("M32 37 L36 45 H28 Z")
    );

    /// <summary>By the names of the hero's weapons and explosives.</summary>
    public static SpriteSheet Sheet() =>
        new(
            Sprite("DesertEagle", 128, 64, s => s.Stamp(Fist, 64, 32, 60)),
            Pistol.Named("Magnum"),
            Shotgun.Named("Remington"),
            Rifle.Named("AK47"),
            Launcher.Named("Rpg"),
            Grenade
        );
}
