using Thornwake.Tests;

namespace Thornwake.Game.Tests;

/// <summary>A world with the game's content, and its statics as they are after a first launch.</summary>
public abstract class GameTest : WorldTest
{
    /// <param name="mixer">Makes the samples of the sound, for a test that listens to them.</param>
    protected GameTest(SoundMixer? mixer = null)
        : base(NewHost(new MemoryFolder(), mixer)) => StartUp();

    protected IFolder Folder => World.Host.PrivateFolder;

    /// <summary>Closes the game and starts it again, on the same private folder unless given another.</summary>
    protected void Relaunch(IFolder? folder = null, bool startUp = true)
    {
        folder ??= Folder;
        World.Dispose();
        World = new(NewHost(folder));
        if (startUp)
            StartUp();
        else
            GameStatics.Reset();
    }

    /// <summary>The real "Game" scene with the menus up.</summary>
    protected void LoadMenus()
    {
        new SceneObject(StartUpCode.StartUp).KeptAcrossScenes = true;
        Data.scene = "Menu";
        Scenes.Load("Game");
        Frames(3);
    }

    /// <summary>Adds or replaces rows of a shared table, for this test only.</summary>
    protected static void SetRows(string table, params string[] rows)
    {
        Data.Shared.TryAdd(table, new DicEntry(new Dictionary<string, DicEntry>()));
        TextLoader.LoadText(string.Join('\n', rows) + "\n", Data.Shared[table].d);
    }

    static Host NewHost(IFolder folder, SoundMixer? mixer = null) =>
        new()
        {
            Catalog = GameContent.Catalog,
            PrivateFolder = folder,
            Mixer = mixer,
        };

    static void StartUp()
    {
        GameStatics.Reset();
        StartUpCode.StartWithoutScenes();
    }
}
