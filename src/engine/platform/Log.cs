namespace Thornwake.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>Something asked for by name does not exist. Play goes on, but a journey fails.</summary>
    Missing,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

public static class Log
{
    /// <summary>Raised on the thread that logs, which is not the game's while content builds in the background.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Missing(string kind, string name) => Write(LogLevel.Missing, $"No {kind} named '{name}'");

    static void Write(LogLevel level, string message) => Written?.Invoke(new(level, message));
}
