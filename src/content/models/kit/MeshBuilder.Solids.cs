/*
 * Turns simple solids into rings of points or profiles for the builder to skin. Boxes, beams,
 * hoops and lumps set out their own rings and pass them to Loft. Cylinders, cones and capsules
 * first become a profile of (radius, distance) points, which Turned makes into one circular ring
 * per point. Balls and domes spin a unit arc through Lathe inside a scaled At. Each method returns
 * the builder, so calls chain.
 */
namespace Thornwake.Content;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0) =>
        TaperedBox(centre, size, new(size.X, size.Z), bevel: bevel);

    /// <summary>A box standing on a point.</summary>
    public MeshBuilder BoxOn(Vector3 foot, Vector3 size, float bevel = 0) =>
        Box(foot + new Vector3(0, size.Y / 2, 0), size, bevel);

    /// <summary>A box whose top has its own (width, depth), and may be slid along (x, z).</summary>
    public MeshBuilder TaperedBox(
        Vector3 centre,
        Vector3 size,
        Vector2 top,
        Vector2 topShift = default,
        float bevel = 0
    )
    {
        // Kept below half the smallest side so that the two bevelled ends cannot meet: a height of
        // 1 with a bevel of 0.6 gets 0.49, which leaves the middle rings at 0.49 and 0.51.
        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.Y, MathF.Min(size.X, size.Z)));

        Vector3[] Section(float height, float inset)
        {
            float t = height / size.Y;
            var span = Vector2.Max(Vector2.Lerp(new(size.X, size.Z), top, t) - new Vector2(2 * inset), Vector2.Zero);
            // At the end rings the inset equals the bevel, so the cut is zero and the eight points
            // fall together in pairs. They stay eight so that the rings of one box match point for
            // point. A 2 by 4 box with a 0.1 bevel has ends of 1.8 by 3.8.
            var outline =
                bevel > 0 ? Outline.Chamfered(span.X, span.Y, bevel - inset) : Outline.Rectangle(span.X, span.Y);
            return Ring.Level(centre.Y - size.Y / 2 + height, outline, new Vector2(centre.X, centre.Z) + topShift * t);
        }

        return bevel > 0
            ? Loft(Section(0, bevel), Section(bevel, 0), Section(size.Y - bevel, 0), Section(size.Y, bevel))
            : Loft(Section(0, 0), Section(size.Y, 0));
    }

    /// <summary>A bar of rectangular section between two points: a strut, a girder, a rail.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, bool caps = true)
    {
        var (right, up) = Across(to - from);
        var section = Outline.Rectangle(width, height ?? width);
        return Loft([Ring.On(from, right, up, section), Ring.On(to, right, up, section)], caps);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, float bevel = 0)
    {
        float length = Vector3.Distance(from, to);
        // The bevel is not limited here: keep it under the radius and under half the length, or
        // the profile doubles back on itself.
        return bevel > 0
            ? Turned(
                from,
                to,
                [new(radius - bevel, 0), new(radius, bevel), new(radius, length - bevel), new(radius - bevel, length)],
                sides
            )
            : Cone(from, to, radius, radius, sides);
    }

    public MeshBuilder Cone(Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = 10) =>
        Turned(from, to, [new(radius, 0), new(endRadius, Vector3.Distance(from, to))], sides);

    /// <summary>A lathe about any axis: (radius, distance from <paramref name="from"/>) points.</summary>
    public MeshBuilder Turned(Vector3 from, Vector3 towards, Vector2[] profile, int sides = 10)
    {
        // Only the direction is taken from the second point. The profile decides how far the shape
        // runs, which is why callers such as Cone measure the distance themselves.
        var along = Vector3.Normalize(towards - from);
        var (right, up) = Across(along);
        return Loft([
            .. profile.Select(point => Ring.On(from + along * point.Y, right, up, Outline.Circle(point.X, sides))),
        ]);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 10) =>
        Sphere(centre, new Vector3(radius), sides);

    /// <summary>
    /// The transform stretches a unit ball, so no radius may be zero: With throws when the scale
    /// cannot be inverted. Ten sides give five steps of 36 degrees from pole to pole, the same
    /// angle as between the sides.
    /// </summary>
    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 10) =>
        At(centre, Vector3.Zero, radii, m =>
            m.Lathe(Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(2, (sides + 1) / 2)), sides)
        );

    /// <summary>The upper half of a sphere, standing on <paramref name="centre"/>.</summary>
    public MeshBuilder Dome(Vector3 centre, Vector3 radii, int sides = 10) =>
        At(centre, Vector3.Zero, radii, m =>
            m.Lathe(Outline.Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 3)), sides)
        );

    /// <summary>Two balls, about <paramref name="from"/> and <paramref name="to"/>, and the skin between them.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8)
    {
        int steps = Math.Max(2, sides / 4);
        var end = new Vector2(0, Vector3.Distance(from, to));
        return Turned(
            from,
            to,
            [
                .. Outline.Arc(Vector2.Zero, radius, -90, 0, steps),
                .. Outline.Arc(end, endRadius ?? radius, 0, 90, steps),
            ],
            sides
        );
    }

    /// <summary>A hoop about an axis: a tyre, a steering wheel, a collar.</summary>
    public MeshBuilder Torus(
        Vector3 centre,
        Vector3 axis,
        float radius,
        float thickness,
        int sides = 12,
        int tubeSides = 5
    )
    {
        var along = Vector3.Normalize(axis);
        var (right, up) = Across(along);
        // Running the full 360 degrees repeats the first ring as the last, which closes the tube
        // without caps: five tube sides make six rings.
        var profile = Outline.Arc(new(radius, 0), thickness, 0, 360, tubeSides);
        return Loft(
            [.. profile.Select(p => Ring.On(centre + along * p.Y, right, up, Outline.Circle(p.X, sides)))],
            caps: false
        );
    }

    /// <summary>An uneven ball, the same for the same seed: foliage, a boulder, rubble.</summary>
    public MeshBuilder Lump(Vector3 centre, Vector3 radii, int seed, int sides = 6, float roughness = 0.2f)
    {
        var profile = Outline.Arc(Vector2.Zero, 1, -90, 90, Math.Max(3, sides * 2 / 3));
        // Each row is turned a quarter of a side further than the last, 15 degrees for six sides.
        // At the poles X is zero, so the points there share hash index 0 and move together;
        // separate hashes would tear the closed ends open.
        Vector3[] Section(Vector2 point, int row) =>
            [
                .. Ring.Level(point.Y, Outline.Turned(Outline.Circle(point.X, sides), seed * 37 + row * 90f / sides))
                    .Select(
                        (p, i) =>
                            centre + p * radii * (1 + roughness * (2 * Noise.Hash(point.X > 0 ? i : 0, row, seed) - 1))
                    ),
            ];
        return Loft([.. profile.Select(Section)], caps: false);
    }
}
