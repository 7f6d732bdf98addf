/*
 * Holds the list of vehicle designs, the lookup by name and the cars themselves. On first use of
 * the class the colours are set and then All calls the design methods once, so callers share the
 * same CarDesign objects. Saloon gives three of the cars a common body, which they copy and alter
 * through with; the rest are written out whole. A design carries its paints as a list and its Load
 * and Details as delegates that receive the chosen paint, so a single design serves several
 * colours.
 */
namespace Thornwake.Content;

/// <summary>Every kind of road vehicle. The cars are here, and the vans, lorries and buses in the other parts.</summary>
public static partial class CarDesigns
{
    /// <summary>
    /// These must stay above All and in the same part of the class. Static initialisers run from
    /// top to bottom within a part, and All reads the colours as it builds the designs; placed
    /// below it, Cherry would still hold its default value. Between the parts of a class the order
    /// is not defined, so a new paint belongs here too.
    /// </summary>
    static readonly Colour Cherry = Colour.Hex(0xD2323A);
    static readonly Colour Tangerine = Colour.Hex(0xF47C20);
    static readonly Colour Cobalt = Colour.Hex(0x2563C9);
    static readonly Colour Mint = Colour.Hex(0x7FD1B0);
    static readonly Colour Lime = Colour.Hex(0x9CCB2E);
    static readonly Colour Plum = Colour.Hex(0x7A2E56);
    static readonly Colour Silver = Colour.Hex(0xBCC4CC);
    static readonly Colour Sunflower = Colour.Hex(0xFFC21C);
    static readonly Colour Ink = Colour.Hex(0x1E232C);

    /// <summary>
    /// A design method has no effect until it is called here, since Named searches this list alone.
    /// An exception in any of them would surface as a TypeInitializationException at the first use
    /// of the class.
    /// </summary>
    public static IReadOnlyList<CarDesign> All { get; } =
    [
        Sedan(),
        Taxi(),
        Police(),
        SportsCar(),
        Hatchback(),
        Limousine(),
        PanelVan(),
        CrewVan(),
        SwatVan(),
        DeliveryTruck(),
        TipperTruck(),
        BoxRig(),
        TankerRig(),
        ArmyTruck(),
        CoveredArmyTruck(),
        CityBus(),
        SchoolBus(),
    ];

    /// <summary>
    /// The match is exact and sensitive to case, so "van" throws although "Van" is found. If two
    /// designs had one name, the earlier in All would win. The street missions pass names such as
    /// "TrafficTaxi" to Traffic, so look there before renaming a car.
    /// </summary>
    public static CarDesign Named(string name) =>
        All.FirstOrDefault(car => car.Name == name)
        ?? throw new ArgumentException($"There is no car called \"{name}\".");

    /// <summary>
    /// The cabin runs from -1.65 to 1, both of which are hull stations, so that its feet meet a
    /// bend in the body. Its roof height of 1.53 and the hull's side at 0.92 are repeated in the
    /// taxi's and the police car's own parts.
    /// </summary>
    static CarDesign Saloon(string name, params Colour[] paints) =>
        new(
            name,
            new(
                0.92f,
                0.24f,
                (-2.3f, 0.9f, 0.14f),
                (-2.15f, 1.02f, 0.04f),
                (-1.65f, 1.04f, 0),
                (1f, 1f, 0),
                (1.95f, 0.9f, 0.02f),
                (2.3f, 0.76f, 0.14f)
            ),
            new(-1.65f, -1.05f, 0.28f, 1f, 1.53f, 0.16f, -0.22f),
            new(0.36f, 1.48f, -1.38f) { Spokes = 5 },
            paints
        );

    /// <summary>
    /// The paints are five alternatives for one car. Handling is set here because Saloon leaves it
    /// to its callers.
    /// </summary>
    static CarDesign Sedan() =>
        Saloon("TrafficSedan", Cobalt, Silver, Plum, Colour.Hex(0x2F7D5B), Palette.Cream) with
        {
            Handling = "Saloon",
        };

