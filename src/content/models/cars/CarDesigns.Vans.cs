/*
 * Describes the vans and buses as hull stations listed from tail to nose, a cabin, axles and
 * paints. The two lighter vans share VanBody and alter its copy through with, while the others
 * spell out their whole body. What stands on the roof or hangs on the sides is drawn later by the
 * Load and Details delegates, whose heights and depths are plain numbers matched by hand to the
 * hull and cabin, so a change of body has to be carried through to them.
 */
namespace Thornwake.Content;

// Vans and buses: one hull from end to end, with a cabin nearly as long.
public static partial class CarDesigns
{
    /// <summary>
    /// The cabin's fourth figure, 1.65, is the foot of the windscreen and also a hull station; move
    /// the two together. Its fifth, 2.2, is the roof height on which both vans' roof gear is built.
    /// </summary>
    static CarDesign VanBody(string name, int windows, params Colour[] paints) =>
        new(
            name,
            new(
                1f,
                0.28f,
                (-2.5f, 1.25f, 0.04f),
                (-2.4f, 1.25f, 0),
                (1.65f, 1.2f, 0),
                (2.25f, 1.08f, 0.03f),
                (2.5f, 0.9f, 0.14f)
            ),
            new(-2.5f, -2.42f, 1f, 1.65f, 2.2f, 0.1f, 0.35f, -1.05f) { Windows = windows, Brow = 0.22f },
            new(0.38f, 1.62f, -1.5f),
            paints
        );

    /// <summary>
    /// The ladder is split between the delegates: Load draws its rails at x 0.24 on either side,
    /// and Details its eight rungs, 0.48 wide to join them, from z -2.1 to 0.91. The two cross bars
    /// fill the space from the roof at 2.2 to the rails' underside at 2.34. At moves the origin,
    /// which is why the repeated boxes have a default centre.
    /// </summary>
    static CarDesign PanelVan() =>
        VanBody("TrafficVan", windows: 1, Palette.White, Colour.Hex(0x3F8FD0), Colour.Hex(0xE9B949)) with
        {
            Stripe = Tangerine,
            Load = (m, _) =>
                m.Paint(CarParts.Chrome).Mirrored(m => m.Box(new(0.24f, 2.38f, -0.6f), new(0.05f, 0.08f, 3.4f))),
            Details = (m, _) =>
                m.Paint(CarParts.Chrome)
                    .At(new(0, 2.38f, -2.1f), m =>
                        m.Repeat(8, new(0, 0, 0.43f), m => m.Box(default, new(0.48f, 0.04f, 0.04f)))
                    )
                    .Paint(CarParts.Trim)
                    .At(new(0, 2.27f, -1.8f), m =>
                        m.Repeat(2, new(0, 0, 2.2f), m => m.Box(default, new(1.5f, 0.14f, 0.07f)))
                    )
                    .Box(new(0, 1.4f, -2.48f), new(0.03f, 1.4f, 0.1f)),
        };

    /// <summary>
    /// Setting Axles replaces VanBody's whole value, so the wheel figures are repeated here just to
    /// add spokes. Change them in both places. The dish widens from 0.08 to 0.45 as it rises and
    /// leans back from its pole, and the spare wheel starts at the tail, z -2.5, and stands out to
    /// -2.72.
    /// </summary>
    static CarDesign CrewVan() =>
        VanBody("Van", windows: 3, Colour.Hex(0x30343C)) with
        {
            Skirt = Colour.Hex(0x555B66),
            Bumpers = CarParts.Chrome,
            Axles = new(0.38f, 1.62f, -1.5f) { Spokes = 5 },
            Load = (m, _) =>
                m.Paint(Palette.Steel)
                    .Cylinder(new(0, 2.2f, -1.2f), new(0, 2.5f, -1.2f), 0.06f, 5)
                    .Paint(Palette.White)
                    .Cone(new(0, 2.48f, -1.15f), new(0, 2.64f, -1.3f), 0.08f, 0.45f, 10),
            Details = (m, _) =>
                m.PushBar(2.66f, 0.35f, 1.02f, 0.6f)
                    .Paint(Palette.Rubber)
                    .Cylinder(new(0, 1f, -2.5f), new(0, 1f, -2.72f), 0.34f, 12, 0.05f),
        };

