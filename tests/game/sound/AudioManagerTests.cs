/*
 * Exercises the sound service through played clips and what the test world reports as heard,
 * alongside the small components that collect, time or trigger sounds. Sounds are started by path
 * but looked up and stopped by bare clip name, and effects and music carry different suffixes in
 * the heard names. Volumes come from the settings in Data, so tests that compare levels set these
 * before playing. Frames or seconds must pass before hearing is checked.
 */
namespace Thornwake.Game.Tests;

public sealed class AudioManagerTests : GameTest
{
    /// <summary>
    /// Read afresh on each use, so after a relaunch it gives whatever manager Scripts then holds.
    /// </summary>
    static AudioManager Audio => Scripts.audioManager;

    [Fact]
    public void LoopCountsEndOnTimeAndEndlessLoopsStopNewestFirstByBareName()
    {
        // A loop count of 2 means two repeats after the first play, three in total: still sounding
        // at 2.8 clip lengths, gone by 3.2. A count of -1 loops until stopped.
        var thrice = Audio.PlaySFX("Interface/Hit", 1f, 2)!;
        var older = Audio.PlaySFX("Interface/LowHealth", 1f, -1)!;
        var newer = Audio.PlaySFX("Interface/LowHealth", 1f, -1)!;
        Seconds(thrice.Clip!.Length * 2.8f);
        Assert.True(thrice.IsPlaying);
        Seconds(thrice.Clip.Length * 0.4f);
        Assert.False(thrice.Exists());
        Assert.Null(Audio.GetSFX("Hit"));

        // Neither the full path nor part of a name matches, so both calls leave the two loops
        // alone and the newer is still the one found.
        Audio.StopSFX("Interface/LowHealth");
        Audio.StopSFX("Low");
        Assert.Same(newer, Audio.GetSFX("LowHealth"));
        Audio.StopSFX("LowHealth");
        Assert.Equal((true, false), (older.IsPlaying, newer.Exists()));
        Audio.StopAllAudio();
        Frames();
        Assert.False(World.Sound.IsHearing("LowHealth_SFX"));
    }

    [Fact]
    public void TheLogOfAllAudioNamesWhatSoundsAndStopsNothing()
    {
        Data.sfxVolume = 0.5f;
        Audio.PlaySFX("Interface/Hit", 1f, -1);
        Audio.PlaySFX("Interface/LowHealth", 1f, -1);
        Audio.StopSFX("LowHealth");
        Audio.MuteSFX(true);
        // Empties the log of earlier messages, because the assertion compares the whole list with
        // a single line.
        TakeLog(LogLevel.Info);

        Audio.LogAllAudio();
        Assert.Equal(["[AudioManager] effects: Hit_SFX 0.5 muted; music: "], TakeLog(LogLevel.Info));
        Assert.True(Audio.GetSFX("Hit") is { Mute: true, IsPlaying: true });
    }

    [Fact]
    public void APlacedSoundTakesItsSetOrTheDefaultAndGoesWithItsObject()
    {
        // The row gives half volume, and 0.5 times the 0.8 effects setting is the 0.4 checked
        // below. MinDistance is absent from the row, so its 5 comes from elsewhere, and the
        // unknown key must not spoil the others.
        SetRows("SoundSet", "Far [#Volume:0.5, #Loop:-1, #MaxDistance:300.0, #RolloffMode:Logarithmic, #Unknown:1]");
        Data.sfxVolume = 0.8f;
        var tank = new SceneObject("Tank") { Position = new(0, 0, 120) };
        var engine = Audio.PlaySFX3D("Vehicles/TankLoop", tank, "Far")!;
        // With an unknown set name the shot plays on default settings, which do not carry from 120
        // m, whereas the Far set reaches 300 m.
        Audio.PlaySFX3D("Weapons/TankShot", tank, "NoSuchSet");
        Assert.Null(Audio.PlaySFX3D("Weapons/TankShot", null));
        Seconds(5f);
        Assert.Equal((0.4f, Rolloff.Logarithmic, 5f), (engine.Volume, engine.Rolloff, engine.MinDistance));
        Assert.True(World.Sound.IsHearing("TankLoop_SFX"));
        Assert.Equal(0, World.Sound.TimesHeard("TankShot_SFX"));

        // The engine's source goes with the tank, so the mute that follows must cope with a sound
        // whose object is gone.
        tank.DestroyNow();
        Audio.MuteSFX(true);
        Assert.Null(Audio.GetSFX("TankLoop"));

        foreach (string set in Data.Shared["SoundSet"].d.Keys)
            Assert.NotNull(Audio.PlaySFX3D("Weapons/Aim", AudioManager.audioGameObject, set));
    }

