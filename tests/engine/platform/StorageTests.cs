/*
 * Checks that settings, private files and the log survive restarts, failed writes and damaged
 * contents. Launch stands for starting the program again: it builds a new world over the same
 * folder field, with a fresh FaultyFolder in between that a test can tell to fail. Whatever a
 * second Launch reads must therefore have reached the folder. Two tests use real temporary
 * directories instead and delete them afterwards.
 */
using System.Text;

namespace Thornwake.Tests;

public sealed class StorageTests : WorldTest
{
    MemoryFolder folder = new();

    FaultyFolder Launch()
    {
        var disk = new FaultyFolder(folder);
        World = new(new Host { PrivateFolder = disk });
        return disk;
    }

    [Fact]
    public void SettingsKeepTheirKindAndValueWithoutBeingSaved()
    {
        const string Awkward = "a \"quoted\"\r\nсло́во, كلمة \0";
        Launch();
        StoredSettings.SetInt("int", int.MinValue);
        StoredSettings.SetFloat("whole", 6);
        StoredSettings.SetFloat("endless", float.PositiveInfinity);
        StoredSettings.SetInt(Awkward, 1);
        // The same key set again with another kind: the later value must win.
        StoredSettings.SetString(Awkward, Awkward);
        StoredSettings.SetInt("gone", 1);
        Frames();
        StoredSettings.Delete("gone");
        // Disposing the world has to write what is pending, since Save is not called.
        World.Dispose();

        Launch();
        Assert.Equal(int.MinValue, StoredSettings.GetInt("int"));
        // A whole float must come back as a float, so asking for an int yields the fallback of -1.
        Assert.Equal((6f, -1), (StoredSettings.GetFloat("whole"), StoredSettings.GetInt("whole", -1)));
        Assert.Equal(float.PositiveInfinity, StoredSettings.GetFloat("endless"));
        Assert.Equal(Awkward, StoredSettings.GetString(Awkward));
        Assert.False(StoredSettings.Has("gone"));
    }

    [Fact]
    public void ACutAtAnyWriteLeavesTheOldOrTheNew()
    {
        HashSet<(string, int)> outcomes = [];
        // Each round allows one more write before the failures start. The loop ends with the first
        // round that has none, so every cut point gets its turn; failures starts at 1 only to let
        // the loop in.
        for (int cut = 0, failures = 1; failures > 0; cut++)
        {
            folder = new();
            var disk = Launch();
            Save("old", 1);
            disk.FailAfter(cut);
            Record.Exception(() => Save("new", 2));
            failures = disk.Failures;
            // Empties the log of the expected failures, so that the check below sees only what the
            // relaunch reports.
            TakeLog();

            Launch();
            outcomes.Add((PrivateFiles.ReadText("Progress.txt"), StoredSettings.GetInt("level")));
            Assert.Empty(TakeLog());
        }
        // The text is written before the level, so ("new", 1) can occur but ("old", 2) cannot.
        Assert.Equal([("old", 1), ("new", 1), ("new", 2)], outcomes);

        static void Save(string text, int level)
        {
            PrivateFiles.WriteText("Progress.txt", text);
            StoredSettings.SetInt("level", level);
            StoredSettings.Save();
        }
    }

    [Fact]
    public void AFailedSaveIsReportedOnceAndTriedAgain()
    {
        var disk = Launch();
        // Writes fail from the very first one until Mend.
        disk.FailAfter(0);
        StoredSettings.SetInt("level", 7);
        Assert.False(StoredSettings.Save());
        // Time for retries to fail again, which must not add to the log.
        Seconds(12);
        Assert.Single(TakeLog());
        disk.Mend();
        // No further Save call is made, so the 7 has to be written by a retry of the engine's own.
        Seconds(6);
        Launch();
        Assert.Equal(7, StoredSettings.GetInt("level"));
    }

    [Fact]
    public void AFolderThatRefusesAWriteReportsADiskFaultAndKeepsTheOldFile()
    {
        // Hides the field of the same name: this test needs a real disk.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            World = new(new Host { PrivateFolder = new DiskFolder(folder.FullName) });
            PrivateFiles.WriteText("Globals.txt", "old");
            // A folder where the new text would go is refused as a file without write access would be.
            folder.CreateSubdirectory("Globals.txt.new");
            Assert.Throws<IOException>(() => PrivateFiles.WriteText("Globals.txt", "new"));
            Assert.Equal("old", PrivateFiles.ReadText("Globals.txt"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{\"Integers\": {\"level\": 9")]
    [InlineData("{\"Integers\": null, \"Floats\": {}, \"Texts\": {}}")]
    [InlineData("{\"Integers\": {}, \"Floats\": {}, \"Texts\": {\"name\": null}}")]
    public void DamagedSettingsAreKeptAsideAndTheLastGoodCopyIsUsed(string damage)
    {
        Launch();
        StoredSettings.SetInt("level", 7);
        // A frame is enough to store the settings, which gives the later launches a good copy to
        // fall back on.
        Frames();
        // The second round shows that a file set aside earlier is not overwritten, but gets a
        // numbered neighbour.
        foreach (string aside in (string[])["Settings.json.damaged", "Settings.json.damaged2"])
        {
            // Writes to the folder directly, behind the back of the running world.
            folder.Write("Settings.json", Encoding.UTF8.GetBytes(damage));
            Launch();
            Assert.Equal(7, StoredSettings.GetInt("level"));
            Assert.Equal(damage, PrivateFiles.ReadText(aside));
            Assert.Contains(aside, Assert.Single(TakeLog()));
            // Lets the recovered settings be written again, so that the next round has a file to
            // damage.
            Frames();
            Assert.True(PrivateFiles.Exists("Settings.json"));
        }
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\outside.txt")]
    [InlineData("..")]
    public void ANameCannotLeaveThePrivateFolder(string name) =>
        Assert.Throws<ArgumentException>(() => PrivateFiles.WriteText(name, ""));

    [Fact]
    public void TheLogStaysSmallAndKeepsItsNewestLines()
    {
        var place = Directory.CreateTempSubdirectory();
        string path = Path.Combine(place.FullName, "Log.txt");
        using (var log = new LogFile(path, limit: 200))
            for (int line = 1; line <= 500; line++)
                log.Write($"line {line}");
        Assert.EndsWith("line 500\n", File.ReadAllText(path));
        // All 500 lines would take 4392 bytes. The total over all files in the directory may reach
        // twice the limit, but no more.
        Assert.InRange(place.GetFiles().Sum(file => file.Length), 200, 400);

        // The path runs through an existing file, so it cannot be opened. The log must note that
        // in Failure and not throw.
        using var blocked = new LogFile(Path.Combine(path, "Log.txt"));
        blocked.Write("lost");
        Assert.NotNull(blocked.Failure);
        place.Delete(recursive: true);
    }
}
