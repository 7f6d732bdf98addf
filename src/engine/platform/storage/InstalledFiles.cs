using System.Text;

namespace Thornwake.Engine;

/// <summary>Files that were installed beside the game, which a player may edit but the game never writes.</summary>
public static class InstalledFiles
{
    static IFolder Folder => World.Current.Host.InstallFolder;

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static string? ReadText(string name)
    {
        try
        {
            return Folder.Exists(name) ? Encoding.UTF8.GetString(Folder.Read(name)).TrimStart('\uFEFF') : null;
        }
        catch (IOException error)
        {
            Log.Warning($"Could not read {name}: {error.Message}");
            return null;
        }
    }
}
