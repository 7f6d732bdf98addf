namespace Thornwake.Game;

/// <summary>Assets by their path under the root of their kind. One that does not exist is null, and reported as missing.</summary>
public static class Loader
{
    const string Templates = "Prefabs/";

    /// <summary>For a template that only some kinds of a thing have.</summary>
    public static bool HasGameObject(string aPathGameObjectName) =>
        Assets.Has<Template>(Templates + aPathGameObjectName);

    /// <summary>A new copy of the template "Folder/Name", bearing that name.</summary>
    public static SceneObject? LoadGameObject(string aPathGameObjectName, SceneObject? parent = null)
    {
        if (aPathGameObjectName.Split('/') is not [_, var name, ..])
            throw new ArgumentException($"The template path \"{aPathGameObjectName}\" lacks its folder.");
        return Assets.Load<Template>(Templates + aPathGameObjectName)?.Spawn(parent, copy => copy.Name = name);
    }

    public static Material? LoadMaterial(string aPathMaterialName) =>
        Assets.Load<Material>("Materials/" + aPathMaterialName);

    public static SoundClip? LoadAudio(string anAudioSourceName) =>
        Assets.Load<SoundClip>("Audio/" + anAudioSourceName);

    public static PhysicsMaterial? LoadPhysicMaterial(string aPathPhysicMaterialName) =>
        Assets.Load<PhysicsMaterial>("PhysicMaterials/" + aPathPhysicMaterialName);
}
