/*
 * Builds the lorries' designs from a cab, a load and painted details, measured with the nose
 * towards positive z. FlatNose and LongNose make the cab, and Rig and ArmyLorry add what their two
 * lorries share. The with expressions then copy that design and replace whole properties, so a
 * Details set on top of Rig's or ArmyLorry's would discard theirs rather than add to it. Load and
 * Details are stored delegates that draw into the MeshBuilder they are later given. The builder
 * keeps its paint from one call to the next, so the order of calls decides colours.
 */
namespace Thornwake.Content;

// Lorries: the hull is the cab, and the rest is load.
public static partial class CarDesigns
{
    /// <summary>
    /// The height at which the tipper's ribs, the box trailer's floor and the tanker's frame start.
    /// The tipper's body is written out as 1.85 less half of 1.3, which is also 1.2, so a new Deck
    /// would part it from its ribs.
    /// </summary>
    const float Deck = 1.2f;

    /// <summary>A cab over the front wheels.</summary>
    static CarDesign FlatNose(string name, float halfLength, Axles axles, params Colour[] paints)
    {
        // Stations are counted back from the nose, so the cab keeps its 1.9 length whatever the
        // lorry's length. A half length of 3.2 puts the cab between z 1.3 and 3.2, and Tail at
        // -3.2 carries the vehicle on behind it.
        float z = halfLength;
        return new(
            name,
            new(1.15f, 0.42f, (z - 1.9f, 1.6f, 0), (z - 0.12f, 1.55f, 0), (z, 1.45f, 0.08f)),
            new(z - 1.9f, z - 1.88f, z - 0.42f, z - 0.1f, 2.55f, 0.08f, z - 1.4f) { Windows = 1, Brow = 0.14f },
            axles,
            paints
        )
        {
            Tail = -halfLength,
        };
    }

    /// <summary>A cab behind a bonnet.</summary>
    static CarDesign LongNose(string name, float halfLength, Axles axles, params Colour[] paints)
    {
        // The cab and bonnet together take 3.2. A half length of 5.8 puts the cab's back at 2.6
        // and the windscreen's foot at 4.2, where the cabin's fourth figure and the hull's second
        // station must agree.
        float z = halfLength;
        return new(
            name,
            new(1.2f, 0.5f, (z - 3.2f, 1.8f, 0), (z - 1.6f, 1.8f, 0), (z - 0.25f, 1.65f, 0.08f), (z, 1.5f, 0.25f)),
            new(z - 3.2f, z - 3.15f, z - 1.9f, z - 1.6f, 2.7f, 0.1f, z - 2.7f) { Windows = 1, Brow = 0.14f },
            axles,
            paints
        )
        {
            Tail = -halfLength,
        };
    }

    /// <summary>
    /// The cargo box ends at z 1.2, just short of the cab's back at 1.3, and the extruded wedge
    /// stands on the cab roof at 2.55. LoadTop repeats the box's top of 3.25 by hand, so change
    /// both together. The side pictures are layered outwards: the box's side is at 1.21, the parcel
    /// at 1.215 and its tape at 1.23, which keeps them from sharing a plane.
    /// </summary>
    static CarDesign DeliveryTruck() =>
        FlatNose("TrafficDeliveryTruck", 3.2f, new(0.46f, 2.15f, -1.8f), Colour.Hex(0x2E9C6A), Cherry) with
        {
            LoadTop = 3.25f,
            Load = (m, paint) =>
                m.CargoBox(-3.2f, 1.2f, 1.05f, 3.25f, paint)
                    .Paint(paint)
                    .ExtrudeSide([new(1.3f, 2.55f), new(1.3f, 3.15f), new(2.6f, 2.55f)], 1.7f),
            Details = (m, _) =>
                m.Livery(
                        Colour.Hex(0xC8935A),
                        1.215f,
                        new(-1.5f, 2.9f),
                        new(-0.6f, 2.9f),
                        new(-0.6f, 2.1f),
                        new(-1.5f, 2.1f)
                    )
                    .Band(Palette.Cream, 1.23f, -1.13f, -0.97f, 2.72f, 0.36f)
                    .Band(Palette.Slate, 1.215f, -2.4f, -1.65f, 2.65f, 0.08f)
                    .Band(Palette.Slate, 1.215f, -2.1f, -1.65f, 2.35f, 0.08f)
                    .FuelTanks(0.2f),
        };

