namespace Thornwake.Engine;

/// <summary>
/// How high the occluders reach around a camera, by bearing and by distance. From a street nearly all of a city lies
/// below it, and without a graphics card hidden triangles cost as much as those that show.
/// </summary>
sealed class Skyline
{
    const int Bearings = 1024;

    static readonly float[] Ranges = [35, 50, 70, 100, 140, 200, 280, 400];

    // For each range and bearing, the steepest sight line (rise over run) that is stopped within that range.
    readonly float[] slopes = new float[Ranges.Length * Bearings];
    Vector3 eye;
    bool isEmpty;

    public void Trace(in CameraView view, List<Occluder> occluders)
    {
        (eye, isEmpty) = (view.Position, true);
        if (view.Camera.Orthographic || occluders.Count == 0)
            return;
        Array.Fill(slopes, float.NegativeInfinity);
        foreach (var occluder in occluders)
        {
            if (eye.Y < occluder.Owner.Position.Y)
                continue;
            foreach (var local in occluder.Boxes)
                if (
                    local.Transformed(occluder.Owner.Matrix) is var box
                    && view.Reaches(box, occluder.Owner.Layer, Ranges[^1])
                )
                    Raise(box);
        }
        for (var i = Bearings; i < slopes.Length; i++)
            slopes[i] = MathF.Max(slopes[i], slopes[i - Bearings]);
    }

    public bool Hides(in Bounds bounds)
    {
        if (isEmpty)
            return false;
        var (near, far) = Distances(bounds);
        var range = RangesWithin(near) - 1;
        if (range < 0)
            return false;
        var rise = bounds.Max.Y - eye.Y;
        var slope = rise / (rise > 0f ? near : far);
        var (from, to) = Spread(bounds);
        for (var bearing = (int)MathF.Floor(from); bearing <= (int)MathF.Ceiling(to); bearing++)
            if (slopes[range * Bearings + (bearing & (Bearings - 1))] <= slope)
                return false;
        return true;
    }

    void Raise(in Bounds box)
    {
        var (near, far) = Distances(box);
        var range = RangesWithin(far);
        // A wall that close may be cut open by the camera's near plane.
        if (near < 1f || range == Ranges.Length)
            return;
        var rise = box.Max.Y - eye.Y;
        var slope = rise / (rise > 0f ? far : near);
        var (from, to) = Spread(box);
        for (var bearing = (int)MathF.Ceiling(from); bearing <= to; bearing++)
        {
            ref var highest = ref slopes[range * Bearings + (bearing & (Bearings - 1))];
            highest = MathF.Max(highest, slope);
        }
        isEmpty = false;
    }

    static int RangesWithin(float distance)
    {
        var count = 0;
        while (count < Ranges.Length && Ranges[count] <= distance)
            count++;
        return count;
    }

    (float Near, float Far) Distances(in Bounds box) =>
        ((box.ClosestPoint(eye) - eye).Flat.Length(), Vector3.Max(eye - box.Min, box.Max - eye).Flat.Length());

    /// <summary>The bearings of a box's two edges, for an eye outside its footprint. They may lie beyond one turn.</summary>
    (float From, float To) Spread(in Bounds box)
    {
        var middle = box.Centre - eye;
        var (least, most) = (0f, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var x = (corner < 2 ? box.Min.X : box.Max.X) - eye.X;
            var z = (corner % 2 == 0 ? box.Min.Z : box.Max.Z) - eye.Z;
            var turn = MathF.Atan2(x * middle.Z - z * middle.X, x * middle.X + z * middle.Z);
            (least, most) = (MathF.Min(least, turn), MathF.Max(most, turn));
        }
        var towards = MathF.Atan2(middle.X, middle.Z);
        return ((towards + least) * Bearings / MathF.Tau, (towards + most) * Bearings / MathF.Tau);
    }
}
