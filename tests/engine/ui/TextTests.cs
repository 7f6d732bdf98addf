/*
 * Shapes short texts and checks the order of their glyphs, the joining of letters and the choice
 * between wrapping and shrinking. Placed skips the widgets and works on a TextBlock directly; only
 * the last test goes through a Label.
 */
namespace Thornwake.Tests;

public class TextTests : UiTest
{
    /// <summary>
    /// The first letter sets the direction of the line: after an Arabic start the closing mark goes
    /// to the far left, while numbers and Latin words still read left to right.
    /// </summary>
    [Theory]
    [InlineData("go да 12", "go да 12")]
    [InlineData("بت 1:25 جد", "دج 1:25 تب")]
    [InlineData("بت go on 2!", "!go on 2 تب")]
    [InlineData("go بت جد on", "go دج تب on")]
    public void MixedDirectionsComeOutInScreenOrder(string text, string leftToRight)
    {
        var glyphs = Placed(text);
        Assert.Equal(leftToRight, string.Concat(glyphs.Select(glyph => glyph.Source)));
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
    }

    [Fact]
    public void ArabicLettersJoinAndWrapInReadingOrder()
    {
        // One letter takes three shapes: first, middle and last in the word.
        Assert.Equal(3, Placed("سسس").Select(glyph => glyph.Id).Distinct().Count());
        // A width of 1 puts each word on its own line. Lines are cut before letters are reversed,
        // so the first word stays first.
        Assert.Equal("تبدج", string.Concat(Placed("بت جد", width: 1).Select(glyph => glyph.Source)));
    }

    [Fact]
    public void TextWrapsBeforeItShrinks()
    {
        var label = Add<Label>("Label", width: 120, height: 100);
        label.Text = "one two three four five";
        Assert.Equal(label.TextSize, label.FittedSize);
        label.Widget.Size = new(120, 30);
        Assert.InRange(label.FittedSize, 11, 15);
        Assert.False(label.Overflows);
    }

    static Glyph[] Placed(string text, float width = 100)
    {
        var block = new TextBlock();
        block.Shape(text, Typeface.Headline);
        block.Place(width, 0);
        return block.Glyphs.ToArray();
    }
}
