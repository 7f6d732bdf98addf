namespace Thornwake.Game;

/// <summary>Hands a finished effect back to its pool, or removes it if it has none.</summary>
public sealed class DestroyOnParticlesDone : Component
{
    public string prefab = "";
    public List<ParticleEmitter> systems = [];

    public void Initialize(string aPrefab)
    {
        prefab = aPrefab;
        systems = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        foreach (var system in systems)
            system.Looping = false;
    }

    protected override void OnFrame()
    {
        // Its sound would be cut off with it.
        if (!systems.Exists(static system => system.IsAlive) && Owner.Get<SoundSource>() is not { IsPlaying: true })
            PoolManager.ReturnObjectToPool(prefab, Owner);
    }
}
