/*
 * Adds wheels, a cabin interior, roof lights, a push bar and painted markings to a mesh under
 * construction. These are extensions of MeshBuilder that return the builder, so that calls chain,
 * and each part sets its own paint before its faces. Thin layers lie one or two steps of Proud
 * apart, since faces in the same plane would flicker. Parts that come in pairs are described for
 * the right side and reflected, either here by Mirrored or by the caller. CarMeshes spins up a
 * full Wheel as a mesh of its own, and puts a PlainWheel on cars drawn as one mesh.
 */
namespace Thornwake.Content;

/// <summary>The colours and the ready-made parts that cars share.</summary>
public static class CarParts
{
    /// <summary>How far glass, lamps and lines stand off the panel that they are on.</summary>
    public const float Proud = 0.012f;

    /// <summary>
    /// CarDesign takes this for its bumpers unless a design names another colour, so a change here
    /// shows on those cars too.
    /// </summary>
    public static readonly Colour Trim = Colour.Hex(0x2B3038);
    public static readonly Colour Shadow = Colour.Hex(0x14161A);
    public static readonly Colour Chrome = Colour.Hex(0xD5DBE0);
    /// <summary>
    /// The bottom of each glazed pane. Coachwork blends it into SkyGlass towards the eaves.
    /// </summary>
    public static readonly Colour DeepGlass = Colour.Hex(0x16222F);
    public static readonly Colour SkyGlass = Colour.Hex(0x4C7592);
    public static readonly Colour Headlamp = Colour.Hex(0xFFF8DC);
    public static readonly Colour TailLamp = Colour.Hex(0xF0242C);
    public static readonly Colour BlueLamp = Colour.Hex(0x2C78FF);

    extension(MeshBuilder m)
    {
        /// <summary>For the right side, about its hub.</summary>
        public MeshBuilder Wheel(Axles axles)
        {
            // The hub is the origin and the axle runs along X, so the tyre fills -width / 2 to
            // width / 2 and its outer face looks to +X.
            var (r, width) = (axles.Radius, axles.TyreWidth);
            var inside = Vector3.Left * width / 2;
            float rim = r * (axles.Spokes > 0 ? 0.68f : 0.58f);
            m.Paint(Palette.Rubber).Smooth();
            // The heights in this profile count from the inner face outwards. The radius drops to
            // nine tenths at both edges, over 15% of the width: a 0.36 wheel with its default 0.27
            // tyre has edges of radius 0.324 and shoulders 0.04 wide.
            m.Turned(
                inside,
                Vector3.Right,
                [new(r * 0.9f, 0), new(r, width * 0.15f), new(r, width * 0.85f), new(r * 0.9f, width)],
                16
            );
            // Smooth shading was for the tread alone; Flat must come before the disc, or the later
            // faces would be shaded smooth too.
            m.Flat().Paint(axles.Rim).Disc(width / 2 + Proud, rim, 12);
            // Dark gaps between the spokes, or holes in a steel wheel: they are what shows it turning.
            float face = width / 2 + 2 * Proud;
            // Shares of the rim's radius: where a gap starts, where it ends, and half its width at
            // the outer end. More spokes make narrower gaps, so that metal is left between them.
            // With 5 spokes half is 0.35, so a gap takes about 45 of each 72 degrees at its outer
            // end.
            var (near, far, half) = axles.Spokes > 0 ? (0.32f, 0.84f, 1.75f / axles.Spokes) : (0.6f, 0.82f, 0.13f);
            m.Paint(Shadow)
                .Around(
                    axles.Spokes > 0 ? axles.Spokes : 6,
                    m =>
                        m.Quad(
                            new(face, rim * near, -rim * half * near * 0.7f),
                            new(face, rim * far, -rim * half),
                            new(face, rim * far, rim * half),
                            new(face, rim * near, rim * half * near * 0.7f)
                        ),
                    Vector3.Right
                );
            // The hub cap starts behind the disc, which leaves no slit at its foot, and its 0.3 of
            // the rim stays inside the 0.32 where the gaps between spokes begin.
            return m.Paint(axles.Rim.Shaded(0.75f))
                .Cone(new(width / 2, 0, 0), new(face + 0.03f, 0, 0), rim * 0.3f, rim * 0.2f, 6);
        }

        public MeshBuilder PlainWheel(Axles axles, int sides)
        {
            // Only the outer face gets a rim, so the caller has to mirror this wheel for the left
            // side. With fewer sides the flats of the tyre cut further inside its corners, and the
            // extra 3% of radius makes up part of that.
            var side = Vector3.Right * axles.TyreWidth / 2;
            m.Paint(Palette.Rubber).Cylinder(-side, side, axles.Radius * 1.03f, sides);
            return m.Paint(axles.Rim.Shaded(0.8f)).Disc(side.X + 2 * Proud, axles.Radius * 0.6f, sides);
        }

