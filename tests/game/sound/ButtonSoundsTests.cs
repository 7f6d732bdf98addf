/*
 * Checks that menu clicks go through a source of their own, outside the sound manager's list of
 * effects. MenuSounds is called directly and the result is read from what the world heard. GetSFX
 * returning null shows that a clip did not pass through the manager.
 */
namespace Thornwake.Game.Tests;

public sealed class ButtonSoundsTests : GameTest
{
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void MenuClicksPlayOnTheirOwnSourceUnlessTheEffectsAreOff(bool sfx, bool muted, int heard)
    {
        (Data.sfx, Data.muteAllSound) = (sfx, muted);
        // This one call sounds two clips, hence the pair of counts compared.
        MenuSounds.Start();
        Frames();
        Assert.Equal((heard, heard), (World.Sound.TimesHeard("Select_SFX"), World.Sound.TimesHeard("StartGame_SFX")));
        Assert.Null(Audio.GetSFX("Select"));
    }

    [Fact]
    public void TheClickSourceIsKeptAcrossScenesAndFollowsTheEffectsVolume()
    {
        Data.sfxVolume = 0.6f;
        MenuSounds.Select();
        var buttons = Scenes.FindComponent<play_btn_Sound>()!;
        Assert.Same(AudioManager.audioGameObject, buttons.Owner.Parent);
        Data.sfxVolume = 0.2f;
        Frames();
        Assert.Equal(0.2f, buttons.asource!.Volume);

        // The scene change must leave the same component in place, with no second one made by the
        // next click.
        LoadMenus();
        MenuSounds.Select();
        Frames();
        Assert.Equal([buttons], Scenes.FindComponents<play_btn_Sound>());
        Assert.Equal(2, World.Sound.TimesHeard("Select_SFX"));
    }

    [Theory]
    [InlineData("Back", "Back")]
    [InlineData("Whoosh", "Whoosh")]
    [InlineData("Career", "Select StartGame")]
    [InlineData("Level", "Submit StartGame")]
    [InlineData("Buy", "Buy")]
    [InlineData("CarSelect", "Equip")]
    public void EachKindOfPressPlaysItsClipsOnceOnTheButtonSource(string press, string clips)
    {
        // The press is the name of a public static method without parameters. Renaming one in
        // MenuSounds still compiles but breaks its row here when the test runs.
        typeof(MenuSounds).GetMethod(press)!.Invoke(null, null);
        Frames(3);
        foreach (string clip in clips.Split(' '))
        {
            Assert.Equal(1, World.Sound.TimesHeard(clip + "_SFX"));
            Assert.Null(Audio.GetSFX(clip));
        }
    }

    static AudioManager Audio => Scripts.audioManager;
}
