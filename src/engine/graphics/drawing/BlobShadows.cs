/*
 * Lays soft dark patches on the ground below figures and gathers them into one draw. Begin resets
 * the count, Add writes one patch per accepted figure, and AddTo queues the mesh if it holds any.
 * A patch is two rings of vertices, dark inside and clear outside. Indices are laid out once for
 * the full capacity, so adding a patch only fills in positions and colours.
 */
namespace Thornwake.Engine;

/// <summary>The soft patches under figures and vehicles, all in one mesh.</summary>
sealed class BlobShadows
{
    const int Capacity = 128;
    const int Sides = 12;
    const int VerticesEach = Sides * 2;
    /// <summary>
    /// The inner ring takes 10 triangles and the band 24, so 34 * 3 = 102 indices. It must agree
    /// with what Triangles yields.
    /// </summary>
    const int IndicesEach = (Sides * 3 - 2) * 3;
    const float SeenWithin = 70f;
    const float GoneAtHeight = 12f;

    readonly Material material = new()
    {
        Name = "Blob shadow",
        Lit = false,
        Blending = Blending.Alpha,
        Decal = true,
        TwoSided = true,
    };

    readonly Mesh mesh = new()
    {
        Name = "Blob shadows",
        Positions = new Vector3[Capacity * VerticesEach],
        Colours = new Colour[Capacity * VerticesEach],
        Indices =
        [
            .. Enumerable
                .Range(0, Capacity)
                .SelectMany(_ => Triangles(), (blob, corner) => blob * VerticesEach + corner),
        ],
    };

    readonly List<RayHit> hits = [];
    int count;
    float darkness;

    /// <summary>Beside real shadows a faint patch remains, or whatever stands in a building's shade would seem to float.</summary>
    public void Begin(bool faint) => (count, darkness) = (0, faint ? 0.22f : 0.45f);

    public void Add(MeshRenderer figure, float distance)
    {
        // The cheap tests come first, so a full mesh or a distant figure costs no ray.
        if (count == Capacity || distance > SeenWithin || !FindGround(figure, out var ground, out var normal))
            return;
        var (owner, bounds) = (figure.Owner, figure.Bounds);
        var half = Vector3.Abs(figure.LocalBounds.Extents * owner.Scale);
        // A skinned figure gets a round patch sized by its height: 1.8 m tall gives 0.45 m here,
        // so its rings lie at about 0.23 m and 0.65 m.
        if (figure is SkinnedRenderer)
            half = new(half.Y * 0.5f);
        var turn = Quaternion.Facing(owner.Forward.OnPlane(normal), normal);
        // Fades with height and with distance: at 6 m above the ground half remains, and from 49 m
        // to 70 m away the rest goes.
        var strength =
            Maths.InverseLerp(GoneAtHeight, 0f, bounds.Min.Y - ground.Y)
            * Maths.InverseLerp(SeenWithin, SeenWithin * 0.7f, distance);
        var shade = new Colour(0.03f, 0.05f, 0.12f, darkness * strength);
        for (var side = 0; side < Sides; side++)
        {
            // The half step turns a flat side, not a corner, to the front.
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / Sides);
            var outward = turn * new Vector3(sin * half.X, 0f, cos * half.Z);
            var inner = count * VerticesEach + side;
            mesh.Positions[inner] = ground + normal * 0.03f + outward * (figure is SkinnedRenderer ? 0.5f : 1f);
            mesh.Positions[inner + Sides] = ground + normal * 0.03f + outward * 1.45f;
            (mesh.Colours[inner], mesh.Colours[inner + Sides]) = (shade, shade.WithAlpha(0f));
        }
        count++;
    }

    public void AddTo(DrawQueue seeThrough)
    {
        if (count == 0)
            return;
        mesh.Used = (count * VerticesEach, count * IndicesEach);
        // Must follow the writes: it drops the cached bounds and raises the version, by which a
        // change can be noticed.
        mesh.MarkChanged();
        // The queue clamps this group to its lowest, so the patches sort ahead of see-through
        // things in higher groups.
        seeThrough.Add(new(mesh, material, null, null), int.MinValue);
    }

    bool FindGround(MeshRenderer figure, out Vector3 point, out Vector3 normal)
    {
        var bounds = figure.Bounds;
        foreach (
            var hit in Physics.CastRayAll(bounds.Centre, Vector3.Down, bounds.Extents.Y + GoneAtHeight, into: hits)
        )
        {
            // Passes over the figure's own parts and any body that carries it, so a rider's patch
            // does not land on the vehicle. The first hit left counts as ground, so the order of
            // the hits matters.
            if (hit.Object.IsWithin(figure.Owner) || hit.Body is { } body && figure.Owner.IsWithin(body.Owner))
                continue;
            (point, normal) = (hit.Point, hit.Normal);
            return true;
        }
        point = normal = default;
        return false;
    }

    /// <summary>A filled inner ring, and a band from it to the clear outer ring.</summary>
    static IEnumerable<int> Triangles()
    {
        // A fan from corner 0 fills the inner ring.
        var middle = Enumerable.Range(1, Sides - 2).SelectMany(side => new[] { 0, side, side + 1 });
        // The remainder joins side 11 back to side 0, closing the band.
        var band = Enumerable.Range(0, Sides).SelectMany(side => Quad(side, (side + 1) % Sides));
        return middle.Concat(band);

        static int[] Quad(int a, int b) => [a, a + Sides, b + Sides, a, b + Sides, b];
    }
}
