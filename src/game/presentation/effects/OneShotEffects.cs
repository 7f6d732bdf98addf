namespace Thornwake.Game;

/// <summary>What impacts and explosions share: an effect that plays once in a place, with its sound.</summary>
static class OneShotEffects
{
    const string Folder = "Effects/";
    const string None = "None";

    public static SceneObject Holder() => GenericFunctionsScript.FindOrCreate("Effects");

    public static void CreatePool(string prefab, int amount) => PoolManager.CreatePool(Folder, prefab, amount);

    /// <summary>Effects are built to spray upwards, and are turned to spray along <paramref name="up"/>.</summary>
    public static SceneObject? Show(
        string prefab,
        string sound,
        SceneObject holder,
        Vector3 position,
        Vector3 up,
        bool endsByItself
    )
    {
        if (prefab == None || PoolManager.TakeOrLoad(Folder, prefab) is not { } effect)
            return null;
        effect.Parent = holder;
        effect.Place(position, Quaternion.Between(Vector3.Up, up));
        if (endsByItself)
            effect.Add<DestroyOnParticlesDone>().Initialize(prefab);
        if (sound != None)
            Scripts.audioManager.PlaySFX3D(Folder + AudioManager.PickVariant(sound), effect, "Impact");
        return effect;
    }
}
