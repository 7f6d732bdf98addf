/*
 * Checks that progress survives relaunches, failed writes and damaged files. MakeProgress sets a
 * known state and AssertProgress compares all of it again, with the cash amount telling one save
 * from another. Between the two, a test relaunches the game after changing the globals file, its
 * saved copy or the stored settings. FailingFolder stands in for a disk that gives out partway
 * through a save.
 */
using System.Text;
using CsCheck;

namespace Thornwake.Game.Tests;

public class SaveTests : GameTest
{
    string GlobalsOnDisk
    {
        get => PrivateFiles.ReadText(GlobalsFile.Name);
        set => PrivateFiles.WriteText(GlobalsFile.Name, value);
    }

    static void MakeProgress(int cash)
    {
        // Both missions need table rows before progress for them is stored.
        SetRows("Missions", "Mission1 [#targetAmount:3]", "Mission2 [#targetAmount:3]");
        (GameData.cash, Data.quality, Data.sfxVolume) = (cash, "Fantastic", 0.00001f);
        GameData.boughtShopItems = ["ShopItem3"];
        MissionManager.StoreMissionProgress(
            new()
            {
                mission = 1,
                completed = true,
                totalTime = 52000,
            }
        );
        MissionManager.StoreMissionProgress(new() { mission = 2, hiddenPackage = true });
        WeaponMangerCustom.WeaponProgress[3].bought = true;
        WeaponMangerCustom.SaveWeaponProgress();
        MissionManager.SaveMissionProgress();
    }

    static void AssertProgress(int cash)
    {
        Assert.Equal((cash, "Fantastic", 0.00001f), (GameData.cash, Data.quality, Data.sfxVolume));
        Assert.Equal(["ShopItem3"], GameData.boughtShopItems);
        Assert.Equal(52000, MissionManager.GetMissionByID(1)?.totalTime);
        Assert.True(MissionManager.GetMissionByID(2)?.hiddenPackage);
        // Gun 3 was bought in MakeProgress, while the first two are owned from the start.
        Assert.Equal([true, true, false, true, false], WeaponMangerCustom.WeaponProgress.Select(gun => gun.bought));
        Assert.True(Scripts.medalsManager.IsMedalObtained(1));
    }

    [Fact]
    public void ProgressSurvivesARelaunchAndTheFileKeepsItsComments()
    {
        // The lines stand for edits by hand: a comment, an unknown key, a blank line and an
        // indented line. All but the indented one must still be there after the relaunch.
        GlobalsOnDisk += "// mine\nMine 1\n\n  Indented 2\n";
        StoredSettings.SetInt(PlayerPrefManager.GENERICLEVELUNLOCK, 4);
        MakeProgress(250);
        Relaunch();
        AssertProgress(250);
        Assert.Equal(4, StoredSettings.GetInt(PlayerPrefManager.GENERICLEVELUNLOCK));
        Assert.EndsWith("// mine\nMine 1\n\n", GlobalsOnDisk);
        Assert.False(PrivateFiles.Exists(GlobalsFile.DamagedName));
    }

    [Fact]
    public void WhicheverWriteFailsTheNextLaunchHasTheOldOrTheNewProgress()
    {
        var seen = new HashSet<int>();
        // Each round lets one more change reach the disk before it fails. The range must run from
        // no change at all to a complete save, which the last assertion proves by requiring both
        // amounts.
        for (int allowed = 0; allowed <= 8; allowed++)
        {
            var disk = new FailingFolder();
            Relaunch(disk);
            MakeProgress(100);
            // The limit is set after the old progress has been stored, so it strikes the second
            // save alone.
            disk.ChangesLeft = allowed;
            GameData.cash = 200;
            UserData.Save();
            World.Dispose();
            TakeLog();

            // A new world on the bare contents acts as the next launch on a working disk, with
            // just what the failed save left behind.
            World = new(new Host());
            Relaunch(disk.Contents);
            seen.Add(GameData.cash);
            // The amount may be either one, but everything else must be whole in both cases.
            AssertProgress(GameData.cash);
        }
        Assert.Equal([100, 200], seen.Order());
    }

    [Fact]
    public void AFileCutShortOrOverwrittenLosesNothingWhileTheCopyIsWhole()
    {
        MakeProgress(12345);
        byte[] whole = Folder.Read(GlobalsFile.Name);
        // Cuts the file after "Cash 12", which still reads as a valid but wrong amount. Damage
        // must therefore be noticed even where each remaining line parses.
        int insideCash = Encoding.UTF8.GetString(whole).IndexOf("Cash 12345") + "Cash 12".Length;
        // Cuts at every twentieth of the length, from an empty file up to 95 percent, then the cut
        // inside the cash and ten files of noise.
        var damages = Enumerable
            .Range(0, 20)
            .Select(step => whole[..(whole.Length * step / 20)])
            .Append(whole[..insideCash])
            .Concat(Enumerable.Range(0, 10).Select(seed => Noise(seed)));
        foreach (byte[] damaged in damages)
        {
            Folder.Write(GlobalsFile.Name, damaged);
            Relaunch();
            AssertProgress(12345);
            // The damaged text is set aside, not thrown away, so it can still be looked at.
            Assert.Equal(Encoding.UTF8.GetString(damaged), PrivateFiles.ReadText(GlobalsFile.DamagedName));
            Assert.Contains(TakeLog(), line => line.Contains("is damaged"));
        }
        // The launch before this one repaired the file, so a further launch has nothing to report.
        Relaunch();
        Assert.DoesNotContain(TakeLog(), line => line.Contains("is damaged"));

        // The seed makes the noise the same on each run, so a failure can be repeated.
        static byte[] Noise(int seed)
        {
            byte[] bytes = new byte[2000];
            new Random(seed).NextBytes(bytes);
            return bytes;
        }
    }

