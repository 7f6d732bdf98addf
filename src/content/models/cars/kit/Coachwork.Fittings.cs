/*
 * Adds the fittings to the skin: lamps and bumpers at both ends, lips round the wheel arches, and
 * the line, handle and mirror of a door. Body calls AddEnds for either skin but AddFlankTrim for a
 * fine one only, while RightDoor calls AddDoorFittings so that those parts swing with the door.
 * Heights are mostly scaled by Size, and positions are read from the hull so that fittings follow
 * its shape.
 */
namespace Thornwake.Content;

// Lamps, bumpers, mirrors and the other small things that make a shape a car.
sealed partial class Coachwork
{
    /// <summary>1 for a family car: fittings grow with the wheels.</summary>
    float Size => axles.Radius / 0.36f;

    void AddEnds(MeshBuilder m)
    {
        var (top, x) = hull.At(hull.Front);
        // Lamps grow with the wheels but stay at least 0.12 below the top of the nose, so a low
        // bonnet pulls them down.
        float lampY = MathF.Min(top - 0.12f, hull.Floor + 0.42f * Size);
        float face = hull.Front + CarParts.Proud;
        m.Paint(CarParts.Shadow).Panel(new(0, lampY, face), new(2 * x - 0.14f, 0.19f * Size), Vector3.Forward);
        m.Mirrored(m =>
        {
            m.Paint(CarParts.Headlamp)
                .Panel(new(x - 0.3f, lampY, face + CarParts.Proud), new(0.3f, 0.13f * Size), Vector3.Forward);
            m.Paint(Palette.Amber)
                .Panel(new(x - 0.11f, lampY, face + CarParts.Proud), new(0.06f, 0.13f * Size), Vector3.Forward);
        });
        AddBumper(m, hull.Front, x, Vector3.Forward);
        // Three grille bars, centred on the lamps' height. They end 0.06 short of the headlamps,
        // whose inner edges are at x - 0.45.
        if (fine)
            m.Paint(Palette.Steel)
                .At(new(0, lampY - 0.045f * Size, face + CarParts.Proud), m =>
                    m.Repeat(3, new(0, 0.045f * Size, 0), m =>
                        m.Panel(default, new(2 * x - 1.02f, 0.016f * Size), Vector3.Forward)
                    )
                );

        // When the car ends behind its hull there is no hull section at the tail to measure, so
        // fixed figures stand in, and a crossbeam is added to hold the lamps.
        bool cabOnly = car.Tail < hull.Back;
        (top, x) = cabOnly ? (hull.Floor + 0.5f, hull.HalfWidth - 0.05f) : hull.At(hull.Back);
        lampY = MathF.Min(top - 0.13f, hull.Floor + 0.62f * Size);
        if (cabOnly)
            m.Paint(CarParts.Trim).Box(new(0, lampY, car.Tail + 0.06f), new(2 * x, 0.3f, 0.12f));
        // Layers at the tail step towards -Z, the opposite way from those on the nose.
        m.Paint(CarParts.Shadow)
            .Panel(new(0, lampY, car.Tail - CarParts.Proud), new(2 * x - 0.07f, 0.21f), Vector3.Back);
        m.Mirrored(m =>
        {
            m.Paint(CarParts.TailLamp)
                .Panel(new(x - 0.31f, lampY, car.Tail - 2 * CarParts.Proud), new(0.34f, 0.15f), Vector3.Back);
            m.Paint(Palette.Amber)
                .Panel(new(x - 0.1f, lampY, car.Tail - 2 * CarParts.Proud), new(0.08f, 0.15f), Vector3.Back);
        });
        if (fine)
            m.Paint(Palette.Cream).Panel(new(0, lampY, car.Tail - 2 * CarParts.Proud), new(0.4f, 0.12f), Vector3.Back);
        AddBumper(m, car.Tail, x, Vector3.Back);
    }

    void AddBumper(MeshBuilder m, float z, float halfWidth, Vector3 outwards)
    {
        // Set 0.08 into the body, the 0.34 deep box sticks out by 0.09.
        var centre = new Vector3(0, hull.Floor + 0.12f * Size, z) - outwards * 0.08f;
        m.Paint(car.Bumpers).Box(centre, new(2 * halfWidth + 0.16f, 0.2f * Size, 0.34f), fine ? 0.05f : 0);
    }

    void AddFlankTrim(MeshBuilder m)
    {
        m.Paint(CarParts.Trim);
        foreach (float axle in ArchedAxles)
        {
            // The inner edge stands 0.035 off the flank and the outer one touches it, which makes
            // a flared lip. A point's X is a place along the car, so the lip follows a narrowing
            // hull.
            var (inner, outer) = (Arch(axle, axles.Arch - 0.01f), Arch(axle, axles.Arch + 0.04f));
            Vector3 On(Vector2 point, float proud) => new(hull.At(point.X).HalfWidth + proud, point.Y, point.X);
            for (int i = 0; i < ArchSteps; i++)
                m.Quad(On(inner[i + 1], 0.035f), On(outer[i + 1], 0), On(outer[i], 0), On(inner[i], 0.035f));
        }
    }

    void AddDoorFittings(MeshBuilder m)
    {
        float belt = hull.At(cabin.DoorBack).Top;
        float x = hull.HalfWidth + CarParts.Proud;
        // Where a wheel arch cuts into the door's back edge, the line starts at the top of the
        // arch: 0.36 + 0.43 = 0.79 for a 0.36 wheel. Lower down it would hang in the opening.
        float low = ArchedAxles.Any(z => MathF.Abs(z - cabin.DoorBack) < axles.Arch)
            ? axles.Radius + axles.Arch
            : hull.Floor + 0.1f;
        m.Paint(paint.Shaded(0.45f))
            .Panel(
                new(x, (low + belt - 0.14f) / 2, cabin.DoorBack + 0.01f),
                new(0.018f, belt - 0.14f - low),
                Vector3.Right
            );
        m.Paint(CarParts.Trim).Box(new(x, belt - 0.2f, cabin.DoorBack + 0.2f), new(0.04f, 0.04f, 0.17f));

        // Wheels with a radius above 0.432 bring tall mirrors in trim colour; smaller ones get low
        // mirrors in the car's paint.
        float tall = Size > 1.2f ? 0.42f : 0.12f;
        var mirror = Foot(cabin.FrontFoot) + new Vector3(0.16f, 0.03f + tall / 2, -0.2f);
        m.Paint(Size > 1.2f ? CarParts.Trim : paint).Box(mirror, new(0.2f, tall, 0.08f));
        m.Paint(CarParts.SkyGlass).Panel(mirror + Vector3.Back * 0.05f, new(0.15f, tall - 0.04f), Vector3.Back);
    }
}
