namespace Thornwake.Content;

// Skins stretched over cross-sections. They find their own outside, so rings and outlines may run either way.
public sealed partial class MeshBuilder
{
    /// <summary>A closed skin through rings of equal length (see <see cref="Ring"/>).</summary>
    public MeshBuilder Loft(params Vector3[][] rings) => Loft(rings, caps: true);

    /// <summary>Under smooth shading, a ring given twice makes a crease.</summary>
    public MeshBuilder Loft(Vector3[][] rings, bool caps)
    {
        if (rings.Length < 2 || rings[0].Length < 3 || rings.Any(ring => ring.Length != rings[0].Length))
            throw new ArgumentException("A loft needs two or more rings, each with the same three or more points.");
        if (EnclosedVolume(rings) < 0)
            rings = [.. rings.Select(Reversed)];

        if (pen.Smooth)
            SmoothSkin(rings);
        else
            FacetedSkin(rings);
        return caps ? Polygon(Reversed(rings[0])).Polygon(rings[^1]) : this;
    }

    /// <summary>Spins a profile of (radius, height) points about the Y axis.</summary>
    public MeshBuilder Lathe(Vector2[] profile, int sides = 12, bool caps = true) =>
        Loft([.. profile.Select(point => Ring.Level(point.Y, Outline.Circle(point.X, sides)))], caps);

    /// <summary>Thickens an outline of (x, y) points, drawn as seen from behind, along Z.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, float bevel = 0) =>
        Prism(outline, -depth / 2, depth / 2, bevel, (z, section) => Ring.Upright(z, section));

    /// <summary>Thickens a side view of (z, y) points along X: a gun, a car's body, a fin.</summary>
    public MeshBuilder ExtrudeSide(Vector2[] outline, float width, float bevel = 0) =>
        Prism(outline, -width / 2, width / 2, bevel, Ring.Sideways);

    /// <summary>Raises a plan of (x, z) points between two heights: a wing, a tower.</summary>
    public MeshBuilder ExtrudeUp(Vector2[] outline, float fromY, float toY, float bevel = 0) =>
        Prism(outline, fromY, toY, bevel, (y, section) => Ring.Level(y, section));

    /// <summary>A pipe along a path, narrowing to <paramref name="endRadius"/> when that is given.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 6, float? endRadius = null, bool caps = true)
    {
        var rings = new Vector3[path.Length][];
        var right = Across(path[1] - path[0]).Right;
        for (int i = 0; i < path.Length; i++)
        {
            var before = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
            var after = i < path.Length - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
            var along = Vector3.Normalize(before + after);
            // Carrying the last ring's axis on keeps the pipe from twisting at a bend.
            right = Vector3.Normalize(right - along * Vector3.Dot(right, along));
            float size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings[i] = Ring.On(path[i], right, Vector3.Cross(along, right), Outline.Circle(size, sides));
        }
        return Loft(rings, caps);
    }

    MeshBuilder Prism(Vector2[] outline, float from, float to, float bevel, Func<float, Vector2[], Vector3[]> ring)
    {
        if (bevel <= 0)
            return Loft(ring(from, outline), ring(to, outline));
        var inset = Outline.Inset(outline, bevel);
        return Loft(ring(from, inset), ring(from + bevel, outline), ring(to - bevel, outline), ring(to, inset));
    }

    void FacetedSkin(Vector3[][] rings)
    {
        int sides = rings[0].Length;
        for (int r = 0; r < rings.Length - 1; r++)
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            if (FacetNormal(rings, r, i) != Vector3.Zero)
                Quad(rings[r][i], rings[r][next], rings[r + 1][next], rings[r + 1][i]);
        }
    }

    void SmoothSkin(Vector3[][] rings)
    {
        int sides = rings[0].Length;
        int first = positions.Count;
        for (int r = 0; r < rings.Length; r++)
        for (int i = 0; i < sides; i++)
        {
            bool isPole = rings[r][0] == rings[r][1] && rings[r][0] == rings[r][sides / 2];
            var normal = Vector3.Zero;
            for (int band = Math.Max(r - 1, 0); band <= Math.Min(r, rings.Length - 2); band++)
            for (int facet = 0; facet < (isPole ? sides : 2); facet++)
                normal += FacetNormal(rings, band, (i + sides - facet) % sides);
            AddVertex(rings[r][i], normal, pen.Texel);
        }
        for (int r = 0; r < rings.Length - 1; r++)
        for (int i = 0; i < sides; i++)
        {
            int here = first + r * sides + i;
            int next = first + r * sides + (i + 1) % sides;
            AddTriangle(here, next, next + sides);
            AddTriangle(here, next + sides, here + sides);
        }
    }

    static Vector3 FacetNormal(Vector3[][] rings, int band, int i)
    {
        var (low, high) = (rings[band], rings[band + 1]);
        int next = (i + 1) % low.Length;
        var normal = Vector3.Cross(high[next] - low[i], high[i] - low[next]);
        return normal.LengthSquared() < 1e-18f || (low[i] == high[i] && low[next] == high[next])
            ? Vector3.Zero
            : Vector3.Normalize(normal);
    }

    /// <summary>Six times the volume of the capped skin: negative when it is inside out.</summary>
    static float EnclosedVolume(Vector3[][] rings)
    {
        var origin = rings[0][0];
        float Under(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));

        float volume = 0;
        for (int i = 0; i < rings[0].Length; i++)
        {
            int next = (i + 1) % rings[0].Length;
            volume += Under(rings[^1][0], rings[^1][i], rings[^1][next]);
            for (int r = 0; r < rings.Length - 1; r++)
                volume +=
                    Under(rings[r][i], rings[r][next], rings[r + 1][next])
                    + Under(rings[r][i], rings[r + 1][next], rings[r + 1][i]);
        }
        return volume;
    }

    static Vector3[] Reversed(Vector3[] ring) => [.. Enumerable.Reverse(ring)];
}
