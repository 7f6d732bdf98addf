/*
 * Registers short-lived particle effects in the catalog, each as a template under its own path.
 * Register describes an effect as a list of layers, and Add wraps that list in a template whose
 * spawned object removes itself through TimeToLive.
 */
namespace Thornwake.Content;

/// <summary>The flashes and puffs of the street fights, each gone after a second.</summary>
sealed class FightEffects : IContentPack
{
    /// <summary>
    /// How long the spawned object lasts, not its particles, which have a Life of their own in the
    /// layers. Keep it above the longest of those, such as the dust's 0.6, or the effect is cut
    /// short.
    /// </summary>
    const float Life = 1f;

    public void Register(AssetCatalog catalog)
    {
        // A blow that lands: white at its heart, and bright enough to read across the street.
        Add(catalog, "hit-red-1", () =>
            [
                new("Flash", Particles.Flash(Colour.White, 1.5f) with { Spread = 0f }),
                new("Glow", Particles.Flash(Palette.Red, 2.4f) with { Spread = 0f }),
                new(
                    "Ring",
                    Particles.ShockRing(Palette.Amber, 1.6f) with
                    {
                        Facing = ParticleFacing.Camera,
                        Life = 0.18f,
                    }
                ),
                new("Sparks", Particles.Sparks(Palette.Amber, 10, 9f) with { Life = (0.1f, 0.25f) }),
            ]
        );
        Add(catalog, "Prefabs/Brawler/HitEffect", () =>
            [
                new("Flash", Particles.Flash(Colour.White, 1.2f) with { Spread = 0f }),
                new("Sparks", Particles.Sparks(Palette.Red, 8, 7f) with { Life = (0.1f, 0.25f) }),
            ]
        );
        Add(catalog, "Prefabs/Brawler/DefendEffect", () =>
            [
                new("Flash", Particles.Flash(Palette.GlassBlue, 1.1f) with { Spread = 0f }),
                new("Sparks", Particles.Sparks(Palette.GlassBlue, 9, 6f) with { Life = (0.1f, 0.2f) }),
            ]
        );
        Add(catalog, "Prefabs/Brawler/DustLandEffect", () => [Dust(6, 0.5f)]);
        Add(catalog, "Prefabs/Brawler/DustJumpEffect", () => [Dust(3, 0.3f)]);
    }

    /// <summary>
    /// Landing and jumping share this one layer and differ only in amount: 6 wisps of size 0.5
    /// against 3 of size 0.3.
    /// </summary>
    static EffectLayer Dust(int count, float size) =>
        new(
            "Dust",
            Fire.Wisps(Palette.Cream.WithAlpha(0.7f), count, size) with
            {
                Spread = (60f, 90f),
                Speed = (0.5f, 2f),
                Life = (0.3f, 0.6f),
            }
        );

    /// <summary>
    /// The layers come as a function, so nothing is built until the catalog asks for the path.
    /// </summary>
    static void Add(AssetCatalog catalog, string path, Func<EffectLayer[]> layers) => catalog.Add<Template>(path, () =>
        {
            // Made once per template, outside the spawning function, so all objects spawned from
            // it use the same layers.
            var made = layers();
            // The name is what follows the last slash: "Prefabs/Brawler/HitEffect" gives
            // "HitEffect". Without a slash LastIndexOf gives -1, the slice starts at 0, and
            // "hit-red-1" stays whole.
            return new(path[(path.LastIndexOf('/') + 1)..], root =>
            {
                root.AddLayers(made);
                root.Add<TimeToLive>().LifeTime = Life;
            });
        });
}
