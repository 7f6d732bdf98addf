/*
 * Draws cars, trucks, armour, aircraft and turrets as side or top views for the target sheet. Four
 * helpers hold what a family has in common: Wheeled adds wheels, Tracked a hull and treads, Rotary
 * a tail, rotor and skids, and Mounted a stand. Each caller supplies only the part that differs,
 * placed to meet the helper's fixed coordinates. The public properties draw once on first read and
 * keep the sprite, which Vehicles then lists with the rest for Sheet to collect.
 */
using static Thornwake.Content.Sketch;

namespace Thornwake.Content;

public static partial class TargetIcons
{
    /// <summary>
    /// Shared by the saloon, taxi and police car, which append a roof sign or lights as further
    /// figures of the same path. The bottom edge at y 43 suits the wheels that Wheeled centres at y
    /// 44.
    /// </summary>
    const string SaloonBody = "M2 43 V33 L13 31 L20 20 H40 L49 31 L62 34 V43 Z";
    const string SaloonGlass = "M18 31 L22 23 H29 V31 Z M32 31 V23 H39 L45 31 Z";
    const string VanBody = "M3 43 V15 H45 L53 28 L61 32 V43 Z";
    const string VanGlass = "M37 19 H43 L49 29 H37 Z";
    /// <summary>
    /// Meant to follow a load's path, hence the leading space that keeps the two apart. The second
    /// figure is a chassis bar from y 38 to 43, so a load that ends at y 36 shows a gap of 2 above
    /// it.
    /// </summary>
    const string Cab = " M45 43 V21 H55 L62 32 V43 Z M2 38 H46 V43 H2 Z";
    const string CabGlass = "M49 25 H54 L58 32 H49 Z";
    /// <summary>
    /// Four windows, each 8 wide and starting 11 after the last, at x 6, 17, 28 and 39. Whatever a
    /// bus adds in front must start beyond x 47.
    /// </summary>
    const string BusGlass = "M6 20 H14 V29 H6 Z M17 20 H25 V29 H17 Z M28 20 H36 V29 H28 Z M39 20 H47 V29 H39 Z";

    /// <summary>
    /// Named "TrafficSedan" on the sheet; Vehicles lists the same drawing again as "Traffic".
    /// </summary>
    public static Sprite Saloon => field ??= Wheeled("TrafficSedan", SaloonBody, SaloonGlass);
    public static Sprite Tank =>
        field ??= Tracked(nameof(Tank), "M15 32 L19 21 H37 L42 32 Z M38 24 H63 V28 H38 Z M23 17 H31 V21 H23 Z");
    public static Sprite Helicopter =>
        field ??= Rotary(
            nameof(Helicopter),
            "M24 26 H44 C56 26 60 35 58 41 Q57 44 52 44 H34 L24 34 Z",
            "M46 29 Q54 30 55 37 H46 Z"
        );

    /// <summary>
    /// Only the left half is drawn, seen from above. It reaches x 32.3, just past the axis at 32,
    /// so the mirrored halves overlap and no seam shows between them. The cockpit is cut
    /// afterwards, from the joined shape.
    /// </summary>
    public static Sprite Jet =>
        field ??= Icon("F22", s =>
            s.Mirrored(s => s.Fill("M32.3 2 L28 12 L26 25 L5 41 V47 L25 45 L25 50 L16 57 V61 L32.3 58 Z"))
                .Erase()
                .Box(30, 14, 4, 11, 2)
        );

    /// <summary>
    /// The housing ends at y 35, one unit above the stand that Mounted draws from y 36, which keeps
    /// the two readable as separate parts.
    /// </summary>
    public static Sprite Turret =>
        field ??= Mounted(nameof(Turret), s => s.Box(14, 18, 26, 17, 4).Box(38, 20, 24, 4).Box(38, 28, 24, 4));

