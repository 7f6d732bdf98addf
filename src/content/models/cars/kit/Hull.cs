namespace Thornwake.Content;

/// <summary>A car's body below its windows, through stations from its back to its front.</summary>
/// <param name="Stations">Where along the car, how high the body is there, and how much narrower on each side.</param>
public sealed record Hull(float HalfWidth, float Floor, params (float Z, float Top, float Narrowing)[] Stations)
{
    public float Back => Stations[0].Z;
    public float Front => Stations[^1].Z;

    public (float Top, float HalfWidth) At(float z)
    {
        int next = Math.Max(1, Array.FindIndex(Stations, station => station.Z >= MathF.Min(z, Front)));
        var (from, to) = (Stations[next - 1], Stations[next]);
        float along = Maths.InverseLerp(from.Z, to.Z, z);
        return (Maths.Lerp(from.Top, to.Top, along), HalfWidth - Maths.Lerp(from.Narrowing, to.Narrowing, along));
    }
}
