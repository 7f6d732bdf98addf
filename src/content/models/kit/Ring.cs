namespace Thornwake.Content;

/// <summary>Stands an <see cref="Outline"/> in space as one cross-section of a loft.</summary>
public static class Ring
{
    /// <summary>Lying flat at a height, the outline read as (x, z): for torsos, towers, bottles.</summary>
    public static Vector3[] Level(float y, Vector2[] outline, Vector2 centre = default) =>
        On(new(centre.X, y, centre.Y), Vector3.UnitX, Vector3.UnitZ, outline);

    /// <summary>Standing across the length, the outline read as (x, y): for hulls and fuselages.</summary>
    public static Vector3[] Upright(float z, Vector2[] outline, Vector2 centre = default) =>
        On(new(centre.X, centre.Y, z), Vector3.UnitX, Vector3.UnitY, outline);

    /// <summary>Standing along the length, the outline read as (z, y): for wings.</summary>
    public static Vector3[] Sideways(float x, Vector2[] outline) =>
        On(new(x, 0, 0), Vector3.UnitZ, Vector3.UnitY, outline);

    public static Vector3[] On(Vector3 centre, Vector3 right, Vector3 up, Vector2[] outline)
    {
        var ring = new Vector3[outline.Length];
        for (int i = 0; i < ring.Length; i++)
            ring[i] = centre + right * outline[i].X + up * outline[i].Y;
        return ring;
    }
}
