namespace Thornwake.Tests;

/// <summary>A folder that can be made to fail, as on a full disk or in a power cut.</summary>
public sealed class FaultyFolder(IFolder inner) : IFolder
{
    int? changesLeft;

    public int Failures { get; private set; }

    /// <summary>Lets so many writes, moves and deletions through. The rest fail, a write with half of it stored.</summary>
    public void FailAfter(int changes) => changesLeft = changes;

    public void Mend() => changesLeft = null;

    public bool Exists(string name) => inner.Exists(name);

    public byte[] Read(string name) => inner.Read(name);

    public void Write(string name, byte[] content)
    {
        inner.Write(name, changesLeft == 0 ? content[..(content.Length / 2)] : content);
        CountChange();
    }

    public void Move(string from, string to)
    {
        CountChange();
        inner.Move(from, to);
    }

    public void Delete(string name)
    {
        CountChange();
        inner.Delete(name);
    }

    void CountChange()
    {
        if (changesLeft == 0)
        {
            Failures++;
            throw new IOException("No space left on device.");
        }
        changesLeft--;
    }
}
