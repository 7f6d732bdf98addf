namespace Thornwake.Content;

/// <summary>Repeatable noise between 0 and 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each cell.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint h = (uint)x * 0x9E3779B1u + (uint)y * 0x85EBCA77u + (uint)seed * 0xC2B2AE3Du + 0x27D4EB2Fu;
        h = (h ^ (h >> 15)) * 0x2C1B3C6Du;
        h = (h ^ (h >> 12)) * 0x297A2D39u;
        return ((h ^ (h >> 15)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blotches one unit wide, which tile every <paramref name="period"/> units.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 4096)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Ease(x - left), Ease(y - top));
        var (x0, y0) = ((left % period + period) % period, (top % period + period) % period);
        var (x1, y1) = ((x0 + 1) % period, (y0 + 1) % period);
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), u),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), u),
            v
        );
    }

    /// <summary>Blotches with finer ones on top: clouds, hills, stains.</summary>
    public static float Layered(float x, float y, int octaves = 3, int seed = 0, int period = 4096)
    {
        float sum = 0;
        float total = 0;
        for (int octave = 0, scale = 1; octave < octaves; octave++, scale *= 2)
        {
            sum += Smooth(x * scale, y * scale, seed + octave, period * scale) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }

    static float Ease(float t) => t * t * (3 - 2 * t);
}
