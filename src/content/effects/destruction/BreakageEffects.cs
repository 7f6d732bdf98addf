/*
 * Registers the bursts for breaking wood, stone, metal, glass and hydrants, and the assets that
 * larger destruction needs. The bursts are put together from Flash, Dust, Bits and Sparks, with
 * Geyser for the hydrant. The two bare templates hold only a component, Fragments or CollapseDust,
 * which builds its emitters on its first frame from the object it finds itself on.
 */
namespace Thornwake.Content;

/// <summary>How each stuff breaks, and what is left of a prop or a building.</summary>
sealed class BreakageEffects : IContentPack
{
    public const string DebrisMaterial = "Materials/Effects/PropDebris_Material";

    public void Register(AssetCatalog catalog)
    {
        catalog.AddEffect("BreakWood", () => [Flash, Dust(Palette.Sand), Bits(Palette.Wood, 0.2f)]);
        catalog.AddEffect("BreakStone", () => [Flash, Dust(Palette.Concrete), Bits(Palette.Concrete, 0.25f)]);
        catalog.AddEffect("BreakMetal", () => [Flash, Dust(Palette.Steel), Sparks(Fire.Orange)]);
        catalog.AddEffect("BreakGlass", () => [Flash, Sparks(Palette.GlassBlue), Bits(Colour.Hex(0xCDEBFA), 0.2f)]);
        catalog.AddEffect("BreakHydrant", () => [Flash, .. Geyser()]);

        // The props' own picture and paint, only dirtied: a hydrant is still red as it flies.
        catalog.Add(DebrisMaterial, () =>
        {
            // Looked up when the material is built, not during Register, so the city's materials
            // may be registered later. They must exist by then, or this throws.
            var props = catalog.Find<CityMaterials>(CityAssets.MaterialsPath)!.Props;
            return new Material
            {
                Name = "Debris",
                Texture = props.Texture,
                Colour = Colour.White.Shaded(0.8f),
                Fog = props.Fog,
            };
        });
        catalog.AddTemplate("Prefabs/Effects/Fragments_Prefab", root => root.Add<Fragments>());
        // CollapseDust requires the mesh by this same path.
        catalog.Add(RubbleModel.Path, RubbleModel.Build);
        catalog.AddTemplate("Prefabs/Effects/BuildingDestructionEmitter_Prefab", root => root.Add<CollapseDust>());
    }

    static EffectLayer Flash => new("Flash", Particles.Flash(Fire.Yellow, 3f));

    static EffectLayer Dust(Colour colour) =>
        new("Dust", Fire.Wisps(colour.WithAlpha(0.8f), 7, 1.3f) with { Spread = (30f, 100f), Life = (0.7f, 1.2f) });

    static EffectLayer Bits(Colour colour, float size) =>
        new("Bits", Particles.Chips(colour, 18, size, 9f) with { Spread = (0f, 85f) });

    static EffectLayer Sparks(Colour colour) =>
        new("Sparks", Particles.Sparks(colour, 32, 14f) with { Size = (0.1f, 0.18f), Spread = (0f, 100f) });

    /// <summary>
    /// Both streams run for 4 seconds. Without drag, a speed of 14 against a gravity of 19 rises 14
    /// * 14 / 38, about 5.2 metres, and 11 about 3.2. Changing speed or gravity alone changes the
    /// height, and Life has to follow or the water vanishes on its way up.
    /// </summary>
    static EffectLayer[] Geyser()
    {
        var water = Colour.Hex(0xCDEEFF, 0.8f);
        var jet = Fire.Wisps(water, 0, 0.8f) with
        {
            Duration = 4f,
            PerSecond = 45,
            Spread = (0f, 4f),
            Speed = (11f, 14f),
            Life = (0.9f, 1.2f),
            Gravity = 19f,
            Drag = 0f,
        };
        var drops = Particles.Sparks(Colour.Hex(0x6FC4FF), 0, 0f) with
        {
            Duration = 4f,
            PerSecond = 110,
            Spread = (0f, 11f),
            Speed = (9f, 15f),
            Size = (0.12f, 0.24f),
            Life = (1.1f, 1.5f),
            Gravity = 19f,
            Drag = 0f,
        };
        return [new("Jet", jet), new("Drops", drops)];
    }
}
