/*
 * Checks that two pieces of the interface grow from almost nothing to full size when they come on
 * screen. The theory shows the chosen piece by the game's own route, waits for it to become
 * active, then compares how far open it is at once and a second later.
 */
namespace Thornwake.Game.Tests;

/// <summary>Parts of the screens that open out from nothing when they are shown.</summary>
public sealed class OpeningTests : PanelTest
{
    [Theory]
    [InlineData("game over band")]
    [InlineData("mission stripe")]
    public void It_opens_from_nothing_to_its_full_size_when_it_is_shown(string part)
    {
        var ui = Scripts.interfaceScript;
        var piece = part == "game over band" ? ui.gameOverPanel.FindBelow("Band")! : Panel.mission.Child("Stripe");
        var widget = piece.Require<Widget>();
        // Read before the piece is shown, as the opening may change the size from then on.
        var full = widget.Size;
        if (part == "game over band")
            ui.GameOverInvoke();
        else
        {
            (GameData.skipGetReady, MissionManager.missionInProgress, GameData.mission) = (false, false, 1);
            Panel.Run(Panel.GamePanelSequence());
        }
        // The stripe appears only some way into the intro, so up to 300 frames are allowed for it.
        for (int frame = 0; frame < 300 && !piece.ActiveInScene; frame++)
            Frames(1);

        float first = Opened();
        Seconds(1f);
        Assert.True(first < 0.2f, $"{part} was {first} open on its first frame");
        Assert.Equal(1f, Opened(), 0.001f);
        Assert.Equal(full, widget.Size);

        // Its share of its full area on screen.
        float Opened()
        {
            // Sets the full size for a moment to measure the whole area, then puts the current
            // size back. Half the width and half the height give 0.25.
            var now = widget.ScreenRect;
            var size = widget.Size;
            widget.Size = full;
            var whole = widget.ScreenRect;
            widget.Size = size;
            return now.Width * now.Height / (whole.Width * whole.Height);
        }
    }
}
