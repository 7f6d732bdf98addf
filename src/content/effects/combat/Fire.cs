namespace Thornwake.Content;

/// <summary>The colours, looks and particles that everything which burns is made from.</summary>
public static class Fire
{
    public static readonly Colour Core = Colour.Hex(0xFFFBE0);
    public static readonly Colour Yellow = Colour.Hex(0xFFE060);
    public static readonly Colour Orange = Colour.Hex(0xFF8A1E);
    public static readonly Colour Ember = Colour.Hex(0xD8401A);
    public static readonly Colour Soot = Colour.Hex(0x35302F);
    public static readonly Colour Ash = Colour.Hex(0x77726F);

    /// <summary>A ragged dark stain that lies on a surface.</summary>
    public static readonly Material Stain = new()
    {
        Name = "Stain",
        Texture = TexturePainter.Compute("Stain", 64, 64, StainAt),
        Blending = Blending.Alpha,
        Lit = false,
        TwoSided = true,
        Decal = true,
    };

    /// <summary>Rounder than the kit's puff, which is too coarse at the size of a car. Its facets differ in heat.</summary>
    public static readonly Mesh Billow = BuildBillow();

    public static ParticleStyle Flames(int count, float size) =>
        Particles.Puffs(new(Core, Yellow, Orange, Ember, Soot), count, size) with
        {
            Material = EffectLooks.Burning,
            Shape = size > 1f ? Billow : EffectLooks.Puff,
        };

    public static ParticleStyle Glow(Colour colour, float size, float life) =>
        Particles.Flash(colour, size) with
        {
            Material = EffectLooks.Glow,
            Life = life,
            ColourOverLife = ColourRamp.Fading(colour),
        };

    /// <summary>A mark on the surface that its emitter points away from.</summary>
    public static ParticleStyle Scorch(float size, float life) =>
        new()
        {
            Material = Stain,
            Facing = ParticleFacing.Flat,
            Spread = 0f,
            Radius = 0.02f,
            Burst = 1,
            Life = life,
            Size = size,
            ColourOverLife = new(Colour.White, Colour.White, Colour.White, Colour.White.WithAlpha(0f)),
        };

    static Colour StainAt(Vector2 uv)
    {
        var point = uv * 2f - Vector2.One;
        var rays = point.Normalized * 3.5f + new Vector2(8f);
        float edge = 0.55f + 0.43f * Noise.Smooth(rays.X, rays.Y, seed: 5);
        return Colour.Hex(0x120E0C, 0.85f * Maths.Clamp01((1f - point.Length() / edge) * 2.2f));
    }

    static Mesh BuildBillow()
    {
        var mesh = new MeshBuilder()
            .Gradient(new(0.86f, 0.66f, 0.55f), Colour.White, -0.5f, 0.35f)
            .Lump(Vector3.Zero, new(0.5f), seed: 7, sides: 8, roughness: 0.1f)
            .Build("Billow");
        for (int i = 0; i < mesh.VertexCount; i++)
            mesh.Colours[i] *= new Colour(1f, 0.93f + 0.07f * mesh.Normals[i].X, 0.88f + 0.12f * mesh.Normals[i].Z);
        return mesh;
    }
}
