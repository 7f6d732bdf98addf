namespace Thornwake.Game;

public static class GameObjectExtensions
{
    public static void SetLayerRecursively(this SceneObject? aGameObject, int theLayer)
    {
        if (!aGameObject.Exists())
            return;
        aGameObject.Layer = theLayer;
        foreach (var child in aGameObject.Children)
            child.SetLayerRecursively(theLayer);
    }

    public static void SetAudioSourcesInChildren(this SceneObject? aGameObject, bool aState)
    {
        if (!aGameObject.Exists())
            return;
        foreach (var source in aGameObject.GetAllInChildren<SoundSource>())
            source.Enabled = aState;
    }
}
