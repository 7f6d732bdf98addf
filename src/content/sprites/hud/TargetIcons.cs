/*
 * Draws the people among the mission targets and assembles the sprite sheet for them all. Sheet
 * spreads three arrays into one: People from here, then Vehicles and Props. Hero and Swat are
 * fields made when the class is initialised, so repeated calls reuse them, while the entries
 * written inside People are drawn afresh on each call. Figures share a shoulder outline and differ
 * in the head above it and the details cut out after Erase.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

/// <summary>A white silhouette of everything that a mission can ask for, or that the hero can ride.</summary>
public static partial class TargetIcons
{
    /// <summary>
    /// A bust from x 7 to 57, resting on y 60. Heads drawn over it should be centred on x 32 and
    /// reach down to about y 41 to join it.
    /// </summary>
    const string Shoulders = "M7 60 C7 47 17 43 26 41 H38 C47 43 57 47 57 60 Z";
    /// <summary>
    /// Wider, from x 2 to 62, with a collar that dips to y 43 between x 24 and 40, so the head must
    /// come lower there.
    /// </summary>
    const string BroadShoulders = "M2 60 V47 Q4 37 18 38 L24 43 H40 L46 38 Q60 37 62 47 V60 Z";

    /// <summary>In its own colours.</summary>
    static readonly Sprite Hero = Icon("Quorrel", s =>
        s.Ink(Palette.Teal.Shaded(0.7f))
            .Fill("M5 64 C5 52 16 49 25 46 H39 C48 49 59 52 59 64 Z")
            .Ink(Palette.Charcoal)
            .Fill("M24 42 H40 V48 L32 58 L24 48 Z")
            .Ink(Palette.Teal.Shaded(1.25f), Palette.Teal.Shaded(0.85f), new(20, 4), new(44, 46))
            .Fill("M32 4 C44 4 48 12 48 22 C48 34 41 44 32 47 C23 44 16 34 16 22 C16 12 20 4 32 4 Z")
            .Ink(Palette.Charcoal)
            .Fill("M15 18 L32 22 L49 18 L46 31 L32 35 L18 31 Z")
            .Ink(Colour.Hex(0xFFE08A), Palette.Amber, new(32, 20), new(32, 32))
            .Fill("M18 21.5 L32 25 L46 21.5 L44 29 L32 32.5 L20 29 Z")
    );

    /// <summary>
    /// Kept in a field because People lists it twice, as itself and as the general "Enemy".
    /// </summary>
    static readonly Sprite Swat = Icon("EnemySwat", s =>
        s.Fill(Shoulders).Box(17, 5, 30, 34, 14).Erase().Box(21, 19, 22, 8, 3).Line("M22 44 V60 M42 44 V60", 2.5f)
    );

    public static SpriteSheet Sheet() => new([.. People(), .. Vehicles(), .. Props()]);

    /// <summary>
    /// The suit shows how layers stack: a collar is erased from the shoulders, then Ink returns to
    /// white to draw the tie inside that hole. The boss instead stamps the skull from the gear
    /// icons and adds a crown above it.
    /// </summary>
    static Sprite[] People() =>
        [
            Hero,
            Icons.Target.Named("Default"),
            Swat,
            Swat.Named("Enemy"),
            Icon("EnemySuit", s =>
                s.Fill(Shoulders)
                    .Box(20, 6, 24, 32, 12)
                    .Erase()
                    .Mirrored(s => s.Box(21, 19, 10, 6, 2))
                    .Fill("M24 40 H40 L32 60 Z")
                    .Ink(Colour.White)
                    .Fill("M30 43 H34 L35 54 L32 60 L29 54 Z")
            ),
            Icon("EnemySoldier", s =>
                s.Fill(Shoulders)
                    .Fill("M13 23 L17 18 C18 1 46 1 47 18 L51 23 Z M21 26 H43 C43 43 21 43 21 26 Z")
                    .Erase()
                    .Line("M20 44 L42 61", 3)
            ),
            Icon("EnemyArmored", s =>
                s.Fill(BroadShoulders)
                    .Fill("M24 7 H40 L46 14 V32 L39 40 H25 L18 32 V14 Z")
                    .Erase()
                    .Line("M23 19 H41", 4)
                    .Line("M26 28 H38 M27 33 H37", 2)
                    .Mirrored(s => s.Line("M19 40 L15 60", 2.5f))
            ),
            Icon("EnemyZorbi", s =>
                s.Fill(Shoulders)
                    .Fill("M32 10 C52 10 49 28 32 41 C15 28 12 10 32 10 Z")
                    .Mirrored(s => s.Line("M24 13 L17 4", 3))
                    .Erase()
                    .Mirrored(s => s.Fill("M21 20 Q29 21 30 28 Q22 28 21 20 Z"))
            ),
            Icon("EnemyJuggernaut", s =>
                s.Fill(BroadShoulders)
                    .Box(18, 12, 28, 28, 9)
                    .Mirrored(s => s.Fill("M19 22 Q6 18 9 3 Q13 13 23 14 Z"))
                    .Erase()
                    .Line("M23 23 H41", 4)
                    .Line("M27 31 V36 M32 31 V36 M37 31 V36", 2)
                    .Disc(32, 53, 4)
            ),
            Icon("EnemyBigBoss", s =>
                s.Stamp(GearIcons.Skull, 32, 40, 50).Fill("M15 17 L12 3 L24 10 L32 1 L40 10 L52 3 L49 17 Z")
            ),
        ];
}