    [Fact]
    public void TheMuteKeySilencesOldAndNewSoundsAndIsRemembered()
    {
        Audio.PlayMusic("MainTheme", 1f, -1);
        PressMute();
        // Started while muted, this loop must take on the mute as well; being endless, it is still
        // there to be heard after the second press.
        Audio.PlaySFX("Interface/LowHealth", 1f, -1);
        Frames();
        Assert.Equal((false, false), (World.Sound.IsHearing("MainTheme_MSC"), World.Sound.IsHearing("LowHealth_SFX")));
        PressMute();
        Assert.Equal((true, true), (World.Sound.IsHearing("MainTheme_MSC"), World.Sound.IsHearing("LowHealth_SFX")));

        PressMute();
        Relaunch();
        Assert.True(Audio.PlayMusic("MainTheme")!.Mute);
        PressMute();
        Assert.True(World.Sound.IsHearing("MainTheme_MSC"));
    }

    [Fact]
    public void MutingTheCarsTwiceStillLetsThemBeHeardAgain()
    {
        var carrier = new SceneObject("All Audio Sources") { Tag = AudioSourcesCollector.CarrierTag };
        var collector = new SceneObject("Collector").Add<AudioSourcesCollector>();
        collector.mute_em_all();
        // The second call meets a carrier that is already inactive, and unmuting must still reach
        // it.
        collector.mute_em_all();
        Assert.False(carrier.Active);
        collector.UnMute_em_all();
        Assert.True(carrier.Active);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 3)]
    public void ATimedSoundPlaysAtItsMoments(bool atStart, bool repeats, int plays)
    {
        var horn = new SceneObject("Horn");
        horn.Add<SoundSource>();
        horn.Add<SoundPlayTime>(timed =>
            (timed.sound01, timed.playOnAwake, timed.loopCheck, timed.loopWaitTime) = (
                SoundClips.Effect("Vehicles/CarHorn"),
                atStart,
                repeats,
                2f
            )
        );
        // 4.5 s takes in moments at 0, 2 and 4 s but not 6. Starting at once and repeating gives
        // all three, and repeating without the early start gives the last two.
        Seconds(4.5f);
        Assert.Equal(plays, World.Sound.TimesHeard("CarHorn_SFX"));
    }

    [Theory]
    [InlineData(0.6f, 1)]
    [InlineData(0f, 0)]
    public void AWreckSetsOffTheAlarmNextDoorUnlessEffectsAreSilent(float effectsVolume, int plays)
    {
        Data.sfxVolume = effectsVolume;
        var alarm = new SceneObject("Alarm");
        alarm.Add<SoundSource>(sound =>
            (sound.Clip, sound.PlayOnEnable) = (SoundClips.Effect("Vehicles/CarHorn"), false)
        );
        var van = new SceneObject("Van");
        van.Add<vanSoundEffect>().Onj = alarm;
        Frames();
        // Destroying the van is the trigger. The alarm object must outlive it, whether or not its
        // horn is heard.
        van.Destroy();
        Seconds(0.2f);
        Assert.Equal((plays, true), (World.Sound.TimesHeard("CarHorn_SFX"), alarm.Exists()));
    }

    /// <summary>
    /// Sends the key down and then up, with an update for each state, so that the next call counts
    /// as a new press rather than a held key.
    /// </summary>
    void PressMute()
    {
        foreach (float down in new[] { 1f, 0f })
        {
            World.Host.Devices.Set(Key.M, down);
            Frames();
            Audio.Update();
        }
        Frames();
    }
}
