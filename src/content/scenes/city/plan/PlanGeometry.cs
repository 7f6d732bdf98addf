namespace Thornwake.Content;

/// <summary>Between the flat plan and the world.</summary>
public static class PlanGeometry
{
    extension(Vector2 point)
    {
        public Vector3 AtHeight(float y) => new(point.X, y, point.Y);
    }

    extension(Vector3 point)
    {
        public Vector2 OnPlan => new(point.X, point.Z);
    }

    extension(Bounds box)
    {
        public Rect OnPlan => Rect.Between(box.Min.OnPlan, box.Max.OnPlan);
    }

    extension(Rect area)
    {
        public static Rect Around(Vector2 centre, Vector2 size) => Rect.Between(centre - size / 2, centre + size / 2);

        /// <summary>Clockwise from above, starting in the south-west.</summary>
        public Vector2[] Corners => [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)];

        public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, area.Min, area.Max));

        /// <summary>The middle of each side, facing outwards: north, east, south, west.</summary>
        public (Spot Middle, float Length)[] Sides(float height) =>
            [
                (new(new Vector3(area.Centre.X, height, area.Max.Y), 0), area.Width),
                (new(new Vector3(area.Max.X, height, area.Centre.Y), 90), area.Height),
                (new(new Vector3(area.Centre.X, height, area.Y), 180), area.Width),
                (new(new Vector3(area.X, height, area.Centre.Y), 270), area.Height),
            ];
    }

    /// <summary>Offsets spread evenly over a length about 0, each in the middle of its share.</summary>
    public static IEnumerable<float> Spread(float length, float spacing)
    {
        int count = Math.Max(1, (int)MathF.Round(length / spacing));
        return Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);
    }
}
