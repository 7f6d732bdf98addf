/*
 * Supplies the palette, textures, meshes and basic particle styles that explosions and the smoke
 * and fire of vehicles build on. The style methods take size and colour or count from the caller,
 * who then adapts the result with a with expression. A count of 0 suits effects that emit by rate
 * or are driven by a component. The textures and meshes come from fixed seeds and sit in static
 * fields, so effects share them.
 */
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

    /// <summary>A soft cloud that the sun lights. Large ones are dear to draw: use few.</summary>
    public static readonly Material Haze = new()
    {
        Name = "Haze",
        Texture = TexturePainter.Compute("Haze", 64, 64, HazeAt),
        Blending = Blending.Alpha,
        TwoSided = true,
        Emission = new(0.1f, 0.1f, 0.1f),
    };

    /// <summary>A knot of flame, hottest in its folds.</summary>
    public static readonly Mesh Blaze = Cluster("Blaze", Colour.White, new(1f, 0.76f, 0.2f));

    /// <summary>A knot of thick smoke, darkest in its folds.</summary>
    public static readonly Mesh Billow = Cluster("Billow", Colour.Grey, Colour.White);

    /// <summary>
    /// Above size 1 a flame takes the Blaze knot, otherwise the plain puff: a wreck's flames of
    /// size 1 stay puffs, while the smallest explosion's fireball, at 1.87, gets the knot. The
    /// colours cool from white to soot.
    /// </summary>
    public static ParticleStyle Flames(int count, float size) =>
        Particles.Puffs(new(Colour.White, Core, Yellow, Orange, Ember, Soot), count, size) with
        {
            Material = EffectLooks.Burning,
            Shape = size > 1f ? Blaze : EffectLooks.Puff,
        };

    /// <summary>Thin smoke or dust, which spreads as it fades.</summary>
    public static ParticleStyle Wisps(Colour colour, int count, float size) =>
        Particles.Puffs(new(colour, colour.WithAlpha(colour.A * 0.6f), colour.WithAlpha(0f)), count, size) with
        {
            Material = Haze,
            Shape = null,
            Spin = (-40f, 40f),
            SizeOverLife = new((0f, 0.4f), (0.25f, 1f), (1f, 1.6f)),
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
        // The noise is given the direction from the middle and not the distance, so the edge
        // varies with the angle and forms ragged points. The offset of 8 keeps the coordinates
        // between 4.5 and 11.5.
        var rays = point.Normalized * 3.5f + new Vector2(8f);
        float edge = 0.55f + 0.43f * Noise.Smooth(rays.X, rays.Y, seed: 5);
        // With an edge of 0.8, opacity is full up to about 0.44 from the middle and fades to 0 at
        // 0.8.
        return Colour.Hex(0x120E0C, 0.85f * Maths.Clamp01((1f - point.Length() / edge) * 2.2f));
    }

    static Colour HazeAt(Vector2 uv)
    {
        float lumps = Noise.Layered(uv.X * 4f, uv.Y * 4f, seed: 9);
        // With lumps at 0.5, density is 2.15 in the middle, which is solid, 0.85 halfway out, and
        // 0 at about 0.83, so the cloud ends inside the texture's edge. Higher noise both thins
        // and darkens it.
        float density = (1f - (uv * 2f - Vector2.One).Length()) * 2.6f - lumps * 0.9f;
        return Colour.White.Shaded(1f - lumps * 0.25f).WithAlpha(Maths.SmoothStep(0f, 1f, density));
    }

    static Mesh Cluster(string name, Colour folds, Colour crests)
    {
        // The fixed seed gives Blaze and Billow the same shape on every run; they differ in colour
        // alone.
        var rng = new Rng(4);
        // Colour follows the distance from the middle: folds at 0.25, an even mix at 0.4, crests
        // at 0.55.
        var shape = new MeshBuilder().Paint(point => Maths.Lerp(folds, crests, (point.Length() - 0.25f) / 0.3f));
        Vector3[] lobes = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
        foreach (var (seed, lobe) in lobes.Index())
            shape.Lump(
                (lobe + rng.InSphere * 0.5f) * 0.24f,
                new(rng.Range(0.22f, 0.33f)),
                seed,
                sides: 6,
                roughness: 0.08f
            );
        return shape.Build(name);
    }
}
