/*
 * Turns lists of layers into catalogued templates. The layer factory runs when the catalogue
 * builds the template, and each copy's root then gets an emitter for every layer.
 */
namespace Thornwake.Content;

public static class EffectTemplates
{
    /// <summary>Registers "Effects/" + name + "_Prefab". All copies share the styles, which are made once.</summary>
    public static void AddEffect(this AssetCatalog catalog, string name, Func<EffectLayer[]> layers) =>
        catalog.AddEffect(name, layers, static _ => { });

    public static void AddEffect(
        this AssetCatalog catalog,
        string name,
        Func<EffectLayer[]> layers,
        Action<SceneObject> extras
    ) => catalog.Add<Template>($"Prefabs/Effects/{name}_Prefab", () =>
        {
            var made = layers();
            return new(name + "_Prefab", root =>
            {
                root.AddLayers(made);
                // Runs last, so that extras can reach the emitters, as the projectile trails do to
                // move them.
                extras(root);
            });
        });

    public static void AddLayers(this SceneObject parent, EffectLayer[] layers)
    {
        foreach (var (name, style, aim) in layers)
            parent.AddParticles(name, style, aim);
    }
}
