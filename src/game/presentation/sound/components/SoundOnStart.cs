namespace Thornwake.Game;

/// <summary>Plays one sound where its object appears: a burst, a crash.</summary>
public sealed class SoundOnStart : Component
{
    public string sound = "";

    protected override void OnFirstFrame() =>
        Scripts.audioManager?.PlaySFX3D(AudioManager.PickVariant(sound), Owner, "Impact");
}
