namespace Thornwake.Journeys;

/// <summary>Goes off with particles and a sound when the runner steps into it.</summary>
sealed class YardBeacon : Component
{
    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Get<YardRunner>() is null)
            return;
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
            emitter.Play();
        Owner.Require<SoundSource>().Play();
    }
}
