using System.Text;

namespace Thornwake.Engine;

/// <summary>Text files that a crash leaves with either their old or their new content.</summary>
internal sealed class AtomicFiles(IFolder folder)
{
    public bool Exists(string name) => folder.Exists(Checked(name));

    // Some editors put a byte order mark in front of a file that the player has changed by hand.
    public string ReadText(string name) => Encoding.UTF8.GetString(folder.Read(Checked(name))).TrimStart('\uFEFF');

    public void WriteText(string name, string text)
    {
        string draft = Checked(name) + ".new";
        folder.Write(draft, Encoding.UTF8.GetBytes(text));
        folder.Move(draft, name);
    }

    public void Delete(string name) => folder.Delete(Checked(name));

    public string SetAside(string name)
    {
        string aside = Checked(name) + ".damaged";
        for (int copy = 2; folder.Exists(aside); copy++)
            aside = $"{name}.damaged{copy}";
        folder.Move(name, aside);
        return aside;
    }

    static string Checked(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny("/\\:\0")
            ? throw new ArgumentException($"\"{name}\" is not a plain file name.", nameof(name))
            : name;
}
