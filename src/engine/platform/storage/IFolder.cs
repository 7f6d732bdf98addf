namespace Thornwake.Engine;

/// <summary>A flat folder of files. Every failure is an <see cref="IOException"/>.</summary>
public interface IFolder
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are stored. When interrupted, it may leave any part of them.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames in one step, replacing a file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