    static CarDesign TipperTruck() =>
        FlatNose("TrafficTruck", 3.6f, new(0.52f, 2.55f, -1.2f, -2.4f), Tangerine, Cobalt) with
        {
            LoadTop = 2.5f,
            Load = (m, _) =>
            {
                // The body widens upwards, from 4.7 long at its base to 5.1 at its rim, which
                // spans z -3.55 to 1.55. The rails in Details run between those same ends, and the
                // ribs lean from x 1.02 to 1.24 to follow the slope.
                m.Paint(Palette.Steel).TaperedBox(new(0, 1.85f, -1f), new(2f, 1.3f, 4.7f), new(2.44f, 5.1f));
                // No Paint is called here, so the cab guard is drawn in the steel left by the
                // statement above.
                m.Box(new(0, 2.72f, 1.95f), new(2.1f, 0.07f, 1f)).Box(new(0, 2.6f, 1.5f), new(2.1f, 0.3f, 0.08f));
                // The heap starts at the rim's height of 2.5, and its radii of 1.15 and 2.35 keep
                // it inside the rim's half sizes of 1.22 and 2.55.
                m.Paint(Palette.Sand).Dome(new(0, 2.5f, -1.1f), new(1.15f, 0.5f, 2.35f), 7);
            },
            Details = (m, paint) =>
                m.FuelTanks(0.6f)
                    .Paint(paint)
                    .Mirrored(m =>
                        m.Beam(new(1.23f, 2.48f, -3.55f), new(1.23f, 2.48f, 1.55f), 0.12f)
                            .Repeat(5, new(0, 0, 1.05f), m =>
                                m.Beam(new(1.02f, Deck, -3.1f), new(1.24f, 2.45f, -3.1f), 0.11f)
                            )
                    ),
        };

    /// <summary>
    /// The grille's 5.8 is the half length again. The chrome stacks at z 2.45 stand in the gap
    /// between the cab's back at 2.6 and the load, which must therefore end behind about 2.36. The
    /// mud flaps at -5.1 hang just behind the last wheels, whose rear edge is at -4.45 - 0.54 =
    /// -4.99.
    /// </summary>
    static CarDesign Rig(string name, params Colour[] paints) =>
        LongNose(name, 5.8f, new(0.54f, 4.85f, 1.3f, -3.2f, -4.45f) { Rim = CarParts.Chrome }, paints) with
        {
            Bumpers = CarParts.Chrome,
            Details = (m, _) =>
                m.Grille(5.8f, CarParts.Chrome)
                    .Mirrored(m =>
                        m.Paint(CarParts.Chrome)
                            .Cylinder(new(1.05f, 1.1f, 2.45f), new(1.05f, 3.5f, 2.45f), 0.09f, 6)
                            .Paint(CarParts.Trim)
                            .Box(new(0.8f, 0.8f, -0.9f), new(0.12f, 0.8f, 0.12f))
                            .Box(new(1f, 0.7f, -5.1f), new(0.44f, 0.8f, 0.03f))
                            .Paint(Palette.Amber)
                            .Box(new(0.4f, 2.72f, 3.7f), new(0.14f, 0.07f, 0.14f))
                    ),
        };

    /// <summary>
    /// Only the load differs from Rig, so its grille and stacks stay. The two slanted stripes both
    /// lean 1 forward over a rise of 1.3, which keeps the 0.3 gap between them even; move their
    /// corners together.
    /// </summary>
    static CarDesign BoxRig() =>
        Rig("TrafficTruckTrailer", Cherry, Cobalt) with
        {
            LoadTop = 3.8f,
            Load = (m, paint) =>
                m.CargoBox(-5.8f, 2.15f, Deck, 3.8f, paint)
                    .Livery(paint, 1.215f, new(-5.2f, 2.1f), new(-4.2f, 3.4f), new(-3.2f, 3.4f), new(-4.2f, 2.1f))
                    .Livery(
                        Palette.Amber,
                        1.215f,
                        new(-3.9f, 2.1f),
                        new(-2.9f, 3.4f),
                        new(-2.4f, 3.4f),
                        new(-3.4f, 2.1f)
                    )
                    .Paint(paint)
                    .ExtrudeSide([new(2.65f, 2.7f), new(2.65f, 3.55f), new(3.1f, 3.4f), new(3.6f, 2.7f)], 1.7f),
        };

