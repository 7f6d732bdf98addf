/*
 * Registers the music tracks under their catalog names, which differ from some class names, such
 * as GameMusic for CityMusic.
 */
namespace Thornwake.Content;

public sealed class Soundtrack : IContentPack
{
    public void Register(AssetCatalog catalog)
    {
        Add("MainTheme", MainTheme.Write);
        Add("GameMusic", CityMusic.Write);
        Add("FightMusic", FightMusic.Write);
        Add("Results", ResultsMusic.Write);
        Add("EndGame", EndGameMusic.Write);

        // The song is written when the catalog calls this function, not here.
        void Add(string name, Func<Song> write) => catalog.Add(SoundClips.MusicPath(name), () => Record(name, write()));
    }

    static SoundClip Record(string name, Song song) => new($"{name}_MSC", song.Seconds, song.Render, channels: 2);
}
