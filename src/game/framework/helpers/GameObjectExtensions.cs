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

    /// <summary>Takes the object apart: it and everything below it go to the scene's root. Gives those that were moved.</summary>
    public static List<SceneObject> UnparentChildren(this SceneObject aGameObject, bool onlyMeshes = false)
    {
        var parts = aGameObject.Subtree();
        // Hidden parts stay behind, or a hidden branch would come into view.
        parts.RemoveAll(part => !part.ActiveInScene || (onlyMeshes && part.Get<MeshRenderer>() is null));
        foreach (var part in parts)
            part.Parent = null;
        return parts;
    }

    public static void SetEmissionInChildren(this SceneObject aGameObject, bool aState) =>
        ForEach(aGameObject, aState, static (ParticleEmitter emitter, bool state) => emitter.Emitting = state);

    public static void EmitInChildren(this SceneObject obj, int anAmount) =>
        ForEach(obj, anAmount, static (ParticleEmitter emitter, int amount) => emitter.Emit(amount));

    public static void PlayInChildren(this SceneObject obj) =>
        ForEach(obj, 0, static (ParticleEmitter emitter, int _) => emitter.Play());

    public static void StopInChildren(this SceneObject obj) =>
        ForEach(obj, 0, static (ParticleEmitter emitter, int _) => emitter.Stop());

    public static void SetAudioSourcesInChildren(this SceneObject aGameObject, bool aState) =>
        ForEach(aGameObject, aState, static (SoundSource source, bool state) => source.Enabled = state);

    /// <summary>Whether its position is within the active camera's picture, whatever may stand in front of it.</summary>
    public static bool IsInView(this SceneObject aGameObject) =>
        CameraManager.activeCamera.Exists()
        && CameraManager.activeCameraScript.cameraObject.WorldToViewport(aGameObject.Position)
            is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f, Z: > 0f };

    // The value is passed along rather than captured, since some callers come every frame.
    static void ForEach<T, TValue>(SceneObject root, TValue value, Action<T, TValue> act)
    {
        foreach (var component in root.Components)
        {
            if (component is T match)
                act(match, value);
        }
        foreach (var child in root.Children)
        {
            if (child.Active)
                ForEach(child, value, act);
        }
    }
}
