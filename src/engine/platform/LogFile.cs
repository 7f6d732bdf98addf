using System.Text;

namespace Thornwake.Engine;

/// <summary>
/// A log on disk that cannot grow for ever: a full file, like the last run's, becomes the one "previous" file.
/// </summary>
public sealed class LogFile : IDisposable
{
    readonly Lock gate = new();
    readonly int limit;
    FileStream? stream;

    public LogFile(string path, int limit = 1 << 20)
    {
        Location = path;
        this.limit = limit;
        Guarded(StartAfresh);
    }

    public string Location { get; }

    /// <summary>Why nothing is being written any more, if so. The game goes on without its log.</summary>
    public string? Failure { get; private set; }

    public void Write(string line) =>
        Guarded(() =>
        {
            byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
            if (stream?.Position > 0 && stream.Position + bytes.Length > limit)
                StartAfresh();
            stream?.Write(bytes, 0, Math.Min(bytes.Length, limit));
        });

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    void StartAfresh()
    {
        Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(Location)!);
        if (File.Exists(Location))
            File.Move(Location, Path.ChangeExtension(Location, ".previous" + Path.GetExtension(Location)), true);

        // Unbuffered, so that the last lines before a crash are there.
        stream = new FileStream(Location, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void Guarded(Action write)
    {
        lock (gate)
        {
            try
            {
                write();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Failure = error.Message;
                Dispose();
            }
        }
    }
}
