/*
 * Sums up a body's colliders as volume, centre, inertia and least width, weighting each by its
 * volume as if all had one density. Inertia is for one kilogram, so RigidBody divides by its mass
 * after applying the inverse.
 */
namespace Thornwake.Engine;

/// <summary>How a body's matter is laid out, in its own space.</summary>
/// <param name="Inertia">For each kilogram, about <paramref name="Centre"/>.</param>
/// <param name="Thinnest">The least width of any of its parts.</param>
readonly record struct MassSpread(
    float Volume,
    Vector3 Centre,
    Matrix4x4 Inertia,
    Matrix4x4 InverseInertia,
    float Thinnest
)
{
    /// <summary>
    /// Flat or empty shapes still weigh something, which keeps the division by total volume finite.
    /// </summary>
    const float LeastVolume = 1e-9f;
    const float LeastInertia = 1e-4f;

    public static MassSpread Of(List<ColliderEntry> parts)
    {
        if (parts.Count == 0)
            return new(0f, default, Matrix4x4.Identity, Matrix4x4.Identity, float.PositiveInfinity);
        var (volume, moment, thinnest) = (0f, Vector3.Zero, float.PositiveInfinity);
        foreach (var part in parts)
        {
            var size = part.ShapeInBody.Bounds.Size;
            volume += VolumeOf(part);
            moment += part.ShapeInBody.Centre * VolumeOf(part);
            thinnest = MathF.Min(MathF.Min(thinnest, size.X), MathF.Min(size.Y, size.Z));
        }
        var centre = moment / volume;
        var spread = default(Matrix4x4);
        // Each part's spread is about its own centre; the squared offset moves it to the shared
        // one.
        foreach (var part in parts)
            spread +=
                (part.ShapeInBody.Spread + Convex.Square(part.ShapeInBody.Centre - centre)) * (VolumeOf(part) / volume);
        // Turns spread into resistance to turning: about X, only the spread along Y and Z counts.
        // LeastInertia keeps the matrix invertible for a body with no spread.
        var inertia = Matrix4x4.CreateScale(spread.M11 + spread.M22 + spread.M33 + LeastInertia) - spread;
        inertia.M44 = 1f;
        Matrix4x4.Invert(inertia, out var inverse);
        return new(volume, centre, inertia, inverse, thinnest);
    }

    static float VolumeOf(ColliderEntry part) => MathF.Max(part.ShapeInBody.Volume, LeastVolume);
}