    /// <summary>
    /// Names are the keys that targets are found by, so one drawing may appear under two of them,
    /// as the saloon and the tank do. Variants are made by appending figures to a shared body or
    /// glass path.
    /// </summary>
    static Sprite[] Vehicles() =>
        [
            Saloon,
            Saloon.Named("Traffic"),
            Wheeled(
                "TrafficTaxi",
                SaloonBody + " M25 13 H36 V18 H25 Z",
                SaloonGlass + " M24 35 H28 V38 H24 Z M32 35 H36 V38 H32 Z"
            ),
            Wheeled("TrafficPolice", SaloonBody + " M23 18 Q23 13 29 13 V18 Z M31 18 V13 Q37 13 37 18 Z", SaloonGlass),
            Wheeled(
                "TrafficHatchback",
                "M5 43 V31 L12 18 H37 L47 30 L59 33 V43 Z",
                "M11 30 L15 21 H25 V30 Z M28 30 V21 H36 L43 30 Z"
            ),
            Wheeled(
                "TrafficSportsCar",
                "M2 43 V26 H10 V28 H6 V32 L15 31 L24 24 H36 L45 32 L62 37 V43 Z",
                "M20 32 L25 27 H35 L41 32 Z"
            ),
            Wheeled(
                "Limousine",
                "M1 43 V34 L7 32 L11 24 H48 L53 32 L63 34 V43 Z",
                "M13 27 H22 V32 H11 Z M25 27 H34 V32 H25 Z M37 27 H46 L49 32 H37 Z",
                10,
                54
            ),
            Wheeled("TrafficVan", VanBody, VanGlass + " M8 19 H19 V29 H8 Z M22 19 H34 V29 H22 Z"),
            Wheeled("Van", VanBody, VanGlass),
            Wheeled(
                "SwatVan",
                VanBody + " M34 9 H43 V13 H34 Z",
                VanGlass + " M14 19 H26 V26 Q26 31 20 33 Q14 31 14 26 Z"
            ),
            Wheeled("TrafficBus", "M2 43 V16 H60 L62 30 V43 Z", BusGlass + " M50 20 H58 L59 32 H50 Z"),
            Wheeled(
                "TrafficSchoolBus",
                "M2 43 V19 Q2 16 6 16 H50 L52 30 L62 32 V43 Z",
                BusGlass + " M2 32 H48 V34 H2 Z"
            ),
            Wheeled("TrafficDeliveryTruck", "M2 12 H42 V36 H2 Z" + Cab, CabGlass),
            Wheeled("TrafficTruck", "M4 43 V36 H28 V10 H31 V16 H46 L49 28 H60 V43 Z", "M36 20 H43 L45 28 H36 Z"),
            Wheeled(
                "TrafficTruckTrailer",
                "M1 15 H42 V36 H1 Z" + Cab,
                CabGlass + " M11 18 H13 V33 H11 Z M21 18 H23 V33 H21 Z M31 18 H33 V33 H31 Z",
                9,
                22,
                53
            ),
            Wheeled(
                "TrafficTruckGasTrailer",
                "M11 17 H33 A9.5 9.5 0 0 1 33 36 H11 A9.5 9.5 0 0 1 11 17 Z" + Cab,
                CabGlass + " M22 20 L27 26 L22 33 L17 26 Z",
                9,
                22,
                53
            ),
            Wheeled("ArmyTruck", "M2 28 H42 V36 H2 Z" + Cab, CabGlass, 10, 23, 53),
            Wheeled(
                "ArmyTruckCloth",
                "M2 36 V20 Q2 14 9 14 H35 Q42 14 42 20 V36 Z" + Cab,
                CabGlass + " M14 14 H16 V29 H14 Z M28 14 H30 V29 H28 Z",
                10,
                23,
                53
            ),
            Tank,
            Tank.Named("Unit"),
            Tracked(
                "MammothTank",
                "M9 32 V18 L14 14 H36 L42 20 V32 Z M38 18 H63 V22 H38 Z M38 25 H63 V29 H38 Z M10 7 H22 V12 H10 Z"
            ),
            Helicopter,
            Rotary(
                "Apache",
                "M22 26 H42 L50 32 L62 38 L58 43 H30 L22 34 Z M52 44 H62 V46 H52 Z",
                "M41 29 L49 35 H41 Z M28 36 H38 V39 H28 Z"
            ),
            Rotary(
                "Hind",
                "M20 24 H44 Q51 24 52 31 Q61 31 62 40 L56 45 H27 L20 35 Z",
                "M45 27 Q49 28 49 33 H45 Z M53 34 Q58 34 59 39 H53 Z M29 32 H40 V37 H29 Z"
            ),
            Jet,
            Turret,
            Mounted("MissileTurret", s =>
                s.Turned(-25, s =>
                    s.Box(12, 14, 34, 9, 1)
                        .Box(12, 25, 34, 9, 1)
                        .Fill("M48 15 L59 18.5 L48 22 Z M48 26 L59 29.5 L48 33 Z")
                )
            ),
        ];

    /// <summary>
    /// Give axles as x positions when the usual pair at 15 and 49 does not fit: the limousine
    /// passes 10 and 54, the trailers 9, 22 and 53. Passing none gives an empty array, which
    /// selects the default.
    /// </summary>
    static Sprite Wheeled(string name, string body, string glass, params float[] axles) => Icon(name, s =>
        {
            s.Fill(body, 0.5f).Erase().Fill(glass);
            // Each pass cuts a round arch of radius 7.5 and then draws a smaller white ring in it
            // as the wheel. Ink leaves the sketch drawing in white, so Erase must be called again
            // for every axle, or the second arch would be painted instead of cut.
            foreach (float x in axles.Length > 0 ? axles : [15, 49])
                s.Erase().Disc(x, 44, 7.5f).Ink(Colour.White).Ring(x, 44, 3.8f, 3.6f);
        });

    /// <summary>
    /// The turret should end at y 32, as both tanks' do: the hull starts at 34 and the treads at
    /// 41, below the hull's edge at 39, so equal gaps of 2 separate the three layers.
    /// </summary>
    static Sprite Tracked(string name, string turret) => Icon(name, s =>
        {
            s.Fill(turret).Fill("M3 39 L8 34 H50 L58 39 Z").Box(3, 41, 54, 12, 6).Erase();
            // Cuts five road wheels, at x 10, 20, 30, 40 and 50, along the middle of the tread,
            // which runs from y 41 to 53. They rely on the Erase that ends the line before.
            for (int x = 10; x <= 50; x += 10)
                s.Disc(x, 47, 3);
        });

    /// <summary>
    /// The tail reaches x 26, so a body must begin left of that to join it, and must cover x 37
    /// near y 26, where the rotor mast comes down. Glass is cut last, so it goes through whatever
    /// lies beneath it.
    /// </summary>
    static Sprite Rotary(string name, string body, string glass) =>
        Icon(name, s =>
            s.Fill(body)
                .Fill("M2 19 H6 L10 28 H26 V35 L5 32 Z")
                .Line("M14 17 H60 M37 17 V26 M30 50 H56 M37 44 V50 M49 44 V50", 3)
                .Erase()
                .Fill(glass)
        );

    /// <summary>
    /// The stand is filled first and the gun is drawn by the callback on the same sketch, in the
    /// ink already set. The stand's top is at y 36, between x 23 and 33.
    /// </summary>
    static Sprite Mounted(string name, Action<Sketch> gun) =>
        Icon(name, s => gun(s.Fill("M23 36 H33 L36 49 H46 V56 H10 V49 H20 Z")));
}
