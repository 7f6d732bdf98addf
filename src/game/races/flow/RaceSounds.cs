namespace Thornwake.Game;

/// <summary>The race's sound object: it plays an effect for each message that the track's parts send it.</summary>
public sealed class RaceSounds : Component
{
    /// <summary>A gun that fires every frame would otherwise start a sound every frame.</summary>
    const float ShotsApart = 0.07f;

    float lastShot = float.NegativeInfinity;

    protected override void OnCreate() => Owner.Tag = RaceTags.Sounds;

    public void play_CheckPoint() => Play("Race/CheckPoint");

    public void play_explode() => Play("Effects/ExplosionVehicle");

    public void play_hit() => Play("Effects/ImpactMetal_4");

    public void Rocket_Vocals() => Play("Race/RocketAway");

    public void play_win() => Play("Race/Finish");

    public void play_lose() => Play("Race/OffTheRoad");

    public void play_fire()
    {
        if (Clock.RealNow - lastShot < ShotsApart)
            return;
        lastShot = Clock.RealNow;
        Play("Weapons/SmgFire");
    }

    static void Play(string sound) => Scripts.audioManager.PlaySFX(AudioManager.PickVariant(sound), 0.8f);
}