    /// <summary>
    /// The new Axles value keeps the saloon's wheel figures but not its five spokes. The sign's
    /// base is at 1.62 - 0.1 = 1.52, sunk 0.01 into the roof so that no gap shows.
    /// </summary>
    static CarDesign Taxi() =>
        Saloon("TrafficTaxi", Sunflower) with
        {
            Handling = "Saloon",
            Stripe = Ink,
            Axles = new(0.36f, 1.48f, -1.38f),
            Load = (m, _) =>
                m.Paint(CarParts.Headlamp).TaperedBox(new(0, 1.62f, -0.3f), new(0.72f, 0.2f, 0.26f), new(0.6f, 0.12f)),
            Details = (m, _) =>
            {
                // Four letter blocks, 0.147 apart and centred on the car. They are 0.235 deep
                // where the sign is about 0.19, so one block shows on both its front and its back.
                m.Paint(Ink)
                    .At(new(-0.22f, 1.62f, -0.3f), m =>
                        m.Repeat(4, new(0.147f, 0, 0), m => m.Box(default, new(0.075f, 0.08f, 0.235f)))
                    );
                // Squares step forward by their own width and alternate between two rows: square 0
                // covers z -0.9 to -0.82 at height 0.765, and square 1 covers -0.82 to -0.74 at
                // 0.845. The remainder is taken before the multiplication, so the height only ever
                // has these two values.
                for (int square = 0; square < 8; square++)
                    m.Band(
                        Palette.White,
                        0.92f,
                        -0.9f + square * 0.08f,
                        -0.82f + square * 0.08f,
                        0.765f + square % 2 * 0.08f,
                        0.08f
                    );
            },
        };

    /// <summary>
    /// The badge is 0.005 outside the hull's side. The white bonnet panel follows the hull's fall
    /// from 1 to 0.9 between z 1 and 1.95, about 0.06 above it, so it must be reshaped if Saloon's
    /// bonnet is. The light bar's 1.53 is the roof height.
    /// </summary>
    static CarDesign Police() =>
        Saloon("TrafficPolice", Colour.Hex(0x1C2F58)) with
        {
            Handling = "Patrol",
            Roof = Palette.White,
            Stripe = Palette.White,
            Axles = new(0.36f, 1.48f, -1.38f) { Rim = Palette.Slate },
            Load = (m, _) => m.LightBar(1.53f, -0.25f, 1.15f),
            Details = (m, _) =>
                m.PushBar(2.45f, 0.3f, 0.82f, 0.5f)
                    .Livery(
                        Palette.Gold,
                        0.925f,
                        new(-0.7f, 0.86f),
                        new(-0.42f, 0.86f),
                        new(-0.42f, 0.62f),
                        new(-0.56f, 0.48f),
                        new(-0.7f, 0.62f)
                    )
                    .Paint(Palette.White)
                    .Quad(
                        new(-0.42f, 1.056f, 1.05f),
                        new(-0.42f, 0.964f, 1.93f),
                        new(0.42f, 0.964f, 1.93f),
                        new(0.42f, 1.056f, 1.05f)
                    )
                    .Paint(Ink)
                    .Cylinder(new(-0.55f, 1.04f, -1.95f), new(-0.55f, 1.75f, -2.05f), 0.012f, 4),
        };

    /// <summary>
    /// The wing's struts reach from 0.98 up to the blade at 1.22, and its end plates take the car's
    /// paint while the rest is ink. The front splitter extends to z 2.4, past the nose at 2.25.
    /// </summary>
    static CarDesign SportsCar() =>
        new(
            "TrafficSportsCar",
            new(
                0.98f,
                0.19f,
                (-2.15f, 0.86f, 0.12f),
                (-1.95f, 0.98f, 0.02f),
                (-1.3f, 1f, 0),
                (-0.4f, 0.9f, 0),
                (0.95f, 0.87f, 0),
                (1.5f, 0.86f, 0),
                (1.95f, 0.72f, 0.06f),
                (2.25f, 0.56f, 0.2f)
            ),
            new(-1.75f, -0.62f, 0.12f, 0.95f, 1.32f, 0.24f, -0.4f),
            new(0.36f, 1.42f, -1.32f)
            {
                TyreWidth = 0.34f,
                Spokes = 6,
                Rim = Palette.Gold,
            },
            Cherry,
            Tangerine,
            Lime
        )
        {
            Handling = "Sports",
            Roof = Ink,
            Load = (m, paint) =>
                m.Paint(Ink)
                    .Box(new(0, 1.22f, -2f), new(1.75f, 0.04f, 0.34f))
                    .Mirrored(m =>
                        m.Box(new(0.5f, 1.1f, -1.98f), new(0.05f, 0.24f, 0.16f))
                            .Paint(paint)
                            .Box(new(0.89f, 1.23f, -2f), new(0.04f, 0.16f, 0.42f))
                    ),
            Details = (m, _) =>
                m.Livery(
                        CarParts.Shadow,
                        0.98f,
                        new(-0.85f, 0.74f),
                        new(-0.48f, 0.7f),
                        new(-0.7f, 0.36f),
                        new(-0.85f, 0.36f)
                    )
                    .Paint(Ink)
                    .Box(new(0, 0.2f, 2.2f), new(1.75f, 0.04f, 0.4f))
                    .Mirrored(m =>
                    {
                        m.Paint(CarParts.Chrome).Cylinder(new(0.22f, 0.3f, -2.1f), new(0.22f, 0.3f, -2.3f), 0.065f, 8);
                        m.Paint(CarParts.Headlamp)
                            .Quad(
                                new(0.5f, 0.655f, 2.16f),
                                new(0.62f, 0.765f, 1.94f),
                                new(0.8f, 0.745f, 1.94f),
                                new(0.7f, 0.635f, 2.16f)
                            );
                        (float Z, float Y)[] bonnet = [(0.97f, 0.93f), (1.5f, 0.92f), (1.95f, 0.78f), (2.25f, 0.62f)];
                        // Pairing the list with itself shifted by one turns four points into three
                        // strips: 0.97 to 1.5, 1.5 to 1.95 and 1.95 to 2.25. The heights are the
                        // hull's own stations plus 0.06, so 0.86 becomes 0.92 at z 1.5; change
                        // both when the bonnet changes. Mirroring gives two stripes with 0.1
                        // between them.
                        foreach (var (back, front) in bonnet.Zip(bonnet.Skip(1)))
                            m.Paint(Palette.White)
                                .Quad(
                                    new(0.05f, back.Y, back.Z),
                                    new(0.05f, front.Y, front.Z),
                                    new(0.22f, front.Y, front.Z),
                                    new(0.22f, back.Y, back.Z)
                                );
                    }),
        };

