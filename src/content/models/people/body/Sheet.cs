/*
 * Turns a grid of points into one mesh, with a normal worked out for each point from its
 * neighbours and two triangles for each cell. Positions, normals and indices share one numbering,
 * column * rows + row, so the loops and the flattening must both go column by column. The columns
 * must be equally long, as the first one's length is taken for them all.
 */
namespace Thornwake.Content;

/// <summary>A smooth, textured surface through a grid of points: columns turning to the right, rows rising.</summary>
static class Sheet
{
    public readonly record struct Point(Vector3 Position, Vector2 Uv, float Shade = 1);

    public static Mesh Through(Point[][] columns, bool closed)
    {
        var (last, rows) = (columns.Length - 1, columns[0].Length);
        // In a closed sheet the last column repeats the first one's positions, so neighbours wrap
        // past it: with last = 8, column -1 reads 7 and column 9 reads 1, and both seam columns
        // get the same normal. Otherwise the index is clamped, and an edge point is measured
        // against its one neighbour.
        Vector3 At(int column, int row) =>
            columns[closed ? (column + last) % last : Math.Clamp(column, 0, last)][
                Math.Clamp(row, 0, rows - 1)
            ].Position;

        var normals = new List<Vector3>();
        var indices = new List<int>();
        for (var column = 0; column <= last; column++)
        for (var row = 0; row < rows; row++)
        {
            var across = (At(column + 1, row) - At(column - 1, row)).Normalized;
            normals.Add(Vector3.Cross(across, (At(column, row + 1) - At(column, row - 1)).Normalized).Normalized);
            if (column == last || row == rows - 1)
                continue;
            var (here, next) = (column * rows + row, (column + 1) * rows + row);
            // The diagonals are mirrored half way round, so that the left looks like the right.
            indices.AddRange(
                column < last / 2
                    ? [here, next, next + 1, here, next + 1, here + 1]
                    : [here, next, here + 1, next, next + 1, here + 1]
            );
        }

        var points = columns.SelectMany(column => column).ToArray();
        return new()
        {
            Positions = [.. points.Select(point => point.Position)],
            Uvs = [.. points.Select(point => point.Uv)],
            Colours = [.. points.Select(point => Colour.White.Shaded(point.Shade))],
            Normals = [.. normals],
            Indices = [.. indices],
        };
    }
}
