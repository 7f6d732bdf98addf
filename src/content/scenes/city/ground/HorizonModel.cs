/*
 * Builds the sea and the far hills as two meshes round the island. Sea joins square outlines of
 * the island, grown by set distances. Hills bends a grid of contours and sectors into a ring,
 * takes each point from Ground, leaves out the cells that lie under water, and has AddTowns set
 * houses on the near shore. Fixed seeds feed the noise and the houses.
 */
namespace Thornwake.Content;

/// <summary>The sea round the island, and the hills of the mainland beyond it.</summary>
static class HorizonModel
{
    /// <summary>
    /// Must divide by 6, since Ground uses a sixth and a third of it as noise periods: 16 and 32
    /// here. A remainder would leave a step where the last sector meets the first.
    /// </summary>
    const int Sectors = 96;

    /// <summary>
    /// From the near shore outwards, as Hills joins each row to the next. Height is a factor on
    /// Ground's relief, not metres: 1 is the crest, and a negative one dips below 0.
    /// </summary>
    static readonly (float Radius, float Height)[] Contours =
    [
        (1080, -0.03f),
        (1130, 0.03f),
        (1260, 0.3f),
        (1420, 0.5f),
        (1600, 0.62f),
        (1800, 1),
        (2050, 0.2f),
    ];

    public static Mesh Sea()
    {
        // Neighbouring strips name the same offset, so their edges coincide. Foam is white at
        // offset 0 and has turned teal by 3.5.
        static Vector3[] Edge(float offshore) => Ring.Level(CityPlan.SeaLevel, CityPlan.Island.Grown(offshore).Corners);

        return new MeshBuilder()
            .Paint(point =>
                Maths.Lerp(Colour.Hex(0x3FA9B2), Palette.Water, CityPlan.Island.DistanceTo(point.OnPlan) / 100)
            )
            .Strip(Edge(90), Edge(3.5f))
            .Strip(Edge(2600), Edge(90))
            .Paint(point => CityPlan.Island.Grown(1).Contains(point.OnPlan) ? Palette.White : Colour.Hex(0x3FA9B2))
            .Strip(Edge(3.5f), Edge(0))
            .Build("Sea");
    }

    public static Mesh Hills()
    {
        var mesh = new MeshBuilder().Paint(point =>
            point.Y < 12 ? Colour.Hex(0x8FAE7A) : Maths.Lerp(Colour.Hex(0x5C9468), Colour.Hex(0x7C97B0), point.Y / 220)
        );
        var rings = Contours
            .Select(
                (contour, row) => Enumerable.Range(0, Sectors).Select(sector => Ground(contour, row, sector)).ToArray()
            )
            .ToArray();
        for (int row = 0; row < rings.Length - 1; row++)
        for (int sector = 0; sector < Sectors; sector++)
        {
            int next = (sector + 1) % Sectors;
            var (a, b, c, d) = (rings[row][sector], rings[row + 1][sector], rings[row + 1][next], rings[row][next]);
            // One corner above the water keeps the cell, so that slopes run on down below the
            // surface instead of stopping short of it.
            if (MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) > CityPlan.SeaLevel)
                mesh.Triangle(a, b, c).Triangle(a, c, d);
        }
        AddTowns(mesh);
        return mesh.Build("Hills");
    }

    /// <summary>Along the shore: a town where the bridge lands, and a smaller one to the north.</summary>
    static void AddTowns(MeshBuilder mesh)
    {
        var rng = new Rng(2);
        foreach (var (yaw, houses) in ((float, int)[])[(270, 60), (20, 30)])
            for (int house = 0; house < houses; house++)
            {
                // Sixty houses spread 10 degrees to either side of their yaw, thirty spread 5.
                // Heights reach towards 68 m in the middle of the larger town and sink to 20 m at
                // its ends.
                float outwards = rng.Range(-1f, 1f);
                var foot =
                    Quaternion.FromEuler(0, yaw + outwards * houses / 6, 0)
                    * new Vector3(0, 0, rng.Range(1125f, 1175f));
                var size = new Vector3(
                    rng.Range(11f, 20f),
                    20 + houses * 0.8f * rng.Value * (1 - MathF.Abs(outwards)),
                    rng.Range(11f, 20f)
                );
                mesh.Paint(
                        Maths.Lerp(
                            rng.Pick([Palette.Cream, Palette.Sand, Palette.Brick, Palette.GlassBlue]),
                            Palette.White,
                            0.5f
                        )
                    )
                    .BoxOn(foot, size);
            }
    }

    /// <summary>
    /// Land is 0 within 35 degrees of yaw 135 and 1 from 80 degrees on. At 0 the height is -14,
    /// well under the sea, so Hills drops those cells. Squaring the relief flattens the low ground
    /// and leaves the peaks standing out.
    /// </summary>
    static Vector3 Ground((float Radius, float Height) contour, int row, int sector)
    {
        float yaw = 360f * sector / Sectors;
        // The land gives way to open sea in the south-east, where the ships come in.
        float land = Maths.SmoothStep(0, 1, (MathF.Abs(Maths.AngleBetween(yaw, 135)) - 35) / 45);
        float relief = Noise.Layered(sector / 6f, row * 0.8f, octaves: 3, seed: 8, period: Sectors / 6);
        float height = contour.Height * (60 + 460 * relief * relief) * land - 14 * (1 - land);
        float radius =
            contour.Radius + 90 * (Noise.Smooth(sector / 3f, row * 0.3f, seed: 4, period: Sectors / 3) - 0.5f);
        return Quaternion.FromEuler(0, yaw, 0) * new Vector3(0, height, radius);
    }
}