    static CarDesign TankerRig() =>
        Rig("TrafficTruckGasTrailer", Colour.Hex(0x1F6B45)) with
        {
            LoadTop = 3.35f,
            Load = (m, _) =>
            {
                // The axis is 7.95 long, from -5.75 to 2.2, and the profile pairs a radius with a
                // distance along it. Its last distance must stay 7.95 if either end moves. Smooth
                // covers the tank alone, as Flat ends it before the bands are drawn.
                Vector3 back = new(0, 2.25f, -5.75f),
                    front = new(0, 2.25f, 2.2f);
                m.Paint(CarParts.Chrome)
                    .Smooth()
                    .Turned(back, front, [new(0.6f, 0), new(1.15f, 0.35f), new(1.15f, 7.6f), new(0.6f, 7.95f)], 12)
                    .Flat();
                // The bands have the tank's 12 sides and a radius 0.02 larger, so they lie evenly
                // over it. The second one is 5.6 further forward, from z 0.7 to 1.3.
                m.Paint(Palette.Red)
                    .Repeat(2, new(0, 0, 5.6f), m => m.Cylinder(new(0, 2.25f, -4.9f), new(0, 2.25f, -4.3f), 1.17f, 12));
                m.Paint(CarParts.Trim)
                    .Box(new(0, Deck + 0.02f, -1.8f), new(2.3f, 0.12f, 7.8f))
                    .Box(new(0, 3.4f, -1.8f), new(0.6f, 0.08f, 5.5f));
                m.Livery(Tangerine, 1.13f, new(-2.3f, 2.25f), new(-1.8f, 2.75f), new(-1.3f, 2.25f), new(-1.8f, 1.75f));
                // The ink mark is 0.015 further out than the orange diamond, so that it shows on
                // top of it.
                m.Livery(Ink, 1.145f, new(-1.98f, 2.15f), new(-1.78f, 2.55f), new(-1.62f, 2.15f), new(-1.8f, 2f));
            },
        };

    /// <summary>
    /// The side posts repeat at z -3.7, -2.7, -1.7, -0.7 and 0.3, along the walls that OpenBed
    /// draws. The exhaust is outside Mirrored and so stands on one side only.
    /// </summary>
    static CarDesign ArmyLorry(string name) =>
        LongNose(name, 3.8f, new(0.58f, 2.8f, -1.3f, -2.62f) { Rim = Palette.Olive }, Palette.Olive) with
        {
            Roof = Palette.Olive.Shaded(0.85f),
            Details = (m, paint) =>
                m.Grille(3.8f, paint.Shaded(0.6f))
                    .PushBar(4.02f, 0.6f, 1.45f, 0.9f)
                    .Livery(Palette.Khaki, 1.2f, new(1.3f, 1.15f), new(1.6f, 1.45f), new(1.9f, 1.15f), new(1.6f, 1.28f))
                    .Paint(paint.Shaded(0.7f))
                    .Mirrored(m =>
                        m.Repeat(5, new(0, 0, 1f), m => m.Box(new(1.21f, 1.65f, -3.7f), new(0.07f, 0.72f, 0.1f)))
                            .Box(new(0.98f, 0.9f, 0.05f), new(0.4f, 0.45f, 0.9f))
                    )
                    .Paint(CarParts.Trim)
                    .Cylinder(new(1.1f, 1.8f, 2.1f), new(1.1f, 3f, 2.1f), 0.07f, 6),
        };

    /// <summary>
    /// The cargo rests at 1.4, a hair below the bed's surface at 1.41, so no gap shows beneath it.
    /// LoadTop is the top of the bed's walls, 1.7 + 0.3, and not that of the crate, which reaches
    /// 2.5.
    /// </summary>
    static CarDesign ArmyTruck() =>
        ArmyLorry("ArmyTruck") with
        {
            LoadTop = 2f,
            Load = (m, paint) =>
                m.OpenBed(paint)
                    .Paint(Palette.Wood)
                    .BoxOn(new(-0.45f, 1.4f, -0.3f), new(1.1f, 1.1f, 1.2f))
                    .Paint(Palette.Khaki)
                    .BoxOn(new(0.4f, 1.4f, -1.6f), new(1.2f, 0.8f, 1f))
                    .Paint(Palette.Rust)
                    .Repeat(2, new(0.85f, 0, -0.15f), m =>
                        m.Cylinder(new(-0.5f, 1.4f, -2.9f), new(-0.5f, 2.35f, -2.9f), 0.36f, 8)
                    ),
        };

