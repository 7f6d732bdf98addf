/*
 * Draws the heads of the six gang members over the skin, neck and shoulders that Portrait has
 * already painted. The table beside Portrait passes the six methods as Action<Sketch, Colour>,
 * which fixes their signature. Later strokes cover earlier ones, so the order of calls decides
 * what stays visible. All six but Boiler take their face from Scowl, which adds a mouth and calls
 * the shared Eyes.
 */
namespace Thornwake.Content;

public static partial class FightPortraits
{
    static void Scowl(Sketch sketch, Colour brows) =>
        Eyes(sketch.Ink(Palette.Charcoal.WithAlpha(0.7f)).Line("M27.5 40.5 Q32 37.5 36.5 40.5", 1.5f), brows);

    static void Rowdy(Sketch sketch, Colour colour) =>
        Scowl(
            sketch
                .Ink(Palette.White)
                .Fill("M24 48 L32 53 L40 48 L39 64 H25 Z")
                .Ink(ThugLooks.Orange)
                .Fill("M32 20 L22 3 L29 8 L32 0 L35 8 L42 3 Z"),
            ThugLooks.Soot
        );

    /// <summary>
    /// The whole chain is an argument to Scowl, so beard and hat are painted before the mouth and
    /// eyes. The mouth crosses the beard and would vanish under it if the beard came later.
    /// </summary>
    static void Docker(Sketch sketch, Colour wine) =>
        Scowl(
            sketch
                .Ink(Palette.Rust)
                .Fill("M17 30 L25 36 H39 L47 30 Q47 53 32 54 Q17 53 17 30 Z")
                .Ink(ThugLooks.Oilskin)
                .Fill("M8 28 L18 17 Q19 5 32 5 Q45 5 46 17 L56 28 Q32 16 8 28 Z", 0.6f)
                .Box(18, 57, 28, 7),
            Palette.Rust
        );

    static void Heron(Sketch sketch, Colour red) =>
        Scowl(
            sketch
                .Ink(Palette.Gold)
                .Line("M20 2 L43 11 M44 2 L21 11", 1.5f)
                .Ink(ThugLooks.Soot)
                .Disc(32, 7, 5.5f)
                .Fill("M17.5 30 Q14 9 32 9 Q50 9 46.5 30 Q43 19 32 17 Q21 19 17.5 30 Z"),
            Palette.Rubber
        );

    /// <summary>
    /// Scowl runs first here, so that the dark band from y 25 to 33 covers the eyes and leaves the
    /// mouth, at about y 40, in view.
    /// </summary>
    static void Slugger(Sketch sketch, Colour wine)
    {
        Scowl(sketch.Ink(Palette.Wood.Shaded(1.25f)).Fill("M13 62 L3 24 L10 22 L16 61 Z", 1), Palette.Rubber);
        sketch
            .Ink(Palette.Red)
            .Fill("M17 21 Q17 7 32 7 Q47 7 47 21 Z")
            .Ink(Palette.Red.Shaded(0.7f))
            .Fill("M15 24 Q32 14 49 24 Z", 0.8f)
            .Ink(Palette.Rubber)
            .Fill("M19 25 H45 L43 33 H35 L32 29 L29 33 H21 Z")
            .Ink(Palette.Gold)
            .Line("M23 48 L32 60 L41 48", 3);
    }

    static void Shiv(Sketch sketch, Colour coat) =>
        Scowl(
            sketch
                .Ink(Palette.Red)
                .Fill("M24 48 H40 L32 64 Z")
                .Box(19, 15, 26, 5)
                .Ink(Palette.Steel)
                .Fill("M17 21 H20.5 L21 35 L27 42.5 H37 L43 35 L43.5 21 H47 V36 L32 53 L17 36 Z")
                .Ink(Palette.Sand)
                .Fill("M19 15 L21 4 H43 L45 15 Z")
                .Fill("M7 21 Q32 17 57 21 Q32 26 7 21 Z", 0.8f),
            ThugLooks.Soot
        );

    /// <summary>
    /// The steel reuses Face, the outline of the skin beneath, so it covers the head exactly and no
    /// Scowl is needed. The slot and bars go on top of it.
    /// </summary>
    static void Boiler(Sketch sketch, Colour wine) =>
        sketch
            .Mirrored(side =>
                side.Ink(Palette.Gunmetal)
                    .Fill("M11 48 L3 9 L12 7 L17 48 Z")
                    .Ink(Palette.Red)
                    .Fill("M0 62 Q-2 41 19 44 L21 62 Z")
            )
            .Ink(Palette.Steel)
            .Fill(Face, 3)
            .Ink(ThugLooks.Orange)
            .Box(19, 22, 26, 5, 1)
            .Ink(ThugLooks.Soot)
            .Line("M26 34 V41 M30 34 V43 M34 34 V43 M38 34 V41", 2);
}
