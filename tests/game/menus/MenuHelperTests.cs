/*
 * Checks three small menu parts on objects built by hand, without loading the menus: a pager that
 * wraps round, one that stops at its ends, and a button that takes clicks only where its picture
 * is painted. Both pagers get four panels but show only 1 to 3. Exactly one panel may be active at
 * a time, which Single enforces by throwing otherwise.
 */
namespace Thornwake.Game.Tests;

public sealed class MenuHelperTests : GameTest
{
    /// <summary>
    /// Ten levels make a page: 10 is still on page 1, 11 opens page 2, and 99 is held at page 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(10, 1, 3)]
    [InlineData(11, 2, 1)]
    [InlineData(25, 3, 2)]
    [InlineData(99, 3, 2)]
    public void ThePagerOpensAtTheHighestUnlockedLevelAndWraps(int unlocked, int page, int previous)
    {
        StoredSettings.SetInt(PlayerPrefManager.GENERICLEVELUNLOCK, unlocked);
        SceneObject[] panels = [.. Enumerable.Range(0, 4).Select(index => new SceneObject($"{index}"))];
        // The opening page is chosen while the pager is being added, so the stored level and the
        // panels must be in place by then.
        var pager = new SceneObject("Pager").Add<level_next_controller>(added => added.panels = panels);

        Assert.Same(panels[page], panels.Single(panel => panel.Active));
        pager.pre_btn_click();
        Assert.Same(panels[previous], panels.Single(panel => panel.Active));
        pager.next_btn_click();
        Assert.Same(panels[page], panels.Single(panel => panel.Active));
    }

    [Fact]
    public void TheStoppingPagerOpensOnItsPanelAndItsArrowsStopAtTheEnds()
    {
        SceneObject[] panels = [.. Enumerable.Range(0, 4).Select(index => new SceneObject($"{index}"))];
        var (prev, next) = (new SceneObject("Prev"), new SceneObject("Next"));
        var pager = new SceneObject("Pager").Add<level_selection_controller>(added =>
            (added.level_panel, added.prev_btn, added.next_btn) = (panels, prev, next)
        );
        List<(int, bool, bool)> seen = [];
        // It opens on panel 1, so the first press and the fourth run into an end and change
        // nothing.
        foreach (
            var press in (Action[])
                [
                    pager.prev_btn_pressed,
                    pager.next_btn_pressed,
                    pager.next_btn_pressed,
                    pager.next_btn_pressed,
                    pager.prev_btn_pressed,
                ]
        )
        {
            press();
            seen.Add((Array.IndexOf(panels, panels.Single(panel => panel.Active)), prev.Active, next.Active));
        }
        Assert.Equal([(1, false, true), (2, true, true), (3, true, false), (3, true, false), (2, true, true)], seen);
        // Without a main camera to send it to, each turn still clicks; the presses at the ends do not.
        Frames();
        Assert.Equal(3, World.Sound.TimesHeard("Select_SFX"));
    }

    [Fact]
    public void AClickPassesThroughTheClearPartOfAMaskedPicture()
    {
        var leftHalf = Sketch.Icon("Half", s => s.Box(0, 0, 32, 64));
        var button = ScreenKit
            .NewCanvas("Canvas")
            .AddIcon("Masked", leftHalf, 200)
            .With<Button>()
            .With<AlphaButtonClickMask>();
        World.Frame(0.02f);

        var middle = Ui.ScreenSize / 2;
        // Both points lie 40 from the middle: left on the painted half, right on the clear one.
        Assert.Same(button, Ui.At(middle - new Vector2(40, 0)));
        Assert.Null(Ui.At(middle + new Vector2(40, 0)));
    }
}
