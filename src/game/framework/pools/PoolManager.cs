/*
 * Keeps pools by name, so that code taking or returning an object needs only that name. Initialize
 * has to run before CreatePool, because a new pool hangs its holder under poolHolder and is listed
 * in poolVisualizer. Taking and returning are then passed on to the pool found in availablePools,
 * until Reset destroys the pools and empties the table.
 */
namespace Thornwake.Game;

public static class PoolManager
{
    const string HolderName = "Pools";

    public static SceneObject poolHolder = null!;
    public static Dictionary<string, PoolData> availablePools = [];
    public static PoolVisualizer poolVisualizer = null!;

    public static void Initialize()
    {
        poolHolder = GenericFunctionsScript.FindOrCreate(HolderName);
        poolVisualizer = poolHolder.GetOrAdd<PoolVisualizer>();
        availablePools = [];
    }

    /// <summary>A pool named <paramref name="aPrefab"/> of the template at the path and that name with "_Prefab".</summary>
    public static PoolData CreatePool(string aPath, string aPrefab, int anAmount)
    {
        var pool = new PoolData();
        pool.Initialize(aPath, aPrefab, anAmount);
        // The key is the name without its path, so a later pool of the same name takes over the
        // entry.
        availablePools[aPrefab] = pool;
        poolVisualizer.allPoolData.Add(pool);
        return pool;
    }

    public static bool DoesPoolExist(string aPoolName) => availablePools.ContainsKey(aPoolName);

    /// <summary>
    /// Null stands both for an unknown name and for a pool that has nothing to give.
    /// </summary>
    public static SceneObject? GetObjectFromPool(string aPoolName) =>
        availablePools.GetValueOrDefault(aPoolName)?.GetObject();

    /// <summary>From the pool of that name, or fresh from its template when there is no such pool.</summary>
    public static SceneObject? TakeOrLoad(string aPath, string aPrefab) =>
        DoesPoolExist(aPrefab) ? GetObjectFromPool(aPrefab) : Loader.LoadGameObject(aPath + aPrefab + "_Prefab");

    public static void ReturnObjectToPool(string aPoolName, SceneObject anObject)
    {
        // An object that TakeOrLoad made without a pool has nowhere to go back to, so it is
        // destroyed.
        if (availablePools.TryGetValue(aPoolName, out var pool))
            pool.ReturnObject(anObject);
        else
            anObject.Destroy();
    }

    public static void Reset()
    {
        foreach (var pool in availablePools.Values.Reverse())
            pool.Destroy();
        availablePools = [];
    }
}
