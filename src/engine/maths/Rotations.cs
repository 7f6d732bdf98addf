namespace Thornwake.Engine;

/// <summary>Euler angles are degrees and apply Z, then X, then Y. In <c>a * b</c>, b turns first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

        /// <summary>Points +Z along <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return Around(axis == Vector3.Zero ? from.Perpendicular : axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var forward = rotation * Vector3.UnitZ;
                var right = rotation * Vector3.UnitX;
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                var pitch = Degrees(-forward.Y, level);
                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                if (level < 1e-4f)
                    return new(pitch, Degrees(-right.Z, right.X), 0f);
                return new(pitch, Degrees(forward.X, forward.Z), Degrees(right.Y, (rotation * Vector3.UnitY).Y));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float Degrees(float y, float x) =>
        MathF.Atan2(y, x) * Maths.ToDegrees is var angle && angle < -1e-4f ? angle + 360f : MathF.Max(angle, 0f);
}
