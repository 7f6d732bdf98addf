namespace Thornwake.Game;

/// <summary>Has another object's source play when this one is destroyed, since its own would go with it.</summary>
public sealed class vanSoundEffect : Component
{
    public SceneObject? Onj;

    protected override void OnDestroy()
    {
        if (Onj.Exists() && Data.sfxVolume > 0f)
            Onj.Get<SoundSource>()?.Play();
    }
}