    /// <summary>
    /// The spoiler carries the white roof on past its rear edge at z -1.35, to -1.56. The roof
    /// rails start at 1.555, just above the roof at 1.55.
    /// </summary>
    static CarDesign Hatchback() =>
        new(
            "TrafficHatchback",
            new(
                0.86f,
                0.23f,
                (-1.8f, 0.92f, 0.1f),
                (-1.68f, 1.02f, 0),
                (0.9f, 0.97f, 0),
                (1.55f, 0.88f, 0.03f),
                (1.85f, 0.74f, 0.15f)
            ),
            new(-1.7f, -1.35f, 0.25f, 0.9f, 1.55f, 0.13f, -0.4f),
            new(0.33f, 1.18f, -1.15f) { Spokes = 4 },
            Mint,
            Cherry,
            Tangerine,
            Colour.Hex(0x58A8E8)
        )
        {
            Roof = Palette.White,
            Details = (m, _) =>
                m.Paint(Palette.White)
                    .Box(new(0, 1.49f, -1.44f), new(1.26f, 0.04f, 0.24f))
                    .Paint(CarParts.Trim)
                    .Mirrored(m => m.Box(new(0.45f, 1.58f, -0.55f), new(0.04f, 0.05f, 1.1f))),
        };

    /// <summary>
    /// The chrome band stops 0.12 short of the wheels at both ends: their near edges are at -2.07
    /// and 2.27. The glass roof panel is raised 0.012 above the roof so that it shows. The pennants
    /// are single triangles and need TwoSided to be seen from both sides of the car.
    /// </summary>
    static CarDesign Limousine() =>
        new(
            "Limousine",
            new(
                0.96f,
                0.24f,
                (-3.6f, 0.92f, 0.1f),
                (-3.45f, 1.02f, 0.02f),
                (-2.7f, 1.04f, 0),
                (2f, 1.02f, 0),
                (3.35f, 0.96f, 0),
                (3.6f, 0.86f, 0.1f)
            ),
            new(-2.7f, -2.3f, 1.45f, 2f, 1.55f, 0.13f, 0.9f, -0.2f, -1.3f),
            new(0.38f, 2.65f, -2.45f) { Spokes = 8 },
            Ink,
            Palette.White
        )
        {
            Bumpers = CarParts.Chrome,
            Details = (m, _) =>
                m.Band(CarParts.Chrome, 0.96f, -1.95f, 2.15f, 0.62f, 0.04f)
                    .Paint(CarParts.Chrome)
                    .Box(new(0, 0.7f, 3.6f), new(0.56f, 0.42f, 0.1f), 0.02f)
                    .Paint(CarParts.SkyGlass)
                    .Panel(new(0, 1.562f, -1.2f), new(0.8f, 0.9f), Vector3.Up)
                    .Mirrored(m =>
                        m.Paint(Palette.Gold)
                            .Cylinder(new(0.75f, 0.95f, 3.2f), new(0.75f, 1.4f, 3.2f), 0.012f, 4)
                            .Paint(Palette.Red)
                            .TwoSided(m =>
                                m.Triangle(new(0.75f, 1.2f, 3.2f), new(0.75f, 1.4f, 3.2f), new(0.75f, 1.3f, 2.85f))
                            )
                    ),
        };
}
