namespace Thornwake.Content;

/// <summary>Flat shapes about the origin, to extrude, spin or loft through.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return [new(x, -y), new(x, y), new(-x, y), new(-x, -y)];
    }

    /// <summary>A rectangle with its corners cut off: always eight points.</summary>
    public static Vector2[] Chamfered(float width, float height, float cut)
    {
        var (x, y) = (width / 2, height / 2);
        cut = MathF.Min(cut, MathF.Min(x, y));
        return
        [
            new(x, cut - y),
            new(x, y - cut),
            new(x - cut, y),
            new(cut - x, y),
            new(-x, y - cut),
            new(-x, cut - y),
            new(cut - x, -y),
            new(x - cut, -y),
        ];
    }

    /// <summary>A rectangle with round corners: four times (steps + 1) points.</summary>
    public static Vector2[] Rounded(float width, float height, float radius, int steps = 2)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        return
        [
            .. Arc(new(x, -y), radius, -90, 0, steps),
            .. Arc(new(x, y), radius, 0, 90, steps),
            .. Arc(new(-x, y), radius, 90, 180, steps),
            .. Arc(new(-x, -y), radius, 180, 270, steps),
        ];
    }

    public static Vector2[] Circle(float radius, int sides = 10) => Ellipse(2 * radius, 2 * radius, sides);

    /// <summary>Starts half a side round, so that four or eight sides lie square to the axes like a rectangle's.</summary>
    public static Vector2[] Ellipse(float width, float height, int sides = 10)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
            points[i] = Direction(360 * (i - 0.5f) / sides) * new Vector2(width, height) / 2;
        return points;
    }

    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner)),
        ];

    /// <summary>Points along a circle, both ends included. Degrees run from +X towards +Y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => centre + Direction(float.Lerp(fromDegrees, toDegrees, (float)i / steps)) * radius),
        ];

    /// <summary>Completes a shape from the points of its right half.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [
            .. half,
            .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X }),
        ];

    public static Vector2[] Clockwise(Vector2[] outline) =>
        Area(outline) > 0 ? [.. Enumerable.Reverse(outline)] : outline;

    public static Vector2[] Turned(Vector2[] outline, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        return [.. outline.Select(point => Vector2.Transform(point, turn))];
    }

    /// <summary>Moves every edge inwards, or outwards by a negative distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float side = MathF.Sign(Area(outline));
        Vector2 Inwards(Vector2 from, Vector2 to) =>
            from == to ? Vector2.Zero : Vector2.Normalize(new(from.Y - to.Y, to.X - from.X)) * side;

        var inset = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = Inwards(outline[(i + outline.Length - 1) % outline.Length], outline[i]);
            var after = Inwards(outline[i], outline[(i + 1) % outline.Length]);
            inset[i] = outline[i] + (before + after) * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
        }
        return inset;
    }

    /// <summary>Cuts a shape into triangles that run the same way round as it does, by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        float side = MathF.Sign(Area(outline));
        float Turn(int a, int b, int c) => side * Cross(outline[b] - outline[a], outline[c] - outline[a]);

        var left = Enumerable
            .Range(0, outline.Length)
            .Where(i => outline[i] != outline[(i + 1) % outline.Length])
            .ToList();
        bool Covers(int a, int b, int c, int p) =>
            p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;

        var triangles = new List<(int, int, int)>();
        for (int i = 0, misses = 0; left.Count >= 3 && misses < left.Count; i %= left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            if (Turn(a, b, c) > 0 && !left.Exists(p => Covers(a, b, c, p)))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                misses = 0;
            }
            else
            {
                i++;
                misses++;
            }
        }
        return triangles;
    }

    static float Area(Vector2[] outline)
    {
        float twice = 0;
        for (int i = 0; i < outline.Length; i++)
            twice += Cross(outline[i], outline[(i + 1) % outline.Length]);
        return twice / 2;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    // In half turns, so that right angles come out exact and the poles of a sphere close.
    static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
