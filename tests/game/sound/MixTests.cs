using Thornwake.Tests;

namespace Thornwake.Game.Tests;

public sealed class MixTests() : GameTest(new SoundMixer())
{
    const int SceneFrames = 6 * 60;

    SoundMixer Mixer => World.Host.Mixer!;

    [Fact]
    public void A_battle_over_the_music_never_clips_and_its_blasts_stand_well_above_the_tune()
    {
        new SceneObject("Ears").Add<SoundListener>();
        // Made up front, as a loading screen would: a clip still being made is not heard at all.
        foreach (
            var path in GameContent
                .Catalog.PathsOf<SoundClip>()
                .Where(path => path.Contains("ExplosionLarge") || path.Contains("GameMusic"))
        )
            _ = GameContent.Catalog.Find<SoundClip>(path)!.Samples;
        var mix = Listen(null);
        Assert.Equal(0, mix.Clipped);
        Assert.InRange(mix.Peak, 0.5f, 0.995f);

        float music = SoundTake.Level(Listen(clip => clip.Name.EndsWith("_MSC")).Loudness(), 0.5f);
        float blasts = SoundTake.Level(Listen(clip => !clip.Name.EndsWith("_MSC")).Loudness(), 0.9f);
        Assert.InRange(music, -40f, -15f);
        Assert.True(blasts - music >= 6f, $"the blasts are {blasts:0.0} dB and the music {music:0.0} dB");
    }

    /// <summary>Plays the music under a salvo of blasts, all around and some close, with only some of it let in.</summary>
    SoundTake Listen(Predicate<SoundClip>? part)
    {
        Scripts.audioManager.StopAllAudio();
        Mixer.Hears = part;
        var take = new SoundTake(Mixer);
        Scripts.audioManager.PlayMusic("GameMusic", Data.musicVolume, -1);
        var rng = new Rng(7);
        for (int frame = 0; frame < SceneFrames; frame++)
        {
            if (frame % 5 == 0)
            {
                var blast = new SceneObject("Blast") { Position = rng.OnSphere.Flat * rng.Range(2f, 60f) };
                Scripts.audioManager.PlaySFX3D(AudioManager.PickVariant("Effects/ExplosionLarge_4"), blast, "Impact");
            }
            Frames();
            take.Take(FrameSeconds);
        }
        return take;
    }
}
