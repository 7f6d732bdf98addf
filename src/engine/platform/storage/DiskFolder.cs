/*
 * Keeps files in one directory on disk. Operations run through Access, which turns a refusal by
 * the system into the IOException that callers catch.
 */
namespace Thornwake.Engine;

public sealed class DiskFolder(string path) : IFolder
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        byte[] content = [];
        Access(() => content = File.ReadAllBytes(PathOf(name)));
        return content;
    }

    public void Write(string name, byte[] content) =>
        Access(() =>
        {
            Directory.CreateDirectory(path);
            using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
            file.Write(content);
            // AtomicFiles renames the draft over the old file next, so the bytes must be on the
            // disk by then.
            file.Flush(flushToDisk: true);
        });

    public void Move(string from, string to) => Access(() => File.Move(PathOf(from), PathOf(to), overwrite: true));

    public void Delete(string name)
    {
        // File.Delete throws when the directory itself is missing, as it is before the first
        // write.
        if (Exists(name))
            Access(() => File.Delete(PathOf(name)));
    }

    string PathOf(string name) => Path.Combine(path, name);

    static void Access(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
