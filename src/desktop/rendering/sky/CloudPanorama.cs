using System.Runtime.InteropServices;

namespace Thornwake.Desktop;

/// <summary>
/// Heaped, flat-bottomed clouds all around the horizon. Red is how lit a cloud is, green the cloud cover from which it
/// shows, and alpha how deep a texel lies inside its outline, which keeps that outline crisp when magnified.
/// </summary>
static class CloudPanorama
{
    public const float TopDegrees = 56f;

    const int Width = 2048;
    const int Height = 320;
    const float TexelsPerDegree = Width / 360f;
    const float EdgeDegrees = 0.7f;

    /// <summary>From the farthest bank to the nearest: how many, how high and how wide, in degrees.</summary>
    static readonly (int Count, float Height, float Width)[] Banks =
    [
        (17, 5f, 13f),
        (11, 11f, 19f),
        (9, 20f, 21f),
        (6, 32f, 20f),
    ];

    public static Texture Paint()
    {
        var texture = new Texture(Width, Height) { Name = "Clouds", Mipmaps = false };
        var random = new Rng(11);
        foreach (var (count, height, width) in Banks)
            for (var i = 0; i < count; i++)
            {
                var foot = new Vector2(
                    (i + random.Range(0.2f, 0.8f)) * 360f / count,
                    height * random.Range(0.8f, 1.2f)
                );
                PaintCloud(
                    MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()),
                    foot,
                    width * random.Range(0.65f, 1.15f),
                    random
                );
            }
        return texture;
    }

    static void PaintCloud(Span<uint> pixels, Vector2 foot, float width, Rng random)
    {
        var puffs = Puffs(width, random);
        var showsFrom = random.Range(0.02f, 0.94f);
        var top = puffs.Max(puff => puff.Y + puff.Z);
        // Circles of the panorama narrow towards the zenith.
        var squeeze = MathF.Cos(foot.Y * Maths.ToRadians);
        var reach = (int)((width * 0.6f + EdgeDegrees) / squeeze * TexelsPerDegree);
        for (
            var row = Math.Max(RowOf(foot.Y + top + EdgeDegrees), 1);
            row < Math.Min(RowOf(foot.Y - EdgeDegrees), Height - 1);
            row++
        )
        for (var column = -reach; column <= reach; column++)
        {
            var at = new Vector2(
                column / TexelsPerDegree * squeeze,
                (1f - (row + 0.5f) / Height) * TopDegrees - foot.Y
            );
            var (inside, light) = Shape(puffs, at, top);
            var cloud = new Colour(light, showsFrom, 0f, 0.2f + inside / EdgeDegrees * 0.5f).Packed;
            ref var pixel = ref pixels[row * Width + ((int)(foot.X * TexelsPerDegree) + column + Width) % Width];
            // An earlier cloud is kept, except where it is thinner.
            if (inside > -EdgeDegrees && cloud >> 24 >= pixel >> 24)
                pixel = cloud;
        }
    }

    /// <summary>Centres and radii: a heap that is tallest off its middle, and smaller puffs before it.</summary>
    static Vector3[] Puffs(float width, Rng random)
    {
        const int Heaped = 9;
        var peak = random.Range(0.35f, 0.65f);
        return
        [
            .. Enumerable
                .Range(0, Heaped + 4)
                .Select(i => i < Heaped ? Behind(i / (Heaped - 1f)) : Before((i - Heaped + 1.5f) / 6f)),
        ];

        Vector3 Behind(float along)
        {
            var bulk = along < peak ? along / peak : (1f - along) / (1f - peak);
            var radius = width * (0.045f + 0.1f * bulk) * random.Range(0.8f, 1.15f);
            return new((along - 0.5f) * width * 0.9f, radius * (0.1f + bulk * random.Range(0.2f, 0.9f)), radius);
        }

        Vector3 Before(float along) => new((along - 0.5f) * width, width * 0.015f, width * random.Range(0.06f, 0.095f));
    }

    static (float Inside, float Light) Shape(Vector3[] puffs, Vector2 at, float top)
    {
        var (inside, round) = (float.MinValue, 0.5f);
        foreach (var puff in puffs)
        {
            var offset = (at - new Vector2(puff.X, puff.Y)) * new Vector2(0.85f, 1f);
            var depth = puff.Z - offset.Length();
            round = Maths.Lerp(round, 0.5f + (offset.Y * 0.5f - offset.X * 0.25f) / puff.Z, depth * 3f + 0.8f);
            inside = MathF.Max(inside, depth);
        }
        return (MathF.Min(inside, at.Y * 0.7f), 0.05f + MathF.Sqrt(MathF.Max(at.Y, 0f) / top) * 0.75f + round * 0.35f);
    }

    static int RowOf(float degrees) => (int)((1f - degrees / TopDegrees) * Height);
}
