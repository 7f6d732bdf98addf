/*
 * Pins down the text format of the game's tables: what the reader accepts and rejects, what the
 * writer puts out, and how rows fill objects. Load parses a text into a dictionary and the two
 * Describe methods turn that into one short string, so a whole parse is compared in a single
 * assertion. Table cases cover the known rules, while generated texts and values look for hangs,
 * stray exceptions and values that change between saving and loading.
 */
using System.Globalization;
using CsCheck;

namespace Thornwake.Game.Tests;

public class TextFormatTests : GameTest
{
    static Dictionary<string, DicEntry> Load(string text)
    {
        var entries = new Dictionary<string, DicEntry>();
        TextLoader.LoadText(text, entries);
        return entries;
    }

    /// <summary>
    /// The letter in front gives the parsed type, so 5 (i:5) and 5.0 (f:5) stay distinct although
    /// they print the same digits. Lists come out in square brackets and nested tables in round
    /// ones, by recursion.
    /// </summary>
    static string Describe(DicEntry entry) =>
        entry.type switch
        {
            DicEntry.EntryType.BOOL => $"b:{entry.b}",
            DicEntry.EntryType.INT => $"i:{entry.i}",
            DicEntry.EntryType.FLOAT => "f:" + entry.f.ToString("G7", CultureInfo.InvariantCulture),
            DicEntry.EntryType.STRING => $"s:{entry.s}",
            DicEntry.EntryType.LIST => $"[{string.Join(' ', entry.l.Select(Describe))}]",
            _ => $"({Describe(entry.d)})",
        };

    static string Describe(Dictionary<string, DicEntry> entries) =>
        string.Join(' ', entries.Select(pair => $"{pair.Key}={Describe(pair.Value)}"));

    /// <summary>
    /// The cases hold the less obvious rules. A repeated key takes the later value but keeps its
    /// first place, 3000000000 overflows an int and becomes a float, and a last word with no value
    /// is dropped. A second T block replaces the first, and "T_Ending 3" closes the block because
    /// it starts with T_End. A key runs up to the first space, even across a line feed, and // cuts
    /// a value short, as in "http:".
    /// </summary>
    [Theory]
    [InlineData("a 5 // five\r\n\t// note\n\nb -1.5e2\nc True\nd TRUE\n  ", "a=i:5 b=f:-150 c=b:True d=s:TRUE")]
    [InlineData("a 1\nb nan\na two words \t\nc 3000000000\nx", "a=s:two words b=s:nan c=f:3E+09")]
    [InlineData("a [ ]\nb [1.0, x ,2]\nc [ #k:1]\n", "a=[] b=[f:1 s:x i:2] c=[s:#k:1]")]
    [InlineData("a [#z:1, #b : [p,q],#c:[#d:false] ]\n", "a=(z=i:1 b=[s:p s:q] c=(d=b:False))")]
    [InlineData("T_Begin\nx 1\nT_End\nT_Begin\nU_Begin 2\nT_Ending 3\ny 4\n", "T=(U_Begin=i:2) y=i:4")]
    [InlineData("word\nnext 1\nurl http://host // T_Begin\n", "word\nnext=i:1 url=s:http:")]
    public void Reads(string text, string expected) => Assert.Equal(expected, Describe(Load(text)));

    /// <summary>
    /// Messages are compared by their beginning only, since some go on to quote the text or a
    /// position. The last case shows that a value must be closed by a line feed: "a 1" alone is an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("\rx 1\n", "No Line Feed (/n) after a Carriage Return (/r)")]
    [InlineData("My_Set_Begin\n", "Did not read _Begin in the following My_Set_Begin")]
    [InlineData("a [#k 1]\n", "Did not read : in the following ")]
    [InlineData("a [1,2\n", "Did not read ] in the following ")]
    [InlineData("a [#:1]\n", "Failed to read identifier at character ")]
    [InlineData("a // nothing\n", "A value is missing")]
    [InlineData("a [[1]]\n", "A list holds plain values only")]
    [InlineData("a 1", "The text ends")]
    public void Rejects(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<FormatException>(() => Load(text)).Message);

    [Fact]
    public async Task AnyTextParsesOrGivesAFormatError()
    {
        string[] pieces = ["a", "1", ".", " ", "\t", "\n", "\r", "[", "[#", "#", ":", ",", "]", "/", "_Begin", "_End"];
        // The parsing runs on another thread so that the wait below can give up on it; a loop on
        // the test's own thread would never return.
        var reading = Task.Run(() =>
        {
            // The check is that no exception escapes from TryParse. Joining the format's own marks
            // reaches deep into the parser, which purely random strings seldom do.
            Gen.OneOf(Gen.OneOf(pieces).Array[0, 40].Select(string.Concat), Gen.String)
                .Sample(text => _ = GlobalsText.TryParse(text), iter: 20_000, threads: 1);
            // 200,000 nested openings must be turned down with null. Unbounded recursion here
            // would overflow the stack, which cannot be caught and would end the whole test run.
            Assert.Null(GlobalsText.TryParse("a " + string.Concat(Enumerable.Repeat("[#a:", 200_000))));
        });
        // A fraction of a second is usual; a reader that loops on some text times out.
        await reading.WaitAsync(TimeSpan.FromMinutes(1));
    }

