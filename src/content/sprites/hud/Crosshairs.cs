/*
 * Builds crosshair sprites from drawings that take their stroke width as an argument, so that one
 * drawing can be laid down twice. Edged runs it wide in half-clear black, then narrower in white,
 * with a dot in the middle each time. OffAndOn passes a gun's drawing through Edged for two
 * sprites, and Sheet gathers those pairs.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

/// <summary>White marks with a dark edge, which read against both sky and street. Each closes in on a target.</summary>
static class Crosshairs
{
    public static readonly Sprite Pistol = Edged("Default", (s, width) =>
        s.Around(4, s => s.Line("M32 16 V24", width))
    );

    public static readonly Sprite WebSearching = Edged(nameof(WebSearching), (s, width) =>
        s.Around(8, s => s.Line("M28 12.4 A20 20 0 0 1 36 12.4", width))
    );

    public static readonly Sprite WebAnchor = Edged(nameof(WebAnchor), (s, width) =>
        s.Ring(32, 32, 13, width + 0.6f).Around(4, s => s.Line("M26 6 L32 13 L38 6", width + 0.6f))
    );

    public static SpriteSheet Sheet() =>
        new([
            .. OffAndOn("SubMachineGun", (s, width, inset) =>
                s.Around(4, s => s.Line($"M32 {13 + inset} V{23 + inset}", width))
            ),
            .. OffAndOn("Shotgun", (s, width, inset) =>
                s.Around(4, s => s.Line($"M21 {12 + inset} Q32 {6 + inset} 43 {12 + inset}", width))
            ),
            .. OffAndOn("RocketLauncher", (s, width, inset) =>
                s.Around(4, s => s.Line($"M{14 + inset} {22 + inset} V{14 + inset} H{22 + inset}", width))
                    .Line("M28 41 H36", width)
            ),
            .. OffAndOn("MiniGun", (s, width, inset) =>
                s.Ring(32, 32, 20 - inset, width).Around(4, s => s.Line($"M32 {6 + inset} V{18 + inset}", width))
            ),
        ]);

    /// <summary>
    /// The inset moves the marks inwards: the submachine gun's tick runs from y 13 to 23 when Off
    /// and 16 to 26 when On. Keep it an int, since a fraction in the path text could be written
    /// with a decimal comma.
    /// </summary>
    static Sprite[] OffAndOn(string kind, Action<Sketch, float, int> draw) =>
        [
            Edged(kind + "Off", (s, width) => draw(s, width, 0)),
            Edged(kind + "On", (s, width) => draw(s, width + 0.6f, 3)),
        ];

    static Sprite Edged(string name, Action<Sketch, float> draw) => Icon(name, s =>
        {
            // Widths 5 and 2.7 leave a dark rim of 1.15 on each side. On adds 0.6 to both, so the
            // rim stays the same.
            draw(s.Ink(Colour.Black.WithAlpha(0.55f)).Disc(32, 32, 2.8f), 5);
            draw(s.Ink(Colour.White).Disc(32, 32, 1.6f), 2.7f);
        });
}
