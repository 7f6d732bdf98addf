namespace Thornwake.Engine;

/// <summary>Straight lines between keys given in rising time, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static readonly Curve One = new((0, 1));
    public static readonly Curve Rising = new((0, 0), (1, 1));

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
    }
}
