/*
 * Keeps files in a dictionary, so they last only as long as the object.
 */
namespace Thornwake.Engine;

public sealed class MemoryFolder : IFolder
{
    readonly Dictionary<string, byte[]> files = [];

    public IReadOnlyCollection<string> Names => files.Keys;

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name) =>
        files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no file \"{name}\".", name);

    public void Write(string name, byte[] content) => files[name] = content;

    public void Move(string from, string to)
    {
        // Throws for a missing file before anything has changed. Removing before storing keeps the
        // content even when both names are the same.
        byte[] content = Read(from);
        files.Remove(from);
        files[to] = content;
    }

    public void Delete(string name) => files.Remove(name);
}