    [Fact]
    public void WithoutACopyEveryValueThatStillReadsIsKept()
    {
        MakeProgress(777);
        // Each replacement spoils one value in a different way. The quality and the music fall
        // back to their defaults, mission 1 loses its record and medal 5 its count, while their
        // neighbours are kept.
        GlobalsOnDisk = GlobalsOnDisk
            .Replace("Quality Fantastic", "Quality Fantas")
            .Replace("\"totalTime\":52000", "\"totalTime\":5x")
            .Replace("\"Weapon2\"", "\"Wea")
            .Replace("#Medal5:0", "#Medal5:none")
            .Replace("Music true", "Music [");
        // Without the copy the launch has to salvage the file value by value, and the stored
        // settings are spoiled next so that they cannot help either.
        PrivateFiles.Delete(GlobalsFile.SavedCopyName);
        StoredSettings.SetString(UserData.SaveKey, "Cash [");
        Relaunch();

        Assert.Equal((777, "Simple", true), (GameData.cash, Data.quality, Data.music));
        Assert.Equal([2], MissionManager.missionProgress.Select(record => record.mission));
        Assert.Equal([true, true, false, true, false], WeaponMangerCustom.WeaponProgress.Select(gun => gun.bought));
        Assert.Equal(
            ("1/1", "0/10"),
            (Scripts.medalsManager.GetMedalProgression(1), Scripts.medalsManager.GetMedalProgression(5))
        );
        // The launch writes the salvaged progress back to the stored settings and keeps the
        // unreadable text under a name of its own.
        Assert.Contains("Cash 777\r\n", StoredSettings.GetString(UserData.SaveKey));
        Assert.Equal("Cash [", PrivateFiles.ReadText(UserData.SaveKey + ".damaged"));
    }

    [Fact]
    public void NoEditOfTheFileStopsTheLaunchOrTheNextSave()
    {
        MakeProgress(1);
        string whole = GlobalsOnDisk;
        // The position stops 4 short of the end and at most 3 characters are removed, so Remove
        // stays within the text. The inserted characters are mostly those with a meaning in the
        // format, which do more harm than random letters.
        Gen.Select(Gen.Int[0, whole.Length - 4], Gen.Int[0, 3], Gen.Char["0a.,[]#:{}\" \n-"].Array[0, 2])
            .Sample(
                (at, removed, inserted) =>
                {
                    // Starts from the whole text each time, so edits do not pile up and a failing
                    // sample can be understood by itself.
                    GlobalsOnDisk = whole.Remove(at, removed).Insert(at, new string(inserted));
                    Relaunch();
                    UserData.Save();
                    Assert.Equal(
                        [0, 1, 2, 3, 4],
                        WeaponMangerCustom.WeaponProgress.Take(5).Select(gun => gun.WeaponNumber)
                    );
                    Assert.Empty(TakeLog(LogLevel.Error));
                },
                iter: 200,
                threads: 1
            );
    }

    /// <summary>A disk that fills up: the write that hits the limit stores half, and nothing changes after it.</summary>
    sealed class FailingFolder : IFolder
    {
        /// <summary>
        /// Stays usable after the limit is reached, so the next launch can read from it directly.
        /// </summary>
        public MemoryFolder Contents { get; } = new();
        public int ChangesLeft { get; set; } = int.MaxValue;

        public bool Exists(string name) => Contents.Exists(name);

        public byte[] Read(string name) => Contents.Read(name);

        public void Write(string name, byte[] content)
        {
            // Exactly at the limit, half of the content is stored before Change throws. Later
            // writes find a negative count and store nothing.
            if (ChangesLeft == 0)
                Contents.Write(name, content[..(content.Length / 2)]);
            Change(() => Contents.Write(name, content));
        }

        public void Move(string from, string to) => Change(() => Contents.Move(from, to));

        public void Delete(string name) => Change(() => Contents.Delete(name));

        void Change(Action change)
        {
            // The count is compared before it drops, and it drops on failure too. With 2 left, two
            // changes succeed, the third fails at zero, and the rest fail below zero. A move or
            // deletion that meets the limit changes nothing.
            if (ChangesLeft-- <= 0)
                throw new IOException("The disk is full.");
            change();
        }
    }
}
