namespace Thornwake.Game;

/// <summary>Ready copies of one template. They come back bare: a taker adds the behaviour that it needs each time.</summary>
public sealed class PoolData
{
    public string prefab = "";
    public SceneObject holder = null!;
    public List<SceneObject> freeObjects = [];
    public List<SceneObject> inUseObjects = [];

    /// <summary>Grow when empty.</summary>
    public bool allowNew;

    /// <summary>When empty and not growing, take back the object that has been out longest.</summary>
    public bool forceReturn = true;
    public SceneObject? source;
    public SceneObject? lastClone;
    public List<string> ignoreComponents = [nameof(MeshRenderer), nameof(ParticleEmitter)];

    string templatePath = "";

    public void Initialize(string aPath, string aPrefab, int anAmount)
    {
        prefab = aPrefab;
        templatePath = aPath + aPrefab + "_Prefab";
        holder = new SceneObject(aPrefab + "_Pool", PoolManager.poolHolder) { Active = false };
        freeObjects = [];
        inUseObjects = [];
        source = CreateObject();
        for (int made = 1; made < anAmount && source is not null; made++)
            CreateObject();
    }

    /// <summary>Adds a free object, fresh from the template: the first one may be out and stripped by now.</summary>
    public SceneObject? CreateObject()
    {
        lastClone = Loader.LoadGameObject(templatePath, holder);
        if (lastClone is not null)
        {
            lastClone.ResetToParent(holder);
            freeObjects.Add(lastClone);
        }
        return lastClone;
    }

    public SceneObject? GetObject()
    {
        if (source is null || !holder.Exists() || (freeObjects.Count == 0 && !FreeOne()))
            return null;

        var taken = freeObjects[0];
        freeObjects.RemoveAt(0);
        // A taker may have destroyed it, or parented it to something that has since been destroyed.
        if (!taken.Exists())
        {
            CreateObject();
            return GetObject();
        }
        inUseObjects.Add(taken);
        taken.Parent = null;
        taken.Active = true;
        return taken;
    }

    public void ReturnObject(SceneObject anObject)
    {
        // Returned twice, it would be handed to two takers at once.
        if (!inUseObjects.Remove(anObject) && anObject.Parent == holder)
            return;

        if (anObject.Exists())
        {
            // At once, or an object taken again in this frame would run its old behaviour beside the new.
            foreach (var component in anObject.Components)
            {
                if (!ignoreComponents.Contains(component.GetType().Name))
                    component.DestroyNow();
            }
            anObject.Active = false;
            anObject.ResetToParent(holder);
        }
        freeObjects.Add(anObject);
    }

    public void Destroy()
    {
        while (inUseObjects.Count > 0)
            ReturnObject(inUseObjects[^1]);
        holder.Destroy();
    }

    bool FreeOne()
    {
        if (allowNew)
            CreateObject();
        else if (forceReturn && inUseObjects.Count > 0)
            ReturnObject(inUseObjects[0]);
        return freeObjects.Count > 0;
    }
}
