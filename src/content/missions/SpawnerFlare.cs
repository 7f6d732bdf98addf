namespace Thornwake.Content;

/// <summary>A plume of red smoke over a spawner while enemies are about to come from it, so that none is a surprise.</summary>
public sealed class SpawnerFlare : Component
{
    static readonly ParticleStyle Smoke = Particles.Puffs(
        new(Colour.Hex(0xFF6A55), Palette.Red, Colour.Hex(0xC98A8A)),
        0,
        1.1f
    ) with
    {
        PerSecond = 13,
        Looping = true,
        Life = (1.6f, 2.2f),
        Speed = (5f, 6f),
        Spread = (0f, 4f),
        Drag = 0.4f,
        Gravity = -0.3f,
        SizeOverLife = new((0f, 0.2f), (0.6f, 1f), (1f, 0f)),
    };

    Spawner spawner = null!;
    ParticleEmitter? plume;

    protected override void OnFirstFrame() => spawner = Owner.Require<Spawner>();

    protected override void OnFrame()
    {
        if (spawner is not { IsRunning: true, spawnerData.type: SpawnerManager.TYPES.Enemy })
            return;
        // Apart from the spawner, so that the smoke drifts off when that is spent instead of vanishing with it.
        plume = Owner.Parent!.AddParticles("Flare", Smoke).Require<ParticleEmitter>();
        (plume.Owner.Position, Enabled) = (Owner.Position, false);
    }

    protected override void OnDestroy()
    {
        if (plume.Exists())
            plume.Emitting = false;
    }
}
