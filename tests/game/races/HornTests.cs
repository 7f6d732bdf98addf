/*
 * Loads a race and checks that the rivals' horns stay off until their car is sent out, and that
 * the sound setting decides whether a horn is heard.
 */
namespace Thornwake.Game.Tests;

public sealed class HornTests : GameTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ARivalsHornSoundsOnceItRacesAndOnlyWhileSoundEffectsAreOn(bool sfx, bool heard)
    {
        Data.scene = "RaceCanyon";
        Scenes.Load("RaceCanyon");
        Frames(3);
        var level = Scenes.FindComponent<Vehicle_LevelScript>()!;
        var horns = level.Level_Ai_Cars.Select(car => car.GetInChildren<auto_horn_after_time>(true)!).ToList();
        Assert.All(horns, horn => Assert.False(horn.Enabled));

        Data.sfx = sfx;
        level.Enable_Next_AI_Car(0, 0);
        var first = horns[0];
        // Puts the timer just short of its interval, so the next frames trigger the horn without
        // the wait.
        first.timePassed = first.playEverySeconds - 0.01f;
        Frames(2);
        var source = first.Owner.Require<SoundSource>();
        // The timer must start over in both rows, even when no sound is played.
        Assert.Equal((heard, true), (source.IsPlaying, first.timePassed < 1f));
        Assert.All(horns.Skip(1), other => Assert.False(other.Enabled));
    }
}
