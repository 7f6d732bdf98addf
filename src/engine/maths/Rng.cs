namespace Thornwake.Engine;

/// <summary>A seeded random source. Integers exclude their upper bound, floats include it.</summary>
public sealed class Rng(int seed)
{
    readonly Random source = new(seed);

    /// <summary>The source for the game's rules, seeded by the host. Builders and effects make their own.</summary>
    public static Rng Shared => World.Current.Random;

    /// <summary>0..1.</summary>
    public float Value => source.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public Vector3 OnSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var ring = OnCircle * MathF.Sqrt(1f - y * y);
            return new(ring.X, y, ring.Y);
        }
    }

    public Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    public Vector2 OnCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public Vector2 InCircle => OnCircle * MathF.Sqrt(Value);

    public Quaternion Rotation => Quaternion.Facing(OnSphere, OnSphere);

    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => source.NextDouble() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
