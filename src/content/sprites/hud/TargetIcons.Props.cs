/*
 * Draws street furniture, containers and buildings as icons for the target sheet. Safe and Bottle
 * are built on first read and kept, so outside callers and the sheet share one sprite each. Props
 * gathers them with renamed general icons and one-off drawings, and Sheet joins that array to the
 * people and vehicles. Most one-offs go through Prop, which fills an outline and cuts holes in it;
 * those that need rounded boxes, discs or stroked lines call Icon directly. Coordinates are
 * centred on x 32, the axis that Mirrored shapes are reflected about.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

public static partial class TargetIcons
{
    /// <summary>
    /// The body box ends at y 52, where the mirrored feet begin, so they join. What follows Erase
    /// is cut out: a dial ring about (32, 30) and one spoke repeated three times around the same
    /// centre. Moving the dial means changing all of those centres together.
    /// </summary>
    public static Sprite Safe =>
        field ??= Icon(nameof(Safe), s =>
            s.Box(8, 8, 48, 44, 4)
                .Mirrored(s => s.Box(13, 52, 9, 5))
                .Erase()
                .Ring(32, 30, 11, 3.5f)
                .Around(3, s => s.Line("M32 30 V21", 3), 32, 30)
        );

    /// <summary>
    /// The sprite's own name is "ColdOne", not the property's, so a lookup by name must use that.
    /// The two holes are bands across the full width from x 20 to 44, and split the silhouette into
    /// separate pieces.
    /// </summary>
    public static Sprite Bottle =>
        field ??= Prop(
            "ColdOne",
            "M27 4 H37 V17 Q44 23 44 31 V60 H20 V31 Q20 23 27 17 Z",
            "M20 35 H44 V38 H20 Z M20 49 H44 V52 H20 Z"
        );

    /// <summary>
    /// Each call makes a new array and redraws the entries written out here, while Safe and Bottle
    /// come from their cached properties. Named gives an existing picture the name that a target is
    /// looked up by, so Icons.Package serves as "HiddenPackage" without a second drawing.
    /// </summary>
    static Sprite[] Props() =>
        [
            Safe,
            Bottle,
            Icons.Skyline.Named("Building"),
            Icons.Package.Named("HiddenPackage"),
            Icons.Flag.Named("Flagpole"),
            Prop("LampPost", "M20 59 V50 H23 V14 Q23 5 33 5 H50 L54 14 H38 V9 H33 Q27 9 27 15 V50 H30 V59 Z"),
            Icon("TrafficLight", s =>
                s.Box(21, 3, 22, 46, 6).Box(29, 48, 6, 13).Erase().Disc(32, 13, 5).Disc(32, 26, 5).Disc(32, 39, 5)
            ),
            Prop(
                "Hydrant",
                "M21 19 Q21 9 29 8 V4 H35 V8 Q43 9 43 19 Z M17 21 H47 V25 H42 V30 H51 V40 H42 V53 H47 V59 H17 V53 H22 V40 H13 V30 H22 V25 H17 Z",
                "M28 31 H36 V39 H28 Z"
            ),
            Prop(
                "Bin",
                "M12 11 H26 V6 H38 V11 H52 V17 H12 Z M15 20 H49 L45 59 H19 Z",
                "M24 26 H27 V53 H25 Z M37 26 H40 L39 53 H37 Z"
            ),
            Prop(
                "Postbox",
                "M16 20 A16 14 0 0 1 48 20 V59 H42 V52 H22 V59 H16 Z",
                "M22 20 H42 V25 H22 Z M26 33 H38 V42 H26 Z"
            ),
            Prop("RoadSign", "M32 2 L52 22 L35 39 V61 H29 V39 L12 22 Z", "M30 11 H34 V24 H30 Z M30 27 H34 V31 H30 Z"),
            Prop("Bench", "M7 16 H57 V23 H7 Z M7 26 H57 V33 H7 Z M4 37 H60 V43 H53 V53 H48 V43 H16 V53 H11 V43 H4 Z"),
            Prop(
                "BusStop",
                "M3 10 H61 V17 H56 V56 H52 V17 H12 V56 H8 V17 H3 Z M17 41 H47 V50 H44 V45 H20 V50 H17 Z M17 21 H47 V36 H17 Z"
            ),
            Prop(
                "BeverageMachine",
                "M14 4 H50 V60 H14 Z",
                "M19 10 H37 V41 H19 Z M41 14 H46 V19 H41 Z M41 23 H46 V28 H41 Z M19 47 H45 V54 H19 Z"
            ),
            Prop("PosterColumn", "M15 15 L32 3 L49 15 Z M20 17 H44 V54 H48 V60 H16 V54 H20 Z", "M25 23 H39 V46 H25 Z"),
            Prop("Hoop", "M11 5 H53 V33 H35 V61 H29 V33 H11 Z", "M23 14 H41 V28 H38 V17 H26 V28 H23 Z"),
            Prop("Windsock", "M9 5 H14 V60 H9 Z M17 8 L59 19 V28 L17 29 Z", "M28 5 H32 V32 H28 Z M43 5 H47 V32 H43 Z"),
            Prop(
                "Dumpster",
                "M5 21 L13 13 H59 V21 Z M5 24 H59 L55 49 H51 V54 H45 V49 H19 V54 H13 V49 H9 Z",
                "M21 29 H24 V44 H21 Z M40 29 H43 V44 H40 Z"
            ),
            Prop("Crate", "M8 8 H56 V56 H8 Z", "M15 15 H44 L15 44 Z M49 20 V49 H20 Z"),
            Prop(
                "RedBarrel",
                "M12 5 H52 V10 H49 V54 H52 V59 H12 V54 H15 V10 H12 Z",
                "M32 17 C34 26 42 29 41 38 C40 49 24 49 23 38 C23 33 26 31 27 27 L30 31 Z"
            ),
            Prop(
                "Barrier",
                "M4 16 H60 V35 H52 V54 H47 V35 H17 V54 H12 V35 H4 Z",
                "M16 19 H24 L16 32 H8 Z M32 19 H40 L32 32 H24 Z M48 19 H56 L48 32 H40 Z"
            ),
            Icon("FuelPump", s =>
                s.Box(11, 7, 29, 50, 3)
                    .Box(7, 54, 37, 5)
                    .Line("M40 31 H45 V47 Q50 53 54 47 V22 L47 13", 3.5f)
                    .Erase()
                    .Box(16, 13, 19, 14, 1)
            ),
            Prop("FuelTank", "M6 22 Q32 4 58 22 V56 H6 Z", "M6 25 H58 V27 H6 Z M32 31 Q45 50 32 51 Q19 50 32 31 Z"),
            Prop("Tent", "M2 54 L9 29 L32 12 L55 29 L62 54 Z", "M32 28 L42 54 H22 Z"),
            Icon("Watchtower", s =>
                s.Fill("M12 13 L32 3 L52 13 Z M17 20 H47 V30 H17 Z")
                    .Mirrored(s => s.Line("M20 13 V20 M23 30 L17 60 M23 32 L45 54", 3.5f))
            ),
            Prop(
                "MarketStall",
                "M10 8 H54 L61 24 H54 V57 H10 V24 H3 Z",
                "M14 24 H50 V41 H14 Z M21 8 H24 L21 24 H18 Z M40 8 H43 L46 24 H43 Z"
            ),
            Prop(
                "Billboard",
                "M4 9 H60 V41 H48 V57 H43 V41 H21 V57 H16 V41 H4 Z",
                "M10 16 H42 V22 H10 Z M10 27 H54 V31 H10 Z"
            ),
        ];

    /// <summary>
    /// Both strings are path data and may hold several closed figures. Leave holes out for a solid
    /// silhouette, as LampPost, Bench and BusStop do.
    /// </summary>
    static Sprite Prop(string name, string shape, string? holes = null) => Icon(name, s =>
        {
            // The shape has to be filled before Erase, since the holes can only cut what is
            // already drawn.
            s.Fill(shape, 0.4f);
            if (holes is not null)
                s.Erase().Fill(holes);
        });
}
