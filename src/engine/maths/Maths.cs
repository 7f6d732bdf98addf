/*
 * Blends, wraps and steps values for the rest of the engine. The blends pass their factor through
 * Clamp01, so they never overshoot, and the vector and quaternion versions build on the scalar
 * ones or on each other. Nothing is stored here: Damp keeps its state in the caller's velocity,
 * which must be handed back on the next call.
 */
namespace Thornwake.Engine;

/// <summary>Scalar helpers and interpolation. Angles are degrees, and every blend clamps its factor to 0..1.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180f;
    public const float ToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits that cross.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Colour Lerp(Colour from, Colour to, float t) => new(Vector4.Lerp(from.Rgba, to.Rgba, Clamp01(t)));

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Swings the direction along an arc while the length blends linearly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // A vector of almost no length has no direction to swing from or to, so it blends in a
        // straight line.
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            return Lerp(from, to, t);
        var turn = Slerp(Quaternion.Identity, Quaternion.Between(from, to), t);
        return turn * from.Normalized * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>
    /// Equal ends give 0 instead of dividing by zero, which Curve.At meets at its first key. Ends
    /// may run downwards: 5 between 10 and 0 gives 0.5.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3f - 2f * t));
    }

    /// <summary>
    /// Floor, unlike a remainder, brings negatives up: -30 in 360 becomes 330. The clamp catches
    /// rounding that strays past either end, so the result can equal length.
    /// </summary>
    public static float Wrap(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// Rises to length and falls back over twice that distance: for length 3, a value of 4 gives 3
    /// - |4 - 3| = 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2f) - length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float AngleBetween(float from, float to)
    {
        // From 10 to 350 the wrapped turn is 340, which becomes -20; from 350 to 10 it is 20.
        var turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + AngleBetween(from, to) * Clamp01(t);

    /// <summary>
    /// Lands exactly on the target once it is within a step, so repeated calls settle instead of
    /// jittering around it.
    /// </summary>
    public static float Approach(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1f, to - from) * maxStep;

    public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0f ? to : from + (to - from) / distance * maxStep;
    }

    public static Quaternion Approach(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = from.AngleTo(to);
        // The factor is clamped inside Slerp, so a step larger than the angle stops at the target.
        // A zero angle must return first, as it would divide by zero.
        return angle == 0f ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>A critically damped spring that takes about <paramref name="seconds"/> to arrive.</summary>
    public static float Damp(float from, float to, ref float velocity, float seconds, float delta)
    {
        // The floor on seconds keeps the division finite.
        var stiffness = 2f / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = from - to;
        // This is the exact solution of the spring over delta, not a small-step estimate, so long
        // frames stay stable. From rest, with delta equal to seconds, (1 + 2) * e^-2 or about 41%
        // of the gap is left.
        var pull = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * pull) * decay;
        return to + (offset + pull) * decay;
    }

    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds, float delta) =>
        new(
            Damp(from.X, to.X, ref velocity.X, seconds, delta),
            Damp(from.Y, to.Y, ref velocity.Y, seconds, delta),
            Damp(from.Z, to.Z, ref velocity.Z, seconds, delta)
        );
}
