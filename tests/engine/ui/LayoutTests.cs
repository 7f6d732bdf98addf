/*
 * Checks where widgets end up after a frame: pinned to a corner, moved by hand, lined up by a
 * layout, or reported by the audit. Changes take effect in Frames, so each test runs it before it
 * reads a position. Offsets are in units of a 1280 by 720 screen, while an owner's Position is in
 * pixels.
 */
namespace Thornwake.Tests;

public class LayoutTests : UiTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives 0.8 from its
    /// width, and 3440 by 1440 gives 2 from its height.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3440, 1440, 2f)]
    public void APinnedWidgetKeepsToItsCornerOnAnyScreen(int width, int height, float scale)
    {
        var widget = Add<Widget>("Corner");
        widget.Pin(Anchor.TopRight, new(-20, -10));
        Frames();
        Display.SetResolution(width, height, false);
        Frames();
        AssertNear(new(width - 20 * scale, height - 10 * scale, 0), widget.Owner.Position);
        Assert.Equal(100 * scale, widget.ScreenRect.Width, 0.01f);
    }

    [Fact]
    public void AWidgetMovedAsAnObjectStaysThereAndKeepsItsAnchor()
    {
        var knob = Add<Widget>("Knob");
        knob.Pin(Anchor.BottomLeft, new(50, 50));
        knob.Owner.Position = new(300, 200, 0);
        Frames();
        // The frame turns the new position into an offset from the same corner, which is why
        // doubling the screen then doubles the position.
        Assert.Equal(new(300, 200), knob.Offset);
        Display.SetResolution(2560, 1440, false);
        Frames();
        AssertNear(new(600, 400, 0), knob.Owner.Position);
    }

    [Fact]
    public void RowsAndGridsCloseUpAroundHiddenChildren()
    {
        var row = Add<LineLayout>("Row");
        var grid = Add<GridLayout>("Grid");
        (row.Gap, grid.Cell, grid.Gap) = (10, new(50, 20), new(10));
        foreach (var parent in (SceneObject[])[row.Owner, grid.Owner])
            for (var i = 0; i < 4; i++)
                Add<Widget>($"{i}", parent: parent).Owner.Active = i != 1;
        Frames();
        // Three of the four children are shown. The row steps by 100 + 10; the grid steps by 50 +
        // 10 across and 20 + 10 down, in two columns.
        Assert.Equal([new(-110, 0), new(0, 0), new(110, 0)], Places(row));
        Assert.Equal([new(-30, 15), new(30, 15), new(-30, -15)], Places(grid));

        static Vector2[] Places(Layout layout) =>
            [.. layout.Owner.Children.Where(child => child.Active).Select(child => child.LocalPosition.AsVector2())];
    }

    [Fact]
    public void TheAuditNamesCutTextAndControlsThatOverlapOrStrayAndFullColumns()
    {
        var label = Add<Label>("Caption", y: 200);
        label.Text = "Fits";
        var first = Add<Button>("First", x: -200);
        Add<Button>("Second");
        // The list's ten rows are far taller than its view, yet scrolled content must not count as
        // a fault.
        AddList().View.Widget.Offset = new(0, -300);
        var column = Add<LineLayout>("Column", x: 400, height: 100);
        column.Vertical = true;
        // Two rows take 80 of the column's 100; the third added below makes 120.
        for (var row = 0; row < 2; row++)
            Add<Widget>($"Row{row}", parent: column.Owner);
        Frames();
        Assert.Empty(Ui.Audit());

        label.Text = "Anunbreakablewordfartoolongforitsbox";
        first.Widget.Offset = new(-10, 0);
        // Reaches from 580 to 680, past the screen's edge at 640.
        Add<Button>("Stray", x: 630);
        Add<Widget>("Row2", parent: column.Owner);
        Frames();
        // Collection also fixes the number and order of the faults: text, then controls, then
        // layouts.
        Assert.Collection(
            Ui.Audit(),
            fault => Assert.Contains("does not fit 'Screen/Caption'", fault),
            fault => Assert.Equal("'Screen/Second' overlaps 'Screen/First'.", fault),
            fault => Assert.Equal("'Screen/Stray' leaves the screen.", fault),
            fault => Assert.Equal("'Screen/Column' holds more than fits in it.", fault)
        );
    }
}