    /// <summary>
    /// The light bar and the round hatch both start at 2.55, the cabin's roof height. The push bar
    /// at 3 stands clear of the nose at 2.8.
    /// </summary>
    static CarDesign SwatVan() =>
        new(
            "SwatVan",
            new(
                1.15f,
                0.42f,
                (-2.8f, 1.65f, 0.03f),
                (-2.7f, 1.65f, 0),
                (1.35f, 1.65f, 0),
                (2.55f, 1.45f, 0.05f),
                (2.8f, 1.22f, 0.2f)
            ),
            new(-2.8f, -2.68f, 1.02f, 1.35f, 2.55f, 0.14f, 0.2f) { Windows = 1, Brow = 0.28f },
            new(0.5f, 1.85f, -1.6f) { Rim = Palette.Gunmetal },
            Colour.Hex(0x27364F)
        )
        {
            Stripe = Palette.White,
            Load = (m, paint) =>
                m.LightBar(2.55f, 0.6f, 1.5f)
                    .Paint(paint.Shaded(1.3f))
                    .Cylinder(new(0, 2.55f, -1f), new(0, 2.72f, -1f), 0.5f, 8),
            Details = (m, _) =>
                m.PushBar(3f, 0.5f, 1.35f, 0.9f)
                    .Paint(CarParts.Trim)
                    .Mirrored(m =>
                    {
                        // The side step runs from z -0.95 to 1.15, which fits between the wheels:
                        // their near edges are at -1.6 + 0.5 = -1.1 and 1.85 - 0.5 = 1.35.
                        m.Box(new(1.22f, 0.48f, 0.1f), new(0.25f, 0.06f, 2.1f));
                        m.Beam(new(1.02f, 2.42f, -2.5f), new(1.02f, 2.42f, -0.1f), 0.05f);
                        // Three narrow panes at z -2.1, -1.3 and -0.5. The glass colour is set
                        // after the step and the roof rail, which need the trim colour set before
                        // Mirrored.
                        m.Paint(CarParts.SkyGlass)
                            .At(new(0.99f, 2.08f, -2.1f), m =>
                                m.Repeat(3, new(0, 0, 0.8f), m => m.Box(default, new(0.06f, 0.16f, 0.42f)))
                            );
                    })
                    .Box(new(0, 1.6f, -2.76f), new(0.08f, 1.75f, 0.14f))
                    .Box(new(0, 2.06f, 1.2f), new(0.08f, 0.8f, 0.3f)),
        };

    /// <summary>
    /// The cabin's last six figures divide its side at even steps of 1.5, from 3.9 back to -3.6.
    /// The two tapered boxes on the roof have their centres half a height above 3.05, so both stand
    /// on it: 3.18 - 0.13 and 3.13 - 0.08.
    /// </summary>
    static CarDesign CityBus() =>
        new(
            "TrafficBus",
            new(
                1.27f,
                0.32f,
                (-5.2f, 1.45f, 0.1f),
                (-5.05f, 1.45f, 0),
                (3.9f, 1.45f, 0),
                (5.05f, 1.25f, 0),
                (5.2f, 1.22f, 0.1f)
            ),
            new(-5.2f, -5.05f, 4.95f, 5.2f, 3.05f, 0.05f, 3.9f, 2.4f, 0.9f, -0.6f, -2.1f, -3.6f) { Brow = 0.42f },
            new(0.5f, 3.1f, -2.9f),
            Colour.Hex(0x1F8F7A),
            Colour.Hex(0x2F6FC0)
        )
        {
            Roof = Palette.Cream,
            Stripe = Palette.Cream,
            Load = (m, paint) =>
                m.Paint(Palette.Concrete)
                    .TaperedBox(new(0, 3.18f, -2.4f), new(1.6f, 0.26f, 2.4f), new(1.35f, 2.1f))
                    .Paint(paint)
                    .TaperedBox(new(0, 3.13f, 2.4f), new(1.3f, 0.16f, 1.6f), new(1.1f, 1.4f))
                    .Paint(CarParts.Shadow)
                    .Box(new(0, 2.78f, 4.95f), new(1.8f, 0.3f, 0.14f)),
            Details = (m, _) =>
            {
                // The lit signs are at z 5.03, just in front of the dark box from Load, whose face
                // is at 4.95 + 0.07 = 5.02. Any further back and the box would cover them.
                m.Paint(Palette.Amber)
                    .Panel(new(-0.2f, 2.78f, 5.03f), new(1.1f, 0.1f), Vector3.Forward)
                    .Panel(new(0.62f, 2.78f, 5.03f), new(0.24f, 0.18f), Vector3.Forward);
                m.Paint(CarParts.Shadow).Panel(new(0, 1.12f, -5.215f), new(1f, 0.34f), Vector3.Back);
                // The doors are on the positive x side only, so they are not mirrored. The front
                // one spans z 3.8 to 5, ahead of the front wheel's edge at 3.6. Trim has to be set
                // again on each pass, because the first door leaves the glass gradient on the
                // builder. The two leaves stand 0.015 outside the frame, with 0.12 between them.
                foreach (float door in (float[])[4.4f, 0.15f])
                    m.Paint(CarParts.Trim)
                        .Box(new(1.2f, 1.5f, door), new(0.17f, 2.2f, 1.2f))
                        .Gradient(CarParts.DeepGlass, CarParts.SkyGlass, 0.6f, 2.6f)
                        .Panel(new(1.3f, 1.55f, door - 0.29f), new(0.46f, 1.9f), Vector3.Right)
                        .Panel(new(1.3f, 1.55f, door + 0.29f), new(0.46f, 1.9f), Vector3.Right);
            },
        };

