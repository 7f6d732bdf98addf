/*
 * Tests the streets that load as scenes of their own, without the switch from the free city.
 * LoadStreet fills the static GlobalGameSettings, loads the level's scene and runs three frames;
 * the tests then look at what was spawned, bring up an ending, or move the fighter along the
 * floor. The level number serves both as the index into StreetFights.Levels and as currentLevelId,
 * so the two must agree.
 */
using Thornwake.Content;

namespace Thornwake.Game.Tests;

/// <summary>The street fights that are scenes of their own, loaded as the level selection loads them.</summary>
public sealed class StreetFightTests : GameTest
{
    static Devices Devices => World.Current.Host.Devices;

    static SceneObject Fighter => Scenes.FindAllTagged(FightTags.Player).Single();

    /// <summary>
    /// The settings are filled before the load, since the scene takes its fighter from them as it
    /// starts. A null `chosen` leaves the choice open, and the street then brings in the first
    /// fighter.
    /// </summary>
    void LoadStreet(int level, Template? chosen = null)
    {
        (GlobalGameSettings.Player1Prefab, GlobalGameSettings.LevelData, GlobalGameSettings.currentLevelId) = (
            chosen,
            [.. StreetFightLevels.All],
            level
        );
        Scenes.Load(StreetFights.Levels[level]);
        Frames(3);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(2, 2)]
    public void A_street_makes_its_services_once_and_brings_in_the_chosen_fighter_or_the_first(int chosen, int expected)
    {
        var fighters = FighterTemplates.Players;
        LoadStreet(0, chosen < 0 ? null : fighters[chosen]);

        Assert.Equal(fighters[expected].Name, Fighter.Name);
        // One hub for the panel and the scene, which the panel does without.
        Assert.Single(Scenes.FindComponents<InputManager>());
        Assert.Single(Scenes.FindComponents<UIManager>());
        Assert.Single(Scenes.FindComponents<CameraFollow>());
        Assert.Single(Scenes.FindComponents<BrawlerTemplate.AudioPlayer>());
        Assert.NotNull(Scenes.FindComponent<CameraFollow>()!.MinLeft);
        Assert.True(Scenes.Find("UI/FightPanel")!.ActiveInScene);
    }

    /// <summary>
    /// Level 0 won leads to 1, level 1 lost plays 1 again, and level 2, the last, plays 2 again
    /// even though it was won.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, "Press any key to continue")]
    [InlineData(1, true, 1, "Press any key to restart")]
    [InlineData(2, false, 2, "Press any key to restart")]
    public void An_ending_goes_on_to_the_next_street_but_a_lost_or_the_last_one_plays_again(
        int level,
        bool lost,
        int then,
        string says
    )
    {
        LoadStreet(level);
        var screens = Scenes.FindComponent<UIManager>()!;
        screens.ShowMenu(lost ? FightScreens.GameOver : FightScreens.LevelComplete);
        Seconds(1);
        var ending = Scenes.FindComponent<GameOverScrn>()!;
        Assert.Equal((lost, says), (ending.levelLost, ending.subtext.Text));

        Devices.Tap(Key.K);
        Seconds(2);
        Assert.Equal((StreetFights.Levels[then], then), (Scenes.Current, GlobalGameSettings.currentLevelId));
    }

    [Fact]
    public void Only_the_fighter_moves_the_floor_on_and_only_the_stretch_behind_him()
    {
        LoadStreet(0);
        var stretches = Scenes.Find("Street")!.Children.Where(child => child.Name == "Stretch").ToArray();
        float[] laid = [.. stretches.Select(stretch => stretch.Position.X)];
        // Gives how far each stretch has gone towards lower X since it was laid; 0 means that it
        // has not moved.
        float[] Moved() => [.. stretches.Select((stretch, k) => laid[k] - stretch.Position.X)];
        // Stands on the fourth stretch, close to its middle, where the fighter's own passing would
        // count. The zeros below show that a thug there moves nothing.
        var thug = ThugTemplates.All[0].Spawn(stretches[3].Position + Vector3.Up * 0.1f, Quaternion.Identity);
        Frames(3);
        Assert.Equal([0f, 0f, 0f, 0f], Moved());

        // Through the middles of the first three, then back over the third and on again.
        foreach (int k in (int[])[0, 1, 2, 2, 2])
        foreach (float x in (float[])[3, 0, -3])
        {
            // Steps from 3 above a stretch's middle to 3 below it in X, with frames between, so
            // that he is met on the way and does not jump past the middle.
            Fighter.Require<RigidBody>().Position = stretches[k].Position + new Vector3(x, 0.1f, 0);
            Frames(3);
        }
        // Only the first stretch has moved, and by 96 once. Going over the third again must
        // neither move it a second time nor take another stretch along.
        Assert.Equal([96f, 0f, 0f, 0f], Moved());
        Assert.True(thug.Exists());
    }
}
