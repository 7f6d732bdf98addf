namespace Thornwake.Game;

/// <summary>
/// A car paint that answers every property of the paint editor. Our surfaces have one colour, a gloss, a rim and a
/// glow, so the rest is worked into those and into a texture of flakes, decal stripes and clear-coat ripple.
/// </summary>
public sealed class CarPaint : Component
{
    const int Side = 64;

    public static readonly string[] Numbers =
    [
        "_Metallic",
        "_Glossiness",
        "_FresnelScale",
        "_FresnelPaintExponent",
        "_FlakesMetallic",
        "_FlakesSmoothness",
        "_FlakesSize",
        "_FlakesQuantity",
        "_FlakesDistance",
        "_ReflectionIntensity",
        "_ReflectionStrength",
        "_ReflectionExponent",
        "_ReflectionBlur",
        "_ClearCoatSmoothness",
        "_ClearCoatNormalScale",
    ];

    public static readonly string[] Colours =
    [
        "_Color",
        "_SecondaryPaint",
        "_EmissionColor",
        "_ReflectionColor",
        "_FlakesColorOverride",
        "_ReflectionColorOverride",
        "_1DecalColor",
        "_2DecalColor",
        "_3DecalColor",
        "_4DecalColor",
        "_5DecalColor",
    ];

    public static readonly string[] Keywords = ["FLAKES", "DECALS", "DECALS_Under", "REF", "REF_Under"];

    /// <summary>What the editor writes and reads, by the names of the properties.</summary>
    public Material Paint { get; } = new() { Name = "EditedPaint" };

    /// <summary>What is drawn, worked out from <see cref="Paint"/>.</summary>
    public Material Shown { get; } = new() { Name = "ShownPaint", Finish = Finish.Glossy };

    public HashSet<string> keywords = ["REF"];

    readonly Texture texture = new(Side, Side) { Name = "PaintFlakes" };
    bool dirty = true;

    /// <summary>The painted panels: the body and its doors, and not the wheels or lamps.</summary>
    public List<MeshRenderer> panels = [];

    protected override void OnCreate()
    {
        Shown.Texture = texture;
        foreach (var look in panels)
            look.Material = Shown;
    }

    public void Set(string property, float value)
    {
        Paint.SetNumber(property, value);
        dirty = true;
    }

    public void Set(string property, Colour value)
    {
        Paint.SetColour(property, value);
        dirty = true;
    }

    public void SetKeyword(string keyword, bool state)
    {
        if (state ? keywords.Add(keyword) : keywords.Remove(keyword))
            dirty = true;
    }

    protected override void OnLateFrame()
    {
        if (!dirty)
            return;
        dirty = false;
        Refresh();
    }

    public void Refresh()
    {
        float metallic = Paint.GetNumber("_Metallic");
        float fresnel = Paint.GetNumber("_FresnelScale");
        var secondary = Paint.GetColour("_SecondaryPaint");
        // Metal darkens the body colour and gives it to the sheen; the second paint shows at grazing angles.
        var body = Maths.Lerp(Paint.Colour, Paint.Colour.Shaded(0.55f), metallic);
        float edge = 1f + 4f * Paint.GetNumber("_FresnelPaintExponent");
        Shown.Colour = Maths.Lerp(body, secondary, fresnel * 0.6f / edge) with { A = 1f };
        // Under the flakes a reflection shows at half strength, and takes the under colour as well.
        bool under = keywords.Contains("REF_Under");
        float over =
            keywords.Contains("REF") ? 1f
            : under ? 0.5f
            : 0f;
        float reflection = Paint.GetNumber("_ReflectionIntensity") * Paint.GetNumber("_ReflectionStrength") * over;
        float blur = Paint.GetNumber("_ReflectionBlur");
        Shown.Finish = over > 0f ? Finish.Glossy : Finish.Matt;
        float coat = Maths.Lerp(Paint.Gloss, Paint.GetNumber("_ClearCoatSmoothness"), 0.5f);
        Shown.Gloss = Maths.Clamp01(coat * (1f - blur * 0.6f) + reflection * 0.3f);
        var glow = Paint.Emission.Rgba + Paint.GetColour("_ReflectionColor").Rgba * reflection * 0.15f;
        if (under)
            glow += Paint.GetColour("_ReflectionColorOverride").Rgba * reflection * 0.15f;
        Shown.Emission = new(glow with { W = 1f });
        Shown.Rim = Maths.Clamp01(fresnel * 0.3f + metallic * 0.2f + Paint.GetNumber("_ReflectionExponent") * 0.02f);
        PaintTexture();
    }

    /// <summary>Flakes sprinkled by their size, number and spread; decal stripes; and the clear coat's ripple.</summary>
    void PaintTexture()
    {
        var pixels = texture.Pixels;
        bool flakes = keywords.Contains("FLAKES");
        bool decals = keywords.Contains("DECALS") || keywords.Contains("DECALS_Under");
        float size = 1f + Paint.GetNumber("_FlakesSize") * 4f;
        float quantity = Paint.GetNumber("_FlakesQuantity");
        float spread = 1f + Paint.GetNumber("_FlakesDistance") * 3f;
        float flakeLight =
            0.62f + 0.25f * Paint.GetNumber("_FlakesMetallic") + 0.1f * Paint.GetNumber("_FlakesSmoothness");
        var flakeColour = Paint.GetColour("_FlakesColorOverride") is { A: > 0 } over ? over : Colour.White;
        float ripple = Paint.GetNumber("_ClearCoatNormalScale");
        for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
        {
            float shade = 0.86f + 0.06f * ripple * MathF.Sin(x * 0.7f + MathF.Sin(y * 0.5f) * 2f);
            var colour = Colour.White.Shaded(shade);
            if (flakes && Speck((int)(x / (size * spread)), (int)(y / (size * spread))) < quantity)
                colour = flakeColour.Shaded(flakeLight);
            if (decals && y * 10 / Side is var stripe && stripe % 2 == 0)
                colour = Maths.Lerp(colour, Paint.GetColour($"_{stripe / 2 + 1}DecalColor"), 0.8f);
            var packed = colour.Packed;
            int at = (y * Side + x) * 4;
            (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
                (byte)packed,
                (byte)(packed >> 8),
                (byte)(packed >> 16),
                255
            );
        }
        texture.MarkChanged();
    }

    static float Speck(int x, int y) => (uint)((x * 73856093) ^ (y * 19349663)) % 1000 / 1000f;
}