        /// <summary>What an open door shows.</summary>
        public MeshBuilder Interior(CarDesign car)
        {
            var (hull, cabin) = (car.Hull, car.Cabin);
            // The doorway runs from the back edge of the door to the foot of the windscreen;
            // floor, end walls and seats are placed by it.
            var (length, middle) = (cabin.FrontFoot - cabin.DoorBack, (cabin.FrontFoot + cabin.DoorBack) / 2);
            // 3 cm inside each flank, so that the lining does not show through the skin.
            var (width, belt) = (2 * hull.HalfWidth - 0.06f, hull.At(middle).Top);
            m.Paint(Shadow).Panel(new(0, hull.Floor + 0.08f, middle), new(width, length), Vector3.Up);
            // Walls close both ends of the doorway, from the hull's floor to 0.1 below the belt.
            // With a floor at 0.2 and a belt at 0.9 they are 0.6 high about a centre at 0.5.
            m.Box(
                new(0, (hull.Floor + belt - 0.1f) / 2, cabin.FrontFoot - 0.06f),
                new(width, belt - 0.1f - hull.Floor, 0.12f)
            );
            m.Box(
                new(0, (hull.Floor + belt - 0.1f) / 2, cabin.DoorBack - 0.05f),
                new(width, belt - 0.1f - hull.Floor, 0.1f)
            );
            // A thin dark sheet along the middle of the car, drawn a little inside the cabin's
            // outline. It stops the view from one doorway through to the far side.
            m.ExtrudeSide(
                [
                    new(cabin.BackFoot + 0.2f, hull.Floor),
                    new(cabin.BackFoot + 0.2f, belt),
                    new(cabin.BackTop + 0.1f, cabin.Roof - 0.1f),
                    new(cabin.FrontTop - 0.05f, cabin.Roof - 0.1f),
                    new(cabin.FrontFoot - 0.15f, belt),
                    new(cabin.FrontFoot - 0.15f, hull.Floor),
                ],
                0.06f
            );
            return m.Paint(Colour.Hex(0x9A6A44))
                .Mirrored(m =>
                {
                    // The cushion spans 0.175 to 0.725 from the middle whatever the car's width,
                    // so a hull with a half width under about 0.76 would have seats through its
                    // lining.
                    m.Box(new(0.45f, hull.Floor + 0.17f, cabin.DoorBack + 0.35f), new(0.55f, 0.14f, 0.55f));
                    // The backrest leans back 0.12 on its way up and ends 0.1 above the belt.
                    m.Beam(
                        new(0.45f, hull.Floor + 0.2f, cabin.DoorBack + 0.15f),
                        new(0.42f, belt + 0.1f, cabin.DoorBack + 0.03f),
                        0.5f,
                        0.12f
                    );
                });
        }

        /// <summary>Red on the left, blue on the right.</summary>
        public MeshBuilder LightBar(float y, float z, float width) =>
            m.Paint(Trim)
                .BoxOn(new(0, y, z), new(width, 0.05f, 0.3f))
                .Paint(TailLamp)
                .BoxOn(new(-width * 0.29f, y + 0.05f, z), new(width * 0.42f, 0.13f, 0.26f))
                .Paint(BlueLamp)
                .BoxOn(new(width * 0.29f, y + 0.05f, z), new(width * 0.42f, 0.13f, 0.26f))
                .Paint(Headlamp)
                .BoxOn(new(0, y + 0.05f, z), new(width * 0.16f, 0.11f, 0.24f));

        /// <summary>A frame of bars that stands before the grille.</summary>
        public MeshBuilder PushBar(float z, float low, float high, float halfWidth) =>
            m.Paint(Shadow)
                .Mirrored(m => m.Beam(new(halfWidth * 0.6f, low, z), new(halfWidth * 0.6f, high, z), 0.07f))
                .Box(new(0, high - 0.05f, z), new(2 * halfWidth, 0.06f, 0.06f))
                .Box(new(0, (low + high) / 2, z), new(2 * halfWidth, 0.06f, 0.06f));

        /// <summary>A flat shape of (z, y) points, drawn clockwise with the front to the right, on both flanks.</summary>
        public MeshBuilder Livery(Colour colour, float halfWidth, params Vector2[] outline) =>
            m.Paint(colour)
                .Mirrored(m =>
                    m.Polygon([
                        .. Outline.Clockwise(outline).Select(point => new Vector3(halfWidth + Proud, point.Y, point.X)),
                    ])
                );

        /// <summary>A straight band on both flanks.</summary>
        public MeshBuilder Band(Colour colour, float halfWidth, float back, float front, float y, float height) =>
            m.Paint(colour)
                .Mirrored(m =>
                    m.Panel(new(halfWidth + Proud, y, (back + front) / 2), new(front - back, height), Vector3.Right)
                );

        // Clockwise order turns this single face to +X; from behind there is nothing to see.
        MeshBuilder Disc(float x, float radius, int sides) =>
            m.Polygon(Ring.Sideways(x, Outline.Clockwise(Outline.Circle(radius, sides))));
    }
}
