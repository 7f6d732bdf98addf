/*
 * Paints a 64 by 64 portrait for each look in the table and hands it out by look. Portrait lays
 * down what they share, from the back: a glowing ground, shoulders, neck, then the face. It then
 * calls the look's own method, which puts hair, mask or hat on top. The four players are drawn
 * here and the gang in the class's other half, and both use Eyes and Face.
 */
namespace Thornwake.Content;

/// <summary>Head and shoulders of each fighter and enemy, for the health bars.</summary>
public static partial class FightPortraits
{
    const string Shoulders = "M3 64 L7 54 L24 47 H40 L57 54 L61 64 Z";
    const string Face = "M19 22 Q19 11 32 11 Q45 11 45 22 V33 L38 45 H26 L19 33 Z";

    /// <summary>
    /// Static fields are set in textual order, so this colour and the next stay above All: its
    /// initialiser hands over drawings that use Pale and Dark, and one run at that moment would
    /// find them unset below it.
    /// </summary>
    static readonly Colour Dark = Colour.Hex(0x2C3542);
    static readonly Colour Pale = Colour.Hex(0xDDF3EE);

    static readonly Dictionary<Look, Sprite> All = new([
        Portrait(HeroLooks.Quorrel, Palette.Teal, Quorrel),
        Portrait(HeroLooks.Briar, Colour.Hex(0xA65CD9), Briar),
        Portrait(HeroLooks.Ironbark, Colour.Hex(0x3F78C8), Ironbark),
        Portrait(HeroLooks.Nettle, Colour.Hex(0x5FA83E), Nettle),
        Portrait(ThugLooks.Rowdy, Palette.Red, Rowdy),
        Portrait(ThugLooks.Docker, ThugLooks.Wine, Docker),
        Portrait(ThugLooks.Heron, Palette.Red, Heron),
        Portrait(ThugLooks.Slugger, ThugLooks.Wine, Slugger),
        Portrait(ThugLooks.Shiv, ThugLooks.Dusk, Shiv),
        Portrait(ThugLooks.Boiler, ThugLooks.Wine, Boiler),
    ]);

    /// <summary>
    /// Throws KeyNotFoundException for a look without a row above. UnitKit.AddHealth asks here for
    /// players and enemies alike, so a new look needs its row first.
    /// </summary>
    public static Sprite Of(Look look) => All[look];

    static KeyValuePair<Look, Sprite> Portrait(Look look, Colour colour, Action<Sketch, Colour> draw) =>
        new(look, Sketch.Icon($"{look.Name}Portrait", sketch =>
            {
                sketch.RadialInk(Maths.Lerp(colour, Colour.White, 0.55f), colour.Shaded(0.35f), new(32, 28), 8, 42);
                sketch
                    .Box(0, 0, 64, 64, 6)
                    .Ink(colour)
                    .Fill(Shoulders)
                    .Ink(look.Skin.Shaded(0.75f))
                    .Box(26, 38, 12, 13, 4);
                // The ink is still the skin's when the look's method begins, so that method sets
                // its own before it draws.
                draw(sketch.Ink(look.Skin).Fill(Face, 1), colour);
            }));

    /// <summary>
    /// One eye is given and Mirrored repeats it about x 32, so the white from 22 to 29.5 returns at
    /// 34.5 to 42. The brow drops towards the nose, from y 24.5 to 27.3, which makes the look
    /// stern.
    /// </summary>
    static void Eyes(Sketch sketch, Colour brows) =>
        sketch.Mirrored(side =>
            side.Ink(Palette.White)
                .Fill("M22 27 L29.5 29 Q25 32.5 22 27 Z", 0.4f)
                .Ink(Palette.Charcoal)
                .Disc(26.3f, 29.2f, 1.5f)
                .Ink(brows)
                .Line("M21.5 24.5 L29.5 27.3", 1.8f)
        );

    static void Quorrel(Sketch sketch, Colour teal) =>
        sketch
            .Ink(teal)
            .Fill("M18 23 Q17 9 32 9 Q47 9 46 23 L32 27 Z", 0.6f)
            .Ink(Pale)
            .Fill("M32 1 L34.5 11 L32 22 L29.5 11 Z")
            .Mirrored(side => side.Box(14.5f, 24, 4, 9, 1.5f).Fill("M32 59 L13 53 L32 64 Z"))
            .Ink(Palette.Amber)
            .Fill("M19 24 L32 28 L45 24 L42 31 L32 36 L22 31 Z", 0.4f)
            .Fill("M21 44 L32 48 L43 44 L45 50 L32 56 L19 50 Z", 0.8f);

    static void Briar(Sketch sketch, Colour violet)
    {
        sketch
            .Ink(Colour.Hex(0xF3EAF2))
            .Fill("M36 9 Q50 -1 55 14 Q58 30 51 43 Q50 22 43 15 Z")
            .Fill("M17 31 Q13 8 32 8 Q51 8 47 31 L42 20 L36 16 Q28 22 21 22 Z")
            .Fill("M23 45 L32 53 L41 45 L44 50 L32 59 L20 50 Z")
            .Ink(Palette.Amber)
            .Disc(32, 56, 2.4f)
            .Ink(violet.Shaded(0.6f))
            .Line("M29 39.5 H35", 1.5f);
        Eyes(sketch, Colour.Hex(0x4A3040));
    }

    static void Ironbark(Sketch sketch, Colour blue) =>
        sketch
            .Ink(Pale)
            .Fill(Face, 2)
            .Ink(blue)
            .Fill("M15 36 V22 Q15 7 32 7 Q49 7 49 22 V36 L45 36 V22 H19 V36 Z")
            .Mirrored(side =>
                side.Ink(blue.Shaded(1.25f)).Fill("M0 60 Q0 42 19 45 L21 60 Z").Ink(Palette.Amber).Box(0, 58, 21, 3)
            )
            .Ink(Dark)
            .Fill("M19 23 H45 V32 H34 V44 H30 V32 H19 Z")
            .Ink(Colour.Hex(0x7FF0FF))
            .Fill("M21 25 L32 26.5 L43 25 L41 29 L32 31 L23 29 Z");

    /// <summary>
    /// The half hood runs to x 32.2, just past the middle, so that the two halves overlap and leave
    /// no seam.
    /// </summary>
    static void Nettle(Sketch sketch, Colour green)
    {
        sketch
            .Ink(Palette.Cream)
            .Fill("M18 34 L32 31.5 L46 34 L39 48 H25 Z")
            .Mirrored(side =>
                side.Ink(green.Shaded(0.85f)).Fill("M32.2 3 Q11 12 12 36 L17 50 L32.2 57 V50 L20 38 V24 L32.2 18 Z")
            );
        Eyes(sketch, Palette.Rubber);
    }
}
