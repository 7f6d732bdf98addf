namespace Thornwake.Engine;

/// <summary>Space is left-handed: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    const float NearZero = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > NearZero and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector3 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(vector, axis.Normalized);

        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>Degrees, 0..180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;

        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0f ? -vector.AngleTo(other) : vector.AngleTo(other);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(MathF.Abs(vector.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, vector).Normalized;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > NearZero and var length ? vector / length : Vector2.Zero;

        public Vector2 LimitedTo(float length) =>
            vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
