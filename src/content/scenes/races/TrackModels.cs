/*
 * Builds the ground, road and pond meshes from a track's land and path. Ground can cover the whole
 * grid or one tile of it, and colours and textures depend only on grid position, so both come out
 * alike. Road and RoadSolid walk the same samples and set their edges out sideways with Across,
 * one for the eye and one plainer for the wheels. Water reads only the pond's middle and surface
 * height from the land.
 */
namespace Thornwake.Content;

/// <summary>The meshes of a track: its ground, its road with kerbs and lines, and its pond.</summary>
static class TrackModels
{
    public const float HalfWidth = 6.5f;
    const float Kerb = 0.9f;
    const float Verge = 2.5f;

    /// <summary>How far the road's surface stands over its middle line.</summary>
    public const float Lift = 0.04f;
    const float TextureTile = 9f;

    static readonly Colour White = Colour.Hex(0xF2F2EE);
    static readonly Colour KerbRed = Colour.Hex(0xD8413A);

    /// <summary>The ground's cells from one corner of the grid up to, not including, the other.</summary>
    public static Mesh Ground(TrackDesign design, TrackLand land, (int Column, int Row) from, (int Column, int Row) to)
    {
        var mesh = new MeshBuilder();
        // A cell needs the corner after it, so the loops stop one short of the last column and
        // row, even when the range asked for goes further.
        for (int c = from.Column; c < Math.Min(to.Column, land.Columns - 1); c++)
        for (int r = from.Row; r < Math.Min(to.Row, land.Rows - 1); r++)
        {
            var (a, b) = (land.Corner(c, r), land.Corner(c + 1, r + 1));
            // Near colour up to 20 from the road, far colour from 110, and an even mix at 65.
            float far = Maths.Clamp01((land.RoadDistanceAt(c, r) - 20f) / 90f);
            // Five shades from 0.92 to 1 break up the flat colour: cell (3, 2) gives 47 % 5 = 2,
            // so 0.96.
            float shade = 0.92f + 0.08f * ((c * 7 + r * 13) % 5) / 4f;
            mesh.Paint(Maths.Lerp(design.Grass, design.GrassFar, far).Shaded(shade));
            mesh.Quad(
                new(a.X, land.HeightAt(c, r), a.Y),
                new(a.X, land.HeightAt(c, r + 1), b.Y),
                new(b.X, land.HeightAt(c + 1, r + 1), b.Y),
                new(b.X, land.HeightAt(c + 1, r), a.Y),
                new Vector2(a.X, a.Y) / TextureTile,
                new Vector2(b.X, b.Y) / TextureTile
            );
        }
        return mesh.Build(design.Scene + "Ground");
    }

    /// <summary>The driven surface: tarmac with a broken middle line, red and white kerbs and a sandy verge.</summary>
    public static Mesh Road(TrackDesign design, TrackPath path)
    {
        var mesh = new MeshBuilder();
        // Across the road, from the left verge's outer edge to the right's, with each band's colour.
        (float From, float To, Func<int, Colour> Colour)[] bands =
        [
            (-HalfWidth - Kerb - Verge, -HalfWidth - Kerb, _ => design.Verge),
            (-HalfWidth - Kerb, -HalfWidth, i => i / 2 % 2 == 0 ? KerbRed : White),
            (-HalfWidth, -0.15f, _ => design.Tarmac),
            (-0.15f, 0.15f, i => i / 3 % 2 == 0 ? White : design.Tarmac),
            (0.15f, HalfWidth, _ => design.Tarmac),
            (HalfWidth, HalfWidth + Kerb, i => i / 2 % 2 == 0 ? KerbRed : White),
            (HalfWidth + Kerb, HalfWidth + Kerb + Verge, _ => design.Verge),
        ];
        for (int i = 0; i < path.Count - 1; i++)
        {
            var (here, next) = (path.Points[i], path.Points[i + 1]);
            var (acrossHere, acrossNext) = (Across(path, i), Across(path, i + 1));
            foreach (var (from, to, colour) in bands)
            {
                // Only the verge's outer edge, at 9.9, passes 7.4 and drops. It ends 0.26 below
                // the middle line, just above the land, which lies 0.35 below it near the road.
                float drop = MathF.Abs(from) > HalfWidth + Kerb ? 0.3f : 0f;
                float dropTo = MathF.Abs(to) > HalfWidth + Kerb ? 0.3f : 0f;
                mesh.Paint(colour(i));
                mesh.Quad(
                    here + acrossHere * from + Vector3.Up * (Lift - drop),
                    next + acrossNext * from + Vector3.Up * (Lift - drop),
                    next + acrossNext * to + Vector3.Up * (Lift - dropTo),
                    here + acrossHere * to + Vector3.Up * (Lift - dropTo)
                );
            }
        }
        return mesh.Smooth().Build(design.Scene + "Road");
    }

    /// <summary>Only the tarmac and kerbs, which are what the wheels stand on.</summary>
    public static Mesh RoadSolid(TrackDesign design, TrackPath path)
    {
        var mesh = new MeshBuilder();
        // The solid strip reaches 9.9 to each side, verge included, and stays level across at
        // Lift, without the drop of the drawn verge.
        float edge = HalfWidth + Kerb + Verge;
        for (int i = 0; i < path.Count - 1; i++)
        {
            var (here, next) = (path.Points[i] + Vector3.Up * Lift, path.Points[i + 1] + Vector3.Up * Lift);
            var (acrossHere, acrossNext) = (Across(path, i), Across(path, i + 1));
            mesh.Quad(
                here - acrossHere * edge,
                next - acrossNext * edge,
                next + acrossNext * edge,
                here + acrossHere * edge
            );
        }
        return mesh.Build(design.Scene + "RoadSolid");
    }

    /// <summary>
    /// The polygon's radius is 22, a little beyond the ring of 21 on which TrackLand measured the
    /// rim before setting the water 0.9 below it, so the edge tends to end inside the bank.
    /// </summary>
    public static Mesh Water(TrackLand land) =>
        new MeshBuilder()
            .Paint(Colour.Hex(0x3D7FA6))
            .Polygon([
                .. Enumerable
                    .Range(0, 16)
                    .Select(i =>
                        land.Pond
                        + new Vector3(MathF.Sin(i * MathF.Tau / 16), 0, MathF.Cos(i * MathF.Tau / 16))
                            * (TrackLand.PondRadius + 5f)
                    ),
            ])
            .Build("Pond");

    /// <summary>
    /// Index i times Step leads Heading back to sample i. Consecutive quads thus use the same
    /// sideways direction where they meet, and no crack opens on bends.
    /// </summary>
    static Vector3 Across(TrackPath path, int i) => TrackPath.Across(path.Heading(i * TrackPath.Step));
}
