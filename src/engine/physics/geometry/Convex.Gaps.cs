/*
 * Measures how far a convex shape lies from a segment, or how deep the segment reaches in, with
 * the surface point and the normals there. GapTo moves the segment into coordinates around Centre
 * and picks one method by Kind; that method adds Centre back to the point it returns. Boxes also
 * work along their own axes and turn to WayOutOfBox on contact, hulls go through Jitter2, and
 * triangles try the inside of the face before their edges. The segment's own radius is left to the
 * caller: Overlaps compares the distance with it.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thornwake.Engine;

readonly partial struct Convex
{
    /// <summary>
    /// Two nearest points closer than this give no reliable direction between them, so the methods
    /// that divide by their distance take another normal instead.
    /// </summary>
    const float Touching = 1e-4f;

    /// <summary>Triangles overlap by a hair, so that rounding lets nothing through between two of them.</summary>
    const float Seam = 1e-4f;

    /// <summary>
    /// Depends on the order of the corners: swapping two of them turns front into back. The corners
    /// must span an area, or there is no length to normalize.
    /// </summary>
    Vector3 TriangleNormal => Vector3.Normalize(Vector3.Cross(Y - X, Z - X));

    /// <summary>The gap to a segment, which is all that spheres and capsules need: they are segments with a radius.</summary>
    public Gap GapTo(Vector3 a, Vector3 b)
    {
        (a, b) = (a - Centre, b - Centre);
        return Kind switch
        {
            Kinds.Box => BoxGap(ToAxes(a), ToAxes(b - a)),
            Kinds.Capsule => CapsuleGap(a, b),
            Kinds.Hull => HullGap(a, b),
            _ => TriangleGap(a, b),
        };
    }

    /// <summary>Triangles only stop what is in front of them, so that nothing is trapped inside a mesh.</summary>
    public bool FacesAwayFrom(Vector3 a, Vector3 b) =>
        Kind == Kinds.Triangle
        && TriangleNormal is var normal
        && Vector3.Dot(a - Centre, normal) < 0f
        && Vector3.Dot(b - Centre, normal) < 0f;

    Gap BoxGap(Vector3 start, Vector3 run)
    {
        var nearest = start + run * NearestShare(start, run);
        var outside = Outside(nearest);
        var distance = outside.Length();
        if (distance < Touching)
            return WayOutOfBox(start, run);
        var normal = FromAxes(outside / distance);
        // Outside is non-zero on one axis over a face, on two at an edge and on three at a corner.
        // Starting from straight down and comparing with >= lets a bottom face win when it is the
        // only one.
        var face = Vector3.Down;
        for (var axis = 0; axis < 3; axis++)
            if (outside[axis] != 0f && Axis(axis) * MathF.Sign(outside[axis]) is var side && side.Y >= face.Y)
                face = side;
        return new(distance, Centre + FromAxes(Vector3.ClampNative(nearest, -Half, Half)), normal, face);
    }

    // The slope of the squared distance along the segment rises, in straight pieces that meet where the segment
    // crosses the plane of a face. Its zero lies in one such piece.
    float NearestShare(Vector3 start, Vector3 run)
    {
        // This is half the true derivative, which has the same sign and the same zero. If it does
        // not fall at the start, the start is nearest; a run of zero length ends here too.
        var (low, lowSlope) = (0f, Vector3.Dot(Outside(start), run));
        if (lowSlope >= 0f)
            return 0f;
        var (high, highSlope) = (1f, Vector3.Dot(Outside(start + run), run));
        if (highSlope <= 0f)
            return 1f;
        var (entries, exits) = ((-Half - start) / run, (Half - start) / run);
        foreach (var share in (ReadOnlySpan<float>)[entries.X, entries.Y, entries.Z, exits.X, exits.Y, exits.Z])
        {
            // Written as a negation so that NaN is skipped too. It comes from 0 / 0, when the run
            // is parallel to a face and starts in its plane.
            if (!(share > low && share < high))
                continue;
            var slope = Vector3.Dot(Outside(start + run * share), run);
            if (slope < 0f)
                (low, lowSlope) = (share, slope);
            else
                (high, highSlope) = (share, slope);
        }
        // No crossing is left between low and high, so the slope is a straight line there: slopes
        // of -3 and 1 give -3 / -4, three quarters of the way. The divisor cannot be zero, as
        // lowSlope is below zero and highSlope is not.
        return low + (high - low) * lowSlope / (lowSlope - highSlope);
    }

    Gap WayOutOfBox(Vector3 start, Vector3 run)
    {
        var middle = start + run / 2f;
        var (depth, way) = (float.PositiveInfinity, Vector3.Up);
        for (var side = 0; side < 6; side++)
        {
            // Sides 0 to 5 become axes 0, 0, 1, 1, 2, 2, with the sign going from -1 to 1 on each.
            var (axis, sign) = (side / 2, side % 2 * 2f - 1f);
            var normal = Axis(axis) * sign;
            var toFace = Half[axis] - middle[axis] * sign;
            // Most boxes stand on something: leaving through the bottom would lead into the ground.
            if (normal.Y < -0.7f && toFace > 0f)
                continue;
            // The whole segment has to clear the face, not just its middle: 0.2 below the top, an
            // upright run of 1 needs 0.2 + 0.5 = 0.7.
            var needed = toFace + MathF.Abs(run[axis]) / 2f;
            if (needed < depth)
                (depth, way) = (needed, normal);
        }
        return new(-depth, Centre + FromAxes(Vector3.Clamp(middle, -Half, Half)), way, way);
    }

    Gap CapsuleGap(Vector3 a, Vector3 b)
    {
        var (onSegment, onCore) = Segments.Nearest(a, b, -Y, Y);
        var distance = Vector3.Distance(onSegment, onCore);
        var normal = distance > Touching ? (onSegment - onCore) / distance : Vector3.Right;
        return new(distance - Radius, Centre + onCore + normal * Radius, normal, normal);
    }

    Gap HullGap(Vector3 a, Vector3 b)
    {
        // Both shapes are given around the hull's centre, so the second needs no turn or position
        // of its own. The segment is a capsule without a radius.
        var (hull, segment) = (Shifted(-Centre), Capsule(a, b, 0f));
        var (unturned, origin) = (JQuaternion.Identity, JVector.Zero);
        if (NarrowPhase.Distance(hull, segment, unturned, origin, out var point, out _, out var normal, out var apart))
            return new(apart, Centre + (Vector3)point, normal, normal);
        // There is no distance between shapes that overlap, so the depth is measured instead. If
        // that fails as well, the answer is a bare touch at a, facing up.
        return NarrowPhase.MprEpa(hull, segment, unturned, origin, out point, out _, out normal, out var depth)
            ? new(-depth, Centre + (Vector3)point, normal, normal)
            : new(0f, Centre + a, Vector3.Up, Vector3.Up);
    }

    Gap TriangleGap(Vector3 a, Vector3 b)
    {
        var face = TriangleNormal;
        var (heightA, heightB) = (Vector3.Dot(a, face), Vector3.Dot(b, face));
        if (heightA * heightB < 0f)
        {
            // Heights of 3 and -1 cross the plane 3 / 4 of the way from a to b.
            var crossing = a + (b - a) * (heightA / (heightA - heightB));
            if (Covers(crossing, face))
                return new(MathF.Min(heightA, heightB), Centre + crossing, face, face);
        }
        else
        {
            var (end, height) = MathF.Abs(heightA) <= MathF.Abs(heightB) ? (a, heightA) : (b, heightB);
            if (Covers(end, face))
                return new(MathF.Abs(height), Centre + end - face * height, height < 0f ? -face : face, face);
        }
        // An edge is nearest in all other cases: the segment either never passes over the
        // triangle, or is still no farther from the plane when it leaves the space over it.
        var best = new Gap(float.PositiveInfinity, default, face, face);
        ReadOnlySpan<Vector3> corners = [X, Y, Z, X];
        for (var i = 0; i < 3; i++)
        {
            var (onSegment, onEdge) = Segments.Nearest(a, b, corners[i], corners[i + 1]);
            var distance = Vector3.Distance(onSegment, onEdge);
            if (distance < best.Distance)
                best = new(
                    distance,
                    Centre + onEdge,
                    distance > Touching ? (onSegment - onEdge) / distance : face,
                    face
                );
        }
        return best;
    }

    /// <summary>
    /// Each product is an edge's length times the distance inside that edge, so an edge 2 long lets
    /// a point lie 0.00005 outside. The face must come from the same corner order, or the signs
    /// turn round.
    /// </summary>
    bool Covers(Vector3 point, Vector3 face) =>
        Vector3.Dot(Vector3.Cross(Y - X, point - X), face) >= -Seam
        && Vector3.Dot(Vector3.Cross(Z - Y, point - Y), face) >= -Seam
        && Vector3.Dot(Vector3.Cross(X - Z, point - Z), face) >= -Seam;

    Vector3 Outside(Vector3 local) => local - Vector3.ClampNative(local, -Half, Half);

    Vector3 Axis(int index) =>
        index switch
        {
            0 => X,
            1 => Y,
            _ => Z,
        };
}
