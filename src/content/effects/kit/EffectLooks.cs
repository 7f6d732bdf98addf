namespace Thornwake.Content;

/// <summary>The materials and solids that effects are drawn with. All are white, for each effect to tint.</summary>
public static class EffectLooks
{
    /// <summary>A soft spot of light.</summary>
    public static readonly Material Glow = Light("Glow", point => Soft(point.Length()));

    /// <summary>A four-pointed flash.</summary>
    public static readonly Material Star = Light("Star", point =>
        Maths.Clamp01(3f * (1f - MathF.Sqrt(MathF.Abs(point.X)) - MathF.Sqrt(MathF.Abs(point.Y))))
    );

    /// <summary>A hoop with a sharp outer edge.</summary>
    public static readonly Material Ring = Light("Ring", point =>
        point.Length() is var reach && reach > 0.94f ? Soft((reach - 0.94f) / 0.06f) : Soft((0.94f - reach) / 0.3f)
    );

    /// <summary>For lines and trails: bright along the middle.</summary>
    public static readonly Material Beam = Light("Beam", point => Soft(MathF.Abs(point.Y)));

    /// <summary>For solids that the sun lights: dust, smoke, chips. They shrink away, as fading would cost more.</summary>
    public static readonly Material Solid = new() { Name = "Solid", Emission = new(0.12f, 0.12f, 0.12f) };

    /// <summary>For solids that shine by themselves, like flames.</summary>
    public static readonly Material Burning = new() { Name = "Burning", Lit = false };

    /// <summary>A faceted cloudlet, darker underneath so that it has form even when unlit.</summary>
    public static readonly Mesh Puff = new MeshBuilder()
        .Gradient(new(0.82f, 0.78f, 0.74f), Colour.White, -0.5f, 0.5f)
        .Lump(Vector3.Zero, new(0.5f), seed: 3, sides: 6, roughness: 0.12f)
        .Build("Puff");

    public static readonly Mesh Chip = new MeshBuilder()
        .Paint(Colour.White)
        .TaperedBox(Vector3.Zero, new(1f, 0.35f, 0.7f), new(0.5f, 0.4f))
        .Build("Chip");

    static float Soft(float distance) => MathF.Pow(Maths.Clamp01(1f - distance), 1.6f);

    static Material Light(string name, Func<Vector2, float> strengthAt)
    {
        var texture = TexturePainter.Compute(name, 64, 64, uv =>
            Colour.White.WithAlpha(strengthAt(uv * 2f - Vector2.One))
        );
        texture.Repeats = false;
        return new()
        {
            Name = name,
            Texture = texture,
            Blending = Blending.Additive,
            Lit = false,
            TwoSided = true,
        };
    }
}
