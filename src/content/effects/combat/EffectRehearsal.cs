namespace Thornwake.Content;

/// <summary>Has the effects' shaders compiled by the first picture, so that the first shot does not wait for them.</summary>
public static class EffectRehearsal
{
    public static void Add()
    {
        var offstage = new SceneObject("EffectRehearsal") { Position = Vector3.Down * 500f };
        Material[] materials =
        [
            EffectLooks.Glow,
            EffectLooks.Star,
            EffectLooks.Ring,
            EffectLooks.Solid,
            EffectLooks.Burning,
            Fire.Stain,
            Fire.Haze,
        ];
        foreach (var material in materials)
            World.Current.Graphics.Rehearse(material, EffectLooks.Chip);

        // A blast below the ground and a light too faint to see run the same code as real ones will.
        Loader.LoadGameObject("Effects/ExplosionSmall_Prefab", offstage);
        offstage.Add<Light>(light => (light.Kind, light.Range, light.Intensity) = (LightKind.Point, 1000f, 0.001f));
        offstage.Destroy(0.4f);
    }
}