    [Fact]
    public void WhatIsSavedReadsBackUnderAnyLocale()
    {
        // Strings begin with x so that none can read back as a number, a truth value, a list or
        // nothing. The raw bit patterns bring in infinities and NaN.
        var plain = Gen.OneOf(
            Gen.Bool.Select(value => new DicEntry(value)),
            Gen.Int.Select(value => new DicEntry(value)),
            Gen.OneOf(Gen.Float, Gen.Int.Select(BitConverter.Int32BitsToSingle), Gen.OneOf(1e-5f, 1e7f, float.NaN))
                // Below this, floats have fewer than seven digits to give back.
                .Where(value => !float.IsSubnormal(value))
                .Select(value => new DicEntry(value)),
            Gen.Char["ab{}\":.[#é"].Array[0, 8].Select(letters => new DicEntry("x" + new string(letters)))
        );
        var list = plain.List[0, 4].Select(values => new DicEntry(values));
        // Tables hold at least one entry because "[ ]" reads back as an empty list, so an empty
        // table could not be recognised.
        var table = Gen.OneOf(plain, list)
            .List[1, 4]
            .Select(values => new DicEntry(values.Index().ToDictionary(item => "k" + item.Index, item => item.Item)));

        var before = CultureInfo.CurrentCulture;
        // Under this culture -1.5 prints as "−1,5" with a different minus sign, so saving or
        // loading by the current culture would not give the same value back.
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (odd.NumberFormat.NumberDecimalSeparator, odd.NumberFormat.NegativeSign) = (",", "−");
        Gen.OneOf(plain, list, table)
            .Sample(
                value =>
                {
                    CultureInfo.CurrentCulture = odd;
                    var read = Load(TextLoader.SaveText(new() { ["key"] = value }, ["key"]));
                    CultureInfo.CurrentCulture = before;
                    Assert.Equal(SevenDigits(value), Describe(read["key"]));
                },
                iter: 5000,
                threads: 1
            );

        // Seven digits do not always survive the trip through the nearest float, so the expectation takes it too.
        static string SevenDigits(DicEntry value) =>
            System.Text.RegularExpressions.Regex.Replace(Describe(value), @"f:([-+.0-9E]+)(?=[ \])]|$)", match =>
                Describe(new DicEntry(float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)))
            );
    }

    [Theory]
    [InlineData("")]
    [InlineData("a,b")]
    [InlineData("[open")]
    [InlineData("two\nlines")]
    [InlineData("Set_Begin")]
    public void AValueThatWouldNotReadBackIsLeftOut(string value)
    {
        // The float is written as "1.0", not "1", which would read back as an int. Two log entries
        // are expected for the two names that are left out.
        var entries = new Dictionary<string, DicEntry> { ["bad"] = new(value), ["good"] = new(1f) };
        Assert.Equal("good 1.0\r\n", TextLoader.SaveText(entries, ["bad", "absent", "good"]));
        Assert.Equal(2, TakeLog().Count);
    }

    class Record
    {
        public float speed = 1f;
        public int kept = 7;
        public Vector3 offset = Vector3.Zero;
        public List<string> names = [];
        public DayOfWeek day = DayOfWeek.Sunday;
    }

    [Fact]
    public void RecordsAreFilledByNameAndStrictly()
    {
        SetRows(
            "T",
            "Good [#speed:13.0,#offset:[1.0,2.0,3.0,4.0],#names:[a,b],#day:Friday,#unknown:1]",
            "Whole [#speed:13]",
            "Case [#day:friday]"
        );
        // Good shows what is tolerated: the fourth number of offset and the unknown key are
        // ignored, and kept, which the row does not mention, stays at 7. Whole fails because 13 is
        // an int and speed wants a float; Case fails because enum names must match in case.
        var record = Data.Fill(new Record(), "T", "Good");
        Assert.Equal((13f, 7, new Vector3(1, 2, 3)), (record.speed, record.kept, record.offset));
        Assert.Equal((DayOfWeek.Friday, "ab"), (record.day, string.Concat(record.names)));
        Assert.Equal(
            "Got uninitialized float",
            Assert.ThrowsAny<Exception>(() => Data.Fill(record, "T", "Whole")).Message
        );
        Assert.ThrowsAny<ArgumentException>(() => Data.Fill(record, "T", "Case"));
    }

    [Fact]
    public void TableFilesAddUpAndRefuseARowTwice()
    {
        (string, string) first = ("first", "T_Begin\na [#x:1, // why\n   #y:2]\nT_End\n");
        // Blocks of the same name from different files become one table here, whereas the reader
        // alone lets the later block replace the earlier. The second text also has no closing line
        // feed, which Join must cope with.
        Assert.Equal(
            "T=(a=(x=i:1 y=i:2) b=i:3)",
            Describe(Load(TableFiles.Join([first, ("second", "T_Begin\r\nb 3\r\nT_End")])))
        );
        Assert.Contains("first:3", Assert.Throws<FormatException>(() => TableFiles.Join([first, first])).Message);
    }
}
