using System.Text.RegularExpressions;

namespace Thornwake.Game.Tests;

/// <summary>Reads the data files without starting the game, so that a slip is reported with its file and line.</summary>
public class BuiltInDataTests
{
    [Fact]
    public void EveryTableRowReadsToItsEnd()
    {
        var rows = BuiltInTexts.In("shared").SelectMany(file => TableFiles.Rows(file.Path, file.Text)).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            Assert.True(GlobalsText.TryParse(row.Text + "\n") is not null, $"{row.Place}: {row.Name} does not read");
            // The reader ignores what follows a value, so a stray bracket would quietly drop the rest of the row.
            Assert.True(row.Text.Count('[') == row.Text.Count(']'), $"{row.Place}: the brackets do not pair up");
        }
    }

    [Fact]
    public void TheGlobalsShipWithMediumQualityAndTheDebugKeysOffBehindACode()
    {
        var globals = GlobalsText.TryParse(BuiltInTexts.Globals)!;
        Assert.Equal(("Simple", false), (globals["Quality"].s, globals["Cheats"].b));
        Assert.False(string.IsNullOrWhiteSpace(globals["CheatText"].s));
    }

    [Fact]
    public void EveryTextIsInEveryLanguageWithTheSameBlanksToFill()
    {
        Assert.Equal(6, Translations.Documents.Count);
        foreach (var (place, key, texts) in Translations.Entries)
        {
            Assert.True(
                texts[3] == texts[0] || Regex.IsMatch(texts[3], @"\p{IsCyrillic}"),
                $"{place}: {key} in Russian"
            );
            Assert.True(texts[4] == texts[0] || Regex.IsMatch(texts[4], @"\p{IsArabic}"), $"{place}: {key} in Arabic");
            var blanks = texts.Select(text =>
                string.Concat(Regex.Matches(text, @"\{\w+\}").Select(m => m.Value).Order())
            );
            Assert.True(blanks.Distinct().Count() == 1, $"{place}: {key} differs in its blanks");
        }
        Assert.Throws<FormatException>(() => Translations.Read("file", "Key = a | b | c | d").ToList());
    }
}