    static CarDesign CoveredArmyTruck() =>
        ArmyLorry("ArmyTruckCloth") with
        {
            LoadTop = 3.3f,
            Load = (m, paint) =>
            {
                // The cloth sags between its hoops.
                Vector3[] Hoop(int i) =>
                    Ring.Upright(
                        -3.75f + i * 0.525f,
                        Outline.Symmetric(
                            new(1.2f, 1.95f),
                            new(1.2f - i % 2 * 0.05f, 2.85f),
                            new(0.85f, 3.25f - i % 2 * 0.07f),
                            new(0, 3.35f - i % 2 * 0.07f)
                        )
                    );
                // Nine hoops run from z -3.75 to 0.45. Those with an odd index are 0.05 narrower
                // at the shoulder and 0.07 lower, so the ridge goes 3.35, 3.28, 3.35. An odd
                // number of hoops leaves both ends at full size.
                m.OpenBed(paint).Paint(Palette.Khaki.Shaded(0.85f)).Loft([.. Enumerable.Range(0, 9).Select(Hoop)]);
                // The dark opening lies 0.02 behind the first hoop, or the cloth would hide it. A
                // triangle shows from one side, so the order of its corners matters.
                m.Paint(CarParts.Shadow)
                    .Triangle(new(-0.75f, 2f, -3.77f), new(0, 3.15f, -3.77f), new(0.75f, 2f, -3.77f));
            },
        };

    extension(MeshBuilder m)
    {
        // Sizes come from the box's ends: back -3.2, front 1.2, floor 1.05 and top 3.25 give a
        // centre at (2.15, -1) and a size of 2.2 by 4.4. Front must exceed back, and top must
        // exceed floor by more than 0.3, which the rear doors lose in height. Each door spans x
        // 0.03 to 1.09, so mirroring leaves a seam of 0.06.
        MeshBuilder CargoBox(float back, float front, float floor, float top, Colour stripe) =>
            m.Paint(Palette.White)
                .Box(new(0, (floor + top) / 2, (back + front) / 2), new(2.42f, top - floor, front - back), 0.05f)
                .Band(stripe, 1.21f, back + 0.05f, front - 0.05f, floor + 0.45f, 0.4f)
                .Paint(Palette.Steel)
                .Mirrored(m =>
                    m.Panel(
                        new(0.56f, (floor + top) / 2, back - CarParts.Proud),
                        new(1.06f, top - floor - 0.3f),
                        Vector3.Back
                    )
                );

        // The bed runs from z -3.8 to 0.5, which suits only a LongNose of half length 3.8, whose
        // cab starts at 0.6. The end boards are 2.24 wide to fit between the walls' inner faces at
        // 1.12.
        MeshBuilder OpenBed(Colour paint) =>
            m.Paint(paint.Shaded(0.75f))
                .Box(new(0, 1.34f, -1.65f), new(2.4f, 0.14f, 4.3f))
                .Paint(paint)
                .Mirrored(m => m.Box(new(1.16f, 1.7f, -1.65f), new(0.08f, 0.6f, 4.3f)))
                .Repeat(2, new(0, 0, 4.22f), m => m.Box(new(0, 1.7f, -3.76f), new(2.24f, 0.6f, 0.08f)));

        // The tanks reach 0.55 either way from z, so choose a z that clears the wheels: 0.2 gives
        // -0.35 to 0.75.
        MeshBuilder FuelTanks(float z) =>
            m.Paint(CarParts.Chrome)
                .Mirrored(m => m.Cylinder(new(0.88f, 0.72f, z - 0.55f), new(0.88f, 0.72f, z + 0.55f), 0.26f, 8));

        // The slats sit 0.012 in front of the frame's face, which is at z + 0.05, and are spread
        // evenly about the middle from x -0.34 to 0.34.
        MeshBuilder Grille(float z, Colour frame) =>
            m.Paint(frame)
                .Box(new(0, 1.17f, z), new(0.95f, 0.72f, 0.1f), 0.03f)
                .Paint(CarParts.Shadow)
                .Repeat(5, new(0.17f, 0, 0), m =>
                    m.Panel(new(-0.34f, 1.17f, z + 0.062f), new(0.1f, 0.56f), Vector3.Forward)
                );
    }
}