    /// <summary>
    /// The cabin ends at 2.9, where the bonnet begins, and its side is divided at steps of 0.94.
    /// The lowest black band starts at z -1.8 while the upper two start at -4.55, because at that
    /// height it would cross the rear wheel, which reaches forward to -2.5 + 0.52 = -1.98. The
    /// eight-sided sign is on the negative x side alone.
    /// </summary>
    static CarDesign SchoolBus() =>
        new(
            "TrafficSchoolBus",
            new(
                1.22f,
                0.48f,
                (-4.7f, 1.75f, 0.08f),
                (-4.58f, 1.75f, 0),
                (2.9f, 1.75f, 0),
                (3.15f, 1.62f, 0.04f),
                (4.4f, 1.45f, 0.1f),
                (4.7f, 1.25f, 0.3f)
            ),
            new(-4.7f, -4.62f, 2.7f, 2.9f, 2.9f, 0.05f, 1.9f, 0.96f, 0.02f, -0.92f, -1.86f, -2.8f, -3.74f)
            {
                Brow = 0.32f,
            },
            new(0.52f, 3.65f, -2.5f) { Rim = Palette.Gunmetal },
            Colour.Hex(0xFFB612)
        )
        {
            Load = (m, _) =>
                m.Paint(Palette.White)
                    .TaperedBox(new(0, 2.96f, -0.96f), new(1.88f, 0.12f, 6.98f), new(1.2f, 6.5f))
                    .Band(Ink, 1.22f, -4.55f, 2.85f, 1.52f, 0.07f)
                    .Band(Ink, 1.22f, -4.55f, 2.85f, 1.26f, 0.07f),
            Details = (m, _) =>
                m.Band(Ink, 1.22f, -1.8f, 2.85f, 0.9f, 0.07f)
                    .Mirrored(m =>
                    {
                        // The same lamps are drawn at the front and the back of the roof. The ink
                        // bar spans x 0 to 0.44, so with its mirror image it makes one unbroken
                        // bar across the middle.
                        foreach (float end in (float[])[2.72f, -4.63f])
                            m.Paint(CarParts.TailLamp)
                                .Box(new(0.9f, 2.7f, end), new(0.17f, 0.17f, 0.1f))
                                .Paint(Tangerine)
                                .Box(new(0.68f, 2.7f, end), new(0.17f, 0.17f, 0.1f))
                                .Paint(Ink)
                                .Box(new(0.22f, 2.7f, end), new(0.44f, 0.1f, 0.09f));
                    })
                    .Paint(Palette.Red)
                    .Cylinder(new(-1.22f, 1.4f, 1.5f), new(-1.28f, 1.4f, 1.5f), 0.26f, 8),
        };
}
