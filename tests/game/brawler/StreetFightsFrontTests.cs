/*
 * Drives the street fights scene through touch-screen actions and checks which fighter is shown,
 * which would fight and where the camera looks. Open stores the owned characters before it loads
 * the scene, so ownership is in place when the flow starts; Press then feeds in actions one frame
 * apart. Stored characters are numbered from 1, while Shown, the stands and the player templates
 * count from 0.
 */
namespace Thornwake.Game.Tests;

/// <summary>The street fights' front: which fighter goes to fight, whatever is owned and pressed.</summary>
public sealed class StreetFightsFrontTests : GameTest
{
    static StreetFightsFlow Flow => Scenes.FindComponent<StreetFightsFlow>()!;

    void Open(params int[] owned)
    {
        foreach (int character in owned)
            StoredSettings.SetInt(CharcaterSelection.OwnedKey(character), 1);
        Scenes.Load(StreetFights.Scene);
        Frames(3);
    }

    void Press(string presses)
    {
        foreach (var action in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            InputManager.OnTouchScreenInputEvent(action, BUTTONSTATE.PRESS);
            Frames(1);
        }
    }

    /// <summary>
    /// With 1 and 3 owned, four presses of Right stop at index 3, and the one to fight stays index
    /// 2, the last owned fighter passed. Three Rights and two Lefts end on index 1, which is
    /// locked, so index 2 still fights.
    /// </summary>
    [Theory]
    // Owned characters, presses; then the one shown, and the one that would fight.
    [InlineData(new[] { 1 }, "", 0, 0)]
    [InlineData(new[] { 1 }, "Left", 0, 0)]
    [InlineData(new[] { 1 }, "Right", 1, 0)]
    [InlineData(new[] { 1, 2 }, "Right", 1, 1)]
    [InlineData(new[] { 1, 3 }, "Right Right Right Right", 3, 2)]
    [InlineData(new[] { 1, 3 }, "Right Right Right Left Left", 1, 2)]
    public void Only_an_owned_fighter_is_taken(int[] owned, string presses, int shown, int fights)
    {
        Open(owned);
        Press(presses);
        Assert.Equal(shown, Flow.Shown);
        Assert.Same(FighterTemplates.Players[fights], GlobalGameSettings.Player1Prefab);
        Assert.Equal(!owned.Contains(shown + 1), Flow.lockedNote.Active);
    }

    [Theory]
    [InlineData(new[] { 1 }, false)]
    [InlineData(new[] { 1, 2 }, true)]
    public void The_streets_open_only_for_an_owned_fighter(int[] owned, bool opens)
    {
        Open(owned);
        Press("Right");
        Flow.ToStreets();
        Frames(1);
        Assert.Equal(opens, Scenes.Find("StreetsPanel") is not null);
        Assert.Equal(!opens, Scenes.Find("FightersPanel") is not null);
    }

    [Fact]
    public void The_camera_slides_to_the_chosen_fighter_and_looks_at_him()
    {
        Open(1);
        var camera = Flow.view.Owner;
        var from = camera.Position;
        Press("Right");
        Assert.True(Flow.Sliding);
        // One frame in, the camera must have left its place yet still be short of the stand, so a
        // jump straight there fails.
        Assert.InRange(camera.Position.X, from.X + 0.01f, Flow.stands[1].Position.X - 0.1f);
        Seconds(1.5f);
        Assert.False(Flow.Sliding);
        Assert.Equal(Flow.stands[1].Position.X - Flow.stands[0].Position.X, camera.Position.X - from.X, 2);
        // A dot product above 0.999 allows about 2.6 degrees between the line of sight and the
        // fighter.
        Assert.True(Vector3.Dot(Vector3.Normalize(Flow.stands[1].Position - camera.Position), camera.Forward) > 0.999f);
    }

    [Fact]
    public void A_street_is_loaded_by_its_scene_name_behind_the_fade()
    {
        Open(1);
        Flow.ToStreets();
        Frames(2);
        var loader = Scenes.FindComponent<UILevelItem>()!;
        loader.LoadScene("Game");
        Seconds(0.6f);
        Assert.True(Flow.screens.UI_fader.img!.Alpha > 0.2f);
        Assert.Equal(StreetFights.Levels, GlobalGameSettings.LevelData.Select(level => level.sceneToLoad));
    }
}
